using MiniGameSystem;

namespace MiniGames.Practice;

/// <summary>Dresses the figure of its object as the character that the player has chosen, whenever it is switched on.</summary>
public sealed class CharacterChanger : Component
{
    /// <summary>Puts a changer on the figure, and hands the figure back.</summary>
    public static InGameCharacterBehaviour AddTo(InGameCharacterBehaviour figure)
    {
        figure.Node.Add(new CharacterChanger());
        return figure;
    }

    protected override void OnEnable()
    {
        if (GameManager.SelectableCharacterManager is not { } characters) return;
        Node.Find<InGameCharacterBehaviour>()?.SetCharacter(characters.GetCurrentCharacter());
    }
}
