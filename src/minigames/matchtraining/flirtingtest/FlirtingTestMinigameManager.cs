using Art;
using MiniGameSystem;

namespace MiniGames.FlirtingTest_Minigame.FlirtingTestScripts;

/// <summary>A date, with the team looking on. Whichever the player favours, it counts as won.</summary>
public sealed class FlirtingTestMinigameManager : GameplayMiniGame<FlirtingTestGameplayManager>
{
    private const float MusicSeconds = 99;
    private const float MusicPeriod = 6.5f;
    private const float MusicVolume = 0.25f;
    private const float FinishDelay = 0.1f;

    private static readonly Sole<FlirtingTestMinigameManager> Live = new();

    public static FlirtingTestMinigameManager? Instance { get => Live.Value; private set => Live.Value = value; }

    /// <summary>Ends the date at once, as a win that makes nobody better known. The date's own end goes another way.</summary>
    public void FinishGame()
    {
        VibrationManager.StopContinuousHaptic();
        VibrationManager.StopAllHaptics();
        VibrationManager.Vibrate(HapticKind.Success);
        FinishMiniGame(true, FinishDelay);
    }

    protected override void OnJustBeforeMiniGameActivated(int minigameLevelIndex)
    {
        Instance = this;
        base.OnJustBeforeMiniGameActivated(minigameLevelIndex);
    }

    protected override void OnJustAfterMiniGameActivated() =>
        SoundManager.PlayForAWhile(SoundTypes.Flirting, MusicSeconds, MusicPeriod, volumeMultiplier: MusicVolume, owner: this);
}
