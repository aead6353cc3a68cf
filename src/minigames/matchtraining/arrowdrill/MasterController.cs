using Art;
using MiniGameSystem;

namespace MiniGames.Fundamental;

/// <summary>One level of the drill: it connects the swipes and the arrows to the judge, and ends after the last arrow.</summary>
public sealed class MasterController : Component
{
    private const float FinishDelay = 0.5f;
    private const float FanfareDelay = 0.6f;

    /// <summary>The level of the drill that has started.</summary>
    public static MasterController? Instance { get => field.Exists() ? field : null; private set; }

    public event Action? OnGameEnd;

    public required Camera MiniGameCamera { get; init; }

    public required MasterOfArrows Strip { get; init; }

    public required SwipeController Swipes { get; init; }

    /// <summary>Only the lesson has one.</summary>
    public required TutorialBehaviour? Tutorial { get; init; }

    public GameplayController Controller { get; } = new();

    public void StartGame()
    {
        Instance = this;
        Swipes.OnSwipe += Controller.HandleSwipe;
        Strip.OnEnter += Controller.AcceptSwipe;
        Strip.OnExit += Controller.DeclineSwipes;
        Strip.Emptied += FinishGame;

        Swipes.Initialize();
        Strip.Initialize();
        Tutorial?.InitializeTutorial();
    }

    private void FinishGame()
    {
        this.Delay(FinishDelay, () => OnGameEnd?.Invoke());
        this.Delay(FanfareDelay, () => SoundManager.PlayOneShot(SoundTypes.Success, volumeMultiplier: 0.7f));
    }
}
