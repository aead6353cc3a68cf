using MiniGames.Practice;

namespace MiniGames.SingleBounceCatch;

/// <summary>A court with its hoop and the machines that throw its balls.</summary>
public sealed class Level : Component
{
    public required BallSpawner BallSpawner { get; init; }

    /// <summary>Answers <see cref="HoopClips.BasketIn"/>.</summary>
    public required Animator HoopAnimator { get; init; }

    public required UiController UiController { get; init; }

    public required Bystanders Bystanders { get; init; }
}

/// <summary>Marks what a ball can bounce on.</summary>
public sealed class GroundCollider : Component;
