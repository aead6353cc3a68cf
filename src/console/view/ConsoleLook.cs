using Engine.UI;

namespace InGameConsole;

/// <summary>The console's colours and type. Sizes are in canvas units: 2.3 to a pixel of a 540 x 960 window.</summary>
internal static class ConsoleLook
{
    public static readonly Color Well = Color.Hex(0x0B0D14);
    public static readonly Color Page = Color.Hex(0x12151F);
    public static readonly Color Surface = Color.Hex(0x1B2030);
    public static readonly Color Raised = Color.Hex(0x2E3650);
    public static readonly Color Text = Color.Hex(0xE6EAF5);
    public static readonly Color Muted = Color.Hex(0x96A0BE);
    public static readonly Color Accent = Color.Hex(0x3B74E0);
    public static readonly Color Alarm = new(1, 0, 1);

    /// <summary>Markup is shown as it stands: most of what the console shows is other people's text.</summary>
    public static readonly TextStyle Body =
        TextStyle.Plain with { Size = 34, Color = Text, Align = Align.Left, IsRich = false, Wraps = false };

    public static readonly TextStyle Heading = Body with { Size = 48, IsBold = true };
    public static readonly TextStyle Small = Body with { Size = 28, Color = Muted };

    private const float CornerRadius = 32;

    private static readonly Sprite RoundedBox = new(80, 80, canvas =>
    {
        using var paint = new SkiaSharp.SKPaint { Color = Color.White, IsAntialias = true };
        canvas.DrawRoundRect(0, 0, 80, 80, CornerRadius, CornerRadius, paint);
    })
    { Border = CornerRadius + 2 };

    public static Color ColorOf(LogType type) => type switch
    {
        LogType.Error => Color.Hex(0xFF6B66),
        LogType.Assert => Color.Hex(0xFF66BF),
        LogType.Warning => Color.Hex(0xFFAD5C),
        LogType.Exception => Color.Hex(0xF570FF),
        _ => Text,
    };

    /// <summary>Fills the node with a rounded rectangle.</summary>
    public static Image Rounded(this Node node, Color color, float radius = 14) =>
        node.Add(new Image(RoundedBox) { Color = color, BorderScale = radius / CornerRadius });
}
