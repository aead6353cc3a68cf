namespace MiniGameSystem;

/// <summary>A kind of micro-game that takes part in a level, with its open condition.</summary>
public sealed record MicroGameConditionWrapper(MicroGameTypes MicroGameTypes)
{
    /// <summary>One condition for each kind, by its value.</summary>
    public static IReadOnlyList<MicroGameOpenCondition> OpenConditions { get; } =
        [.. Enum.GetValues<MicroGameTypes>().Select(MiniGameSystem.OpenConditions.Of)];

    public MicroGameOpenCondition CanBeOpenedCondition => field ??= OpenConditions[(int)MicroGameTypes];
}
