namespace Engine;

public enum HapticKind
{
    Selection, Success, Warning, Failure, LightImpact, MediumImpact, HeavyImpact, RigidImpact, SoftImpact, None,
}

public enum HapticRequestType { Plain, OfKind, Transient, UpdateContinuous, StopAll }

/// <summary>Something the game asked of the vibration motor.</summary>
/// <param name="Threaded">For an update of the continuous haptic: whether the motor may be told off the main thread.</param>
public readonly record struct HapticRequest(
    HapticRequestType Type, HapticKind Kind = HapticKind.None, float Intensity = 0, float Sharpness = 0, bool Threaded = false);

/// <summary>The vibration motor. A desktop has nothing to shake, so the latest requests are only recorded.</summary>
public static class Haptics
{
    private const int RequestsKept = 64;

    /// <summary>Oldest first.</summary>
    public static IReadOnlyCollection<HapticRequest> Recent => World.Current.HapticRequests;

    public static void Vibrate() => Record(new HapticRequest(HapticRequestType.Plain));

    public static void Play(HapticKind kind) => Record(new HapticRequest(HapticRequestType.OfKind, kind));

    public static void PlayTransient(float intensity, float sharpness) =>
        Record(new HapticRequest(HapticRequestType.Transient, Intensity: intensity, Sharpness: sharpness));

    public static void UpdateContinuous(float intensity, float sharpness, bool threaded = true) => Record(
        new HapticRequest(HapticRequestType.UpdateContinuous, Intensity: intensity, Sharpness: sharpness, Threaded: threaded));

    public static void StopAll() => Record(new HapticRequest(HapticRequestType.StopAll));

    private static void Record(HapticRequest request)
    {
        var requests = World.Current.HapticRequests;
        if (requests.Count == RequestsKept) requests.Dequeue();
        requests.Enqueue(request);
    }
}
