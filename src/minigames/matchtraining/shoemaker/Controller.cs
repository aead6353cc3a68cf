/*
 * Runs one shoe-making level from setup to finish. Init builds the level, connects it to the
 * shared input, hint and button, and starts a short delay, after which dragging works and the Done
 * button is scheduled. Choices of material pass through here to the level's SelectionController.
 * Clicking Done closes the level and starts the ending routine, which waits a moment before it
 * calls Finish.
 */
using Art;
using Engine.UI;
using MiniGameSystem;

namespace MiniGames.ShoeMaker_Minigame.ShoeMakerScripts;

/// <summary>Sets a shoe out, lets the player paint and turn it, and opens the Done button after a while.</summary>
public sealed class Controller : GameController
{
    private const float StartDelay = 0.5f;
    private const float DoneButtonDelay = 5;
    private const float FinishDelay = 1;

    /// <summary>
    /// Lets FinishGame start the ending only once, however often it is called.
    /// </summary>
    private bool _gameFinished;
    /// <summary>
    /// True as soon as the button is scheduled, five seconds before it opens.
    /// </summary>
    private bool _isDoneButtonAppeared;

    /// <summary>The shoe maker that is being played.</summary>
    private static readonly Sole<Controller> Live = new();

    public static Controller? Instance { get => Live.Value; private set => Live.Value = value; }

    public required Canvas GameCanvas { get; init; }

    /// <summary>The canvas's rectangle, whose width the material rows measure the finger against.</summary>
    public Box GameCanvasRectTransform => GameCanvas.Box;

    public required IReadOnlyList<Template<Level>> Levels { get; init; }

    public required GenericInputHandler InputHandler { get; init; }

    public required MovementController MovementController { get; init; }

    public required Button DoneButton { get; init; }

    public required Animator DoneButtonAnimator { get; init; }

    /// <summary>What a vertical drag tilts.</summary>
    public required Node CameraParent { get; init; }

    public required Hint Hint { get; init; }

    public Level CurrentLevel { get; private set; } = null!;

    public SelectionController SelectionController { get; private set; } = null!;

    /// <summary>The shoe.</summary>
    public Node LookObject { get; private set; } = null!;

    public override void Init(int levelIndex)
    {
        // Set before CurrentLevel.Init, which reads Instance to find the canvas for its rows.
        Instance = this;
        CurrentLevel = Node.Adopt(Levels.ForLevel(levelIndex)());
        (SelectionController, LookObject) = (CurrentLevel.SelectionController, CurrentLevel.LookObject);
        CurrentLevel.Init();
        // Subscribed after the level's Init, so that putting on the starting materials there does
        // not dismiss the hint.
        SelectionController.Chosen += (_, _) => Hint.Dismiss();
        InputHandler.OnDrag += _ => Hint.Dismiss();
        // These three must be set before Control_Activate runs, as it copies both rotations and
        // subscribes to the input.
        MovementController.InputHandler = InputHandler;
        MovementController.CamObjectRotate = CameraParent;
        MovementController.LookObjectToRotate = LookObject;
        DoneButton.Interactable = false;
        DoneButton.Clicked += OnDoneButtonClick;
        this.StartRoutine(StartGameLate());
        // The routine waits before it reads this flag, so clearing it after the start is still in
        // time.
        _isDoneButtonAppeared = false;
    }

    public void OnSelectionButtonClicked(SelectionButton selectionButton)
    {
        Change(selectionButton, setOnStart: false);
        VibrationManager.Vibrate(HapticKind.Selection);
    }

    public void SelectionButtonSetOnStart(SelectionButton selectionButton) => Change(selectionButton, setOnStart: true);

    /// <summary>Schedules the Done button, once a level, whatever the player has chosen by then.</summary>
    public void ActivateDoneButtonWithDelay()
    {
        if (_isDoneButtonAppeared) return;

        this.Delay(DoneButtonDelay, () =>
        {
            DoneButton.Interactable = true;
            DoneButtonAnimator.Trigger(DoneButtonMoves.Open);
            SoundManager.PlayOneShot(SoundTypes.Done);
        });
        _isDoneButtonAppeared = true;
    }

    public void OnDoneButtonClick()
    {
        // Disabled first, so that a second click cannot close the level again while the button
        // moves away.
        DoneButton.Interactable = false;
        DoneButtonAnimator.Trigger(DoneButtonMoves.Close);
        Hint.Dismiss();
        CurrentLevel.Done();
        FinishGame();
    }

    public void FinishGame()
    {
        if (_gameFinished) return;

        _gameFinished = true;
        this.StartRoutine(FinishGameLate());
    }

    private void Change(SelectionButton button, bool setOnStart) => SelectionController.ChangeSelection(
        button.SelectionTypeId, button.SelectionMaterial, button.Node.Position, setOnStart);

    private IEnumerator<Wait> StartGameLate()
    {
        yield return Wait.Seconds(StartDelay);

        MovementController.Control_Activate();
        // Counting the start delay, the button opens 0.5 + 5 = 5.5 seconds after Init.
        ActivateDoneButtonWithDelay();
    }

    private IEnumerator<Wait> FinishGameLate()
    {
        // Stops the shoe and the camera from following their targets, so further drags no longer
        // turn them during the ending.
        MovementController.Control_DeActivate();
        VibrationManager.Vibrate(HapticKind.Success);
        SoundManager.PlayOneShot(SoundTypes.Success, volumeMultiplier: 0.7f);
        yield return Wait.Seconds(FinishDelay);

        Finish();
    }
}
