namespace MiniGames.CatchThePass;

/// <summary>The warning under the next passer springs up, pulses, and is gone as the ball is thrown.</summary>
[AnimationNames(nameof(Graph))]
internal static class IndicatorMoves
{
    public const string Out = "Out";

    public const float FadeSeconds = 0.3f;

    private const string In = "In";
    private const string Pulse = "Pulse";

    public static AnimationGraph Graph { get; } = new AnimationGraph()
        .State(new Clip(In, 0.18f).Scale(Part.Halo, (0, 0), (0.18f, 1)).Scale(Part.Alert, (0, 0), (0.18f, 1)))
        .State(new Clip(Pulse, 0.36f) { Loops = true }
            .Scale(Part.Halo, (0, 1), (0.18f, 1.15f)).Scale(Part.Alert, (0, 1), (0.18f, 1.2f))
            .Position(Part.Chevrons, (0, 0, 0, 0), (0.18f, 0, 0, 0.15f)))
        .After(In, Pulse, fade: 0)
        .Triggered(Out, fade: 0, clip: new Clip(Out, FadeSeconds)
            .Scale(Part.Halo, (0, 1.2f), (FadeSeconds, 0)).Scale(Part.Alert, (0, 1.3f), (FadeSeconds, 0))
            .Scale(Part.Chevrons, (0, 1), (FadeSeconds, 0)));

    /// <summary>The animator's targets, in this order.</summary>
    public enum Part { Halo, Chevrons, Alert }
}
