/*
 * Builds the two layers under a shoe from the footprint of its last: a cushion swept round from a
 * fixed profile, and a gum rim with ribs below it. Both pass their points through Last.Sprung
 * after setting the height, so they bend together.
 */
using Art;

namespace MiniGames.ShoeMaker_Minigame.ShoeMakerScripts;

/// <summary>The cushion under a shoe, and the tread under that.</summary>
internal static class Sole
{
    private const int Around = 72;

    private static readonly Color Gum = Color.Hex(0xD9964F);

    // (outwards, share of the height): two rolls with a groove between them.
    private static readonly Vector2[] Cushion = Outlines.Smoothed(
    [
        new Vector2(0.03f, 0.12f), new(0.13f, 0.2f), new(0.14f, 0.45f), new(0.075f, 0.56f), new(0.125f, 0.66f), new(0.1f, 0.97f),
        new(-0.05f, 1.03f),
    ], passes: 1);

    /// <summary>
    /// Keyed by degrees from the heel without their sign, so both sides match; the cushion thins
    /// from 0.5 at the heel to 0.31 at the toe.
    /// </summary>
    private static readonly Curve Height = new((0, 0.5f), (55, 0.47f), (85, 0.33f), (108, 0.38f), (135, 0.3f), (180, 0.31f));

    public static void Midsole(MeshBuilder mesh, Last last)
    {
        // The extra column closes the ring: columns are 5 degrees apart, and the last, at 180,
        // falls on the first, at -180.
        mesh.Surface(Around + 1, Cushion.Length, (column, row) =>
        {
            var degrees = 360f * column / Around - 180;
            // The slope comes from the neighbouring rows, clamped at the profile's ends.
            var up = At(degrees, Math.Min(row + 1, Cushion.Length - 1)) - At(degrees, Math.Max(row - 1, 0));
            var normal = Vector3.Normalize(Vector3.Cross(up, At(degrees + 1, row) - At(degrees - 1, row)));
            return new Vertex(At(degrees, row), normal, default, Palette.White.Darker(row is 5 or 6 ? 0.14f : 0).Pack());
        });

        Vector3 At(float degrees, int row) =>
            Last.Sprung(last.Footprint(degrees, Cushion[row].X) with { Y = Cushion[row].Y * Height.At(MathF.Abs(degrees)) });
    }

    public static void Tread(MeshBuilder mesh, Last last)
    {
        mesh.Tube([.. Outlines.Spread(0, 360, Around).Select(degrees => Rim(degrees, 0.06f, 0.055f))], 0.055f, Gum, 8);
        // Sixty ribs, 6 degrees apart; ending at 360 would double the first.
        foreach (var degrees in Outlines.Spread(0, 354, 60))
            mesh.Capsule(Rim(degrees, 0.075f, 0.035f), Rim(degrees, 0.1f, 0.075f), 0.034f, Gum.Darker(0.1f), 6);

        Vector3 Rim(float degrees, float margin, float y) => Last.Sprung(last.Footprint(degrees, margin) with { Y = y });
    }
}
