namespace Art;

/// <summary>What somebody looks like. Equal appearances share their mesh and their pictures.</summary>
public sealed record Appearance
{
    public static Color BlackHair => Color.Hex(0x3A2B36);

    public Physique Physique { get; init; } = Physique.Athletic;

    public required Color Skin { get; init; }

    public required HairStyle Hair { get; init; }

    public Color HairColor { get; init; } = BlackHair;

    public Color Eyes { get; init; } = Color.Hex(0x7A4522);

    public Beard Beard { get; init; }

    public bool HasFreckles { get; init; }

    public Color? Headband { get; init; }

    public Color? Glasses { get; init; }

    public required Outfit Outfit { get; init; }

    /// <summary>Printed on a vest.</summary>
    public int? Number { get; init; }
}

public enum HairStyle { Bald, Fade, Afro, Dreads, Quiff, Bun, Ponytail, Bob, Long, Cap }

public enum Beard { None, Moustache, Goatee, Full }

/// <summary>
/// How finely a person is modelled. Light is for those who are never near the camera; a silhouette only casts a person's shadow.
/// </summary>
public enum PersonDetail { Full, Light, Silhouette }
