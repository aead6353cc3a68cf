using System.Diagnostics.CodeAnalysis;

namespace Engine;

/// <summary>Draws a line through a list of points, which may be changed at any time.</summary>
[method: SetsRequiredMembers]
public sealed class LineRenderer(Texture? texture = null) : RibbonRenderer(texture)
{
    public List<Vector3> Points { get; } = [];

    /// <summary>The points are in its node's space rather than the world's.</summary>
    public bool IsLocal { get; init; }

    private protected override void Trace(List<(Vector3 Point, float Place)> knots)
    {
        var length = 0f;
        for (var i = 0; i < Points.Count; i++)
        {
            if (i > 0) length += Vector3.Distance(Points[i - 1], Points[i]);
            knots.Add((IsLocal ? Node.ToWorld(Points[i]) : Points[i], length));
        }

        for (var i = 0; i < knots.Count; i++) knots[i] = (knots[i].Point, Maths.InverseLerp(0, length, knots[i].Place));
    }
}
