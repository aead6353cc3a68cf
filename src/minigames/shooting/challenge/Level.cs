using Engine.UI;

namespace MiniGames.Challenge;

/// <summary>The camera's place in each phase of a match.</summary>
public sealed record Viewpoints(Viewpoint Start, Viewpoint OpponentFinding, Viewpoint BehindPlayer, Viewpoint Finish);

/// <summary>The parts of one match, on its court.</summary>
public sealed class Level : Component
{
    public required Viewpoints Views { get; init; }

    public required PlayerBehaviour Player { get; init; }

    public required OpponentBehaviour Opponent { get; init; }

    public required Sprite OpponentImage { get; init; }

    public required ShootingInputController Bar { get; init; }

    public required HoopController Hoop { get; init; }

    public required Timer Timer { get; init; }

    public required Bystanders Bystanders { get; init; }
}
