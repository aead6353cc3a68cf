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

    private Characters _resultChar = Characters.Quillet;

    /// <summary>The screen is done with, and may close.</summary>
    public event Action? OnFinish;

    /// <summary>Who was picked, as the pick is made, for the screen to react.</summary>
    public event Action<Characters>? Picked;

    /// <summary>The screen before the first level reports itself; a level of its own has none.</summary>
    public AnalyticDataSender? AnalyticDataSender { private get; init; }

    /// <summary>A level of its own ends at once, and leaves the current character as it is.</summary>
    public bool EndsLevel { get; init; }

    public required CharacterSelectionPlayer LeftCharacter { get; init; }

    public required CharacterSelectionPlayer RightCharacter { get; init; }

    public bool CharacterPicked { get; private set; }

    /// <summary>The character that the first tap picked.</summary>
    public Characters ResultChar => _resultChar;

    public void Init()
    {
        LeftCharacter.Button.ButtonClicked += () => ButtonPicked(CharacterPlace.Left);
        RightCharacter.Button.ButtonClicked += () => ButtonPicked(CharacterPlace.Right);
        AnalyticDataSender?.Send_GD_CharacterSelection_Start();
    }

    public void ButtonPicked(CharacterPlace place)
    {
        if (CharacterPicked) return;
        CharacterPicked = true;
        LeftCharacter.Button.VanishButton();
        RightCharacter.Button.VanishButton();

        if (Enum.IsDefined(place))
        {
            var (chosen, other) =
                place == CharacterPlace.Left ? (LeftCharacter, RightCharacter) : (RightCharacter, LeftCharacter);
            chosen.Character.CharacterPicked();
            other.Character.CharacterDisPicked();
            _resultChar = chosen.Character.CharId;
            Picked?.Invoke(_resultChar);
        }

        FinishGame();
    }

    public void FinishGame()
    {
        VibrationManager.Vibrate(HapticKind.Success);
        if (!EndsLevel) GameManager.SelectableCharacterManager?.SetCurrentCharacter(_resultChar);
        SelectableCharacterManager.HasChosen = true;
        Storage.Settings.SetInt(PlayedLastKey, 1);
        Storage.Settings.Flush();
        if (EndsLevel)
        {
            OnFinish?.Invoke();
            return;
        }

        this.Delay(ReactionSeconds, () => OnFinish?.Invoke());
        AnalyticDataSender?.Send_GD_CharacterSelectionFinish_Finish(_resultChar == Characters.Mervane ? "Left" : "Right");
    }
}
