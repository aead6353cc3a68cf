using Art;
using Engine.UI;
using MiniGameSystem;

namespace MiniGames.BarbellWorkout;

/// <summary>Runs a workout: sets the level up, and ends it.</summary>
public sealed class Controller : GameController
{
    private const float FinishSeconds = 1;
    private const int DefaultCharacterId = 1;

    /// <summary>The controller of the workout that is running.</summary>
    private static readonly Sole<Controller> Live = new();

    /// <summary>The first tap of a round.</summary>
    public static event Action? RoundStart;

    public static Controller? Instance { get => Live.Value; private set => Live.Value = value; }

    /// <summary>The workout's own interface, under which the hint, the marks and the bar sit.</summary>
    public required Canvas GameCanvas { get; init; }

    public required BarbellMovementController BarbellMovementController { get; init; }

    public required HudManager HudManager { private get; init; }

    public required GenericInputHandler InputHandler { get; init; }

    public required IReadOnlyList<Template<Level>> Levels { private get; init; }

    public required int RoundCount { get; init; }

    /// <summary>The chosen character's place in the list of characters, whose face the lifter wears.</summary>
    public int CurrentCharacterId { get; private set; }

    /// <summary>As the level was handed over, before it picked a workout.</summary>
    public int CurrentLevelIndex { get; private set; }

    public Level CurrentLevel { get; private set; } = null!;

    /// <summary>How many rounds are over.</summary>
    public int RoundNumber => BarbellMovementController.RoundNumber;

    /// <summary>At most half the rounds failed, so far.</summary>
    public bool IsWon => CurrentLevel.FailCount <= RoundCount / 2;

    public static void StartRound() => RoundStart?.Invoke();

    public override void Init(int levelIndex)
    {
        Instance = this;
        CurrentCharacterId = GameManager.SelectableCharacterManager?.GetCurrentCharacterIndex() ?? DefaultCharacterId;
        CurrentLevelIndex = levelIndex;
        CurrentLevel = Node.Adopt(Levels.ForLevel(levelIndex)());
        CurrentLevel.Node.Active = true;
        BarbellMovementController.Init();
        HudManager.Init();
    }

    /// <summary>Pays a round that did not fail.</summary>
    public void Pay(int amount) => GainScore(amount);

    public void FinishGame()
    {
        VibrationManager.Vibrate(HapticKind.Success);
        SoundManager.StopSound(SoundTypes.GymMusic, fadeOut: true, FinishSeconds);
        this.Delay(FinishSeconds, Finish);
    }
}
