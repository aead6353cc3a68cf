/*
 * Sculpts one simple fan from a chance stream and paints the faces that fans share through a
 * single static material. Skin and shirt are picked on construction, then Model draws the rest as
 * it adds body, head, hair, legs and arms. The order of those draws decides what a seed looks
 * like, so moving one changes the fans. The head is mapped to the middle face, and FaceOffset
 * slides the texture to show another.
 */
using SkiaSharp;

namespace Art;

/// <summary>One fan of a crowd, in chance colours: a big head with a painted face, a shirt, forearms and legs.</summary>
internal sealed class FanModel(Sculptor sculptor, RandomStream chance, bool isStanding)
{
    private const int Cell = 64;
    private const int HeadSides = 8;
    private const float HeadRadius = 0.2f;

    private static readonly Color[] Shirts = [.. Palette.Accents, Palette.Gold, Palette.Gold, Palette.Blue, Palette.White];

    private readonly float _hips = isStanding ? 0.85f : 0.46f;
    private readonly Color _skin = chance.Pick(Cast.Skins);
    private readonly Color _shirt = chance.Pick(Shirts);

    /// <summary>Three faces side by side, on white: glum, content and cheering.</summary>
    public static Material Material { get; } = new() { Texture = new PaintedTexture(3 * Cell, 2 * Cell, PaintFaces) };

    /// <summary>
    /// Counted from the content face in the middle: -1 moves a third to the left, to the glum one.
    /// </summary>
    public static Vector2 FaceOffset(int mood) => new(mood / 3f, 0);

    public void Model()
    {
        var girth = chance.Range(0.9f, 1.15f);
        // Only the lower ring hangs on the hips, which stay still in a crowd, so the shirt
        // stretches when the chest slides. The last slice has no size and closes the shoulders.
        sculptor.Limb(Vector3.Up * _hips, Vector3.Up, 6, y => y > 0 ? Bone.Chest : Bone.Hips,
            new Slice(0, 0.2f, 0.16f, _shirt.InShade(0.3f)).Scaled(girth), new Slice(0.43f, 0.25f, 0.16f, _shirt).Scaled(girth),
                new Slice(0.57f, 0, 0, _shirt));
        Head(Vector3.Up * (_hips + 0.7f));
        var trousers = chance.Chance(0.5f) ? Palette.Slate : Palette.Blue.Darker(0.4f);
        sculptor.OnBothSides(() =>
        {
            Arm();
            // A standing leg is one straight line from hip to floor; a seated one goes forward to
            // the knee and then down.
            Vector3[] leg = isStanding ? [new(0.1f, _hips + 0.05f, 0), new(0.12f, 0, 0)] : [new(0.1f, 0.54f, 0),
                new(0.12f, 0.53f, 0.36f), new(0.12f, 0, 0.38f)];
            sculptor.Cord(leg, 0.105f, trousers, _ => Bone.Hips, 4);
        });
    }

    private static void PaintFaces(SKCanvas canvas)
    {
        canvas.Clear(SKColors.White);
        using SKPaint ink = Paints.Fill(Palette.Ink), line = Paints.Stroke(Palette.Ink, 2.6f), throat =
            Paints.Fill(Color.Hex(0x8A2038));
        canvas.Translate(Cell / 2, Cell / 2);
        // Paints from left to right in the order that FaceOffset counts on. The lower half of the
        // image stays white.
        for (var mood = -1; mood <= 1; mood++)
        {
            canvas.DrawOval(-11, 0, 4, 5.5f, ink);
            canvas.DrawOval(11, 0, 4, 5.5f, ink);
            // Angles run clockwise from the right. The cheering mouth fills the lower half of its
            // oval, 205 to 335 degrees arches over the top as a frown, and 25 to 155 hangs below
            // as a smile.
            if (mood > 0) canvas.DrawArc(new SKRect(-10, 0, 10, 22), 0, 180, true, throat);
            else canvas.DrawArc(mood < 0 ? new SKRect(-8, 13, 8, 25) : new SKRect(-9, 4, 9, 16), mood < 0 ? 205 : 25, 130, false,
                line);
            canvas.Translate(Cell, 0);
        }
    }

    private void Head(Vector3 centre)
    {
        Vector3 At(int column, float down) => Quaternion.Euler(down, 360f * column / HeadSides, 0).Rotate(Vector3.Up);

        // Degrees down from the crown. The open top at 50 is hidden by the hair, which reaches at
        // least 62, and 180 closes the head in one point.
        float[] rows = [50, 95, 138, 180];
        sculptor.Add(new SkinSheet(rows.Length, HeadSides, (row, column) =>
        {
            var point = At(column, rows[row]);
            // Points at the back take a white spot near the cell's top edge, on their own side. In
            // front x / 6.4 stays within 0.16 of the middle, less than half a cell's 0.167, so no
            // other face shows.
            var uv = point.Z < -0.01f ? new Vector2(0.5f + MathF.CopySign(0.15f, point.X), 0.02f) : new(0.5f - point.X / 6.4f,
                0.24f - point.Y / 4.3f);
            return new SkinPoint(centre + point * HeadRadius, _skin, Bone.Chest, uv);
        }));

        var hair = chance.Chance(0.2f) ? chance.Pick(Shirts) : chance.Pick(Cast.HairColors);
        var (bulk, length) = (chance.Chance(0.25f) ? 1.4f : 1.14f, chance.Chance(0.35f) ? 145 : 112);
        sculptor.Add(new SkinSheet(3, HeadSides, (row, column) =>
        {
            // Runs from 0 at the brow to 1 behind the ears, so the hair's edge drops from 62
            // degrees in front to 112 or 145 at the back.
            var back = Maths.SmoothStep(0.9f, -0.3f, Forms.Round(column, HeadSides).Cos);
            var down = row == 2 ? float.Lerp(62, length, back) : row * float.Lerp(42, 55, back);
            return new SkinPoint(centre + At(column, down) * HeadRadius
                * (row == 0 ? bulk * 0.88f : row == 2 ? float.Lerp(1.05f, bulk, back) : bulk), hair, Bone.Chest);
        }));
    }

    /// <summary>
    /// The sleeve ring follows the elbow and the others the hand, so the forearm stretches when the
    /// hands rise further. Heights are measured from the hips, and the last ring has radius 0 to
    /// close the hand.
    /// </summary>
    private void Arm()
    {
        (Vector3 Centre, float Radius, Color Color, Bone Bone)[] rings =
        [
            (new(0.2f, 0.12f, 0.04f), 0.085f, _shirt, Bone.Elbow), (new(0.255f, 0.3f, 0.17f), 0.045f, _skin, Bone.Hand),
            (new(0.26f, 0.37f, 0.19f), 0.08f, _skin, Bone.Hand), (new(0.26f, 0.46f, 0.2f), 0, _skin, Bone.Hand),
        ];
        sculptor.Add(new SkinSheet(rings.Length, 4, (row, column) =>
        {
            var ((centre, radius, color, bone), (sin, cos)) = (rings[row], Forms.Round(column, 4));
            return new SkinPoint(centre + new Vector3(sin * radius, _hips, cos * radius), color, bone);
        }));
    }
}
