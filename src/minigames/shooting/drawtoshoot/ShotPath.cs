namespace MiniGames.DrawToShoot;

/// <summary>The axes that a level shoots along, and those that are reversed.</summary>
public readonly record struct DirectionConstraits(
    bool X = false, bool Y = false, bool Z = false, bool XN = false, bool YN = false, bool ZN = false);

/// <param name="InitialForce">The metres that a shot goes along a shooting axis, or that a screen's worth of stroke adds.</param>
/// <param name="FollowSpeed">Metres a second along the path.</param>
public sealed record HiddenBallData(Vector3 InitialForce, float FollowSpeed);

/// <summary>
/// Turns a stroke into the three points of a shot: it rises over its middle, bends towards the side where the stroke is widest,
/// and ends as far along the shooting axis as the level sets, moved across and up as the stroke is.
/// </summary>
/// <param name="CameraAngle">The degrees between where the camera looks and where the shooter does.</param>
public readonly record struct ShotPath(DirectionConstraits Axes, HiddenBallData Data, float CameraAngle)
{
    private const float Lob = 1.5f;

    /// <summary>The start, the middle and the end, in the launch point's space.</summary>
    /// <param name="stroke">The node list at its full size: the nodes in drawing order, then zeros.</param>
    public Vector3[] Through(ReadOnlySpan<Vector2> stroke)
    {
        var forward = GetForwardVector();
        var whole = CalculateVectors(stroke);
        var widest = FindIndexOfPoint(stroke, FindBiggestCurvePoint(stroke));
        var toWidest = CalculateVectors(stroke, widest);
        var bend = (widest + 1f) / (stroke.Length + 1);
        var middle = forward * bend + VectorConverter(toWidest * Data.InitialForce.XY) + Vector3.Up * (Lob * Data.InitialForce.Y);
        return [Vector3.Zero, middle, forward + VectorConverter(whole * Data.InitialForce.XY)];
    }

    /// <summary>The way from the first node to the last, as a share of the screen.</summary>
    public static Vector2 CalculateVectors(ReadOnlySpan<Vector2> stroke) => CalculateVectors(stroke, stroke.Length - 1);

    /// <summary>The way from the first node to the one after <paramref name="stop"/>, as a share of the screen.</summary>
    public static Vector2 CalculateVectors(ReadOnlySpan<Vector2> stroke, int stop)
    {
        var sum = Vector2.Zero;
        for (var i = 0; i <= stop; i++)
        {
            var next = stroke[Math.Min(i + 1, stroke.Length - 1)];
            if (!IsFree(next)) sum += next - stroke[i];
        }

        return sum / Screen.Size;
    }

    /// <summary>The first node that is farthest to one side of the start; a free slot for an upright stroke.</summary>
    public static Vector2 FindBiggestCurvePoint(ReadOnlySpan<Vector2> stroke)
    {
        var (found, widest) = (Vector2.Zero, 0f);
        foreach (var point in stroke)
        {
            var aside = MathF.Abs(MathF.Abs(point.X) - MathF.Abs(stroke[0].X));
            if (!IsFree(point) && aside > widest) (found, widest) = (point, aside);
        }

        return found;
    }

    public static int FindIndexOfPoint(ReadOnlySpan<Vector2> stroke, Vector2 point)
    {
        for (var i = 0; i < stroke.Length; i++)
            if (NodeCreator.IsSame(stroke[i], point)) return i;
        return -1;
    }

    private static bool IsFree(Vector2 point) => NodeCreator.IsSame(point, Vector2.Zero);

    private static float Sign(bool isReversed) => isReversed ? -1 : 1;

    private Vector3 GetForwardVector() =>
        new Vector3(Axes.X ? 1 : 0, Axes.Y ? 1 : 0, Axes.Z ? 1 : 0) * Data.InitialForce * Sign(Axes.XN);

    /// <summary>Up on the screen is up; across it is along whichever level axis is not a shooting one.</summary>
    private Vector3 VectorConverter(Vector2 force)
    {
        var offset = new Vector3(
            Axes.X ? 0 : force.X * Sign(Axes.XN), force.Y * Sign(Axes.YN), Axes.Z ? 0 : force.X * Sign(Axes.ZN));
        return Quaternion.Euler(0, -CameraAngle, 0).Rotate(offset);
    }
}
