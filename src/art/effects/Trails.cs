using SkiaSharp;
using static Art.Sprays;

namespace Art;

/// <summary>What a flying ball leaves behind. Each is a new child of the ball: switch it on at the throw and off afterwards.</summary>
public static class Trails
{
    private const float StandardRadius = 0.15f;

    private static readonly Curve Comet = new((0, 1), (0.3f, 0.75f), (1, 0));

    private static readonly PaintedTexture SoftEdges = Band(Palette.White.WithAlpha(0), Palette.White, Palette.White);
    private static readonly PaintedTexture GoldBand = Band(Palette.Orange.WithAlpha(0.6f), Palette.Gold, Palette.White);
    private static readonly PaintedTexture FireBand = Band(Palette.Red.WithAlpha(0), Palette.Orange, Palette.Gold);

    private static readonly ParticleEffect Stardust = Wake(
        Twinkles with { RatePerUnit = 4, Radius = (0.1f, 0.22f), Speed = (0.2f, 0.9f), Size = (0.14f, 0.3f) },
        Stars with { RatePerUnit = 2, Speed = (0.5f, 1.4f), Size = (0.12f, 0.2f) });

    private static readonly ParticleEffect Fireball = Wake(
        Flames with { Rate = 25, RatePerUnit = 13 },
        FlameCores with { Rate = 20, RatePerUnit = 11 },
        Embers with { Rate = 6, RatePerUnit = 4 });

    /// <summary>A short white whoosh.</summary>
    public static Node Normal(IOwner ball, float radius = StandardRadius) => Streak(ball, radius, SoftEdges, seconds: 0.28f, opacity: 0.6f);

    /// <summary>A golden comet that sheds stars.</summary>
    public static Node Perfect(IOwner ball, float radius = StandardRadius) =>
        Shedding(Streak(ball, radius, GoldBand, seconds: 0.42f, opacity: 0.95f), Stardust, radius);

    /// <summary>A fireball.</summary>
    public static Node Fever(IOwner ball, float radius = StandardRadius) =>
        Shedding(Streak(ball, radius * 1.25f, FireBand, seconds: 0.34f, opacity: 0.95f), Fireball, radius);

    private static Node Streak(IOwner ball, float radius, Texture band, float seconds, float opacity) =>
        ball.Node.Child("Trail").Add(new TrailRenderer(band)
        {
            Seconds = seconds,
            Width = radius * 1.8f,
            Taper = Comet,
            Colors = new Gradient((0.3f, Palette.White.WithAlpha(opacity)), (1, Palette.White.WithAlpha(0))),
        }).Node;

    private static Node Shedding(Node trail, ParticleEffect wake, float radius)
    {
        trail.Emit(wake).Scaled(radius / StandardRadius);
        return trail;
    }

    private static ParticleEffect Wake(params Spray[] sprays) => new(Bits.Sheet, sprays) { Loops = true };

    private static PaintedTexture Band(Color edge, Color body, Color core) => new(4, 64, canvas =>
    {
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(0, 32), new SKPoint(0, 0), [core, core, body, body, edge], [0, 0.15f, 0.45f, 0.7f, 1], SKShaderTileMode.Mirror);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawPaint(paint);
    });
}
