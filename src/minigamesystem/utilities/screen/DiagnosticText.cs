using Engine.UI;

namespace MiniGameSystem;

/// <summary>Red lines of text at the left of the screen, counted from its top.</summary>
internal static class DiagnosticText
{
    private const int FontSize = (int)Screen.Height / 50;
    private const float LineHeight = FontSize * 1.2f;

    private static readonly TextStyle Style = new() { Size = FontSize, Color = new Color(1, 0, 0), Align = Align.TopLeft };

    public static void Diagnostic(this Gui gui, int line, string text) =>
        gui.Label(new Rect(0, line * LineHeight, Screen.Width, LineHeight), text, Style);
}
