using Art;
using Engine.UI;

namespace MiniGameSystem;

/// <summary>A HUD button that flips a stored setting, and shows how the setting stands.</summary>
public sealed class SettingButton : Component
{
    public required ChunkyButton Button { get; init; }

    public required (Sprite Icon, Color Color) On { get; init; }

    public required (Sprite Icon, Color Color) Off { get; init; }

    public void Show(bool isOn) => (Button.Icon.Sprite, Button.Color) = isOn ? On : Off;
}
