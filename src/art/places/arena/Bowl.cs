/*
 * Models the lower part of the arena for a Scenery, with the middle of the court as its origin.
 * Model lays the rows along the outline that Stands gives, then uses AtEnds and AlongSides to
 * repeat a tunnel and a run of boards, which are modelled as if they lay on z = 0 facing -z.
 * Offsets from the outline are negative towards the court, and these small steps keep the layers
 * in front of each other.
 */
using static Art.Stands;

namespace Art;

/// <summary>The arena's terraces, with lit boards in front, a ribbon between the tiers and a tunnel behind each hoop.</summary>
internal static class Bowl
{
    private const float BoardHeight = 0.95f;
    private const float BoardLength = 4.8f;
    private const float TunnelHeight = 5.1f;

    private static readonly Color Terrace = Color.Hex(0x6468C4);
    private static readonly Color[] BoardColors = [Palette.Violet, Palette.Teal, Palette.Coral, Palette.Blue];
    private static readonly string[] Cheers = ["GO ROOKIES", "SWISH!", "GAME ON", "MAKE NOISE", "SLAM TIME", "DEFENCE"];

    public static void Model(MeshBuilder mesh)
    {
        for (var row = Rows - 1; row >= 0; row--)
        {
            // Each row is a floor and a riser down to the floor of the row before, or to 0 for the
            // first. Row 9 starts the upper tier, so its riser is 0.52 + 1.5 = 2.02 high.
            var (front, below) = (RowAt(row), row == 0 ? 0 : RowAt(row - 1).Y);
            mesh.Border(Outline(), [front + new Vector2(RowDepth, 0), front, front with { Y = below }], Terrace).Shaded(0.35f)
                .Shining();
        }

        // The seats are in court coordinates, so the middle is taken off again. A chair is
        // modelled facing -z, while a yaw of 0 looks along +z, hence the half turn.
        foreach (var seat in TeamSeats) Chair(mesh).Turned(seat.Yaw + 180).At(seat.Position - Court.Middle);
        AtEnds(mesh, -0.12f, () => Tunnel(mesh));
        AlongSides(mesh, -0.03f, length => Boards(mesh, length));
        mesh.Border(Outline(), [new(0.3f, BoardHeight), new(-0.06f, BoardHeight + 0.03f), new(-0.06f, BoardHeight - 0.06f)],
            Palette.Mist);
        mesh.Border(Outline(), [new(0, BoardHeight), new(0, -0.02f)], Palette.Violet).Gradient(Palette.Violet, Palette.Pink)
            .Shining();
        foreach (var spot in Corners.SelectMany(corner => Spot.Along(corner, spacing: 0.9f)))
            mesh.StarEmblem(0.28f, Palette.Gold).Turned(spot.Yaw + 180).At(spot.Position with { Y = BoardHeight / 2 }).Shining();
        Ribbon(mesh);
    }

    // Plain on purpose: it is what the backboard and the net are seen against.
    private static void Tunnel(MeshBuilder mesh)
    {
        // The arch is a half circle of radius 1.7 on straight sides of 3.4, which makes the full
        // height of 5.1.
        const float half = TunnelWidth / 2;
        var depth = RowAt(TunnelRows).X;
        Vector2[] mouth = [new(1.1f, 0), .. Outlines.Arc(1.1f, 0, 180, 14, new(0, 1.4f)), new(-1.1f, 0)];
        mesh.Group(() =>
        {
            mesh.Stroke(mouth, 0.09f, Palette.Sky).At(0, 0, -0.02f);
            mesh.Polygon(mouth, Terrace).Gradient(Palette.Sky.Mixed(Terrace, 0.5f), Terrace.Darker(0.45f)).At(0, 0, -0.01f);
        }).Shining();
        Vector2[] front = [new(half, 0), .. Outlines.Arc(half, 0, 180, 16, new(0, TunnelHeight - half)), new(-half, 0)];
        mesh.Stroke(front, 0.12f, Palette.Gold).At(0, 0, -0.02f).Shining();
        // The tunnel is a solid block with its mouth drawn on the front. It runs from z = 0 to the
        // front edge of row 7, at 7.15, and darkens by up to 0.4 on the way.
        mesh.Extrude(front, depth, Terrace).At(0, 0, depth / 2)
            .Gradient(Terrace.Darker(0.15f), Terrace.Lighter(0.2f)).Painted((at, color) => color.Darker(0.4f * at.Z / depth))
            .Shining();
    }

    private static void Boards(MeshBuilder mesh, float length)
    {
        // The length is shared out evenly among whole boards: an end of 15 gets 3 boards of 4.9,
        // and a side of 29 gets 6 of about 4.73.
        var count = (int)MathF.Round(length / BoardLength);
        var width = length / count - 0.1f;
        for (var i = 0; i < count; i++)
        {
            var (x, color) = ((i - (count - 1) / 2f) * length / count, BoardColors[i % BoardColors.Length]);
            // Only an odd count has a board at exactly 0. At the ends that is where the tunnel
            // stands; a side would lose its middle board too if its count became odd.
            if (x == 0) continue;

            mesh.Group(() =>
            {
                mesh.Lettering(Cheers[i % Cheers.Length], 0.38f, Palette.White).At(0, 0, -0.01f);
                mesh.StarEmblem(0.22f, Palette.Gold).At(1.95f, 0, -0.01f).MirroredInX();
                mesh.Plaque(width, BoardHeight - 0.2f, color, 0.08f).Gradient(color, color.Lighter(0.25f));
            }).At(x, BoardHeight / 2 - 0.02f, 0).Shining();
            // The glow of the board on the floor, reaching 2 towards the court.
            mesh.Quad(width, 2, color).Gradient(color.WithAlpha(0), color.WithAlpha(0.45f)).Flat().At(x, 0, -1)
                .Finished(Finish.Halo);
        }
    }

    private static void Ribbon(MeshBuilder mesh)
    {
        var (outwards, top) = (RowAt(LowerRows).X - 0.1f, RowAt(LowerRows).Y + 0.35f);
        var line = Outline(outwards);
        // Along does not close a line, so the first point is added again; without it one stretch
        // would have no emblems.
        foreach (var (i, spot) in Spot.Along([.. line, line[0]], spacing: 1.9f).Index())
        {
            var emblem = i % 2 == 0 ? mesh.StarEmblem(0.36f, Palette.Gold) : mesh.BoltEmblem(0.66f, Palette.White);
            // Drawing the position in by 0.5% brings the emblem about 0.1 in front of the ribbon.
            // The height is added afterwards, so it is not scaled.
            emblem.Turned(spot.Yaw + 180).At(spot.Position * 0.995f + Vector3.Up * (top - 0.55f)).Shining();
        }

        foreach (var y in (float[])[top + 0.08f, top - 1.1f])
            mesh.Border(line, [new(0, y), new(0, y - 0.08f)], Palette.Sky).Shining();
        mesh.Border(line, [new(0, top), new(0, top - 1.1f)], Palette.Violet).Gradient(Palette.Violet, Palette.Pink).Shining();
    }

    private static Shape Chair(MeshBuilder mesh) => mesh.Group(() =>
    {
        // The top of the cushion is exactly at SeatHeight, where a sitter expects it.
        mesh.Box(0.56f, 0.1f, 0.5f, Palette.Coral, 0.04f).At(0, Spot.SeatHeight - 0.05f, 0);
        mesh.Box(0.56f, 0.4f, 0.09f, Palette.Coral, 0.04f).Turned(8, 0, 0).At(0, 0.76f, 0.28f);
        mesh.Rod(new(0.25f, 0, -0.2f), new(0.25f, 0.7f, 0.3f), 0.025f, Palette.Mist).MirroredInX();
        mesh.Rod(new(0.25f, 0, 0.3f), new(0.25f, 0.42f, -0.15f), 0.025f, Palette.Mist).MirroredInX();
    });
}
