using Art;
using Engine.UI;

namespace MiniGameSystem;

/// <summary>A HUD button that flips a stored setting, and shows how the setting stands.</summary>
public sealed class SettingButton : Component
{
    public required ChunkyButton Button { get; init; }

    public required (Sprite Icon, Color Color) On { get; init; }

    public required (Sprite Icon, Color Color) Off { get; init; }

    private Action? _onClicked;

    /// <param name="flip">Raised at each click, for whoever keeps the setting.</param>
    public void Connect(Signal flip, Func<bool> isOn)
    {
        Disconnect();
        Show(isOn());
        _onClicked = () =>
        {
            flip.Raise();
            Show(isOn());
        };
        Button.Clicked += _onClicked;
    }

    public void Disconnect()
    {
        Button.Clicked -= _onClicked;
        _onClicked = null;
    }

    private void Show(bool isOn) => (Button.Icon.Sprite, Button.Color) = isOn ? On : Off;
}
