/*
 * Draws the progression bar's sprites, defines its clips and graphs, and builds the micro-game's
 * node tree around them. Build hands the bar two factories, one for ordinary points and one for
 * the end point, and the points they make share one Group whose alpha fades the whole bar. An
 * opening clip ends by announcing Closed, which the point raises as PointClosed; once the bar
 * reports that, the UI lets the micro-game deactivate. The static fields depend on their order,
 * since a clip must be initialised before the graph that takes it.
 */
using Art;
using Engine.UI;
using static Art.Pen;

namespace MiniGameSystem;

/// <summary>The progression bar's look: dots that turn green, and a rosette at the end.</summary>
public static class ProgressionScene
{
    /// <summary>The room the whole bar has, in units of the screen; points shrink to share it.</summary>
    public const float BarWidth = 480;

    private const float Y = -192;
    /// <summary>
    /// Has to exceed 0.5, the last scale key of PointOpening, by at least FadeSeconds, or the bar
    /// would fade while the point is still settling.
    /// </summary>
    private const float PointSeconds = 0.9f;
    private const float BadgeSeconds = 1.6f;
    private const float FadeSeconds = 0.15f;

    private static readonly Sprite Empty = Icon(pen => pen.Sticker(Circle(50, 50, 34), Color.White, edge: 13));

    private static readonly Sprite Next = Icon(pen => pen.Sticker(Circle(50, 50, 36), Palette.Gold, edge: 12));

    private static readonly Sprite Filled = Icon(pen =>
    {
        pen.Sticker(Circle(50, 50, 38), Palette.Green, edge: 11);
        pen.Stamp(Glyphs.Check, 50, 50, width: 60);
    });

    private static readonly Sprite Badge = Icon(pen =>
    {
        pen.Sticker("M32 56L19 88L33 85L41 95L50 70L59 95L67 85L81 88L68 56z", Palette.Red);
        pen.Sticker(Circle(50, 41, 35), Palette.Gold, edge: 5.5f);
        pen.Fill(Circle(50, 41, 27), Palette.Violet.Darker(0.15f), Palette.Violet.Lighter(0.15f));
        pen.Stamp(Icons.Star, 50, 40, width: 52);
    });

    private static readonly Clip Beating = new Clip(ProgressionMoves.Next, 1.1f) { Loops = true }
        .Scale(Part.Waiting, (0, 1.12f), (0.55f, 1.3f));

    private static readonly Clip ShownFilled = new Clip(ProgressionMoves.StartOpened, 0).Active(Part.Won, (0, true));

    /// <summary>
    /// The filled dot bursts from nothing to double size at 0.2 s, settles at 1.1 by 0.5 s and
    /// holds until the fade starts at 0.75 s.
    /// </summary>
    private static readonly Clip PointOpening =
        Opening(PointSeconds).Scale(Part.Won, (0, 0), (0.2f, 2), (0.5f, 1.1f, Ease.OutBack));

    /// <summary>
    /// The won picture takes over at scale 1 from the waiting one, which has the same size and
    /// place, so the swap does not jump. It then grows while dropping 90 units, and its swings end
    /// at 1.1 s, before the fade at 1.45 s.
    /// </summary>
    private static readonly Clip BadgeOpening = Opening(BadgeSeconds).Active(Part.Waiting, (0, false))
        .Scale(Part.Won, (0, 1), (0.4f, 2.7f, Ease.OutBack))
        .Position(Part.Won, (0, 0, 0, 0), (0.35f, 0, -90, 0))
        .Rotation(Part.Won, (0, 0, 0, 0), (0.3f, 0, 0, -14), (0.55f, 0, 0, 10), (0.8f, 0, 0, -5), (1.1f, 0, 0, 0));

    // A point is filled or opened by its trigger, at once.
    private static readonly AnimationGraph PointGraph = new AnimationGraph().State(ProgressionMoves.Empty)
        .State(Beating.Active(Part.Marker, (0, true)))
        .Triggered(ProgressionMoves.StartOpened, ShownFilled, fade: 0)
        .Triggered(ProgressionMoves.Open, PointOpening, fade: 0);

    /// <summary>
    /// Needs no StartOpened: the filled count is the level index modulo the cycle, so it stays
    /// below the cycle's length. With a cycle of 5, level index 14 gives 4 filled points and leaves
    /// the end point to open.
    /// </summary>
    private static readonly AnimationGraph BadgeGraph = new AnimationGraph().State(ProgressionMoves.Empty).State(Beating)
        .Triggered(ProgressionMoves.Open, BadgeOpening, fade: 0);

    /// <summary>
    /// Indexes into an animator's Targets, so the parts must be passed in this order. The end point
    /// passes only the first two, which is why its graph leaves Marker out.
    /// </summary>
    private enum Part { Waiting, Won, Marker }

    public static ProgressionSystemMicroGame Build()
    {
        var root = Box.Of(new Node("Progression")).Node;
        var bar = root.Box("Bar").Sized(0).AnchoredTop(y: Y);
        var fade = bar.Add(new Group());
        return root.Add(new ProgressionSystemMicroGame
        {
            Is2DGame = true,
            TimeScale = 1,
            Sprites = [Badge],
            ProgressionUI = root.Add(new ProgressionSystemUI
            {
                Achievement = Achievement(root),
                ProgressionBar = bar.Add(new ProgressionSystemBar
                {
                    Track = bar.Bar(100, 9, Palette.Green),
                    Pitch = 62,
                    GreatestWidth = BarWidth,
                    PointPrefab = () => Point(fade),
                    EndPointPrefab = () => EndPoint(fade),
                }),
            }),
        });
    }

    // The badge grows from the bar's end, turns and goes.
    private static ProgressionSystemAchievement Achievement(Node root)
    {
        // Hangs from the root and not from the bar, so the bar's fade does not touch it; 240 right
        // of centre is where a bar of the full 480 ends.
        var badge = root.Box("Badge").AnchoredTop(BarWidth / 2, Y);
        var image = badge.Icon(Badge, 80).Inactive();
        // Target 0 is the image, the animator's only target. It shrinks to nothing and is switched
        // off at 1.6 s, the moment Closed is announced.
        var showingOff = new Clip(ProgressionMoves.Open, BadgeSeconds).Active(0, (0, true), (BadgeSeconds, false))
            .Scale(0, (0, 0), (0.4f, 2.7f, Ease.OutBack), (BadgeSeconds, 0, Ease.InBack))
            .Rotation(0, (0, 0, 0, 0), (0.3f, 0, 0, -14), (0.55f, 0, 0, 10), (0.8f, 0, 0, 0))
            .Event(BadgeSeconds, ProgressionMoves.Closed);
        var graph = new AnimationGraph().State(ProgressionMoves.Empty).Triggered(ProgressionMoves.Open, showingOff, fade: 0);
        return badge.Add(new ProgressionSystemAchievement
        {
            Animator = badge.Add(new Animator { Graph = graph, Targets = [image], InRealTime = true }),
            Image = image,
        });
    }

    /// <summary>
    /// The part common to both openings. Channel 0 is the shared group's alpha, held at 1 until
    /// FadeSeconds before the end: for 0.9 s it starts to fall at 0.75 s. Without the Closed event
    /// the point would not report its opening, and the bar would stay.
    /// </summary>
    private static Clip Opening(float seconds) => new Clip(ProgressionMoves.Open, seconds).Active(Part.Won, (0, true))
        .Value(0, (seconds - FadeSeconds, 1), (seconds, 0)).Event(seconds, ProgressionMoves.Closed);

    private static ProgressionSystemProgressionPoint Point(Group fade)
    {
        var point = new Node("Point").Sized(0);
        var waiting = point.Icon(Empty, 40);
        // A child of the waiting dot, so it beats along with the dot's scale.
        var marker = waiting.Icon(Next, 40).Inactive();
        var won = point.Icon(Filled, 48).Inactive();
        return Animated(point, PointGraph, fade, waiting, won, marker);
    }

    // Shows its badge once the bar hands it the picture.
    private static ProgressionSystemBarEndPoint EndPoint(Group fade)
    {
        var point = new Node("End point").Sized(0);
        var waiting = point.Icon(Badge, 80).At(0, -5);
        // One box around rays, sparkles and picture, so that a single target switches and moves
        // them together.
        var won = point.Box("Won").Inactive();
        won.Sunburst(190, Palette.Gold.Lighter(0.4f));
        Effects.Sparkles(won).InRealTime().Scaled(0.45f);
        var wonPicture = won.Icon(Badge, 80).At(0, -5);
        return point.Add(new ProgressionSystemBarEndPoint
        {
            Animator = Animator(point, BadgeGraph, fade, waiting, won),
            Images = [waiting, wonPicture],
        });
    }

    private static ProgressionSystemProgressionPoint Animated(
        Node point, AnimationGraph graph, Group fade, params IOwner[] parts) =>
        point.Add(new ProgressionSystemProgressionPoint { Animator = Animator(point, graph, fade, parts) });

    private static Animator Animator(Node point, AnimationGraph graph, Group fade, params IOwner[] parts) =>
        point.Add(new Animator
        {
            Graph = graph,
            Targets = parts,
            Channels = [Channel.Alpha(fade)],
            InRealTime = true,
        });
}
