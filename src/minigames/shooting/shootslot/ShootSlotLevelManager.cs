namespace MiniGames.ShootSlot;

/// <summary>The balls of a play, and the spins for each <see cref="BallType"/>.</summary>
public sealed record ShootSlotLevelManager(
    IReadOnlyList<BasketballBehaviour> BasketballBehaviours,
    BasketballBehaviour RewardedBallBehaviour,
    IReadOnlyList<RotationAmounts> RotationAmounts);
