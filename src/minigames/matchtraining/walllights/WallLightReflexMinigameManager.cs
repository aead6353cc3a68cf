using Art;
using MiniGameSystem;

namespace MiniGames.WallLightReflexScripts;

/// <summary>The root of the reflex wall, which is won whatever the scoreboard says.</summary>
public sealed class WallLightReflexMinigameManager : GameplayMiniGame<WallLightReflexGameplayManager>
{
    private const float FinishDelay = 0.1f;

    /// <summary>The root of the reflex wall that is running.</summary>
    public static WallLightReflexMinigameManager? Instance { get => field.Exists() ? field : null; private set; }

    protected override void OnJustBeforeMiniGameActivated(int minigameLevelIndex)
    {
        Instance = this;
        base.OnJustBeforeMiniGameActivated(minigameLevelIndex);
    }

    protected override void OnJustAfterMiniGameActivated()
    {
        SoundManager.PlayForAWhile(SoundTypes.ArcadeLoop, duration: 99, frequency: 5, volumeMultiplier: 0.2f, owner: this);
        Gameplay.Finished += FinishGame;
    }

    private void FinishGame()
    {
        VibrationManager.StopAllHaptics();
        VibrationManager.Vibrate(HapticKind.Success);
        FinishMiniGame(endWitDelay: FinishDelay);
    }
}
