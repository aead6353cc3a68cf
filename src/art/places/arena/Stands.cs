namespace Art;

/// <summary>
/// The measures of the arena's bowl, about the middle of the court: two tiers of rows, in blocks between aisles.
/// </summary>
internal static class Stands
{
    public const int LowerRows = 9;
    public const int Rows = 16;
    public const float RowDepth = 0.95f;
    public const float TunnelWidth = 3.4f;

    /// <summary>The rows that the players' tunnel behind each hoop cuts through.</summary>
    public const int TunnelRows = 7;

    private const float Width = 22;
    private const float Length = 36;
    private const float CornerRadius = 3.5f;
    private const int CornerSteps = 6;
    private const float Rise = 0.52f;
    private const float RibbonHeight = 1.5f;
    private const float AisleWidth = 1.3f;

    public static IReadOnlyList<Spot> TeamSeats { get; } =
    [
        .. from side in (int[])[1, -1]
           from z in Outlines.Spread(5, 8.5f, 6)
           select new Spot(10.2f, Court.MiddleZ + side * z, 270),
    ];

    /// <summary>The line of the boards, from which everything else is measured outwards.</summary>
    public static Vector2[] Outline(float outwards = 0) =>
        Outlines.RoundedRectangle(Width + 2 * outwards, Length + 2 * outwards, CornerRadius + outwards, CornerSteps);

    /// <summary>The four curves of the boards, just inside them.</summary>
    public static IEnumerable<Vector2[]> Corners => Outline(-0.06f).Chunk(CornerSteps + 1);

    /// <summary>How far out the front edge of a row is, and how high its floor.</summary>
    public static Vector2 RowAt(int row) => new(0.5f + row * RowDepth, 0.55f + row * Rise + (row < LowerRows ? 0 : RibbonHeight));

    /// <summary>The lines that a row's fans sit along, one for each block, anticlockwise in (x, z).</summary>
    public static Vector2[][] Blocks(int row)
    {
        var outwards = RowAt(row).X + RowDepth / 2;
        var corner = new Vector2(Width, Length) / 2 - new Vector2(CornerRadius);
        var (edge, aisle) = (corner + new Vector2(CornerRadius + outwards), AisleWidth / 2);
        Vector2[][] quarter =
        [
            [new(edge.X, aisle), new(edge.X, corner.Y / 2 - aisle)],
            [new(edge.X, corner.Y / 2 + aisle), new(edge.X, corner.Y - AisleWidth)],
            Outlines.Arc(CornerRadius + outwards, 0, 90, CornerSteps, corner),
            [new(corner.X - AisleWidth, edge.Y), new(row < TunnelRows ? TunnelWidth / 2 + 0.3f : 0, edge.Y)],
        ];
        Vector2[][] half =
            [.. quarter, .. quarter.Select(line => line.Reverse().Select(point => point with { X = -point.X }).ToArray())];
        return [.. half, .. half.Select(line => line.Select(point => -point).ToArray())];
    }

    /// <summary>
    /// Furnishes the four straight sides, each as if it lay on z = 0 facing -z. The action is told the side's length.
    /// </summary>
    public static void AlongSides(MeshBuilder mesh, float outwards, Action<float> furnish)
    {
        AtEnds(mesh, outwards, () => furnish(Width - 2 * CornerRadius));
        mesh.Group(() => furnish(Length - 2 * CornerRadius)).At(0, 0, Width / 2 + outwards).Orbited(90).Copy().Orbited(180);
    }

    public static void AtEnds(MeshBuilder mesh, float outwards, Action furnish) =>
        mesh.Group(furnish).At(0, 0, Length / 2 + outwards).Copy().Orbited(180);
}
