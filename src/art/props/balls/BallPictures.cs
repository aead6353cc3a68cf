/*
 * Draws a flat icon for each look of ball. For the skinned looks other than the basketball,
 * FrontOf samples the skin function over the front half of a sphere and Round clips the result
 * into a sticker. The bomb is drawn by hand and the basketball reuses an existing icon. Of picks
 * from a table that is filled once, when the class is first used.
 */
using Engine.UI;
using SkiaSharp;
using static Art.Pen;

namespace Art;

/// <summary>Each look of ball as a sticker, painted from the same skin as its model.</summary>
public static class BallPictures
{
    private const int Texels = 192;
    private const float Radius = 43;

    private static readonly Sprite Bomb = Icon(pen =>
    {
        pen.StickerLine("M66 28Q72 14 84 16", Palette.Sand, 4);
        pen.StickerLine("M60 36L66 28", Palette.Steel, 15);
        pen.Sticker(Circle(45, 58, 37), Palette.Slate.Darker(0.3f));
        pen.Stamp(Icons.Star, 45, 59, 44);
        pen.Stamp(Icons.Flame, 86, 15, 27, 25);
        pen.Shine("M20 46Q23 37 31 32", 4);
    });

    /// <summary>
    /// Indexed by the number of the ViewType, so the order must match the enum. It has to stay
    /// below Bomb, since static fields are set in text order and it would otherwise store null.
    /// </summary>
    private static readonly Sprite[] Pictures =
        [Icons.Ball, Round(BallSkins.Tricolour), Round(BallSkins.Earth), Round(BallSkins.Watermelon), Round(BallSkins.Eye), Bomb];

    public static Sprite Of(ViewType look) => Pictures[(int)look];

    private static Sprite Round(Func<Vector3, Color> colorAt) => Icon(pen =>
    {
        using var skin = FrontOf(colorAt);
        var area = SKRect.Create(50 - Radius, 50 - Radius, 2 * Radius, 2 * Radius);
        pen.Sticker(Circle(50, 50, Radius), Palette.Ink);
        pen.Within(Circle(50, 50, Radius), inside =>
        {
            inside.Canvas.DrawImage(skin, area, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            inside.Fill("M100 30A52 52 0 0 1 14 84L60 110L110 90z", Palette.Ink.WithAlpha(0.2f));
        });
        pen.Shine("M25 22Q30 17 35 15", 4);
    });

    private static SKImage FrontOf(Func<Vector3, Color> colorAt)
    {
        var pixels = new SKColor[Texels * Texels];
        for (var i = 0; i < pixels.Length; i++)
        {
            // Maps a texel's centre to -1 to 1 with y upwards: the first texel gives about
            // (-0.995, 0.995), the top left.
            var at = new Vector2(i % Texels + 0.5f, Texels - i / Texels - 0.5f) * 2 / Texels - Vector2.One;
            // Lifts the point onto the front of the unit sphere. Outside the disc the root is held
            // at 0 and the point is pulled back to the rim, so smoothing at the edge blends with
            // skin colour.
            pixels[i] = colorAt(at.WithZ(-MathF.Sqrt(MathF.Max(0, 1 - at.LengthSquared()))).Normalized);
        }

        using var bitmap = new SKBitmap(Texels, Texels) { Pixels = pixels };
        return SKImage.FromBitmap(bitmap);
    }
}
