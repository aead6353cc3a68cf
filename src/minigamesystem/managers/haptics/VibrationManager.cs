using System.Diagnostics.CodeAnalysis;
using Veltrum;
using static Veltrum.VeltrumEvent.Advertisement;

namespace MiniGameSystem;

/// <summary>
/// The game's haptics. Each holds a gate for a moment, during which only a stronger kind of request gets through. Every timer
/// belongs to the assets manager, which lives for the whole run, so the end of a level cuts short none of them: the HUD's coin
/// haptics play out over the level's end.
/// </summary>
public static class VibrationManager
{
    private const float HoldSeconds = 0.2f;

    private static readonly RandomStream Variation = new(seed: 1);

    // Held weakly: a tween that has ended is no use.
    private static readonly WeakReference<Tween?> GateTimer = new(null);
    private static readonly WeakReference<Tween?> Repetition = new(null);

    private static Priority _heldAt;

    private enum Priority { Plain = 1, OfKind = 2, Transient = 3, Repeated = 6 }

    public static bool IsVibrateEnabled() => GameDataManager.IsVibrateEnabled;

    public static void Vibrate()
    {
        if (TryTakeGate(Priority.Plain, HoldSeconds)) Haptics.Vibrate();
    }

    public static void Vibrate(HapticKind hapticType)
    {
        if (TryTakeGate(Priority.OfKind, HoldSeconds)) Haptics.Play(hapticType);
    }

    public static void TransientVibration(float intensity, float sharpness)
    {
        if (TryTakeGate(Priority.Transient, HoldSeconds)) Haptics.PlayTransient(intensity, sharpness);
    }

    /// <summary>One haptic now, more at the given rate, and a last one after <paramref name="seconds"/> of real time.</summary>
    public static void TriggerVibration(
        HapticKind hapticType, float seconds, float vibrateAmountForSecond = 1, bool ignoreTimeScale = false) =>
        TriggerVibration([hapticType], seconds, isRandom: false, vibrateAmountForSecond, ignoreTimeScale);

    /// <summary>Repeats haptics whose kinds are taken from a list, in turn or at random.</summary>
    public static void TriggerVibration(
        HapticKind[] hapticType, float seconds, bool isRandom = false, float vibrateAmountForSecond = 1,
        bool ignoreTimeScale = false)
    {
        if (!TryTakeGate(Priority.Repeated, seconds, out var host)) return;

        var played = 0;
        Held(Repetition)?.Cancel();
        var repetition = host.Delay(1 / vibrateAmountForSecond, PlayNext).Loop().EachLoop(PlayNext).InRealTime(ignoreTimeScale);
        Repetition.SetTarget(repetition);
        Held(GateTimer)?.Then(() => repetition.Cancel(complete: true));
        PlayNext();

        void PlayNext() => Haptics.Play(isRandom ? Variation.Pick(hapticType) : hapticType[played++ % hapticType.Length]);
    }

    /// <summary>Starts nothing: a continuous haptic is only ever updated and stopped.</summary>
    public static void ContinuousHaptic(float intensity, float sharpness, float duration, IOwner? host, bool threaded = true) =>
        _ = IsVibrateEnabled();

    /// <summary>Passed on whatever the setting and the gate. The duration is not used.</summary>
    public static void UpdateContinuousHaptic(float intensity, float sharpness, float duration, bool threaded = true) =>
        Haptics.UpdateContinuous(intensity, sharpness, threaded);

    public static void StopContinuousHaptic() => StopAllHaptics();

    /// <summary>Stops the motor. The gate stays held, and a repetition goes on.</summary>
    public static void StopAllHaptics()
    {
        if (IsVibrateEnabled()) Haptics.StopAll();
    }

    /// <summary>
    /// Frees the gate, ends any repetition with its last haptic, and stops the motor. The shipped game does not call it.
    /// </summary>
    public static void ReleaseVibration()
    {
        Held(GateTimer)?.Cancel();
        Held(Repetition)?.Cancel(complete: true);
        Haptics.StopAll();
    }

    /// <summary>One plain vibration, whatever the setting and the gate. The shipped game does not call it.</summary>
    public static void ManifestAdder() => Haptics.Vibrate();

    internal static void Initialize(IOwner owner)
    {
        VeltrumSDK.AddListener(owner, Interstitial.ON_JUST_BEFORE_AD_START, StopAllHaptics);
        VeltrumSDK.AddListener(owner, Rewarded.ON_JUST_BEFORE_AD_START, StopAllHaptics);
    }

    private static bool TryTakeGate(Priority priority, float seconds) => TryTakeGate(priority, seconds, out _);

    // The gate is held for as long as its timer runs. Before start-up there is no assets manager to time it, and no haptic.
    private static bool TryTakeGate(Priority priority, float seconds, [NotNullWhen(true)] out AssetsManager? host)
    {
        host = GameManager.AssetsManager;
        var isHeldHigher = Held(GateTimer) is { IsActive: true } && _heldAt >= priority;
        if (!IsVibrateEnabled() || !host.Exists() || isHeldHigher) return false;

        Held(GateTimer)?.Cancel();
        _heldAt = priority;
        GateTimer.SetTarget(host.Delay(seconds, null).InRealTime());
        return true;
    }

    private static Tween? Held(WeakReference<Tween?> tween) => tween.TryGetTarget(out var target) ? target : null;
}
