namespace Veltrum;

/// <summary>Tells the SDK's trackers of every touch, with the number of touches, before the game's own updates.</summary>
public sealed class TouchTrackingUtility : Component, IUpdate
{
    public static Signal<int> TouchDownTracked { get; } = new();

    public static Signal<int> TouchUpTracked { get; } = new();

    public override int ExecutionOrder => int.MinValue;

    public void Update()
    {
        if (Pointer.WentDown) TouchDownTracked.Raise(Pointer.TouchCount);
        if (Pointer.WentUp) TouchUpTracked.Raise(Pointer.TouchCount);
    }

    internal static void Initialize() => Scene.Root.Child("~TouchTrackingInstance").Add(new TouchTrackingUtility());
}
