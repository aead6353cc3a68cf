namespace MiniGameSystem;

/// <summary>The root of a balloon's model: what it pays, and the animator that answers <see cref="BalloonMoves"/>.</summary>
public sealed class MoneyBubbleAmountHolder : Component
{
    public required int RewardAmount { get; init; }

    public required Animator Animator { get; init; }
}
