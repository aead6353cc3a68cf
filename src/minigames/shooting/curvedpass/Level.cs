using MiniGames.Practice;

namespace MiniGames.TireCurveballScripts;

/// <summary>The parts of the level that is being played.</summary>
public sealed class Level : Component
{
    public required Player Player { get; init; }

    public required Partner Partner { get; init; }

    public required Line Line { get; init; }

    public required MovementManager Movement { get; init; }

    /// <summary>The balls that the receiver shoots and that bounce off obstacles, one for each pass.</summary>
    public required IReadOnlyList<Ball> ThrowBalls { get; init; }

    public required ResultRow Results { get; init; }

    public required Bystanders Bystanders { get; init; }

    /// <summary>Its rows are trash cans: the passes go high over them, and a blocked pass knocks the can that it meets.</summary>
    public required bool HasTrashCans { get; init; }
}
