/*
 * Turns text into filled glyph meshes. Lettering looks up each character in a shared cache; on a
 * miss, Make takes the glyph's outline from the font, ContoursOf flattens it into polygons, and
 * these are triangulated with their holes cut out. Cached geometry is white and at font scale, so
 * one copy serves every size and colour.
 */
using System.Collections.Concurrent;
using Engine.UI;
using SkiaSharp;

namespace Art;

/// <summary>Words as flat geometry: sharp from any angle, and part of the mesh that they are written on.</summary>
public static class Letters
{
    private const float Em = 100;
    private const float CapHeight = 70;
    private const float StepPerCurve = 14;
    private const float Tracking = 2;

    private static readonly ConcurrentDictionary<char, (Geometry Shape, float Advance)> Made = new();

    /// <summary>One line, centred on the origin and facing -z; the height is that of a capital.</summary>
    public static Shape Lettering(this MeshBuilder mesh, string text, float height, Color color)
    {
        var letters = text.Select(letter => Made.GetOrAdd(letter, Make)).ToList();
        // The pen starts half the total advance left of the origin, so advances of 60 and 40 start
        // it at -50.
        var pen = -letters.Sum(letter => letter.Advance) / 2;
        // The group's pivot is the origin, so scaling keeps the line centred.
        return mesh.Group(() =>
        {
            foreach (var (shape, advance) in letters)
            {
                mesh.Append(shape).At(pen, -CapHeight / 2, 0);
                pen += advance;
            }
        }).Scaled(height / CapHeight).Colored(color);
    }

    private static (Geometry, float) Make(char letter)
    {
        using var font = new SKFont(Typefaces.Display, Em) { Hinting = SKFontHinting.None, LinearMetrics = true };
        var glyph = font.GetGlyph(letter);
        using var path = font.GetGlyphPath(glyph) ?? new SKPath();
        var contours = ContoursOf(path).OrderByDescending(contour => MathF.Abs(Triangulation.Area(contour))).ToList();

        // Holes run the other way round, and no letter has one anywhere but in its largest part.
        var parts = contours.ToLookup(contour => Triangulation.Area(contour) * Triangulation.Area(contours[0]) > 0);
        var shape = MeshBuilder.Build(mesh =>
        {
            foreach (var part in parts[true])
                mesh.Polygon(part == contours[0] ? parts[false].Aggregate(part, Triangulation.WithHole) : part, Color.White);
        });
        return (shape, font.MeasureText([glyph]) + Tracking);
    }

    private static IEnumerable<IReadOnlyList<Vector2>> ContoursOf(SKPath path)
    {
        using var walk = path.CreateRawIterator();
        var (raw, contour) = (new SKPoint[4], new List<Vector2>());
        for (var verb = walk.Next(raw); verb != SKPathVerb.Done; verb = walk.Next(raw))
        {
            // Skia's y runs down and the mesh's runs up, hence the sign.
            var points = Array.ConvertAll(raw, point => new Vector2(point.X, -point.Y));
            if (verb == SKPathVerb.Move) contour = [points[0]];
            else if (verb == SKPathVerb.Line) contour.Add(points[1]);
            else if (verb == SKPathVerb.Quad) contour.AddRange(Curve(points[0], points[1], points[2]));
            else if (verb == SKPathVerb.Close) yield return [.. contour.Distinct()];
        }
    }

    /// <summary>
    /// Leaves out the start, which the contour already holds. A chord of 30 gives 2 + 2 values of
    /// t, so three points are added.
    /// </summary>
    private static IEnumerable<Vector2> Curve(Vector2 from, Vector2 control, Vector2 to) =>
        Outlines.Spread(0, 1, 2 + (int)(Vector2.Distance(from, to) / StepPerCurve)).Skip(1)
            .Select(t => Vector2.Lerp(Vector2.Lerp(from, control, t), Vector2.Lerp(control, to, t), t));
}
