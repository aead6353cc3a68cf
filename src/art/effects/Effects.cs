using static Art.Sprays;

namespace Art;

/// <summary>
/// Ready particle effects, each on a new child of its parent: in the interface under a box, otherwise in the scene. They play
/// whenever they are shown; add <c>.OnCue()</c> to wait for <c>Play</c>, or <c>.Once()</c> to fire and forget.
/// </summary>
public static partial class Effects
{
    private static readonly Curve Stamp = new((0, 0.2f), (0.15f, 1.2f), (0.3f, 1), (0.75f, 1), (1, 0));

    private static readonly ParticleEffect ConfettiPop = Mix(
        Flash, Sparks with { Burst = 10, Spread = (0, 70) }, Sprays.Confetti with { Burst = 110 });

    private static readonly ParticleEffect CoinFountain = Lasting(
        0.22f,
        Flash with { Colors = [Palette.Gold.Lighter(0.6f)] },
        Coins with { Burst = 8, Rate = 50 },
        Twinkles with { Rate = 50, Spread = (0, 50), Speed = (3, 10) });

    private static readonly ParticleEffect StarBurst = Mix(
        Flash, Shockwave, Sparks with { Burst = 12 }, Stars with { Burst = 10 }, Twinkles with { Burst = 9, Speed = (1.5f, 5) });

    private static readonly ParticleEffect Glitter = Endless(
        Twinkles with { Rate = 14, Radius = (0.3f, 0.7f), Gravity = -1, FollowsNode = true });

    private static readonly ParticleEffect CrossBurst = Mix(
        Shockwave with { Colors = [Palette.Red], Size = 1.2f },
        Puffs with { Burst = 10, Speed = (2.6f, 3.6f), Colors = [Palette.Steel, Palette.Mist] },
        Sparks with { Burst = 8, Colors = [Palette.Red] },
        new Spray { Burst = 1, Life = 0.65f, Size = 0.75f, SizeOverLife = Stamp, Tilt = (-12, 12), Cells = [Bits.Cross] });

    private static readonly ParticleEffect DustRing = Mix(Puffs with { Burst = 12, Origin = new(0, 0.1f, 0), Spread = (80, 90) });

    private static readonly ParticleEffect Cloud = Mix(
        Puffs with { Burst = 22, Radius = (0, 0.35f), Size = (0.55f, 0.9f), Speed = (1, 3.4f) },
        Stars with { Burst = 8, Radius = 0.4f, Speed = (3, 6) });

    private static readonly ParticleEffect Fire = Endless(
        Flames with { Rate = 45 }, FlameCores with { Rate = 35 }, Embers with { Rate = 10 });

    private static readonly ParticleEffect SweatDrops = Endless(new Spray
    {
        Rate = 9,
        Life = (0.45f, 0.6f),
        Radius = 0.22f,
        Spread = (35, 70),
        Speed = (1, 1.6f),
        Gravity = 6,
        Size = (0.11f, 0.16f),
        SizeOverLife = PopAndGo,
        Streak = 0.01f,
        Colors = [Palette.Sky, Palette.Sky.Lighter(0.5f)],
        Cells = [Bits.Drop],
    });

    /// <summary>A party popper, upwards: about 3 m high, or 700 pixels.</summary>
    public static ParticleEmitter Confetti(IOwner parent) => parent.Emit(ConfettiPop);

    /// <summary>A fountain of coins, about 2 m high.</summary>
    public static ParticleEmitter CoinBurst(IOwner parent) => parent.Emit(CoinFountain);

    /// <summary>A flash, a ring and stars for something done right, about 2 m across.</summary>
    public static ParticleEmitter Sparkles(IOwner parent) => parent.Emit(StarBurst);

    /// <summary>Endless twinkling around something precious, about 1.4 m across.</summary>
    public static ParticleEmitter Shimmer(IOwner parent) => parent.Emit(Glitter);

    /// <summary>A red cross and smoke for something done wrong.</summary>
    public static ParticleEmitter Miss(IOwner parent) => parent.Emit(CrossBurst);

    /// <summary>A ring of puffs along the floor, for a landing or a bounce.</summary>
    public static ParticleEmitter Dust(IOwner parent) => parent.Emit(DustRing);

    /// <summary>A cloud that hides a change: something appears, goes or turns into something else.</summary>
    public static ParticleEmitter Poof(IOwner parent) => parent.Emit(Cloud);

    /// <summary>An endless fire, about 0.6 m high, whose flames stay behind when it moves.</summary>
    public static ParticleEmitter Blaze(IOwner parent) => parent.Emit(Fire);

    /// <summary>Endless drops that fly off a head.</summary>
    public static ParticleEmitter Sweat(IOwner parent) => parent.Emit(SweatDrops);

    private static ParticleEffect Mix(params Spray[] sprays) => new(Bits.Sheet, sprays);

    private static ParticleEffect Lasting(float seconds, params Spray[] sprays) => Mix(sprays) with { Duration = seconds };

    internal static ParticleEffect Endless(params Spray[] sprays) => Mix(sprays) with { Loops = true };
}
