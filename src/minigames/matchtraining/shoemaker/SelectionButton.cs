namespace MiniGames.ShoeMaker_Minigame.ShoeMakerScripts;

/// <summary>One material on offer for one part of the shoe.</summary>
public sealed class SelectionButton : Component
{
    /// <summary>The part that it paints.</summary>
    public required int SelectionTypeId { get; init; }

    public required Material SelectionMaterial { get; init; }

    /// <summary>Puts its material on the shoe as the one that the shoe starts with.</summary>
    public void SetOnStart() => Controller.Instance?.SelectionButtonSetOnStart(this);
}
