using Art;

namespace MiniGameSystem;

/// <summary>The player's figure in a mini-game: one model, which takes on the looks of whichever character is current.</summary>
public class InGameCharacterBehaviour : Component
{
    public required Person Model { get; init; }

    /// <summary>How each character looks in this game.</summary>
    public Func<Characters, Appearance> Looks { get; init; } = Cast.InKit;

    /// <summary>Lets the mini-game dress the person as the current character each time it starts.</summary>
    /// <param name="looks">How each character is dressed here: in the team's kit, unless the game says otherwise.</param>
    public static InGameCharacterBehaviour AddTo(Person model, Func<Characters, Appearance>? looks = null) =>
        model.Node.Add(new InGameCharacterBehaviour { Model = model, Looks = looks ?? Cast.InKit });

    public void SetCharacter(Characters activeCharacterId) => Model.Appearance = Looks(activeCharacterId);
}
