/*
 * Joins the parts of a run through events. Init loads the course and subscribes; the first touch
 * then sets off the runner and the camera. The runner's own events bring either ending, which
 * plays a jingle and reports to the live RunnerChallengeMinigameManager, if there is one.
 */
using Art;
using MiniGameSystem;

namespace MiniGames.RunnerChallenge_Minigame.RunnerChallengeScripts;

/// <summary>Takes a run from the first touch to the dunk or the third crash.</summary>
public sealed class RunnerChallengeGameplayManager : Component, IGameplay
{
    private const float CelebrationSeconds = 3;
    private const float JingleVolume = 0.7f;

    public required CameraController CameraController { get; init; }

    public required CharacterController CharacterController { get; init; }

    public required LevelManager LevelManager { get; init; }

    public required TapToStartManager TapToStartManager { get; init; }

    public void Init(int levelIndex)
    {
        // The level comes first, since the runner reads its Level as soon as it runs.
        LevelManager.LoadLevel(levelIndex);
        CharacterController.DunkLevelCompleted += FinishTheGame;
        CharacterController.LevelFailed += FinishTheGameFail;
        TapToStartManager.FirstTouchReceived += AfterFirstTouch;
    }

    private void AfterFirstTouch()
    {
        CharacterController.Init();
        CameraController.Init();
        TapToStartManager.FirstTouchReceived -= AfterFirstTouch;
    }

    private void FinishTheGame()
    {
        SoundManager.PlayOneShot(SoundTypes.Success, volumeMultiplier: JingleVolume);
        // The win waits 3 seconds for the celebration; a fail is reported at once, as Fail has a
        // delay of its own.
        this.Delay(CelebrationSeconds, () => RunnerChallengeMinigameManager.Instance?.FinishGame());
    }

    private static void FinishTheGameFail()
    {
        SoundManager.PlayOneShot(SoundTypes.Fail, volumeMultiplier: JingleVolume);
        RunnerChallengeMinigameManager.Instance?.Fail();
    }
}
