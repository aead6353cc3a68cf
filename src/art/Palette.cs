namespace Art;

/// <summary>The colours that everything is made of.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x23284F);
    public static readonly Color Blue = Color.Hex(0x3F8FE8);
    public static readonly Color Coral = Color.Hex(0xF07A5E);
    public static readonly Color Gold = Color.Hex(0xFFC629);
    public static readonly Color Green = Color.Hex(0x52DB6A);
    public static readonly Color Red = Color.Hex(0xFF5A4E);
    public static readonly Color Teal = Color.Hex(0x2FB5B0);
    public static readonly Color Violet = Color.Hex(0x7A5CF0);

    public static readonly Color Orange = Color.Hex(0xFF8A2B);
    public static readonly Color Pink = Color.Hex(0xFF8FB8);
    public static readonly Color Sky = Color.Hex(0x9ED8FF);
    public static readonly Color Leaf = Color.Hex(0x5CBF62);

    public static readonly Color White = Color.White;
    public static readonly Color Cream = Color.Hex(0xFFF4E0);
    public static readonly Color Sand = Color.Hex(0xF3DCAE);
    public static readonly Color Wood = Color.Hex(0xE2A765);
    public static readonly Color Bark = Color.Hex(0x9A6444);
    public static readonly Color Mist = Color.Hex(0xE4EAF6);
    public static readonly Color Steel = Color.Hex(0xAAB5CE);
    public static readonly Color Slate = Color.Hex(0x566089);

    /// <summary>The lively colours, for things that come in many: pennants, confetti, seats.</summary>
    public static IReadOnlyList<Color> Accents { get; } = [Blue, Coral, Gold, Teal, Violet, Green, Pink];

    extension(Color color)
    {
        /// <summary>Towards white, by 0 to 1.</summary>
        public Color Lighter(float amount) => color.Mixed(White, amount);

        /// <summary>Deeper by 0 to 1. It leans to ink rather than to black, so a shade never looks dirty.</summary>
        public Color Darker(float amount) => color.Mixed(color * Ink.Lighter(0.08f), amount);

        /// <summary>Towards another colour, keeping its own alpha.</summary>
        public Color Mixed(Color other, float amount) => Color.Lerp(color, other, amount).WithAlpha(color.A);
    }
}
