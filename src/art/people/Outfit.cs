namespace Art;

/// <summary>Clothes: a top in a colour with a trim, something on the legs, and shoes.</summary>
public sealed record Outfit(TopStyle Top, Color Color, Color Trim)
{
    public bool HasTrousers { get; init; } = Top != TopStyle.Vest;

    public Color Legs { get; init; } = Top == TopStyle.Vest ? Color : Color.Hex(0x41619E);

    public Color Shoes { get; init; } = Color.White;

    public Color ShoeTrim { get; init; } = Color;

    /// <summary>A compression sleeve on the shooting arm.</summary>
    public Color? ArmSleeve { get; init; }

    /// <summary>A basketball kit in a team's colours.</summary>
    public static Outfit Kit(Color color, Color trim) => new(TopStyle.Vest, color, trim);
}

public enum TopStyle { Vest, Tee, Stripes, Hoodie, Jacket, Suit }
