/*
 * Lays out a drill as a strip of arrows that starts to the right of a framed middle area and ends
 * to the left of it. Create builds the lane, hands the area back through its out parameter, and
 * gives the arrows, end point and travel time to a MasterOfArrows, while ArrowOf assembles each
 * arrow. Positions on the strip are measured from the middle.
 */
using Art;
using Engine.UI;

namespace MiniGames.Fundamental;

/// <summary>Builds the lane under the player's feet, with its marked middle and its arrows.</summary>
internal static class ArrowStrip
{
    private const float LaneY = 400;
    private const float ArrowSize = 170;
    private const float AreaWidth = 300;

    // An arrow counts from when its nose is well in the area, and is out again before the next one comes.
    private const float ArrowTriggerWidth = 40;
    /// <summary>
    /// The trigger boxes overlap while an arrow's centre is within (300 + 40) / 2 = 170 of the
    /// middle, a stretch of 340. The spacing must stay above that, or two arrows count at once.
    /// </summary>
    private const float Spacing = 420;
    private const float FirstArrowX = 640;

    private static readonly Sprite Frame = Pen.Picture(150, 120, pen =>
    {
        pen.Fill(Pen.Rounded(7, 7, 136, 106, 24), Color.White.WithAlpha(0.22f));
        pen.StickerLine(Pen.Rounded(8, 8, 134, 104, 24), Palette.Gold, 5);
    });

    public static MasterOfArrows Create(Node canvas, Drill drill, GameplayController judge, out Node area)
    {
        var lane = canvas.Box("Lane").Sized(Screen.Width + 200, 196).AnchoredBottom(y: LaneY);
        lane.Plate(Skins.Card, Palette.Ink.WithAlpha(0.8f));
        area = lane.Box("Middle").Sized(AreaWidth, 240);
        area.Add(new Image(Frame));
        area.Add(new BoxTrigger2D { Size = new(AreaWidth, ArrowSize) });
        area.Add(new MidArea());

        var strip = lane.Box("Strip").Sized(0);
        // Eight arrows give 640 + 8 * 420 + 420 = 4420, so the last one, at 3580, ends at -840. At
        // 280 pixels a second that takes about 15.8 seconds.
        var travel = FirstArrowX + drill.Arrows.Length * Spacing + Spacing;
        return strip.Add(new MasterOfArrows
        {
            Arrows = [.. drill.Arrows.Select((direction, i) => ArrowOf(strip, direction).At(FirstArrowX + i * Spacing, 0))],
            GameplayController = judge,
            EndX = -travel,
            FlowInSeconds = travel / drill.Speed,
        });
    }

    private static Arrow ArrowOf(Node strip, Direction direction)
    {
        // The icon points up untilted and positive degrees turn it anticlockwise, so 90 points
        // left.
        var (color, degrees) = direction switch
        {
            Direction.Up => (Palette.Violet, 0),
            Direction.Down => (Palette.Teal, 180),
            Direction.Left => (Palette.Blue, 90),
            _ => (Palette.Orange, 270),
        };

        var node = strip.Box("Arrow").Sized(ArrowSize);
        node.Add(new BoxTrigger2D { Size = new(ArrowTriggerWidth, ArrowSize) });
        var badge = node.Box("Badge").Sized(ArrowSize - 14);
        badge.EdgedPlate(Skins.Disc, color);
        badge.Icon(Icons.Arrow, 132).Tilted(degrees);
        // In the order of the arrow's parts in its moves.
        IOwner[] parts = [badge, node.Icon(Icons.Check, ArrowSize).Scaled(0), node.Icon(Icons.Cross, ArrowSize).Scaled(0)];
        var animator = node.Add(new Animator { Graph = ArrowMoves.Graph, Targets = parts });
        return node.Add(new Arrow { ArrowDirection = direction, ArrowAnimator = animator });
    }
}
