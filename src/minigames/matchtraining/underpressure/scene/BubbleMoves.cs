namespace MiniGames.UnderPressure;

/// <summary>A speech bubble pops up and wobbles while its line is said, and is gone at once after.</summary>
[AnimationNames(nameof(Graph))]
internal static class BubbleMoves
{
    public const string In = "In";
    public const string Out = "Out";

    private const string Hidden = "Hidden";

    public static AnimationGraph Graph { get; } = new AnimationGraph()
        .State(new Clip(Hidden, 0).Scale(0, (0, 0)))
        .Triggered(In, fade: 0, clip: new Clip(In, 2)
            .Scale(0, (0, 0), (0.25f, 1, Ease.OutBack))
            .Rotation(0, (0, 0, 0, 14), (0.3f, 0, 0, -4), (0.8f, 0, 0, 3), (1.4f, 0, 0, -2), (2, 0, 0, 2)))
        .On(Out, to: Hidden);
}
