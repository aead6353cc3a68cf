using Art;
using Engine.UI;
using MiniGameSystem;

namespace MiniGames.ManagedLevels;

/// <summary>Builds the level that is played, starts it after a moment, and sees the outro through.</summary>
public abstract class ManagedGame<TLevel> : Component where TLevel : ManagedLevel
{
    private const float JingleVolume = 0.7f;

    public event Action? GameCompleted;

    public required IReadOnlyList<Template<TLevel>> LevelList { private get; init; }

    public required float GameStartDelay { private get; init; }

    public required float GameFinishDelay { protected get; init; }

    public TLevel CurrentLevel { get; private set; } = null!;

    /// <param name="canvas">The game's own, which outlives its levels.</param>
    public virtual void Initialize(int levelIndex, Canvas? canvas)
    {
        CurrentLevel = Node.Adopt(LevelList.ForLevel(levelIndex)());
        this.Delay(GameStartDelay, () =>
        {
            CurrentLevel.Initialize();
            CurrentLevel.LevelCompleted += LevelComplete;
        });
    }

    /// <summary>Nothing, for a game that leaves its level as it ended.</summary>
    public virtual void Dispose() { }

    /// <summary>Leads, at once or later, to <see cref="PlayOutro"/>.</summary>
    protected abstract void LevelComplete();

    protected void PlayOutro()
    {
        SoundManager.PlayOneShot(SoundTypes.Success, volumeMultiplier: JingleVolume);
        CurrentLevel.Celebrate(GameFinishDelay);
        this.Delay(GameFinishDelay / 2, () => VibrationManager.Vibrate(HapticKind.Success));
        this.Delay(GameFinishDelay, () => GameCompleted?.Invoke());
    }
}
