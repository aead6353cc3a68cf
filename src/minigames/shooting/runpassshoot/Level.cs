using MiniGames.Practice;

namespace MiniGames.FireBallScripts;

/// <summary>The parts of the level that is being played.</summary>
public sealed class Level : Component
{
    public required Player Player { get; init; }

    public required HudManager Hud { get; init; }

    public required ResultRow Results { get; init; }

    /// <summary>The ball that goes round the partners, then one for each further shot.</summary>
    public required IReadOnlyList<Ball> FireBallsArr { get; init; }

    public required Bystanders Bystanders { get; init; }
}
