/*
 * Paints a whole expression from ovals, strokes and filled curves, measured in millimetres and
 * scaled to a picture of any size. The static Paint sets up the canvas and borrows the thread's
 * FacePen, then the private Paint lays the features down from back to front. Features that bend
 * are sampled as two curves of FacePen.Points points, shaped by Arch, which the pen strokes, fills
 * or clips to. UvOf maps a place on the head to the same picture, so it has to agree with the
 * canvas set-up about Span and Top.
 */
using SkiaSharp;

namespace Art;

/// <summary>
/// Paints an expression on a clear square, in millimetres from the middle of the head, x to the person's right.
/// </summary>
internal readonly ref struct FacePainter(FacePen pen, Appearance look, Expression face)
{
    private const float Span = 320;
    private const float Top = 130;
    private const float EyeApart = 67;
    private const float EyeWidth = 34;
    private const float EyeHeight = 40;
    private const float MouthLevel = -94;

    private static readonly Color Lash = Color.Hex(0x2A1B2C);
    private static readonly Color Throat = Color.Hex(0x6E1F35);
    private static readonly Color Rose = Color.Hex(0xFF6A78);

    /// <summary>
    /// Takes metres, hence the 1000, and gives texture coordinates. An offset of (0, -0.094, 0), at
    /// the level of the mouth, gives (0.5, 0.7).
    /// </summary>
    public static Vector2 UvOf(Vector3 offset) => new(0.5f - offset.X * 1000 / Span, (Top - offset.Y * 1000) / Span);

    public static void Paint(SKCanvas canvas, int size, Appearance look, in Expression face)
    {
        canvas.Clear();
        canvas.Save();
        canvas.Translate(size / 2f, Top * size / Span);
        // The negative scale flips both axes, so y runs up and the person's right falls on the
        // picture's left. The translation before it puts the origin 130/320 of the way down.
        canvas.Scale(-size / Span);
        new FacePainter(FacePen.On(canvas), look, face).Paint();
        canvas.Restore();
    }

    private void Paint()
    {
        foreach (var side in (ReadOnlySpan<int>)[1, -1])
        {
            Cheek(side);
            Eye(side);
            Brow(side);
        }

        // The moustache goes down before the mouth, so that the lips cover it where they meet.
        if (look.Beard is Beard.Moustache or Beard.Full) Moustache();
        Mouth();
    }

    private void Cheek(int side)
    {
        var blush = Rose.WithAlpha(0.035f + 0.085f * face.Blush + (look.Physique.IsFeminine ? 0.02f : 0));
        // Four ovals with radii from 18 to 33 overlap, so the faint colour builds up in the middle
        // and fades towards the rim.
        for (var size = 18; size <= 33; size += 5) pen.Oval(side * 98, -60, size, size * 0.68f, blush);
        if (!look.HasFreckles) return;
        for (var i = 0; i < 5; i++) pen.Oval(side * (62 + i * 11), -53 - i % 2 * 11, 2.6f, 2.6f, look.Skin.InShade(0.5f));
    }

    private void Eye(int side)
    {
        Span<Vector2> top = stackalloc Vector2[FacePen.Points], bottom = stackalloc Vector2[FacePen.Points];
        Span<Vector2> lash = stackalloc Vector2[FacePen.Points];
        // Lids below 0 take this above 1. The upper lid follows it uncapped and opens wider, while
        // the lower lid is capped and has reached its open place by 0.625.
        var open = MathF.Max(0, 1 - face.Lids);
        for (var i = 0; i < top.Length; i++)
        {
            var (outwards, bulge) = FacePen.Arch(i);
            var x = side * (EyeApart + outwards * EyeWidth);
            // The line on which the lids close. Its middle sags to -19 without a squint and arches
            // up to 15 with a full one.
            var shut = -6 + bulge * bulge * float.Lerp(-13, 21, face.Squint) + outwards * 2;
            var low = float.Lerp(shut, -3 - EyeHeight * bulge * (0.88f - 0.75f * face.Squint * bulge), MathF.Min(1, open * 1.6f));
            // Open and relaxed, the middle of the eye runs from -38.2 to 40.2. The larger height
            // is then taken for the top, so the lids cannot cross and turn the patch inside out.
            var high = float.Lerp(shut, -3 + EyeHeight * 1.08f * bulge * (1 + 0.42f * face.Frown * (outwards - 0.3f)), open);
            (top[i], bottom[i]) = (new(x, MathF.Max(high, low)), new(x, low));
            lash[i] = top[i]
                + new Vector2(side * outwards * 2, bulge * (look.Physique.IsFeminine ? 7.5f : 4) * (1 + 0.4f * outwards));
        }

        if (open > 0.08f)
        {
            // The lower rim is stroked first, so the white covers its inner half. Between Enter
            // and Leave everything is clipped to the eye, which tucks the iris under the lids and
            // keeps only the inner half of the wide shadow line.
            pen.Line(bottom, 3.5f, look.Skin.InShade(0.45f));
            pen.Enter(top, bottom, Color.White);
            Iris(side * (EyeApart - 4) + face.Gaze.X * 13, face.Gaze.Y * 12 - 1);
            pen.Line(top, 15, Palette.Ink.WithAlpha(0.16f));
            pen.Leave();
        }

        pen.Patch(lash, top, Lash);
        pen.Line(top, open > 0.08f ? 4 : 6, Lash);
        // The last points of the arch are the outer ones on both sides, so this triangle forms a
        // wing at the outer corner.
        if (look.Physique.IsFeminine) pen.Patch([top[^6], top[^3] + new Vector2(side * 17, 13)], [top[^6], top[^1]], Lash);
    }

    private void Iris(float x, float y)
    {
        // Lids below 0 also shrink the iris: at -0.25 the size is 26.5 * 0.7 = 18.55.
        var size = 26.5f * (1 + MathF.Min(0, face.Lids) * 1.2f);
        if (face.Hearts > 0.5f) pen.Heart(x, y, 26 * face.Hearts, Palette.Red);
        else
        {
            pen.Oval(x, y, size, size * 1.1f, look.Eyes.Darker(0.6f));
            pen.Oval(x, y - 2, size * 0.86f, size * 0.92f, look.Eyes);
            pen.Oval(x, y - size * 0.5f, size * 0.58f, size * 0.4f, look.Eyes.Lighter(0.22f));
            pen.Oval(x, y + 1, size * 0.56f, size * 0.62f, Lash);
        }

        // The glints take no account of the side, so both eyes seem lit from one direction.
        pen.Oval(x + 9, y + 11, 7, 7, Color.White);
        pen.Oval(x - 9, y - 10, 3, 3, Color.White.WithAlpha(0.85f));
    }

    private void Brow(int side)
    {
        Span<Vector2> top = stackalloc Vector2[FacePen.Points], bottom = stackalloc Vector2[FacePen.Points];
        var thickness = look.Physique.IsFeminine ? 5.5f : 8.5f;
        for (var i = 0; i < top.Length; i++)
        {
            var (outwards, bulge) = FacePen.Arch(i);
            // A full frown pulls the inner end down by 19 and lifts the outer end by 5.
            var level = 58 + face.Brows * 11 + face.Frown * (outwards * 12 - 7) - outwards * 2;
            var middle = new Vector2(side * (EyeApart + 2 + outwards * 36),
                level + bulge * bulge * 7 * (1 - 0.7f * MathF.Abs(face.Frown)));
            // The square root keeps the brow thick until close to its pointed ends. It relies on
            // Arch never giving a bulge below 0.
            var half = new Vector2(0, thickness * MathF.Sqrt(bulge) * (1 - 0.3f * outwards));
            (top[i], bottom[i]) = (middle + half, middle - half);
        }

        pen.Patch(top, bottom, look.HairColor.Darker(0.3f));
    }

    private void Mouth()
    {
        Span<Vector2> top = stackalloc Vector2[FacePen.Points], bottom = stackalloc Vector2[FacePen.Points];
        var (width, open) = (38 + face.Wide * 19 + MathF.Max(0, face.Smile) * 8, MathF.Max(0, face.Open));
        // A smiling mouth opens mostly downwards, as the part of the gap above the middle line
        // falls from 0.42 to 0.08.
        var upperShare = float.Lerp(0.42f, 0.08f, Maths.Clamp01(face.Smile));
        for (var i = 0; i < top.Length; i++)
        {
            var (across, bulge) = FacePen.Arch(i);
            // At a full smile the corners rise by 12.35 and the middle sinks by 6.65.
            var middle = MouthLevel + face.Smile * 19 * (across * across - 0.35f) - open * upperShare * 26;
            // Teeth bring the exponent down from 1 to 0.45, which squares the opening. The corners
            // still meet, since 0 to either power is 0.
            var gap = open * 46 * MathF.Pow(bulge, 1 - 0.55f * Maths.Clamp01(face.Teeth));
            (top[i], bottom[i]) =
                (new(across * width, middle + gap * upperShare), new(across * width, middle - gap * (1 - upperShare)));
        }

        var lips =
            look.Physique.IsFeminine ? look.Skin.Mixed(Color.Hex(0xD03058), 0.7f) : look.Skin.Mixed(Throat, 0.7f).Darker(0.3f);
        var lipWidth = look.Physique.IsFeminine ? 7.5f : 6;
        pen.Line(top, lipWidth, lips);
        if (open < 0.04f) return;

        pen.Line(bottom, lipWidth, lips);
        pen.Enter(top, bottom, Throat);
        pen.Oval(0, bottom[FacePen.Points / 2].Y - 2, width * 0.6f, 20 * open, Rose);
        // The upper half of this stroke is clipped away. With an opening of 0.5 and full Teeth it
        // is 57.5 wide, so the lower half covers the whole gap of 23, and the next line parts the
        // two rows.
        pen.Line(top[3..^3], 13 + open * 9 + face.Teeth * 40, Color.White);
        if (face.Teeth > 0.5f) pen.Line([top[0], (top[8] + bottom[8]) / 2, top[^1]], 2.5f, Palette.Steel);
        pen.Leave();
    }

    private void Moustache()
    {
        Span<Vector2> top = stackalloc Vector2[FacePen.Points], bottom = stackalloc Vector2[FacePen.Points];
        for (var i = 0; i < top.Length; i++)
        {
            var (across, bulge) = FacePen.Arch(i);
            // The tips hang 7 below the middle at rest and stand 15 above it at a full smile.
            var level = MouthLevel + 15 + across * across * (face.Smile * 22 - 7);
            (top[i], bottom[i]) = (new(across * 62, level + bulge * 17), new(across * 62, level - bulge * 6 * MathF.Abs(across)));
        }

        pen.Patch(top, bottom, look.HairColor);
    }
}
