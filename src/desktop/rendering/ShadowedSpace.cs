using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>The part of a view in which shadows are shown: up to a distance, above the floor, and not far overhead.</summary>
internal sealed class ShadowedSpace
{
    private const float HeadroomAboveCamera = 7;

    private static readonly Vector2[] ViewCorners = [new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)];

    private readonly List<Vector3> _corners = [];
    private float _floor;
    private float _ceiling;

    // The twelve edges of the view, cut off at the floor and overhead, have all the corners of what is left.
    public ReadOnlySpan<Vector3> CornersOf(in View view, float distance, float floor)
    {
        (_floor, _ceiling) = (MathF.Min(floor, view.Eye.Y), view.Eye.Y + HeadroomAboveCamera);
        _corners.Clear();
        _corners.Add(view.Eye);
        for (var i = 0; i < ViewCorners.Length; i++)
        {
            var (corner, next) = (ViewCorners[i], ViewCorners[(i + 1) % ViewCorners.Length]);
            AddEdge(view.PointAt(corner, 0), view.PointAt(corner, distance));
            AddEdge(view.PointAt(corner, 0), view.PointAt(next, 0));
            AddEdge(view.PointAt(corner, distance), view.PointAt(next, distance));
        }

        return CollectionsMarshal.AsSpan(_corners);
    }

    private void AddEdge(Vector3 from, Vector3 to)
    {
        if (MathF.Max(from.Y, to.Y) < _floor || MathF.Min(from.Y, to.Y) > _ceiling) return;
        _corners.Add(SlidInside(from, to));
        _corners.Add(SlidInside(to, from));
    }

    private Vector3 SlidInside(Vector3 end, Vector3 otherEnd)
    {
        var rise = Math.Clamp(end.Y, _floor, _ceiling) - end.Y;
        return rise == 0 ? end : Vector3.Lerp(end, otherEnd, rise / (otherEnd.Y - end.Y));
    }
}
