using Art;

namespace MiniGameSystem.CharacterSelection;

public enum CharacterPlace { Left, Right }

/// <summary>A character on offer, and the button that picks it.</summary>
public sealed record CharacterSelectionPlayer(CharacterSelectionGame_Character Character, CustomButton Button);

/// <summary>The choice between two characters, as both the micro-game and the mini-game put it. The first tap decides.</summary>
public sealed class Controller : Component
{
    /// <summary>How long the two characters' reactions stay on the screen.</summary>
    public const float ReactionSeconds = 1.5f;

    private const string PlayedLastKey = "CharacterSelectionPlayedLast";

    public event Action<Characters>? Picked;

    public required CharacterSelectionPlayer LeftCharacter { get; init; }

    public required CharacterSelectionPlayer RightCharacter { get; init; }

    public bool CharacterPicked { get; private set; }

    public void Init()
    {
        LeftCharacter.Button.ButtonClicked += () => ButtonPicked(CharacterPlace.Left);
        RightCharacter.Button.ButtonClicked += () => ButtonPicked(CharacterPlace.Right);
    }

    public void ButtonPicked(CharacterPlace place)
    {
        if (CharacterPicked) return;
        CharacterPicked = true;
        LeftCharacter.Button.VanishButton();
        RightCharacter.Button.VanishButton();

        var (chosen, other) = place == CharacterPlace.Left ? (LeftCharacter, RightCharacter) : (RightCharacter, LeftCharacter);
        chosen.Character.CharacterPicked();
        other.Character.CharacterDisPicked();
        VibrationManager.Vibrate(HapticKind.Success);

        Picked?.Invoke(chosen.Character.CharId);
        SelectableCharacterManager.HasChosen = true;
        Storage.Settings.SetInt(PlayedLastKey, 1);
        Storage.Settings.Flush();
    }
}
