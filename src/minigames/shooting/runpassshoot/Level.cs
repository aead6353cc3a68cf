using MiniGames.Practice;

namespace MiniGames.FireBallScripts;

/// <summary>The parts of the level that is being played.</summary>
public sealed class Level : Component
{
    public required Player Player { get; init; }

    public required ResultRow Results { get; init; }

    public required Bystanders Bystanders { get; init; }
}
