/*
 * Paints the trunk's texture and gives the mapping that puts it on the mesh. Of makes a canvas
 * with two panels, moves each into metres with y upwards, and runs a short-lived painter that lays
 * the base colour and then the details of one style. Shapes are given for x from 0 up and mirrored
 * by OnBothSides; only digits are drawn directly. UvOf must keep matching the canvas transform in
 * Of. TorsoModel also lays piping along Neckline and Armhole, so a change there moves paint and
 * piping together.
 */
using Engine.UI;
using SkiaSharp;

namespace Art;

/// <summary>The picture on a trunk: its front and its back side by side, painted in metres as seen from outside.</summary>
internal sealed class TopPrint(Appearance look, SKCanvas canvas)
{
    private const float PanelWidth = 0.56f;
    private const float Top = 1.54f;
    private const float Height = 0.76f;
    /// <summary>
    /// Nothing is painted below this height, so the image stays white from v = (1.54 - 0.9) / 0.76,
    /// about 0.84, downwards. Blank, at v 0.97, depends on that.
    /// </summary>
    private const float Hem = 0.9f;

    private readonly Outfit _outfit = look.Outfit;

    /// <summary>A white spot, for everything that is not printed.</summary>
    public static Vector2 Blank => new(0.5f, 0.97f);

    /// <summary>
    /// The front flips x, because someone facing the person sees their right side on the left. A
    /// point at x 0.14, y 1.16 lands at (0.125, 0.5) on the front and (0.875, 0.5) on the back.
    /// </summary>
    public static Vector2 UvOf(Vector3 point, bool isFront) =>
        new(isFront ? 0.25f - point.X / PanelWidth / 2 : 0.75f + point.X / PanelWidth / 2, (Top - point.Y) / Height);

    /// <summary>The right half of a vest's neckline, from the middle up to the shoulder.</summary>
    public static Vector3 Neckline(float t, bool isFront)
    {
        // The front dips 6 cm lower than the back, but both share their last two heights, so the
        // edges agree at the shoulder.
        var low = isFront ? 1.375f : 1.435f;
        return Forms.Curve(t, new(0, low, 0), new(0.055f, low, 0), new(0.088f, 1.44f, 0), new(0.092f, 1.488f, 0));
    }

    /// <summary>The right armhole of a vest, from under the arm up to the shoulder.</summary>
    public static Vector3 Armhole(float t, bool isFront) =>
        Forms.Curve(t, new(0.23f, 1.27f, 0), new(0.17f, 1.27f, 0), new(isFront ? 0.138f : 0.128f, 1.36f, 0),
            new(0.15f, 1.47f, 0));

    public static PaintedTexture Of(Appearance look, PersonDetail detail)
    {
        // Pixels per metre; full detail gives an image of about 672 by 456.
        var scale = detail == PersonDetail.Full ? 600 : 230;
        var (width, height) = ((int)(2 * PanelWidth * scale), (int)(Height * scale));
        return new PaintedTexture(width, height, canvas =>
        {
            canvas.Clear(SKColors.White);
            foreach (var isFront in new[] { true, false })
            {
                // Undoes the move, scale and clip after each pass, so that the second panel starts
                // from a plain canvas.
                using var restore = new SKAutoCanvasRestore(canvas);
                // The origin goes to the panel's middle line, with y = Top on the image's upper
                // edge; the negative scale below then makes y rise.
                canvas.Translate(width * (isFront ? 0.25f : 0.75f), Top * scale);
                canvas.Scale(scale, -scale);
                // Shapes run out to x 0.3, past the panel's half width of 0.28. The clip keeps
                // them out of the other panel and the base colour out of the white strip under the
                // hem.
                canvas.ClipRect(new SKRect(-PanelWidth / 2, Hem, PanelWidth / 2, Top));
                new TopPrint(look, canvas).Paint(isFront);
            }
        });
    }

    private void Paint(bool isFront)
    {
        canvas.DrawColor(_outfit.Color);
        switch (_outfit.Top)
        {
            case TopStyle.Vest: Vest(isFront); break;
            case TopStyle.Tee: Tee(isFront); break;
            case TopStyle.Stripes: Stripes(); break;
            case TopStyle.Hoodie: Hoodie(isFront); break;
            case TopStyle.Jacket: Jacket(isFront); break;
            // The back of a suit matches no case and keeps the plain base colour.
            case TopStyle.Suit when isFront: Suit(); break;
        }
    }

    private void Vest(bool isFront)
    {
        var side = 0.162f * look.Physique.Waist;
        Fill(_outfit.Trim,
            [new(side, Hem), new(side, 1.12f), new(0.178f * look.Physique.Chest, 1.3f), new(0.3f, 1.3f), new(0.3f, Hem)]);
        // The extra point carries the edge up to the panel's top, so that the skin fill leaves no
        // cloth above the shoulder.
        Vector2[] neck = [.. Forms.Trace(12, t => Neckline(t, isFront)).Select(point => point.XY), new(0.092f, Top)];
        Vector2[] arm = [.. Forms.Trace(12, t => Armhole(t, isFront)).Select(point => point.XY), new(0.148f, Top)];
        // The trim goes on before the skin. Each stroke is centred on its edge, and the skin then
        // hides the inner half, leaving 1.5 cm of trim on the cloth.
        Line(_outfit.Trim, 0.03f, neck);
        Line(_outfit.Trim, 0.03f, arm);
        // Reaching to x -0.01 makes the two mirrored halves overlap, so no thin line of cloth
        // shows down the middle.
        Fill(look.Skin, [.. neck, new(-0.01f, Top), neck[0] with { X = -0.01f }]);
        Fill(look.Skin, [.. arm, new(0.3f, Top), arm[0] with { X = 0.3f }]);
        if (look.Number is { } number) Number($"{number}", isFront ? 0.22f : 0.3f, isFront ? 1.14f : 1.145f);
    }

    private void Tee(bool isFront)
    {
        Line(_outfit.Trim, 0.02f, new(0, 0.96f), new(0.3f, 0.96f));
        if (!isFront) return;
        Fill(_outfit.Trim, [.. Outlines.Circle(0.08f, 32).Select(point => point + new Vector2(0, 1.27f))]);
        // Painted in the shirt's own colour, so the star looks cut out of the disc.
        Fill(_outfit.Color, [.. Outlines.Star(0.062f, 0.028f).Select(point => point + new Vector2(0, 1.27f))]);
    }

    private void Stripes()
    {
        // Gives x = 0, 0.085, 0.17 and 0.255, which mirror into seven stripes; the middle one is
        // painted twice in the same place.
        for (var x = 0f; x < 0.3f; x += 0.085f) Line(_outfit.Trim, 0.042f, new(x, Hem), new(x, Top));
    }

    private void Hoodie(bool isFront)
    {
        var seam = _outfit.Color.InShade(0.25f);
        Line(seam, 0.07f, new(0, 0.95f), new(0.3f, 0.95f));
        if (!isFront) return;
        Line(seam, 0.009f, new(0, 1.16f), new(0.075f, 1.16f), new(0.12f, 1.07f), new(0.12f, 1.02f), new(0, 1.02f));
        Line(_outfit.Trim, 0.012f, new(0.035f, 1.46f), new(0.042f, 1.37f), new(0.038f, 1.3f));
    }

    private void Jacket(bool isFront)
    {
        Line(_outfit.Trim, 0.014f, new(0, 0.975f), new(0.3f, 0.975f));
        if (!isFront)
        {
            Fill(_outfit.Trim, [.. Outlines.Star(0.11f, 0.05f).Select(point => point + new Vector2(0, 1.25f))]);
            return;
        }

        // The darker stroke is 2.5 cm wider than the cream one over it, so 1.25 cm shows along
        // each side.
        Line(_outfit.Color.InShade(0.35f), 0.115f, new(0, Hem), new(0, Top));
        Line(Palette.Cream, 0.09f, new(0, Hem), new(0, Top));
        Line(_outfit.Trim, 0.012f, new(0.1f, 1.13f), new(0.125f, 1.06f));
    }

    private void Suit()
    {
        var lapel = _outfit.Color.InShade(0.3f);
        // Lapel, shirt and tie are stacked in this order, each covering part of the one before.
        Fill(lapel, [new(-0.002f, 1.11f), new(0.115f, 1.37f), new(0.09f, 1.39f), new(0.115f, 1.42f), new(0.08f, Top),
            new(-0.002f, Top)]);
        Fill(Color.White, [new(-0.002f, 1.17f), new(0.066f, 1.42f), new(0.066f, Top), new(-0.002f, Top)]);
        Fill(_outfit.Trim,
            [new(-0.002f, 1.19f), new(0.026f, 1.25f), new(0.011f, 1.41f), new(0.024f, 1.45f), new(-0.002f, 1.45f)]);
        Line(lapel, 0.008f, new(0, 1.12f), new(0, 1.01f), new(0.03f, 0.94f));
    }

    private void Number(string text, float size, float baseline)
    {
        // The font is set at 100 units and scaled down to metres. At size 0.22 one unit is 0.0022
        // m, so the 10-unit edge is 2.2 cm wide. The negative y scale cancels the panel's flip and
        // keeps the digits upright.
        const float em = 100;
        var isTrimPale = _outfit.Trim.G > 0.7f;
        using var restore = new SKAutoCanvasRestore(canvas);
        using var font = new SKFont(Typefaces.Display, em);
        using SKPaint edge = Paints.Stroke(isTrimPale ? Palette.Ink : Color.White, 10), face = Paints.Fill(_outfit.Trim);
        canvas.Translate(0, baseline);
        canvas.Scale(size / em * (text.Length > 1 ? 0.82f : 1), -size / em);
        // The edge comes first, as the face must cover the inner half of its stroke.
        canvas.DrawText(text, 0, 0, SKTextAlign.Center, font, edge);
        canvas.DrawText(text, 0, 0, SKTextAlign.Center, font, face);
    }

    private void Fill(Color color, Vector2[] outline) => OnBothSides(Paints.Fill(color), outline);

    private void Line(Color color, float width, params Vector2[] points) => OnBothSides(Paints.Stroke(color, width), points);

    /// <summary>
    /// Takes over the paint and disposes of it, so callers pass a new one each time. Paths stay
    /// open for the sake of lines; a fill closes its outline by itself.
    /// </summary>
    private void OnBothSides(SKPaint paint, Vector2[] points)
    {
        using (paint)
        {
            foreach (var side in new[] { 1, -1 })
            {
                using var path = new SKPath();
                path.AddPoly([.. points.Select(point => new SKPoint(point.X * side, point.Y))], close: false);
                canvas.DrawPath(path, paint);
            }
        }
    }
}
