using Engine.UI;

namespace Veltrum;

/// <summary>Knows the name of the control under the finger, or else of the one that was touched last.</summary>
internal sealed class TouchedControl
{
    private string _manuallyTrackedName = "[NO_CLICKS_YET]";

    // Taken at the press, because a click often destroys its own button.
    private string? _pressedName;

    /// <summary>Empty after a touch that found no control.</summary>
    public string Name => (Pointer.WentUp ? _pressedName : NameOf(Pointer.Pressed)) ?? _manuallyTrackedName;

    public void Listen()
    {
        TouchTrackingUtility.TouchDownTracked.Listen(Scene.Root, OnTouchDownTracked);
        TouchTrackingUtility.TouchUpTracked.Listen(Scene.Root, OnTouchUpTracked);
    }

    private static string? NameOf(Node? target)
    {
        var control = target?.FindAbove<Button>() ?? target?.FindAbove<IPointerClick>() ?? target?.FindAbove<IPointerDown>() ??
            (object?)target?.FindAbove<IPointerUp>();
        if (control is not Component { Node: var node }) return null;
        return node.Parent is { } parent && parent != Scene.Root ? $"{parent.Name}/{node.Name}" : node.Name;
    }

    private void OnTouchDownTracked(int touches)
    {
        _pressedName = NameOf(Pointer.Pressed);
        _manuallyTrackedName = _pressedName is null ? "" : $"[CachedTrack(Down)]{_pressedName}";
    }

    private void OnTouchUpTracked(int touches)
    {
        if (_pressedName is not null) _manuallyTrackedName = $"[CachedTrack(Up)]{_pressedName}";
    }
}
