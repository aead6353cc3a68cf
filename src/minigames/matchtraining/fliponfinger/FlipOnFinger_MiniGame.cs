using Art;
using MiniGameSystem;

namespace MiniGames.FlipOnFinger;

/// <summary>The root of the ball on the finger: it pays for a win, and offers a second chance after a fall.</summary>
public sealed class FlipOnFinger_MiniGame : MiniGameManager
{
    private const int Prize = 50;
    private const float CelebrationSeconds = 1.5f;
    private const float SecondChanceDelay = 3;

    /// <summary>The root of the ball on the finger that is running.</summary>
    private static readonly Sole<FlipOnFinger_MiniGame> Live = new();

    public static FlipOnFinger_MiniGame? Instance { get => Live.Value; private set => Live.Value = value; }

    public required Camera Camera { private get; init; }

    /// <summary>Builds the level of an index under the root.</summary>
    public required Func<int, FlipOnFinger_Controller> BuildLevel { private get; init; }

    public FlipOnFinger_Controller Controller { get; private set; } = null!;

    public override Camera MiniGameCamera => Camera;

    public override bool HasFailScreen => true;

    public override bool HideRestartButton => true;

    protected override void OnJustBeforeMiniGameActivated(int minigameLevelIndex)
    {
        Instance = this;
        Controller = BuildLevel(minigameLevelIndex);
        Controller.ActivateUpperBalls = minigameLevelIndex % 2 == 0;
        Controller.Finished += FinishLevel;
    }

    private void FinishLevel(bool isSuccess)
    {
        if (!isSuccess)
        {
            VibrationManager.Vibrate(HapticKind.Failure);
            SoundManager.StopSound(SoundTypes.StreetBackground, fadeOut: true, fadeDuration: 2);
            this.Delay(SecondChanceDelay, () => OpenRewardedPopup());
            return;
        }

        VibrationManager.StopContinuousHaptic();
        VibrationManager.StopAllHaptics();
        VibrationManager.Vibrate(HapticKind.Success);
        SoundManager.StopSound(SoundTypes.StreetBackground, fadeOut: true, fadeDuration: 0.1f);
        GainScore(Prize);
        FinishMiniGame(endWitDelay: CelebrationSeconds);
    }
}
