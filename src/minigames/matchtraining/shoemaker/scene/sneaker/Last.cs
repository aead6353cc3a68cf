namespace MiniGames.ShoeMaker_Minigame.ShoeMakerScripts;

/// <summary>
/// The form that a shoe is built on, 3 units long with its toe at +x. A spot on it is (degrees round from the heel, height from
/// 0 at the sole to 1 at the collar); 180 runs up the front, and negative degrees are the far side.
/// </summary>
/// <param name="Rise">How tall the ankle is: 1 for a high-top.</param>
/// <param name="Dip">How far the collar is cut down under the ankle bone.</param>
internal sealed record Last(float Rise, float Dip)
{
    private const float AnkleFrom = 0.7f;

    private static readonly Curve FrontX = new(
        (-0.2f, 1.42f), (0, 1.46f), (0.12f, 1.45f), (0.25f, 1.27f), (0.38f, 0.88f), (0.5f, 0.54f),
        (0.75f, 0.08f), (1, -0.2f), (1.4f, -0.2f));

    private static readonly Curve FrontY = new(
        (-0.2f, 0.05f), (0, 0.28f), (0.12f, 0.46f), (0.25f, 0.63f), (0.38f, 0.73f), (0.5f, 0.87f),
        (0.75f, 1.28f), (1, 1.72f), (1.4f, 2.35f));

    private static readonly Curve BackX =
        new((-0.2f, -1.3f), (0, -1.38f), (0.25f, -1.45f), (0.7f, -1.3f), (1, -1.33f), (1.4f, -1.4f));
    private static readonly Curve Girth =
        new((-0.2f, 0.98f), (0.12f, 1), (0.4f, 0.93f), (0.75f, 0.8f), (1, 0.8f), (1.4f, 0.8f));
    private static readonly Curve HalfWidth = new((-1.6f, 0.46f), (-0.4f, 0.47f), (0.6f, 0.58f), (1.6f, 0.54f));

    /// <summary>Lifts the toe off the ground, and the heel a little.</summary>
    public static Vector3 Sprung(Vector3 point)
    {
        var (toe, heel) = (MathF.Max(0, point.X - 0.45f), MathF.Max(0, -point.X - 1));
        return point + Vector3.Up * (0.13f * toe * toe + 0.2f * heel * heel);
    }

    public Vector3 At(Vector2 spot, float lift = 0) => Skin(spot) + Normal(spot) * lift;

    public Vector3 Normal(Vector2 spot)
    {
        Vector2 round = new(1, 0), up = new(0, 0.01f);
        return Vector3.Normalize(Vector3.Cross(Skin(spot + up) - Skin(spot - up), Skin(spot + round) - Skin(spot - round)));
    }

    /// <summary>The outline of the foot on the ground, grown by a margin.</summary>
    public Vector3 Footprint(float degrees, float margin)
    {
        var spot = new Vector2(degrees, 0);
        return (Skin(spot) + (Normal(spot) with { Y = 0 }).Normalized * margin) with { Y = 0 };
    }

    private Vector3 Skin(Vector2 spot)
    {
        var (sin, cos) = MathF.SinCos(spot.X * Maths.ToRadians);
        var (along, height) = ((1 - cos) / 2, spot.Y);
        var x = float.Lerp(BackX.At(height), FrontX.At(height), along);
        var y = float.Lerp(0.28f + 1.36f * height, FrontY.At(height), along);
        y -= (1 - Rise) * MathF.Max(0, y - AnkleFrom) * Maths.SmoothStep(AnkleFrom - 0.3f, AnkleFrom + 0.5f, y);
        y -= Dip * sin * sin * Maths.SmoothStep(0.5f, 1.15f, height);
        return Sprung(new Vector3(x, y, -sin * (1 + 0.36f * cos * cos) * HalfWidth.At(x) * Girth.At(height)));
    }
}
