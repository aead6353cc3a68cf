namespace MiniGames.Fundamental;

/// <summary>An arrow lights up in the middle area, and ticks, shakes off a cross or fades out by the swipes.</summary>
[AnimationNames(nameof(Graph))]
public static class ArrowMoves
{
    /// <summary>The triggers of an arrow's animator.</summary>
    public const string Active = "Active", Inactive = "Inactive", Success = "Success", Fail = "Fail";

    private const string Waiting = "Waiting";

    private static readonly Clip Lighting = new Clip(Active, 0.2f).Scale(Part.Badge, (0, 1), (0.2f, 1.18f, Ease.OutBack));

    private static readonly Clip Ticking = new Clip(Success, 0.3f)
        .Scale(Part.Badge, (0, 1.4f), (0.15f, 0)).Scale(Part.Check, (0, 0), (0.3f, 1, Ease.OutBack));

    private static readonly Clip Crossing = new Clip(Fail, 0.3f)
        .Scale(Part.Badge, (0, 1.18f))
        .Position(Part.Badge, (0, 0, 0, 0), (0.3f, 26, 0, 0, Ease.Shake))
        .Scale(Part.Cross, (0, 0), (0.07f, 0.8f), (0.22f, 0.8f), (0.3f, 0));

    private static readonly Clip Fading = new Clip(Inactive, 0.2f)
        .Scale(Part.Badge, (0, 1.18f), (0.2f, 0)).Scale(Part.Cross, (0, 0), (0.2f, 0.8f, Ease.OutBack));

    public static AnimationGraph Graph { get; } = new AnimationGraph().State(Waiting)
        .Triggered(Active, Lighting, fade: 0)
        .Triggered(Success, Ticking, fade: 0)
        .Triggered(Fail, Crossing, fade: 0)
        .State(Fading).On(Inactive, to: Inactive, from: Active, fade: 0).On(Inactive, Inactive, Fail, fade: 0);

    /// <summary>The animator's targets, in this order.</summary>
    public enum Part { Badge, Check, Cross }
}
