using Art;
using Engine.UI;
using MiniGameSystem;

namespace MiniGames.ShoeMaker_Minigame.ShoeMakerScripts;

/// <summary>Sets a shoe out, lets the player turn it, and opens the Done button after a while.</summary>
public sealed class Controller : GameController
{
    public const string Open = "Open";
    public const string Close = "Close";

    private const float StartDelay = 0.5f;
    private const float DoneButtonDelay = 5;
    private const float FinishDelay = 1;

    private bool _isDoneButtonAppeared;

    /// <summary>The shoe maker that is being played.</summary>
    public static Controller? Instance { get => field.Exists() ? field : null; private set; }

    public required IReadOnlyList<Template<Level>> Levels { get; init; }

    public required GenericInputHandler InputHandler { get; init; }

    public required MovementController MovementController { get; init; }

    public required Button DoneButton { get; init; }

    public required Animator DoneButtonAnimator { get; init; }

    public required Hint Hint { get; init; }

    public Level CurrentLevel { get; private set; } = null!;

    public override void Init(int levelIndex)
    {
        Instance = this;
        CurrentLevel = Node.Adopt(Levels.ForLevel(levelIndex)());
        CurrentLevel.Init();
        CurrentLevel.SelectionController.Chosen += _ => Hint.Dismiss();
        InputHandler.OnDrag += _ => Hint.Dismiss();
        DoneButton.Interactable = false;
        DoneButton.Clicked += OnDoneButtonClick;
        this.Delay(StartDelay, StartGameLate);
        _isDoneButtonAppeared = false;
    }

    /// <summary>Schedules the Done button, once a level, whatever the player has chosen by then.</summary>
    public void ActivateDoneButtonWithDelay()
    {
        if (_isDoneButtonAppeared) return;

        this.Delay(DoneButtonDelay, () =>
        {
            DoneButton.Interactable = true;
            DoneButtonAnimator.Trigger(Open);
            SoundManager.PlayOneShot(SoundTypes.Done);
        });
        _isDoneButtonAppeared = true;
    }

    private void StartGameLate()
    {
        MovementController.Activate(InputHandler, CurrentLevel.LookObject);
        ActivateDoneButtonWithDelay();
    }

    private void OnDoneButtonClick()
    {
        DoneButton.Interactable = false;
        DoneButtonAnimator.Trigger(Close);
        Hint.Dismiss();
        CurrentLevel.Done();
        MovementController.Deactivate();
        VibrationManager.Vibrate(HapticKind.Success);
        SoundManager.PlayOneShot(SoundTypes.Success, volumeMultiplier: 0.7f);
        this.Delay(FinishDelay, Finish);
    }
}
