using MiniGames.ManagedLevels;

namespace MiniGames.UnderPressure;

/// <summary>From behind the line. It leans in and throbs when the window is at its narrowest, and closes in at the end.</summary>
[AnimationNames(nameof(Graph))]
[AnimationNames(typeof(PressureWidgets), "FrameGraph")]
internal static class PressureCamera
{
    /// <summary>The triggers of the narrowest window and of calm again. The red edge of the screen answers them too.</summary>
    public const string Angry = "Angry", Idle = "Idle";

    private static readonly View Calm = new(new(-0.62f, 1.97f, -4.6f), Yaw: 5, Pitch: 4.4f, Distance: 7.7f);
    private static readonly View Tense = Calm with { Distance = 7.4f };
    private static readonly View Throb = Calm with { Distance = 7.28f };
    private static readonly View Both = new(new(-0.25f, 1.35f, -4.6f), Yaw: -22, Pitch: 5, Distance: 4.9f);

    public static AnimationGraph Graph { get; } = new AnimationGraph()
        .Triggered(Idle, CameraCrane.Through("Calm", (0, Calm), (1, Calm)), fade: 0.6f)
        .Triggered(Angry, CameraCrane.Through("Lean", (0, Tense), (0.5f, Tense)), then: "Beat", fade: 0.5f)
        .State(CameraCrane.Through("Beat",
            (0, Tense), (0.1f, Throb), (0.22f, Tense), (0.32f, Throb), (0.5f, Tense), (0.8f, Tense)))
        .After("Beat", "Beat", fade: 0)
        .Triggered(Outro.Trigger, CameraCrane.Through("Close", (0, Calm), (1, Both)));
}
