/*
 * Holds the recipes for single kinds of particle, which Effects and Trails copy and combine. Most
 * leave the amount open, so a copy has to add a Burst, Rate or RatePerUnit; Shockwave and Flash
 * already bring a Burst of 1. Static properties are set from top to bottom, so the curves and
 * FadeOut must stay above the sprays that use them, and a spray made using "with" must stay below
 * its source.
 */
namespace Art;

/// <summary>
/// The sprays that effects are mixed from, each to be varied with <c>with</c>. They are sized for a person, in metres.
/// </summary>
public static class Sprays
{
    /// <summary>Springs up, stays, and shrinks away.</summary>
    public static Curve PopAndGo { get; } = new((0, 0.3f), (0.06f, 1), (0.8f, 1), (1, 0));

    /// <summary>Swells early and dwindles for the rest of its life.</summary>
    public static Curve Flare { get; } = new((0, 0.3f), (0.2f, 1), (1, 0));

    /// <summary>
    /// Changes alpha alone, from full at 0.35 to nothing at the end. Trails also uses it along the
    /// length of a ribbon.
    /// </summary>
    public static Gradient FadeOut { get; } = new((0.35f, Palette.White), (1, Palette.White.WithAlpha(0)));

    /// <summary>
    /// Repeated entries weigh an even pick: paper fills three of the seven cells, and gold, which
    /// is already among the accents, two of the ten colours.
    /// </summary>
    public static Spray Confetti { get; } = new()
    {
        Life = (1.6f, 2.3f),
        Spread = (0, 42),
        Speed = (3, 12),
        Gravity = 4.5f,
        Drag = 3.2f,
        Flutter = 0.08f,
        Size = (0.16f, 0.27f),
        SizeOverLife = PopAndGo,
        Tilt = (0, 360),
        Spin = (60, 300),
        Tumble = (250, 700),
        Colors = [.. Palette.Accents, Palette.Gold, Palette.Red, Palette.White],
        Cells = [Bits.Paper, Bits.Paper, Bits.Paper, Bits.Streamer, Bits.Dot, Bits.Triangle, Bits.Star],
    };

    /// <summary>
    /// Sets no Colors, since the coin is one of the pictures that carry their own instead of being
    /// white.
    /// </summary>
    public static Spray Coins { get; } = new()
    {
        Life = (0.95f, 1.25f),
        Spread = (2, 26),
        Speed = (4.4f, 7.4f),
        Gravity = 11,
        Drag = 0.6f,
        Size = (0.34f, 0.46f),
        SizeOverLife = PopAndGo,
        Tilt = (-25, 25),
        Spin = (10, 60),
        Tumble = (300, 600),
        Cells = [Bits.Coin],
    };

    /// <summary>
    /// Sets no Speed, so a mix that wants the twinkles thrown outwards gives its own, such as 3 to
    /// 10 in the coin fountain.
    /// </summary>
    public static Spray Twinkles { get; } = new()
    {
        Life = (0.45f, 0.8f),
        Size = (0.2f, 0.4f),
        SizeOverLife = Flare,
        Spin = (0, 70),
        Drag = 5,
        Colors = [Palette.White, Palette.Gold.Lighter(0.55f), Palette.Gold],
        Cells = [Bits.Twinkle],
    };

    /// <summary>
    /// Takes Life, Drag and the Flare curve from Twinkles, so a change there reaches the stars too.
    /// A five-pointed star looks the same after a turn of 72 degrees, so a Tilt of 0 to 72 covers
    /// every way it can lie.
    /// </summary>
    public static Spray Stars { get; } = Twinkles with
    {
        Radius = 0.12f,
        Speed = (3.6f, 5.6f),
        Gravity = 2,
        Size = (0.24f, 0.38f),
        Tilt = (0, 72),
        Spin = (120, 360),
        Colors = [Palette.Gold, Palette.Gold.Lighter(0.3f)],
        Cells = [Bits.Star],
    };

    /// <summary>Quick lines that shoot out of a hit.</summary>
    public static Spray Sparks { get; } = new()
    {
        Life = (0.2f, 0.34f),
        Radius = 0.25f,
        Speed = (5, 9),
        Drag = 8,
        Size = 0.09f,
        SizeOverLife = Curve.Line(1, 0.1f),
        Streak = 0.06f,
        Cells = [Bits.Spark],
    };

    /// <summary>One ring that widens and fades.</summary>
    public static Spray Shockwave { get; } = new()
    {
        Burst = 1,
        Life = 0.35f,
        Size = 1.5f,
        SizeOverLife = new Curve((0, 0.15f), (0.35f, 0.75f), (1, 1)),
        ColorOverLife = FadeOut,
        Cells = [Bits.Ring],
    };

    /// <summary>
    /// Keeps the single particle, the size of 1.5 and the fade of Shockwave, but flares up and
    /// shrinks where the ring widens to the end.
    /// </summary>
    public static Spray Flash { get; } = Shockwave with { Life = 0.22f, SizeOverLife = Flare, Cells = [Bits.Glow] };

    /// <summary>
    /// Negative gravity makes the puffs drift up, while the strong drag soon ends their outward
    /// rush.
    /// </summary>
    public static Spray Puffs { get; } = new()
    {
        Life = (0.4f, 0.65f),
        Radius = 0.12f,
        Speed = (1.6f, 3),
        Gravity = -1.2f,
        Drag = 5.5f,
        Size = (0.26f, 0.44f),
        SizeOverLife = Flare,
        Tilt = (-30, 30),
        Spin = (20, 80),
        Colors = [Palette.White, Palette.Cream],
        Cells = [Bits.Puff],
    };

    /// <summary>
    /// The climb comes mainly from the negative gravity, as the starting speed is at most 0.5.
    /// FlameCores keeps this gravity, curve, tilt and spin, so both layers rise together.
    /// </summary>
    public static Spray Flames { get; } = new()
    {
        Life = (0.28f, 0.45f),
        Radius = (0, 0.1f),
        Speed = (0.1f, 0.5f),
        Gravity = -7,
        Size = (0.38f, 0.52f),
        SizeOverLife = new Curve((0, 0.65f), (0.2f, 1), (1, 0)),
        Tilt = (-22, 22),
        Spin = (0, 50),
        ColorOverLife = new Gradient((0, Palette.Orange), (0.65f, Palette.Red), (1, Palette.Red.Darker(0.3f))),
        Cells = [Bits.Flame],
    };

    /// <summary>The bright heart of a fire, to be drawn over <see cref="Flames"/>.</summary>
    public static Spray FlameCores { get; } = Flames with
    {
        Life = (0.2f, 0.3f),
        Radius = (0, 0.06f),
        Size = (0.26f, 0.38f),
        ColorOverLife = new Gradient((0, Palette.Gold.Lighter(0.7f)), (0.4f, Palette.Gold), (1, Palette.Orange)),
    };

    /// <summary>
    /// Pulled up less than the flames, at -2 against -7, but living up to 0.8 s against 0.45 s, so
    /// some embers outlast the flames they started with.
    /// </summary>
    public static Spray Embers { get; } = new()
    {
        Life = (0.4f, 0.8f),
        Radius = 0.12f,
        Speed = (0.5f, 1.6f),
        Gravity = -2,
        Drag = 2,
        Flutter = 0.04f,
        Size = (0.06f, 0.11f),
        SizeOverLife = Flare,
        Colors = [Palette.Gold, Palette.Orange, Palette.Gold.Lighter(0.6f)],
        Cells = [Bits.Dot],
    };
}
