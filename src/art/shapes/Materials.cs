namespace Art;

/// <summary>The common finishes. Colours come from the vertices, so one material serves any number of things.</summary>
public static class Materials
{
    public static Material Matt { get; } = Material.Default;

    /// <summary>A faint sheen: paint, rubber, skin.</summary>
    public static Material Satin { get; } = new() { Gloss = 0.25f };

    public static Material Glossy { get; } = new() { Gloss = 0.7f };

    /// <summary>Matt and seen from both sides: flags, leaves, paper.</summary>
    public static Material Cloth { get; } = new() { IsDoubleSided = true };

    /// <summary>Shines by itself: lamps, screens, lit windows.</summary>
    public static Material Unlit { get; } = new() { IsLit = false };

    public static Material Glass { get; } =
        new() { Color = Color.White.WithAlpha(0.35f), Blending = Blending.Transparent, Gloss = 1 };

    /// <summary>Unlit, and as see-through as its vertices' alpha: markers, soft shadows.</summary>
    public static Material Veil { get; } = new() { IsLit = false, Blending = Blending.Transparent, IsDoubleSided = true };

    /// <summary>Adds light to what is behind it: halos and beams.</summary>
    public static Material Glow { get; } = Veil with { Blending = Blending.Additive, TakesFog = false };
}
