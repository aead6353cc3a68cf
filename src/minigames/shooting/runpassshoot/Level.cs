using MiniGames.Practice;

namespace MiniGames.FireBallScripts;

/// <summary>The parts of the level that is being played.</summary>
public sealed class Level : Component
{
    public required MovementManager Movement { get; init; }

    public required HudManager Hud { get; init; }

    public required ResultRow Results { get; init; }

    /// <summary>Shots of the level.</summary>
    public required int MaxShootCount { get; init; }

    /// <summary>The ball that the partners pass to the player.</summary>
    public required Ball FireBall { get; init; }

    /// <summary>The ball that the player passes, then one for each shot, hidden until it is thrown.</summary>
    public required IReadOnlyList<Ball> FireBallsArr { get; init; }

    public required Bystanders Bystanders { get; init; }

    public Player Player => Movement.Player;
}
