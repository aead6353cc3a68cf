/*
 * Builds the three prompts of the centre jump on one canvas: the start hint, the swipe ring and
 * the tutorial. Ring and tutorial start unseen, the one at scale zero and the other inactive, so
 * whoever receives them has to reveal them.
 */
using Art;
using Engine.UI;

namespace MiniGames.MatchDay;

/// <summary>The looks of what the centre jump asks of the player.</summary>
internal static class CenterJumpPrompts
{
    private const float RingRow = 440;

    /// <summary>
    /// The icon is drawn pointing up, so Up needs no rotation, and a positive angle turns it to the
    /// left.
    /// </summary>
    private static readonly SwipeArrowSettings[] ArrowSettings =
        [new(ArrowDirection.Up, 0), new(ArrowDirection.Left, 90), new(ArrowDirection.Right, -90)];

    private static readonly Sprite Arrow = Pen.Icon(pen => pen.Line("M50 82V22M24 46L50 20L76 46", Color.White, 19));

    public static Node TapToStart(Node canvas)
    {
        var hint = Hint.Create(canvas, "TAP TO START");
        hint.AddHand(850, 480).Tapping();
        return hint.Node;
    }

    public static CenterJump_UI Ring(Node canvas)
    {
        // A box of no size serves as the common pivot, so that scaling it grows ring, arrow and
        // caption together from the ring's centre.
        var parent = canvas.Box("Swipe").Sized(0).AnchoredBottom(y: RingRow).Scaled(0);
        var ring = parent.Ring(270, Palette.Gold);
        var arrow = parent.Icon(Arrow, 150);
        arrow.Pulse(1.15f);
        return canvas.Add(new CenterJump_UI
        {
            Container = canvas,
            ArrowSettings = ArrowSettings,
            DefaultColor = Color.White,
            ArrowParent = parent,
            Arrow = arrow,
            ProgressImage = ring.Fill,
            Caption = parent.Heading("", 84).At(0, -215),
        });
    }

    public static Node Tutorial(Node canvas, Vector2 way)
    {
        var tutorial = canvas.Box("Tutorial").Inactive();
        tutorial.Box("Shade").Add(new Image(Palette.Ink.WithAlpha(0.25f)));
        tutorial.Heading("BEAT THE RING!", 76).AnchoredBottom(y: 1090);
        // The hand travels along the given direction, stretched to 380 units.
        PointingHand.Create(tutorial).AnchoredBottom(330, 380).Swiping(way * 380, 0.35f);
        return tutorial;
    }
}
