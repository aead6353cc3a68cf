using Art;

namespace MiniGames.ShoeMaker_Minigame.ShoeMakerScripts;

/// <summary>Lays leather, piping and thread on a last. Leather is white, so that its material gives all of its colour.</summary>
internal sealed class Stitcher(MeshBuilder mesh, Last last)
{
    private const int EdgePoints = 33;
    private const float StitchLength = 0.045f;

    public Shape Sheet(Patch patch, float lift, int columns = EdgePoints, int rows = 7) =>
        mesh.Surface(columns, rows, (column, row) =>
        {
            var spot = patch.At(column / (columns - 1f), row / (rows - 1f));
            return new Vertex(last.At(spot, lift), last.Normal(spot), default, Color.White.Pack());
        });

    /// <summary>A sheet with a rolled edge all round, which gives it its thickness. A small one needs fewer points.</summary>
    public void Panel(Patch patch, float lift, float roll = 0.018f, int points = EdgePoints)
    {
        Sheet(patch, lift, columns: points);
        for (var side = 0; side <= 1; side++)
        {
            Piping(patch.Line(side, points), lift - roll * 0.7f, roll, sides: 6).Colored(Palette.White.Darker(0.1f));
            if (patch.At(side, 0) == patch.At(side, 1)) continue;
            Piping(Outlines.Spread(0, 1, 9).Select(across => patch.At(side, across)), lift - roll * 0.7f, roll, sides: 6);
        }
    }

    public Shape Piping(IEnumerable<Vector2> spots, float lift, float radius, int sides = 10) =>
        mesh.Tube([.. spots.Select(spot => last.At(spot, lift))], radius, Color.White, sides);

    public void Seam(IEnumerable<Vector2> spots, float lift, Color thread)
    {
        var (start, isOnTop) = ((Vector3?)null, true);
        foreach (var point in spots.Select(spot => last.At(spot, lift)))
        {
            start ??= point;
            if (Vector3.Distance(start.Value, point) < StitchLength * (isOnTop ? 1 : 0.55f)) continue;
            if (isOnTop) mesh.Rod(start.Value, point, 0.006f, thread, sides: 4);
            (start, isOnTop) = (point, !isOnTop);
        }
    }

    /// <summary>Puts a shape that faces -z on a spot.</summary>
    public void Fix(Shape shape, Vector2 spot, float lift) =>
        shape.Turned(Quaternion.Facing(-last.Normal(spot))).At(last.At(spot, lift));
}
