/*
 * Computes the colour of a ball's surface from a direction alone, so that the model's texture and
 * the flat pictures use the same functions. The directions must have length 1. Each skin starts
 * from a base colour and mixes further layers over it, so later layers cover earlier ones and
 * their order matters. Leather and Tricolour share Panelled, which adds the pebbles and seams; the
 * other skins are built on noise.
 */
namespace Art;

/// <summary>The colour of each look in each direction from the ball's centre. Its front is -z. Widths are in radians.</summary>
internal static class BallSkins
{
    private const float SeamWidth = 0.038f;
    /// <summary>
    /// At 0 the curve would be the great circle z = 0. At 3.2 it swings to z = 0.86 where x is 0,
    /// and to -0.86 where y is 0.
    /// </summary>
    private const float SeamBend = 3.2f;
    private const float PebbleRows = 51;

    private static readonly Color Rubber = Color.Hex(0x40202A);
    private static readonly Color Hide = Color.Hex(0xFF8226);

    public static Color Leather(Vector3 at) => Panelled(at, Hide, Color.Hex(0xD4490F), Rubber);

    public static Color Tricolour(Vector3 at)
    {
        // Three signs name the eight panels. Around the front the curve's sign is negative: red
        // lies at the lower right, blue at the upper left and white in the other two. Beyond the
        // curve, y alone decides: red above, blue below.
        var panel = (CurvedSeam(at) > 0, at.X > 0, at.Y > 0) switch
        {
            (true, true, true) or (false, true, false) or (true, false, true) => Color.Hex(0xFF4438),
            (true, true, false) or (false, false, true) or (true, false, false) => Color.Hex(0x2878F0),
            _ => Palette.White,
        };
        return Panelled(at, panel, panel.Darker(0.3f), Palette.Ink);
    }

    public static Color Earth(Vector3 at)
    {
        // The weights add up to 1, so the sum keeps the noise's own range. Land begins above
        // 0.525, as sand that turns to grass by 0.55 and darkens from 0.6.
        var height = Globe.Noise(at * 1.9f + new Vector3(7.3f, 2.6f, 4.1f)) * 0.72f
            + Globe.Noise(at * 4.6f) * 0.21f + Globe.Noise(at * 11) * 0.07f;
        var sea = Color.Hex(0x2677E6).Mixed(Color.Hex(0x5CCBF5), Maths.SmoothStep(0.42f, 0.53f, height));
        var land = Palette.Sand.Mixed(Color.Hex(0x69D955), Maths.SmoothStep(0.535f, 0.55f, height))
            .Mixed(Color.Hex(0x2FA34D), Maths.SmoothStep(0.6f, 0.7f, height));
        // Y is scaled more than x and z, which flattens the clouds into bands along the parallels.
        var cloud = Globe.Noise(at * new Vector3(3, 8, 3) + new Vector3(11)) * 0.75f + Globe.Noise(at * 13) * 0.25f;
        return sea.Mixed(land, Globe.Within(0.525f, height))
            .Mixed(Palette.White, Globe.Within(0.9f, MathF.Abs(at.Y) + (height - 0.5f) * 0.25f))
            .Mixed(Palette.White, 0.9f * Maths.SmoothStep(0.74f, 0.77f, cloud));
    }

    public static Color Watermelon(Vector3 at)
    {
        const int Stripes = 9;
        var girth = MathF.Sqrt(1 - at.Y * at.Y);
        var wobble = (Globe.Noise(at * new Vector3(5, 11, 5)) - 0.5f) * 0.2f + (Globe.Noise(at * 24) - 0.5f) * 0.07f;
        // The angle to the nearest stripe's middle. A full turn holds nine whole periods, so the
        // stripes meet at the back. Both this and its limit are scaled by the girth, so the
        // stripes taper towards the poles.
        var fromStripe = Maths.PingPong(MathF.Atan2(at.X, at.Z) + wobble, MathF.PI / Stripes) * girth;
        return Color.Hex(0x7FD94F).Mixed(Color.Hex(0xB9F078), Globe.Noise(at * 16) * 0.7f)
            .Mixed(Color.Hex(0x1B8A45), Globe.Within(fromStripe, 0.165f * girth))
            .Mixed(Palette.Sand, Globe.Within(girth, 0.11f))
            .Mixed(Palette.Bark, Globe.Within(girth, 0.07f));
    }

    /// <summary>It looks out of both sides, so that it is never seen as a blank.</summary>
    public static Color Eye(Vector3 at)
    {
        // A half turn about y brings the back to the front, so that everything below deals with z
        // of 0 or less.
        if (at.Z > 0) at *= new Vector3(-1, 1, -1);
        // Rounding can push -z just above 1, where Acos gives no number, hence the Min.
        var (angle, around) = (MathF.Acos(MathF.Min(1, -at.Z)), at.XY.Normalized.WithZ());
        var wiggle = (Globe.Noise(at * 7) - 0.5f) * 0.3f;
        // The limit below grows from 0 at an angle of 0.95 to about 0.025 at the rim, so veins
        // appear at the outside and fade out before the iris.
        var fromVein = Maths.PingPong(MathF.Atan2(at.Y, MathF.Abs(at.X)) + wiggle, MathF.PI / 10);
        var white = Palette.White.Mixed(Palette.Pink, 0.35f * Maths.SmoothStep(0.9f, 1.6f, angle))
            .Mixed(Palette.Red, 0.5f * Globe.Within(fromVein, (angle - 0.95f) * 0.04f));
        // Sampled by the direction around the axis alone, so it is constant along a radius and
        // draws spokes.
        var streak = (Globe.Noise(around * 9) - 0.5f) * 0.25f;
        var iris = Color.Hex(0x6BF0D8).Mixed(Color.Hex(0x1B84E0), Maths.SmoothStep(0.25f, 0.62f, angle + streak));
        // Painted from the largest disc inwards: the dark ring to 0.68, the iris to 0.62, the
        // pupil to 0.32, then two glints.
        return white.Mixed(Palette.Ink, Globe.Within(angle, 0.68f)).Mixed(iris, Globe.Within(angle, 0.62f))
            .Mixed(Palette.Ink, Globe.Within(angle, 0.32f))
            .Mixed(Palette.White, Globe.Within(Vector3.Distance(at, new Vector3(-0.22f, 0.24f, -0.945f)), 0.125f))
            .Mixed(Palette.White, Globe.Within(Vector3.Distance(at, new Vector3(0.19f, -0.18f, -0.965f)), 0.055f));
    }

    // Eight panels, cut by two great circles and one curve that swings around the ball like a tennis ball's.
    private static Color Panelled(Vector3 at, Color panel, Color shade, Color seam)
    {
        var slope = new Vector3(2 * SeamBend * at.X, -2 * SeamBend * at.Y, 1);
        // Divides the curve's value by its slope along the surface to estimate the distance in
        // radians. At the front's centre that slope is 0 and the result infinite, which the Min
        // below discards in favour of the straight seams.
        var fromCurve = MathF.Abs(CurvedSeam(at)) / (slope - at * Vector3.Dot(slope, at)).Length();
        var fromSeam = MathF.Min(fromCurve, MathF.Min(MathF.Abs(at.X), MathF.Abs(at.Y)));

        // The edges are given in reverse, so the groove is 1 on the seam and fades to 0 at 3.5
        // seam widths, about 0.133.
        var groove = Maths.SmoothStep(3.5f * SeamWidth, 0, fromSeam);
        return panel.Mixed(shade, 0.42f * BetweenPebbles(at)).Mixed(shade, 0.8f * groove)
            .Mixed(seam, Globe.Within(fromSeam, SeamWidth));
    }

    /// <summary>
    /// Zero on the curved seam, -1 at the front's centre and 1 at the back's.
    /// </summary>
    private static float CurvedSeam(Vector3 at) => at.Z + SeamBend * (at.X * at.X - at.Y * at.Y);

    // Rings of dots, each ring with as many as fit around it.
    private static float BetweenPebbles(Vector3 at)
    {
        var down = MathF.Acos(Math.Clamp(at.Y, -1, 1)) / MathF.PI * PebbleRows;
        var row = MathF.Floor(down);
        // Makes dots as far apart along a ring as the rings are from each other: 102 at the
        // equator, 3 in the first ring. Rounding to a whole number lets the ring close without a
        // cut dot.
        var count = MathF.Round(2 * PebbleRows * MathF.Sin((row + 0.5f) / PebbleRows * MathF.PI));
        // The shift by row keeps the dots of neighbouring rings from lining up.
        var along = Maths.Wrap(MathF.Atan2(at.X, at.Z) / MathF.Tau * count + row * 0.382f, 1);
        return Maths.SmoothStep(0.25f, 0.55f, new Vector2(along - 0.5f, down - row - 0.5f).Length());
    }
}
