using MiniGames.Practice;

namespace MiniGames.DrawToShoot;

/// <summary>A court with its hoop, its rack and the balls to be shot, in order, each with its twin and its spline.</summary>
public sealed class Level : Component
{
    public required DirectionConstraits Constrait { get; init; }

    public required CharacterController Character { get; init; }

    /// <summary>Carries the game's camera, which is hung under it when the level starts.</summary>
    public required Node CameraParent { get; init; }

    /// <summary>Moves <see cref="CameraParent"/>; it is off until the level starts.</summary>
    public required Animator CameraAnimator { get; init; }

    public required BallSpawner BallSpawner { get; init; }

    /// <summary>Where each ball starts. Paths are laid out in its space.</summary>
    public required Node BallStartPoint { get; init; }

    public required IReadOnlyList<HiddenBall> HiddenBalls { get; init; }

    public required IReadOnlyList<PhysicBall> PhysicBalls { get; init; }

    public required IReadOnlyList<Spline> Computers { get; init; }

    public required BallHolder BallHolder { get; init; }

    public required PracticeHoop Hoop { get; init; }

    /// <summary>Answers <see cref="HoopClips.BasketIn"/> and <see cref="HoopClips.HoopBounce"/>.</summary>
    public required Animator StandartHoopAnimator { get; init; }

    public required VFXController VfxController { get; init; }

    public required UiController UiController { get; init; }

    public required StrokeGuide Guide { get; init; }

    public required Bystanders Bystanders { get; init; }
}
