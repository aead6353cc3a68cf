namespace Art;

/// <summary>Wooden floors, laid board by board.</summary>
public static class Parquet
{
    private const float BoardWidth = 0.25f;
    private const float BoardLength = 2.6f;
    private const float Variation = 0.075f;

    /// <summary>Boards that run along y, centred on the origin and facing -z like any flat shape.</summary>
    public static Shape Boards(this MeshBuilder mesh, float width, float length, Color wood) => mesh.Group(() =>
    {
        // Staggered ends leave pinholes between the boards. The backing goes first, so that it is drawn last and only shows
        // through them.
        mesh.Quad(width, length, wood).At(0, 0, Emblems.Lift);
        var random = new RandomStream(2);
        var columns = (int)MathF.Round(width / BoardWidth);
        for (var column = 0; column < columns; column++)
        {
            var (left, right) = (width * column / columns - width / 2, width * (column + 1) / columns - width / 2);
            for (var start = -length / 2 - column * 0.38f % 1 * BoardLength; start < length / 2; start += BoardLength)
            {
                var (from, to) = (MathF.Max(start, -length / 2), MathF.Min(start + BoardLength, length / 2));
                var tone = wood.Mixed(Palette.Bark, random.Range(0, Variation) + column % 2 * Variation);
                var (near, far) = (tone.Pack(), tone.Lighter(Variation).Pack());
                mesh.Surface(2, 2, (x, y) =>
                    new Vertex(new(x == 0 ? left : right, y == 0 ? from : to, 0), -Vector3.UnitZ, default, y == 0 ? near : far));
            }
        }
    });
}
