using Art;
using Engine.UI;

namespace MiniGames.BarbellWorkout;

/// <summary>The word that pops up for a round's result.</summary>
public sealed class TextIndicator(Label label) : Component
{
    private const float Seconds = 0.5f;

    public void Show(eSections section)
    {
        (label.Text, label.Color) = section switch
        {
            eSections.Perfect => ("PERFECT!", Palette.Green),
            eSections.Good => ("GOOD!", Palette.Gold),
            _ => ("NO LIFT!", Palette.Red),
        };

        Node.Active = true;
        this.CancelTweens();
        this.Scaled(0).ScaleTo(1, Seconds).Eased(Ease.OutBack)
            .Then(() => this.ScaleTo(0, Seconds).Eased(Ease.InBack).Then(() => Node.Active = false));
    }
}
