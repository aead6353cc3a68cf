using Art;
using MiniGameSystem;

namespace MiniGames.RunnerChallenge_Minigame.RunnerChallengeScripts;

/// <summary>The dribble runner's root. A dunk wins the level; a third crash offers a second chance.</summary>
public sealed class RunnerChallengeMinigameManager : GameplayMiniGame<RunnerChallengeGameplayManager>
{
    private const float FinishDelay = 0.1f;
    private const float FailFadeSeconds = 2;
    private const float SecondChanceDelay = 3;

    private static readonly Sole<RunnerChallengeMinigameManager> Live = new();

    public static RunnerChallengeMinigameManager? Instance { get => Live.Value; private set => Live.Value = value; }

    public void FinishGame()
    {
        VibrationManager.StopContinuousHaptic();
        VibrationManager.StopAllHaptics();
        VibrationManager.Vibrate(HapticKind.Success);
        StopBackground();
        FinishMiniGame(endWitDelay: FinishDelay);
    }

    public void Fail()
    {
        SoundManager.StopSound(SoundTypes.StreetBackground, fadeOut: true, FailFadeSeconds);
        this.Delay(SecondChanceDelay, () => OpenRewardedPopup());
    }

    /// <summary>The street is heard from before the game is shown.</summary>
    protected override void OnJustBeforeMiniGameActivated(int minigameLevelIndex)
    {
        Instance = this;
        base.OnJustBeforeMiniGameActivated(minigameLevelIndex);
        if (Background is not null) SoundManager.PlayBackground(Background.Sound, Background.Volume, this);
    }

    protected override void OnJustAfterMiniGameActivated() { }

    /// <summary>The loop was faded out as the level ended, and would end with the game in any case.</summary>
    protected override void OnJustBeforeMiniGameDeActivated() { }
}
