using System.Diagnostics.CodeAnalysis;

namespace Engine;

/// <summary>A band with round ends that follows a row of points and faces the camera. Its texture's x runs along it.</summary>
[method: SetsRequiredMembers]
public abstract class RibbonRenderer(Texture? texture) : FacingRenderer(texture)
{
    private const int CapSteps = 4;
    private const int MostStepsPerSpan = 16;
    private const float SamePoint = 1e-4f;

    private static readonly Curve Even = Curve.Constant(1);

    /// <summary>It scales with the node.</summary>
    public float Width { get; set; } = 0.1f;

    /// <summary>Multiplies the width, from the start (0) to the end (1).</summary>
    public Curve Taper { get; set; } = Even;

    public Gradient Colors { get; set; } = Gradient.White;

    /// <summary>Curves through the points instead of joining them straight.</summary>
    public bool IsSmooth { get; set; } = true;

    /// <summary>Adds the points from start to end, each with its place along the band from 0 to 1.</summary>
    private protected abstract void Trace(List<(Vector3 Point, float Place)> knots);

    private protected sealed override void Build(Node eye)
    {
        using var traced = Scratch<(Vector3 Point, float Place)>.Rent();
        using var refined = Scratch<(Vector3 Point, float Place)>.Rent();
        Trace(traced.Items);
        Refine(traced.Items, refined.Items);
        var knots = refined.Items;
        if (knots.Count < 2) return;

        var (side, halfWidth) = (Vector3.Zero, Width * Node.Scale.Y / 2);
        for (var i = 0; i < knots.Count; i++)
        {
            var (point, place) = knots[i];
            var toEye = (eye.Position - point).Normalized;
            var along = knots[Math.Min(i + 1, knots.Count - 1)].Point - knots[Math.Max(i - 1, 0)].Point;
            var across = Vector3.Cross(along, toEye).Normalized;
            var ahead = Vector3.Cross(toEye, across);

            // Where the line doubles back on the screen, the band keeps its sides instead of twisting.
            if (across != Vector3.Zero) side = Vector3.Dot(across, side) < 0 ? -across : across;
            var (radius, color) = (halfWidth * Taper.At(place), Colors.At(place));
            for (var step = i == 0 ? -CapSteps : 0; step <= (i == knots.Count - 1 ? CapSteps : 0); step++)
            {
                var (beyond, girth) = MathF.SinCos(MathF.PI / 2 * step / CapSteps);
                var middle = point + ahead * (beyond * radius);
                AddRung(middle, side * (girth * radius), new(place, 0), new(place, 1), color, isJoined: step > -CapSteps);
            }
        }
    }

    private void Refine(List<(Vector3 Point, float Place)> rough, List<(Vector3 Point, float Place)> fine)
    {
        for (var i = 0; i < rough.Count - 1; i++)
        {
            var (from, to) = (rough[i], rough[i + 1]);
            var length = Vector3.Distance(from.Point, to.Point);
            if (length < SamePoint) continue;

            var steps = IsSmooth ? (int)MathF.Min(MostStepsPerSpan, 2 + 2 * length / Width) : 1;
            var (before, after) = (rough[Math.Max(i - 1, 0)].Point, rough[Math.Min(i + 2, rough.Count - 1)].Point);
            for (var step = fine.Count == 0 ? 0 : 1; step <= steps; step++)
            {
                var t = (float)step / steps;
                fine.Add((SmoothPath.Between(before, from.Point, to.Point, after, t), float.Lerp(from.Place, to.Place, t)));
            }
        }
    }
}
