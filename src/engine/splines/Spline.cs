using System.Runtime.InteropServices;

namespace Engine;

/// <summary>
/// A smooth line through movable points. They are given in its node's space, and read and written in the world's.
/// </summary>
public sealed class Spline(params IEnumerable<Vector3> localPoints) : Component
{
    private readonly List<Vector3> _points = [.. localPoints];
    private readonly SmoothPath _path = new();
    private (int Points, int Node)? _laidAt;
    private int _changes;

    public int Count => _points.Count;

    public float Length => Path.Length;

    /// <summary>Changes whenever the line has.</summary>
    internal (int Points, int Node) Version => (_changes, Node.WorldVersion);

    private SmoothPath Path
    {
        get
        {
            if (_laidAt == Version) return _path;
            _laidAt = Version;

            using var inWorld = Scratch<Vector3>.Rent();
            foreach (var point in _points) inWorld.Items.Add(Node.ToWorld(point));
            _path.LayThrough(CollectionsMarshal.AsSpan(inWorld.Items));
            return _path;
        }
    }

    public Vector3 this[int index]
    {
        get => Node.ToWorld(_points[index]);
        set
        {
            var local = Node.ToLocal(value);
            if (local != _points[index]) _changes++;
            _points[index] = local;
        }
    }

    public void SetPoints(params ReadOnlySpan<Vector3> worldPoints)
    {
        _points.Clear();
        foreach (var point in worldPoints) _points.Add(Node.ToLocal(point));
        _changes++;
    }

    /// <summary>The point at a share of the length, from 0 to 1.</summary>
    public Vector3 PointAt(float share) => Path.At(share);

    public Vector3 DirectionAt(float share) => Path.DirectionAt(share);
}
