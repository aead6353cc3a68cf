using Engine.UI;

namespace MiniGames.Fundamental;

/// <summary>
/// One level of the drill. Its start wakes the strip, the swipes and the lesson, as the level was built to; its end comes
/// after the last arrow.
/// </summary>
public sealed class MasterController : Component
{
    /// <summary>The level of the drill that has started.</summary>
    private static readonly Sole<MasterController> Live = new();

    public static MasterController? Instance { get => Live.Value; private set => Live.Value = value; }

    /// <summary>What the level was built with runs first, then what was added later, in order.</summary>
    public event Action? OnGameStart;

    public event Action? OnGameEnd;

    public required Camera MiniGameCamera { get; init; }

    public required Canvas MiniGameCanvas { get; init; }

    public required GameplayController Controller { get; init; }

    public required MasterOfArrows Strip { get; init; }

    public required SwipeController Swipes { get; init; }

    /// <summary>Only the lesson has one.</summary>
    public required TutorialBehaviour? Tutorial { get; init; }

    public void StartGame()
    {
        Instance = this;
        OnGameStart?.Invoke();
    }

    public void FinishGame() => OnGameEnd?.Invoke();
}
