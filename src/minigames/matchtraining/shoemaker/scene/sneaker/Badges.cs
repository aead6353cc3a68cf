/*
 * Describes each badge as patches between two edges, with points given as on Last: degrees round
 * from the heel, then height. Where both edges share an end point the patch narrows to a tip, and
 * a smoothing of 0 goes with the straight-sided shapes.
 */
namespace MiniGames.ShoeMaker_Minigame.ShoeMakerScripts;

/// <summary>The marks on the side of a shoe, each a few patches.</summary>
internal static class Badges
{
    public static Patch[] Bolt { get; } =
    [
        new([new(52, 0.62f), new(88, 0.26f)], [new(52, 0.62f), new(95, 0.47f)], smoothing: 0),
        new([new(78, 0.22f), new(124, 0.16f)], [new(90, 0.42f), new(124, 0.16f)], smoothing: 0),
    ];

    public static Patch[] Wave { get; } = [Ripple(0.24f), Ripple(0.4f)];

    public static Patch[] Comet { get; } =
    [
        .. Enumerable.Range(0, 5).Select(ray => Ray(new(100, 0.36f), 90 + ray * 72)),
        new([new(56, 0.62f), new(86, 0.48f)], [new(56, 0.62f), new(92, 0.54f)], smoothing: 0),
        new([new(58, 0.44f), new(79, 0.3f)], [new(58, 0.44f), new(83, 0.36f)], smoothing: 0),
    ];

    /// <summary>
    /// The edges stay 0.11 apart between the pointed ends, so the two ripples of Wave, 0.16 apart,
    /// leave a gap of 0.05.
    /// </summary>
    private static Patch Ripple(float height) => new(
        [new(58, height + 0.1f), new(74, height - 0.08f), new(92, height + 0.06f), new(108, height - 0.06f), new(122, height)],
        [new(58, height + 0.1f), new(74, height + 0.03f), new(92, height + 0.17f), new(108, height + 0.05f), new(122, height)]);

    private static Patch Ray(Vector2 middle, float degrees)
    {
        // A triangle whose base passes through the middle. For 90 degrees round (100, 0.36), the
        // base runs from 104.5 to 95.5 and the tip is at (113, 0.61).
        return new([Out(degrees - 90, 0.3f), Out(degrees, 1)], [Out(degrees + 90, 0.3f), Out(degrees, 1)], smoothing: 0);

        // The last leans back as it rises, so the star leans forward by as much.
        Vector2 Out(float angle, float reach)
        {
            var (sin, cos) = MathF.SinCos(angle * Maths.ToRadians);
            return middle + new Vector2(15 * cos + 13 * sin, 0.25f * sin) * reach;
        }
    }
}
