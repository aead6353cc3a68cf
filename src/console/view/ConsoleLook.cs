using Engine.UI;

namespace com.Veltrum.InGameConsole.ViewElements;

/// <summary>The console's type. Sizes are in units of its canvas: 2.3 to a pixel of a 540 x 960 window.</summary>
internal static class ConsoleLook
{
    public const float TextSize = 48;

    /// <summary>Behind both panels: the game shows faintly through.</summary>
    public static readonly Color PanelColor = new(0, 0, 0, 0.87f);

    public static readonly Color Magenta = new(1, 0, 1);

    /// <summary>The system's plain face, white, as markup-free text that wraps to its box.</summary>
    public static readonly TextStyle Text =
        TextStyle.Plain with { Size = TextSize, Color = Color.White, IsRich = false, Wraps = true, ShrinksToFit = false };
}
