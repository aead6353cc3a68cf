namespace MiniGameSystem;

/// <summary>The families of screens that a camera can be placed for.</summary>
public enum IphoneAspectRatios { Default, IphoneXXsXrXsMax, AllIpads }

/// <summary>Where a camera stands, and how much it sees, on one family of screens.</summary>
public sealed record DeviceScreenConfigures(IphoneAspectRatios Devices, Vector3 CameraPosition, float FieldOfView);

/// <summary>
/// Places the camera on its node for known tablet and tall-phone screens. Kept for scenes placed by screen family; the shipped
/// game does not use it.
/// </summary>
public sealed class ScreenRatioFixer : Component
{
    private static readonly Dictionary<Resolution, IphoneAspectRatios> DeviceToRatioMap = new()
    {
        [new(1920, 1080)] = IphoneAspectRatios.Default,
        [new(2436, 1125)] = IphoneAspectRatios.IphoneXXsXrXsMax,
        [new(1792, 828)] = IphoneAspectRatios.IphoneXXsXrXsMax,
        [new(2688, 1242)] = IphoneAspectRatios.IphoneXXsXrXsMax,
        [new(2048, 1536)] = IphoneAspectRatios.AllIpads,
        [new(2732, 2048)] = IphoneAspectRatios.AllIpads,
        [new(2234, 1668)] = IphoneAspectRatios.AllIpads,
    };

    /// <summary>At most one for each family, and one for the default.</summary>
    public required IReadOnlyList<DeviceScreenConfigures> DeviceScreenConfigures { get; init; }

    public void Run() =>
        ApplyConfigure(DeviceToRatioMap.GetValueOrDefault(new(Display.NativeResolution.Height, Display.NativeResolution.Width)));

    public void ApplyConfigure(IphoneAspectRatios devices = IphoneAspectRatios.Default)
    {
        var byFamily = DeviceScreenConfigures.ToDictionary(configure => configure.Devices);
        var chosen = byFamily.GetValueOrDefault(devices) ?? byFamily[IphoneAspectRatios.Default];
        (Node.Position, Node.Get<Camera>().FieldOfView) = (chosen.CameraPosition, chosen.FieldOfView);
    }

    private readonly record struct Resolution(int H, int W);
}
