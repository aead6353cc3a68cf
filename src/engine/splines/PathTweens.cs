namespace Engine;

/// <summary>The tween through a list of points.</summary>
public static class PathTweens
{
    /// <summary>Moves at an even speed from the second world point to the last but one; the outer two only steer.</summary>
    public static Tween MoveAlong(this IOwner owner, ReadOnlySpan<Vector3> points, float seconds, bool facesAhead = false)
    {
        var path = new SmoothPath();
        path.LayWithin(points);
        return owner.TweenValue(0, 1, seconds, share =>
        {
            owner.Node.Position = path.At(share);
            if (facesAhead) owner.Node.Rotation = Quaternion.Facing(path.DirectionAt(share));
        });
    }
}
