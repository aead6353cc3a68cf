namespace Art;

/// <summary>A point of a surface. One that is on the seam meets its own mirror image in the middle of the body.</summary>
internal readonly record struct SkinPoint(Vector3 Position, Color Color, Skinning Skinning, Vector2? Uv = null,
    bool IsOnSeam = false);

/// <summary>A grid of points. Its rows are rings unless it is open.</summary>
internal sealed class SkinSheet(int rows, int columns, Func<int, int, SkinPoint> dotAt)
{
    public SkinPoint[] Dots { get; } = [.. Enumerable.Range(0, rows * columns).Select(i => dotAt(i / columns, i % columns))];

    public bool IsOpen { get; init; }

    /// <summary>Colours whole quads, by row and column, for stripes and panels with sharp edges.</summary>
    public Func<int, int, Color>? Paint { get; init; }

    public IEnumerable<(int Row, int Column, int A, int B, int C, int D)> Quads()
    {
        for (var row = 0; row < rows - 1; row++)
        {
            for (var column = 0; column < (IsOpen ? columns - 1 : columns); column++)
            {
                var (here, next) = (row * columns + column, row * columns + (column + 1) % columns);
                yield return (row, column, here, next, next + columns, here + columns);
            }
        }
    }

    public Vector3 Area(int a, int b, int c) =>
        Vector3.Cross(Dots[b].Position - Dots[a].Position, Dots[c].Position - Dots[a].Position);

    /// <summary>Smooth outward normals, and whether the quads are wound against them.</summary>
    public (Vector3[] Normals, bool FacesInwards) Normals()
    {
        var sums = new Dictionary<Vector3, Vector3>(Dots.Length);
        var middle = Dots.Aggregate(Vector3.Zero, (sum, dot) => sum + dot.Position) / Dots.Length;
        var volume = 0f;
        foreach (var (_, _, a, b, c, d) in Quads())
        {
            var area = Area(a, b, c) + Area(a, c, d);
            volume += Vector3.Dot(area, Dots[a].Position - middle);
            foreach (var corner in (ReadOnlySpan<int>)[a, b, c, d])
                sums[Place(corner)] = sums.GetValueOrDefault(Place(corner)) + area.Normalized;
        }

        return ([.. Dots.Select((_, i) => sums[Place(i)].Normalized * MathF.CopySign(1, volume))], volume < 0);
    }

    // Points in one place share a normal, which closes poles and seams.
    private Vector3 Place(int dot) => Vector3.Round(Dots[dot].Position * 5000) + Vector3.One;
}
