namespace Art;

/// <summary>The arena's bowl, about the middle of the court: lit boards, then two tiers of terraces with a ribbon between.</summary>
internal static class Stands
{
    public const int LowerRows = 9;
    public const int Rows = 16;
    public const float RowDepth = 0.95f;

    private const float Width = 22;
    private const float Length = 36;
    private const float CornerRadius = 3.5f;
    private const float BoardHeight = 0.95f;
    private const float Rise = 0.52f;
    private const float RibbonHeight = 1.5f;
    private const float BoardLength = 4.8f;

    private static readonly Color Terrace = Color.Hex(0x474C9E);
    private static readonly string[] Cheers = ["GO ROOKIES", "SWISH!", "GAME ON", "MAKE NOISE", "SLAM TIME", "DEFENCE"];

    /// <summary>The line of the boards, from which everything else is measured outwards.</summary>
    public static Vector2[] Outline(float outwards = 0) =>
        Outlines.RoundedRectangle(Width + 2 * outwards, Length + 2 * outwards, CornerRadius + outwards, 6);

    public static IReadOnlyList<Spot> TeamSeats { get; } =
        [.. from side in (int[])[1, -1] from z in Outlines.Spread(5, 8.5f, 6) select new Spot(10.2f, Court.MiddleZ + side * z, 270)];

    /// <summary>How far out the front edge of a row is, and how high its floor.</summary>
    public static Vector2 RowAt(int row) => new(0.5f + row * RowDepth, 0.55f + row * Rise + (row < LowerRows ? 0 : RibbonHeight));

    /// <summary>Does something for each of the four straight sides, as if it lay on z = 0 facing -z; it is told the side's length.</summary>
    public static void AlongSides(MeshBuilder mesh, float outwards, Action<float> furnish)
    {
        mesh.Group(() => furnish(Width - 2 * CornerRadius)).At(0, 0, Length / 2 + outwards).Copy().Orbited(180);
        mesh.Group(() => furnish(Length - 2 * CornerRadius)).At(0, 0, Width / 2 + outwards).Orbited(90).Copy().Orbited(180);
    }

    public static void Model(MeshBuilder mesh)
    {
        foreach (var seat in TeamSeats) Chair(mesh).Turned(seat.Yaw + 180).At(seat.Position - Court.Middle);
        AlongSides(mesh, -0.03f, length => Boards(mesh, length));
        mesh.Border(Outline(), [new(0.3f, BoardHeight), new(-0.06f, BoardHeight + 0.03f), new(-0.06f, BoardHeight - 0.06f)], Palette.Mist);
        mesh.Border(Outline(), [new(0, BoardHeight), new(0, -0.02f)], Palette.Ink.Lighter(0.1f));
        Ribbon(mesh);
        for (var row = 0; row < Rows; row++)
        {
            var (front, below) = (RowAt(row), row == 0 ? 0 : RowAt(row - 1).Y);
            mesh.Border(Outline(), [front + new Vector2(RowDepth, 0), front, front with { Y = below }], Terrace).Shaded(0.3f).Shining();
        }
    }

    private static void Boards(MeshBuilder mesh, float length)
    {
        var count = (int)MathF.Round(length / BoardLength);
        for (var i = 0; i < count; i++)
        {
            var color = ((Color[])[Palette.Violet, Palette.Teal, Palette.Coral, Palette.Blue])[i % 4];
            mesh.Group(() =>
            {
                mesh.Lettering(Cheers[i % Cheers.Length], 0.38f, Palette.White).At(0, 0, -0.01f);
                mesh.StarEmblem(0.22f, Palette.Gold).At(1.95f, 0, -0.01f).MirroredInX();
                mesh.Plaque(length / count - 0.1f, BoardHeight - 0.2f, color, 0.08f).Gradient(color, color.Lighter(0.25f));
            }).At((i + 0.5f) * length / count - length / 2, BoardHeight / 2 - 0.02f, 0).Shining();
        }
    }

    private static void Ribbon(MeshBuilder mesh)
    {
        var (outwards, top) = (RowAt(LowerRows).X - 0.1f, RowAt(LowerRows).Y + 0.35f);
        AlongSides(mesh, outwards - 0.05f, length =>
        {
            foreach (var (i, x) in Outlines.Spread(-length / 2, length / 2, (int)(length / 1.8f) | 1).Index())
                (i % 2 == 0 ? mesh.StarEmblem(0.36f, Palette.Gold) : mesh.BoltEmblem(0.66f, Palette.White)).At(x, top - 0.55f, 0).Shining();
        });
        foreach (var y in (float[])[top + 0.08f, top - 1.1f]) mesh.Border(Outline(outwards), [new(0, y), new(0, y - 0.08f)], Palette.Sky).Shining();
        mesh.Border(Outline(outwards), [new(0, top), new(0, top - 1.1f)], Palette.Violet).Gradient(Palette.Violet, Palette.Pink).Shining();
    }

    private static Shape Chair(MeshBuilder mesh) => mesh.Group(() =>
    {
        mesh.Box(0.56f, 0.1f, 0.5f, Palette.Coral, 0.04f).At(0, Spot.SeatHeight - 0.05f, 0);
        mesh.Box(0.56f, 0.4f, 0.09f, Palette.Coral, 0.04f).Turned(8, 0, 0).At(0, 0.76f, 0.28f);
        mesh.Rod(new(0.25f, 0, -0.2f), new(0.25f, 0.7f, 0.3f), 0.025f, Palette.Mist).MirroredInX();
        mesh.Rod(new(0.25f, 0, 0.3f), new(0.25f, 0.42f, -0.15f), 0.025f, Palette.Mist).MirroredInX();
    });
}
