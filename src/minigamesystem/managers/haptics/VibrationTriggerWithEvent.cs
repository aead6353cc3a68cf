namespace MiniGameSystem;

/// <summary>Haptics in the shapes that animation events ask for.</summary>
public static class VibrationTriggerWithEvent
{
    private const float Sharp = 1;
    private const float Dull = 0.3f;
    private const float ContinuousIntensity = 0.3f;

    // What a continuous haptic is told it lasts, which no haptic reads.
    private const float UpdateSeconds = 1;

    public static void TriggerVibration(HapticKind hapticType) => VibrationManager.Vibrate(hapticType);

    /// <summary>Kept for clips that ask for a sharp tap; the shipped clips do not.</summary>
    public static void TriggerTransientHapticUp(float intensity) => VibrationManager.TransientVibration(intensity, Sharp);

    /// <summary>Kept for clips that ask for a dull tap; the shipped clips do not.</summary>
    public static void TriggerTransientHapticDown(float intensity) => VibrationManager.TransientVibration(intensity, Dull);

    /// <summary>Kept for clips that ask for a long buzz; the shipped clips do not.</summary>
    public static void TriggerContinuousHaptic(float sharpness) =>
        VibrationManager.ContinuousHaptic(ContinuousIntensity, sharpness, UpdateSeconds, host: null);

    public static void UpdateContinuousHaptic(float sharpness) =>
        VibrationManager.UpdateContinuousHaptic(ContinuousIntensity, sharpness, UpdateSeconds);

    public static void StopContinuousHaptic() => VibrationManager.StopContinuousHaptic();
}
