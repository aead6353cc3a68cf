namespace MiniGameSystem;

/// <summary>The root of a balloon's model: what it pays, and the animator that answers "Hit" and "Pop".</summary>
public sealed class MoneyBubbleAmountHolder : Component
{
    public const string PoppedEvent = "Popped";

    public required int RewardAmount { get; init; }

    public required Animator Animator { get; init; }
}
