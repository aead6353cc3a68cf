namespace MiniGames.TireCurveballScripts;

/// <summary>A trash can's lid flips up and drops again, and the can rocks when a pass hits it.</summary>
[AnimationNames(nameof(Graph))]
internal static class CanMoves
{
    public const string Open = "open";
    public const string Hit = "hit";

    /// <summary>How long the lid stays up, which is also the time between the openings of a row.</summary>
    public const float OpenSeconds = 2;

    private const string Shut = "Shut";
    private const string Still = "Still";
    private const float LidAngle = 92;

    public static AnimationGraph Graph { get; } = new AnimationGraph()
        .State(Shut)
        .Triggered(Open, then: Shut, fade: 0, clip: new Clip("Open", OpenSeconds)
            .Rotation(Part.Lid, (0, 0, 0, 0), (0.3f, LidAngle, 0, 0, Ease.OutBack), (1.7f, LidAngle, 0, 0), (2, 0, 0, 0)))
        .Layer(new AnimationGraph().State(Still).Triggered(Hit, then: Still, fade: 0, clip: new Clip("Hit", 0.5f)
            .Rotation(Part.Can, (0, 0, 0, 0), (0.1f, 13, 0, 4), (0.25f, -6, 0, -3), (0.38f, 3, 0, 0), (0.5f, 0, 0, 0))));

    /// <summary>The animator's targets, in this order.</summary>
    public enum Part { Can, Lid }
}
