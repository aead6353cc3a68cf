using Art;
using MiniGameSystem;

namespace MiniGames.RunnerChallenge_Minigame.RunnerChallengeScripts;

/// <summary>The dribble runner's root. A dunk wins the level; a third crash offers a second chance.</summary>
public sealed class RunnerChallengeMinigameManager : GameplayMiniGame<RunnerChallengeGameplayManager>
{
    private const float FinishDelay = 0.1f;
    private const float FailFadeSeconds = 2;
    private const float SecondChanceDelay = 3;

    protected override void OnCreate()
    {
        base.OnCreate();
        Gameplay.Won += FinishGame;
        Gameplay.Failed += Fail;
    }

    private void FinishGame()
    {
        VibrationManager.StopAllHaptics();
        VibrationManager.Vibrate(HapticKind.Success);
        StopBackground();
        FinishMiniGame(endWitDelay: FinishDelay);
    }

    private void Fail()
    {
        SoundManager.StopSound(SoundTypes.StreetBackground, fadeOut: true, FailFadeSeconds);
        this.Delay(SecondChanceDelay, () => OpenRewardedPopup());
    }
}
