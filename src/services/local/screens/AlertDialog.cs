/*
 * Builds an alert on a canvas of its own and reports which of its two buttons was pressed. Create
 * fills the card and wires both buttons to its local Answer, which removes the canvas and then
 * passes on 0 for the first button or 1 for the second.
 */
using Engine.UI;
using static Services.DeviceLook;

namespace Services;

/// <summary>The device's two-button alert.</summary>
public sealed class AlertDialog : Component
{
    public required Button FirstButton { get; init; }

    public required Button SecondButton { get; init; }

    internal static AlertDialog Create(
        string title, string message, string firstButton, string secondButton, Action<int> answered)
    {
        var canvas = NewCanvas("Alert", ScreenOrder.Dialog);
        var card = canvas.DialogCard(880, 880);
        card.Box("Emblem").AnchoredTop().Sized(220).Emblem(DevicePictures.Shield, Blue);
        card.Box("Title").AnchoredTop(y: -175).Sized(760, 100).Add(new Label(title, Title));
        card.Box("Message").AnchoredTop(y: -345).Sized(720, 220).Add(new Label(message, Prose));

        return canvas.Add(new AlertDialog
        {
            FirstButton = card.Box("First").AnchoredBottom(y: 300).Sized(720, 156).PushButton(firstButton, Blue, () => Answer(0)),
            SecondButton = card.Box("Second").AnchoredBottom(y: 130).Sized(720, 136)
                .PushButton(secondButton, Mist, () => Answer(1), Ink),
        });

        void Answer(int button)
        {
            // The dialog is destroyed before the callback runs, so the callback must not count on
            // it still being there.
            canvas.Destroy();
            answered(button);
        }
    }
}
