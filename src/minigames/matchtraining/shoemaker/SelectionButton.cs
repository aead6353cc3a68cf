namespace MiniGames.ShoeMaker_Minigame.ShoeMakerScripts;

/// <summary>One material on offer for one part of the shoe.</summary>
public sealed class SelectionButton : Component
{
    /// <summary>The part that it paints.</summary>
    public required int SelectionTypeId { get; init; }

    public required Material SelectionMaterial { get; init; }
}
