/*
 * Holds the animation graphs of the player and the camera, and the trigger names that Controller
 * fires at them. Outro is sent to both graphs, Intro to the camera alone, and Flick and Wince to
 * the player as balls are won or lost.
 */
using Art;
using MiniGames.Shots;

namespace MiniGames.SingleBounceCatch;

/// <summary>The player waits in a low stance and waves each ball up to the hoop; the camera opens and ends on them.</summary>
[AnimationNames(nameof(Player), nameof(Camera))]
internal static class CatchMoves
{
    public const string Intro = "Intro";
    public const string Outro = "Outro";
    public const string Flick = "Flick";
    public const string Wince = "Wince";

    private static readonly View Playing = new(new(-0.1f, 1.85f, -2), Yaw: 1.2f, Pitch: -0.4f, Distance: 9.2f);
    private static readonly View Near =
        new(CatchScene.Player.Position + new Vector3(0.2f, 1.5f, 0), Yaw: 15, Pitch: -4, Distance: 5.6f);

    private static readonly Move Flicking = Move.Once(Flick,
        (0, Poses.Crouch),
        (0.16f, Poses.Airborne with
        {
            Shift = new(0, 0.28f, 0),
            Head = new(-20, -20, 0),
            Hands = Hands.Overhead,
            Face = Expression.Joy,
        }),
        (0.36f, Poses.Ready with { Head = new(-18, -20, 0), RightHand = Hands.Overhead, Face = Expression.Joy }),
        (0.55f, Poses.Crouch with { Face = Expression.Smiling }));

    /// <summary>
    /// Flick and Wince lead back to Defend, but Outro names no successor. This stays below
    /// Flicking, which its initializer reads.
    /// </summary>
    public static AnimationGraph Player { get; } = new AnimationGraph()
        .State(Moves.Defend)
        .Triggered(Flick, Flicking, then: Moves.Defend.Name, fade: 0.07f)
        .Triggered(Wince, Moves.Despair.Lasting(0.9f), then: Moves.Defend.Name)
        .Triggered(Outro, Moves.Cheer.Varied(Outro, pose => pose with { Turn = ShooterMoves.ToCamera }), fade: 0.25f);

    /// <summary>
    /// Cuts without a fade are smooth because the views join up: Intro starts at Near, where
    /// Waiting holds, and Outro starts at Playing, where Intro ends.
    /// </summary>
    public static AnimationGraph Camera { get; } = new AnimationGraph()
        .State(CameraCrane.Through("Waiting", (0, Near)))
        .Triggered(Intro, CameraCrane.Through(Intro, (0, Near), (0.9f, Playing)), fade: 0)
        .Triggered(Outro, CameraCrane.Through(Outro, (0, Playing), (0.8f, Near)), fade: 0);
}
