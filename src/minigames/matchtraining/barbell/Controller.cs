using Art;
using Engine.UI;
using MiniGameSystem;

namespace MiniGames.BarbellWorkout;

/// <summary>Runs a workout: sets the level up, counts and pays its rounds, and ends it.</summary>
public sealed class Controller : GameController
{
    private const float JingleVolume = 0.7f;
    private const float FinishSeconds = 1;
    private const int DefaultCharacterId = 1;

    /// <summary>The controller of the workout that is running.</summary>
    private static readonly Sole<Controller> Live = new();

    public static Controller? Instance { get => Live.Value; private set => Live.Value = value; }

    /// <summary>The workout's own interface, under which the hint, the marks and the bar sit.</summary>
    public required Canvas GameCanvas { get; init; }

    public required BarbellMovementController BarbellMovementController { get; init; }

    public required HudManager HudManager { private get; init; }

    public required GenericInputHandler InputHandler { get; init; }

    public required IReadOnlyList<Template<Level>> Levels { private get; init; }

    public required int RoundCount { get; init; }

    public required int ScorePerRound { private get; init; }

    /// <summary>The chosen character's place in the list of characters, whose face the lifter wears.</summary>
    public int CurrentCharacterId { get; private set; }

    /// <summary>As the level was handed over, before it picked a workout.</summary>
    public int CurrentLevelIndex { get; private set; }

    public Level CurrentLevel { get; private set; } = null!;

    /// <summary>How many rounds are over.</summary>
    public int RoundNumber { get; private set; }

    public int FailCount { get; private set; }

    public bool IsWon => FailCount <= RoundCount / 2;

    public override void Init(int levelIndex)
    {
        Instance = this;
        CurrentCharacterId = GameManager.SelectableCharacterManager?.GetCurrentCharacterIndex() ?? DefaultCharacterId;
        CurrentLevelIndex = levelIndex;
        CurrentLevel = Node.Adopt(Levels.ForLevel(levelIndex)());
        CurrentLevel.SetRoundBar(0);
        BarbellMovementController.Init(CurrentLevel, CurrentLevelIndex, CurrentCharacterId);
        BarbellMovementController.Judged += Record;
        BarbellMovementController.Lowered += EndRound;
        InputHandler.OnSelect += _ => BarbellMovementController.OnSelect();
    }

    private void Record(eSections section)
    {
        HudManager.ShowResult(RoundNumber, section);
        if (section == eSections.Fail)
        {
            FailCount++;
            CurrentLevel.Bystanders.Groan();
            return;
        }

        GainScore(ScorePerRound);
        CurrentLevel.Bystanders.Cheer();
    }

    private void EndRound()
    {
        if (++RoundNumber == RoundCount)
        {
            FinishGame();
            return;
        }

        CurrentLevel.SetRoundBar(RoundNumber);
        BarbellMovementController.Restart();
    }

    private void FinishGame()
    {
        BarbellMovementController.Finish(IsWon);
        if (CurrentLevel.IsTapTapThere) HudManager.CloseTapTap();
        CurrentLevel.CloseRoundBar();
        SoundManager.PlayOneShot(IsWon ? SoundTypes.Success : SoundTypes.Fail, volumeMultiplier: JingleVolume);
        SoundManager.StopSound(SoundTypes.GymMusic, fadeOut: true, FinishSeconds);
        VibrationManager.Vibrate(HapticKind.Success);
        this.Delay(FinishSeconds, Finish);
    }
}
