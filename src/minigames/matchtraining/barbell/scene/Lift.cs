/*
 * Turns a few poses of one exercise into the animation graph that the lifter plays. The ball
 * height of the first pose counts as 0 and that of the last as 1, and the other poses are placed
 * between them by their own ball heights. A restart breathes in the bottom pose, the start trigger
 * enters the blend, and teetering returns to it. Winning and losing lead out of the lift into
 * general moves.
 */
using Art;

namespace MiniGames.BarbellWorkout;

/// <summary>An exercise: its poses from bottom to top, blended by height. A pose's ball is the middle of the bar.</summary>
[AnimationNames(nameof(Shipped))]
public sealed class Lift(params Pose[] poses)
{
    public const string Blend = "blend";
    public const string Start = "start";
    public const string Restart = "restart";
    public const string Unstable = "unstable";
    public const string Win = "win";
    public const string Lose = "lose";

    /// <summary>The level's index, which every animator of the workout is told.</summary>
    public const string Level = "level";

    public float Bottom => poses[0].Ball.Y;

    public float Top => poses[^1].Ball.Y;

    /// <summary>
    /// Computed on each read. As a static field it could meet Lifts half initialized, because Lifts
    /// creates its Lift objects in its own static initialization.
    /// </summary>
    private static AnimationGraph[] Shipped => [Lifts.Clean.Graph, Lifts.Squat.Graph, Lifts.Thruster.Graph];

    /// <summary>
    /// Built on first use and then kept, so later reads get the same graph. The blend follows real
    /// bar heights, not even steps: the squat's 0.9, 1.2 and 1.48 become 0, about 0.52 and 1.
    /// </summary>
    public AnimationGraph Graph => field ??= new AnimationGraph()
        .Parameter(Level)
        .Triggered(Restart, Breathing(poses[0]))
        .Blend(Start, Blend, [.. poses.Select(pose => (HeightOf(pose), (Clip)Straining(pose, HeightOf(pose))))])
        .On(Start, to: Start)
        .Triggered(Unstable, Teetering(poses[^1]), then: Start)
        .Triggered(Win, Moves.Flex, fade: 0.3f)
        .Triggered(Lose, Moves.Despair, then: Moves.Sulk.Name, fade: 0.3f)
        .State(Moves.Sulk);

    private static Move Breathing(Pose pose) => Move.Cycle("Breathing", 1.3f, phase => pose with
    {
        Hips = pose.Hips + new Vector3(0, 0.014f * Moves.Sine(phase), 0),
        Head = pose.Head + new Vector3(3 * Moves.Sine(phase - 0.2f), 0, 0),
        Shrug = pose.Shrug + 3 * Moves.Sine(phase),
        Face = Expression.Focused with { Open = 0.25f + 0.2f * Moves.Sine(phase), Smile = 0.4f },
    });

    // The higher the bar, the more the knees and the head shake. The bar itself keeps its height, which the rules measure.
    private static Move Straining(Pose pose, float height) => Move.Cycle("Straining", 0.6f, phase =>
    {
        // Both swings are scaled by height, so the bottom pose does not shake at all, though its
        // face already strains.
        var (quiver, rock) = (Moves.Sine(5 * phase) * height, Moves.Sine(phase) * height);
        return pose with
        {
            Hips = pose.Hips + new Vector3(0.01f * quiver, 0, 0),
            Pelvis = pose.Pelvis + new Vector3(0, 2.5f * quiver, 0),
            Head = pose.Head + new Vector3(0, 2 * quiver, 3 * rock),
            Face = Expression.Effort with { Blush = 0.5f + height, Lids = 0.2f + 0.35f * height, Open = 0.35f + 0.35f * height },
        };
    });

    private static Move Teetering(Pose pose) => Move.Cycle("Teetering", 0.8f, phase =>
    {
        // The shift runs against the lean, and the absolute value lifts the body at both extremes:
        // a lean of 1 shifts by -0.19, a lean of -1 by 0.19, and both rise 0.025. Barbell copies
        // the pose's Turn, so the bar tilts along.
        var lean = Moves.Sine(phase);
        return pose with
        {
            Turn = new(0, 10 * Moves.Sine(phase - 0.2f), 11 * lean),
            Shift = new(-0.19f * lean, 0.025f * MathF.Abs(lean), 0),
            Head = new(-8, 0, -12 * lean),
            Face = Expression.Surprise,
        };
    });

    private float HeightOf(Pose pose) => Maths.InverseLerp(Bottom, Top, pose.Ball.Y);
}
