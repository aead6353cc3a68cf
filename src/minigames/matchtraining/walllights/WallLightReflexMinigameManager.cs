using Art;
using MiniGameSystem;

namespace MiniGames.WallLightReflexScripts;

/// <summary>The root of the reflex wall, which is won whatever the scoreboard says.</summary>
public sealed class WallLightReflexMinigameManager : GameplayMiniGame<WallLightReflexGameplayManager>
{
    private const float FinishDelay = 0.1f;
    private const float SecondChanceDelay = 3;

    /// <summary>The root of the reflex wall that is running.</summary>
    private static readonly Sole<WallLightReflexMinigameManager> Live = new();

    public static WallLightReflexMinigameManager? Instance { get => Live.Value; private set => Live.Value = value; }

    /// <summary>
    /// Pays the running reflex wall. Kept for scenes that report through it; the shipped wall does not call it.
    /// </summary>
    public static void ScoreGain(int amount) => Instance?.GainScore(amount);

    /// <summary>
    /// Reports a stage of the running reflex wall. Kept for scenes that report through it; the shipped wall does not call it.
    /// </summary>
    public static void Completestage(bool isSuccess) => Instance?.StageCompleted(isSuccess);

    /// <summary>Hangs the camera from another node, where it keeps its local placement.</summary>
    public void SetCameraTransform(Node parent) => Camera.Node.SetParent(parent);

    public void FinishGame()
    {
        VibrationManager.StopContinuousHaptic();
        VibrationManager.StopAllHaptics();
        VibrationManager.Vibrate(HapticKind.Success);
        FinishMiniGame(endWitDelay: FinishDelay);
    }

    /// <summary>Offers a second chance after a moment. The wall is won whatever the score, so nothing fails it yet.</summary>
    public void Fail() => this.Delay(SecondChanceDelay, () => OpenRewardedPopup());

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
}
