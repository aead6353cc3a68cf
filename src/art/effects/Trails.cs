/*
 * Builds a ribbon behind a ball, with an optional wake of particles. The three public methods
 * differ only in the painted band, the seconds and the wake they pass to Trail, which sets up the
 * nodes. Bands and wakes are static, so the trails of several balls share them. Mist must stay
 * above SoftEdges, which reads it while the statics are being set.
 */
using SkiaSharp;
using static Art.Sprays;

namespace Art;

/// <summary>
/// What a flying ball leaves behind. Each is a new child of the ball: switch it on at the throw and off afterwards. The radius
/// is in the ball's own space, so a trail shrinks with its ball.
/// </summary>
public static class Trails
{
    private static readonly Color Mist = Palette.White.WithAlpha(0.62f);
    private static readonly Curve Comet = new((0, 1), (0.3f, 0.75f), (1, 0));

    private static readonly PaintedTexture SoftEdges = Band(Palette.White.WithAlpha(0), Mist, Mist);
    private static readonly PaintedTexture GoldBand = Band(Palette.Orange.WithAlpha(0.6f), Palette.Gold, Palette.White);
    private static readonly PaintedTexture FireBand = Band(Palette.Red.WithAlpha(0), Palette.Orange, Palette.Gold);

    private static readonly ParticleEffect Stardust = Effects.Endless(
        Twinkles with { RatePerUnit = 4, Radius = (0.1f, 0.22f), Speed = (0.2f, 0.9f), Size = (0.12f, 0.26f) },
        Stars with { RatePerUnit = 2, Speed = (0.5f, 1.4f), Size = (0.12f, 0.2f) });

    /// <summary>
    /// Adds particles by time as well as by distance, so the fire keeps burning when the ball
    /// hardly moves; Stardust sets only a rate per unit.
    /// </summary>
    private static readonly ParticleEffect Fireball = Effects.Endless(
        Flames with { Rate = 25, RatePerUnit = 12, Life = (0.22f, 0.38f) },
        FlameCores with { Rate = 20, RatePerUnit = 10, Life = (0.16f, 0.26f) },
        Embers with { Rate = 6, RatePerUnit = 4 });

    /// <summary>A short white whoosh.</summary>
    public static Node Normal(IOwner ball, float radius = Balls.Radius) => Trail(ball, radius, SoftEdges, seconds: 0.3f);

    /// <summary>A golden comet that sheds stars.</summary>
    public static Node Perfect(IOwner ball, float radius = Balls.Radius) =>
        Trail(ball, radius, GoldBand, seconds: 0.45f, Stardust);

    /// <summary>A fireball.</summary>
    public static Node Fever(IOwner ball, float radius = Balls.Radius) => Trail(ball, radius, FireBand, seconds: 0.25f, Fireball);

    private static Node Trail(IOwner ball, float radius, Texture band, float seconds, ParticleEffect? wake = null)
    {
        // Widths and clearances below are written for a ball of Balls.Radius, and this scale fits
        // them to the real one: twice the radius doubles them.
        var trail = ball.Node.Child("Trail").Scaled(radius / Balls.Radius);
        trail.Add(new TrailRenderer(band)
        {
            Seconds = seconds,
            Width = 2 * Balls.Radius,
            Taper = Comet,
            Colors = FadeOut,
            Clearance = Balls.Radius,
        });
        // Gives the particles the same clearance as the ribbon.
        if (wake is not null) trail.Emit(wake).Node.Get<FacingRenderer>().Clearance = Balls.Radius;
        return trail;
    }

    private static PaintedTexture Band(Color edge, Color body, Color core) => new(4, 64, canvas =>
    {
        SKColor[] outwards = [core, core, body, body, edge];
        float[] places = [0, 0.15f, 0.45f, 0.7f, 1];
        // Runs from the middle row, 32, up to row 0, and Mirror repeats it downwards, so the core
        // lies along the middle and the edge colour on both sides. The body colour, for example,
        // holds from 14.4 to 22.4 rows out.
        using var shader = SKShader.CreateLinearGradient(new(0, 32), new(0, 0), outwards, places, SKShaderTileMode.Mirror);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawPaint(paint);
    });
}
