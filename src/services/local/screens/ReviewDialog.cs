/*
 * Builds a dialog with a row of stars that can be tapped and two buttons that close it. Create
 * wires each star to Rate, which only recolours the row; the rating is neither stored nor handed
 * to the caller. Both buttons destroy the canvas, and that is what calls closed.
 */
using Engine.UI;
using static Services.DeviceLook;

namespace Services;

/// <summary>The placeholder for the store's review dialog.</summary>
public sealed class ReviewDialog : Component
{
    private const int StarCount = 5;
    private const float StarSpacing = 144;

    public required IReadOnlyList<Button> Stars { get; init; }

    public required Button SubmitButton { get; init; }

    public required Button NotNowButton { get; init; }

    internal static ReviewDialog Create(Action closed)
    {
        var canvas = NewCanvas("Review", ScreenOrder.Dialog);
        var card = canvas.DialogCard(880, 800);
        card.Box("Emblem").AnchoredTop().Sized(220).Emblem(DevicePictures.Star, Violet);
        card.Box("Title").AnchoredTop(y: -175).Sized(760, 100).Add(new Label("Enjoying the game?", Title));
        card.Box("Note").AnchoredTop(y: -290).Sized(760, 130)
            .Add(new Label("Placeholder store review.\nNothing is sent.", Prose));

        var dialog = canvas.Add(new ReviewDialog
        {
            Stars = [.. Enumerable.Range(0, StarCount).Select(index => Star(card, index))],
            NotNowButton = card.Box("NotNow").AnchoredBottom(-190, 130).Sized(350, 140)
                .PushButton("Not now", Mist, canvas.Destroy, Ink),
            SubmitButton = card.Box("Submit").AnchoredBottom(190, 130).Sized(350, 140)
                .PushButton("Submit", Blue, canvas.Destroy),
        });

        // Wired after the dialog exists because the handler needs it. Indexes start at 0, so the
        // third star has index 2 and rates 3.
        foreach (var (index, star) in dialog.Stars.Index()) star.Clicked += () => dialog.Rate(index + 1);
        // Zero stars paints the whole row pale to begin with.
        dialog.Rate(0);
        dialog.WhenDestroyed(closed);
        return dialog;
    }

    private static Button Star(Node card, int index)
    {
        // Centres the row: with five stars the middle index is 2, so the offsets are -288, -144,
        // 0, 144 and 288.
        var star = card.Box("Star").AnchoredBottom((index - (StarCount - 1) / 2f) * StarSpacing, 325).Sized(128);
        star.Add(new Image(DevicePictures.Star));
        return star.Add(new Button());
    }

    private void Rate(int stars)
    {
        foreach (var (index, star) in Stars.Index()) star.Node.Get<Image>().Color = index < stars ? Gold : Mist;
    }
}
