using Engine.UI;

namespace Art;

/// <summary>
/// The game's lettering. Vary one with <c>with { Size = 60 }</c>; nothing smaller than 34 reads in a small window.
/// </summary>
public static class TextStyles
{
    /// <summary>White inside an ink outline: reads over anything.</summary>
    public static readonly TextStyle Heading = new() { Size = 96, Outline = 0.11f, Shadow = 0.06f, OutlineColor = Palette.Ink };

    /// <summary>"PERFECT!"</summary>
    public static readonly TextStyle Praise = Heading with { Size = 140, Color = Palette.Gold };

    public static readonly TextStyle Caption = Heading with { Size = 60 };

    /// <summary>Ink, for a pale panel.</summary>
    public static readonly TextStyle Body = new() { Size = 52, Color = Palette.Ink };
}
