namespace Engine.UI;

/// <summary>The game's rounded display font, or the system's plain one.</summary>
public enum Face { Display, Plain }

/// <summary>How text looks and fits its box. Outline and shadow are fractions of the size, so one style suits any size.</summary>
public sealed record TextStyle
{
    public static TextStyle Default { get; } = new();

    /// <summary>The system's font at a fixed size, for tools.</summary>
    public static TextStyle Plain { get; } = new() { Face = Face.Plain, ShrinksToFit = false };

    public Face Face { get; init; }

    public float Size { get; init; } = 48;

    public Color Color { get; init; } = Color.White;

    public Align Align { get; init; } = Align.Center;

    public bool IsBold { get; init; }

    /// <summary>Whether the tags b, color, size and link are obeyed rather than shown.</summary>
    public bool IsRich { get; init; } = true;

    public bool Wraps { get; init; } = true;

    public bool ShrinksToFit { get; init; } = true;

    /// <summary>When set, the text takes the largest whole size in this range that fits its box, not its own size.</summary>
    public (float Smallest, float Largest)? BestFit { get; init; }

    /// <summary>From one baseline to the next.</summary>
    public float LineHeight { get; init; } = 1.15f;

    /// <summary>How far the outline reaches beyond the letters; 0.11 suits a heading.</summary>
    public float Outline { get; init; }

    public Color OutlineColor { get; init; } = Color.Black;

    /// <summary>How far below the text a copy of its silhouette lies; 0.06 suits a heading.</summary>
    public float Shadow { get; init; }

    /// <summary>The outline's colour when absent.</summary>
    public Color? ShadowColor { get; init; }
}
