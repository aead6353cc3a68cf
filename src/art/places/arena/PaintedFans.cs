/*
 * Draws the distant crowd as one repeating picture on upright strips, one strip for each block of
 * each row. Paint fills the picture with a row of fans for each frame, and From maps every strip
 * to the first frame. Audience then animates all strips at once by shifting the texture down by
 * whole frames, so the layout in Paint, the mapping in Strip and that offset must agree on Frames.
 */
using SkiaSharp;

namespace Art;

/// <summary>
/// The thousands in the arena's back rows: a strip of picture for each row. The picture has four frames, one above the other,
/// two of the fans at rest and two of them cheering.
/// </summary>
internal static class PaintedFans
{
    public const int Frames = 4;

    private const int Fans = 24;
    private const int CellWidth = 64;
    private const int CellHeight = 160;
    private const float SeatWidth = 0.74f;
    private const float StripHeight = SeatWidth * CellHeight / CellWidth;

    private static readonly Color Gloom = Color.Hex(0x5A5FB8);
    private static readonly int[] Skins = [0xFAD2B0, 0xEDB48A, 0xC98A5E, 0x96603F];
    /// <summary>
    /// A colour that is listed twice has two chances of being picked.
    /// </summary>
    private static readonly int[] Hairs = [0x33263A, 0x33263A, 0x6B4230, 0xE8B85A, 0xB8552F];
    private static readonly Color[] Shirts =
        [Palette.Gold, Palette.Blue, Palette.Blue, Palette.Mist, Palette.Coral, Palette.Teal, Palette.Violet, Palette.Pink];

    public static Material Material { get; } = Materials.Unlit with
    {
        Blending = Blending.Cutout,
        Texture = new PaintedTexture(Fans * CellWidth, Frames * CellHeight, Paint) { Repeats = true },
    };

    public static Mesh From(int firstRow) => MeshBuilder.Lazy(mesh =>
    {
        var random = new RandomStream(1);
        for (var row = Stands.Rows - 1; row >= firstRow; row--)
            foreach (var line in Stands.Blocks(row)) Strip(mesh, row, line, firstFan: random.Range(0, Fans));
    });

    private static void Strip(MeshBuilder mesh, int row, Vector2[] line, int firstFan)
    {
        // A whole number of seats means that no fan is cut in half at an aisle.
        var seats = MathF.Round(Outlines.Length(line) / SeatWidth);
        var shade = Color.White.Mixed(Gloom, 0.2f * row / Stands.Rows).Pack();
        mesh.Surface(line.Length, 2, (i, top) =>
        {
            var position = new Vector3(line[i].X, Stands.RowAt(row).Y + top * StripHeight, line[i].Y);
            // With 10 seats from fan 20, u runs from 20/24 to 30/24; going past 1 is why the
            // texture has to repeat. A margin of 1% of the frame above and below keeps the
            // neighbouring frames from showing at the edges.
            var uv = new Vector2((firstFan + seats * i / (line.Length - 1)) / Fans, (0.99f - 0.98f * top) / Frames);
            return new Vertex(position, -(position with { Y = 0 }).Normalized, uv, shade);
        });
    }

    private static void Paint(SKCanvas canvas)
    {
        for (var frame = 0; frame < Frames; frame++)
        {
            // Starting again from the same seed gives each fan the same looks in all frames. This
            // holds only while the number of draws for a fan does not depend on the frame.
            var random = new RandomStream(6);
            for (var fan = 0; fan < Fans; fan++)
            {
                // Fans 3, 11 and 19 have their arms up even at rest. Neighbours are on opposite
                // beats, so they do not move as one.
                var (cheers, beat) = (frame >= 2 || fan % 8 == 3, (frame + fan) % 2);
                var lift = random.Range(0, 9) + (frame >= 2 ? 12 + beat * 12 : beat * 2);
                canvas.Save();
                // The highest lift is 33 and raised arms reach 104, so a fan stays inside the
                // cell's 160 and out of the frame above.
                canvas.Translate((fan + 0.5f) * CellWidth, (frame + 1) * CellHeight - lift);
                PaintFan(canvas, random, lift, cheers ? 4 * beat : null);
                canvas.Restore();
            }
        }
    }

    private static void PaintFan(SKCanvas canvas, RandomStream random, float lift, float? wave)
    {
        var (shirt, skin) = (random.Pick(Shirts), Color.Hex(random.Pick(Skins)));
        using SKPaint body = Paints.Linear(new(0, -62), new(0, 0), shirt, shirt.Darker(0.3f)), face = Paints.Fill(skin),
            hair = Paints.Fill(random.Chance(0.2f) ? shirt : Color.Hex(random.Pick(Hairs))), arms = Paints.Stroke(skin, 9),
            ink = Paints.Fill(Palette.Ink.WithAlpha(0.8f));
        foreach (var side in (int[])[-1, 1])
            canvas.DrawLine(side * 19, -52, side * (26 - (wave ?? 1)), wave is null ? -26 : -104, arms);
        // The body grows by the lift, so its lower end stays 2 pixels above the edge of the cell
        // and no gap opens under a jumping fan.
        canvas.DrawRoundRect(-21, -64, 42, 62 + lift, 14, 14, body);
        canvas.DrawCircle(0, -83, random.Range(17f, 20f), hair);
        canvas.DrawOval(0, -76, 15.5f, 14.5f, face);
        foreach (var side in (int[])[-1, 1]) canvas.DrawCircle(side * 6, -79, 2.2f, ink);
        canvas.DrawArc(new SKRect(-5, wave is null ? -74 : -78, 5, wave is null ? -68 : -66), 0, 180, false, ink);
    }
}
