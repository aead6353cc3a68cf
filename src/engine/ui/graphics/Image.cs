/*
 * Draws a picture in one of three ways, after PictureRect has settled its area. A partial radial
 * fill becomes a fan of triangles in DrawSector, a sprite with a border becomes up to nine pieces
 * in DrawSliced, and the rest is a single quad. DrawCropped cuts both the quad and the nine pieces
 * to FilledPart, so straight fills work alike for them.
 */
namespace Engine.UI;

/// <summary>Shows a sprite, a texture or, with neither, a plain colour. <see cref="Graphic.Color"/> tints the picture.</summary>
public sealed class Image(Sprite? sprite = null) : Graphic
{
    private const float Octant = 45;
    private const float StrongStretch = 2;

    public Image(Color color) : this() => Color = color;

    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>Shown when there is no sprite.</summary>
    public Texture? Texture { get; set; }

    /// <summary>Fits the picture into the box instead of stretching it.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>Enlarges the border of a nine-slice sprite. A border too large for the box shrinks by itself.</summary>
    public float BorderScale { get; set; } = 1;

    public Fill Fill { get; set; }

    public float FillAmount { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>Where a radial fill starts, in degrees clockwise from the top.</summary>
    public float FillOrigin { get; set; }

    protected internal override void Draw(Painter painter)
    {
        var rect = PictureRect();
        if (FillAmount <= 0 || rect.Width <= 0 || rect.Height <= 0) return;

        // The comparison relies on the radial members standing last in Fill. A full radial fill
        // goes on to the branches below, where FilledPart's default case yields the whole
        // rectangle. A partial one stretches a bordered sprite instead of slicing it.
        if (Fill >= Fill.Clockwise && FillAmount < 1) DrawSector(painter, rect);
        else if (Sprite is not null && Sprite.Border != default) DrawSliced(painter, Sprite, rect);
        else DrawCropped(painter, StretchedPatch(painter, rect), rect, FilledPart(rect));
    }

    /// <summary>
    /// Gives the point where a ray from the centre, in degrees clockwise from the top, meets the
    /// edge of the unit square. Dividing by the larger part pushes it out to the edge: 45 degrees
    /// gives (1, 1) and 90 gives (1, 0.5).
    /// </summary>
    private static Vector2 OnUnitSquare(float degrees)
    {
        var (x, y) = MathF.SinCos(degrees * Maths.ToRadians);
        return new Vector2(0.5f) + new Vector2(x, y) / (2 * MathF.Max(MathF.Abs(x), MathF.Abs(y)));
    }

    private Rect PictureRect()
    {
        var rect = Box.Rect;
        if (!KeepsAspect || (Sprite is null && Texture is null)) return rect;

        var own = Sprite?.Size ?? new Vector2(Texture!.Width, Texture.Height);
        // Half the fitted size, by the smaller ratio: a 100 by 50 picture in a 200 by 200 box
        // doubles, so the reach is (100, 50).
        var reach = own * MathF.Min(rect.Width / own.X, rect.Height / own.Y) / 2;
        return Rect.Between(rect.Center - reach, rect.Center + reach);
    }

    private Patch StretchedPatch(Painter painter, Rect rect)
    {
        if (Sprite is null) return Texture is null ? painter.Solid : Patch.Whole(Texture);

        var stretch = rect.Size / Sprite.Size;
        // One scale must serve both axes, so it is their geometric mean: 4 times across and once
        // up asks for 2. That ratio of 4 exceeds StrongStretch, so the patch then goes without its
        // rim.
        var patch = painter.PatchOf(Sprite, MathF.Sqrt(stretch.X * stretch.Y));
        return stretch.X / stretch.Y is > StrongStretch or < 1 / StrongStretch ? patch.WithoutRim() : patch;
    }

    /// <summary>
    /// Y grows upwards. FromRight and FromTop move the corner but keep the full size, and the
    /// overhang is cut off by the Intersect in DrawCropped.
    /// </summary>
    private Rect FilledPart(Rect rect) => Fill switch
    {
        Fill.FromRight => rect with { X = rect.X + rect.Width * (1 - FillAmount) },
        Fill.FromBottom => rect with { Height = rect.Height * FillAmount },
        Fill.FromTop => rect with { Y = rect.Y + rect.Height * (1 - FillAmount) },
        _ => rect with { Width = rect.Width * FillAmount },
    };

    private void DrawCropped(Painter painter, Patch patch, Rect rect, Rect crop)
    {
        var part = rect.Intersect(crop);
        if (part.Width <= 0 || part.Height <= 0) return;
        // The patch is cut by the same fractions as the area, so a fill uncovers the picture
        // without squeezing it.
        painter.Quad(patch.Part((part.Min - rect.Min) / rect.Size, (part.Max - rect.Min) / rect.Size), part, Color);
    }

    private void DrawSliced(Painter painter, Sprite sliced, Rect rect)
    {
        var (low, high) = (sliced.Border.BottomLeft, sliced.Border.TopRight);
        var room = rect.Size / (low + high);
        // Borders of 30 and 30 in a width of 40 shrink to two thirds, so that they meet and do not
        // overlap. An axis without borders divides to infinity, which Min passes over.
        var scale = MathF.Min(BorderScale, MathF.Min(room.X, room.Y));
        var patch = painter.PatchOf(sliced, scale);
        ReadOnlySpan<Vector2> lines = [rect.Min, rect.Min + low * scale, rect.Max - high * scale, rect.Max];
        ReadOnlySpan<Vector2> cuts = [Vector2.Zero, low / sliced.Size, Vector2.One - high / sliced.Size, Vector2.One];

        for (var cell = 0; cell < 9; cell++)
        {
            // Cell 5 is row 1, column 2, counted from the bottom left; the same indices pick its
            // span in both lines and cuts.
            var (y, x) = Math.DivRem(cell, 3);
            var part = patch.Part(new Vector2(cuts[x].X, cuts[y].Y), new Vector2(cuts[x + 1].X, cuts[y + 1].Y));
            var area = Rect.Between(new Vector2(lines[x].X, lines[y].Y), new Vector2(lines[x + 1].X, lines[y + 1].Y));
            // The fill is measured on the whole picture, so it sweeps over the cells as one.
            DrawCropped(painter, part, area, FilledPart(rect));
        }
    }

    // A fan that has a spoke in each corner of the picture.
    private void DrawSector(Painter painter, Rect rect)
    {
        var patch = StretchedPatch(painter, rect);
        // An anticlockwise fill is the clockwise sector that ends at the origin: origin 0 and
        // amount 0.25 run from -90 to 0.
        var from = Fill == Fill.Clockwise ? FillOrigin : FillOrigin - 360 * FillAmount;
        var end = from + 360 * FillAmount;
        // Starts at the next multiple of 45 beyond from, so the first triangle is not empty. From
        // 30 to 120 the spokes are 30, 45, 90 and 120; without the one at 45 the corner would be
        // cut off.
        for (var octant = MathF.Floor(from / Octant) + 1; from < end; octant++)
        {
            var to = MathF.Min(end, octant * Octant);
            painter.Triangle(patch, rect, new Vector2(0.5f), OnUnitSquare(to), OnUnitSquare(from), Color);
            from = to;
        }
    }
}
