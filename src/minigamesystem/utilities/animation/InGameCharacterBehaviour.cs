using Art;

namespace MiniGameSystem;

/// <summary>The player's figure in a mini-game: one model, which takes on the looks of whichever character is current.</summary>
public class InGameCharacterBehaviour : Component
{
    public required Person Model { get; init; }

    /// <summary>How each character looks in this game.</summary>
    public Func<Characters, Appearance> Looks { get; init; } = Cast.InKit;

    public void SetCharacter(Characters activeCharacterId) => Model.Appearance = Looks(activeCharacterId);
}
