/*
 * Checks which haptic requests reach the device when several compete, repeat or are switched off.
 * The tests send requests through VibrationManager, let time pass between them and compare the
 * kinds recorded in Haptics.Recent. Whether a request gets through depends on those before it and
 * on the time since, so the pauses are part of each case.
 */
using static Engine.HapticKind;

namespace MiniGameSystem.Tests;

public class VibrationTests
{
    private static IEnumerable<HapticKind> Felt => Haptics.Recent.Select(request => request.Kind);

    [Fact]
    public void TheGateLetsOnlyAStrongerRequestThrough() => Isolated.Run(static () =>
    {
        using var run = new GameRun().Start();
        VibrationManager.Vibrate(Success);
        run.Run(0.1f);
        // Dropped, as it comes 0.1 seconds after Success. The transient request right after it
        // does pass and is recorded as None.
        VibrationManager.Vibrate(Failure);
        VibrationManager.TransientVibration(1, 1);
        run.Run(0.15f);
        // Still held back 0.15 seconds after the transient; Warning, at 0.25 seconds, gets
        // through. The last transient is lost to the switch.
        VibrationManager.Vibrate(Failure);
        run.Run(0.1f);
        VibrationManager.Vibrate(Warning);
        GamePanelUI.VibrationButtonClicked.Raise();
        VibrationManager.TransientVibration(1, 1);

        Assert.Equal([Success, None, Warning], Felt);
    });

    [Fact]
    public void ARepetitionTakesItsKindsInTurnAndEndsWithOneMore() => Isolated.Run(static () =>
    {
        using var run = new GameRun().Start();
        VibrationManager.TriggerVibration([Success, Warning, Failure], 2.5f);
        run.Run(1);
        // Swallowed, because the repetition is still running. The fourth beat has used up the
        // three kinds and begins again with Success.
        VibrationManager.TransientVibration(1, 1);
        run.Run(4);

        Assert.Equal([Success, Warning, Failure, Success], Felt);
    });

    [Fact]
    public void TheCoinHapticsOfTheHudPlayOutOverTheEndOfTheLevel() => Isolated.Run(static () =>
    {
        using var run = new GameRun().Start();
        // Five a second for one second, plus the closing one, makes 6. The restart does not cut
        // them short, the Success sent at 0.5 seconds is dropped, and the one at 1.5 is felt.
        VibrationManager.TriggerVibration(MediumImpact, 1, vibrateAmountForSecond: 5, ignoreTimeScale: true);
        GamePanelUI.RestartLevelClicked.Raise();
        run.Run(0.5f);
        VibrationManager.Vibrate(Success);
        run.Run(1);
        VibrationManager.Vibrate(Success);

        Assert.Equal([.. Enumerable.Repeat(MediumImpact, 6), Success], Felt);
    });

    [Fact]
    public void AContinuousHapticIsOnlyUpdatedAndThatWhateverTheSetting() => Isolated.Run(static () =>
    {
        using var run = new GameRun().Start();
        // Vibration is now off. Neither the start nor the trigger leaves a request, but the update
        // is passed on regardless.
        GamePanelUI.VibrationButtonClicked.Raise();
        VibrationManager.ContinuousHaptic(1, 1, duration: 2, host: null);
        VibrationTriggerWithEvent.TriggerContinuousHaptic(0.5f);
        VibrationManager.UpdateContinuousHaptic(0.4f, 0.6f, duration: 2, threaded: false);

        Assert.Equal(
            new HapticRequest(HapticRequestType.UpdateContinuous, Intensity: 0.4f, Sharpness: 0.6f, Threaded: false),
            Assert.Single(Haptics.Recent));
    });
}
