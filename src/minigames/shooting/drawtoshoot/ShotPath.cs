namespace MiniGames.DrawToShoot;

/// <summary>The axes that a level shoots along, and those that are reversed.</summary>
public readonly record struct DirectionConstraits(
    bool X = false, bool Y = false, bool Z = false, bool XN = false, bool YN = false, bool ZN = false);

/// <param name="InitialForce">The metres that a shot goes along a shooting axis, or that a screen's worth of stroke adds.</param>
public sealed record HiddenBallData(Vector3 InitialForce, float FollowSpeed);

/// <summary>Turns a stroke into the three points of a shot: it bends where the stroke is widest and ends as that ends.</summary>
/// <param name="CameraAngle">The degrees between where the camera looks and where the shooter does.</param>
public readonly record struct ShotPath(DirectionConstraits Axes, HiddenBallData Data, float CameraAngle)
{
    private const float Lob = 1.5f;

    // A bend nearer to an end than this would make the ball double back.
    private const float EarliestBend = 0.42f;
    private const float LatestBend = 0.6f;

    // A stroke that rises by less than so many pixels falls short.
    private const float FullRise = 280;
    private const float ShortestReach = 0.45f;

    /// <summary>The start, the middle and the end, in the launch point's space.</summary>
    public Vector3[] Through(IReadOnlyList<Vector2> stroke)
    {
        var whole = stroke[^1] - stroke[0];
        var forward = GetForwardVector() * Maths.Lerp(ShortestReach, 1, whole.Y / FullRise);
        var widest = FindBiggestCurvePoint(stroke);
        var bend = Math.Clamp((widest + 1f) / (stroke.Count + 1), EarliestBend, LatestBend);
        var toWidest = VectorConverter(stroke[Math.Min(widest + 1, stroke.Count - 1)] - stroke[0]);
        var middle = forward * bend + toWidest + Vector3.Up * (Lob * Data.InitialForce.Y);
        return [Vector3.Zero, middle, forward + VectorConverter(whole)];
    }

    /// <summary>The first node that is farthest to one side of the start; for an upright stroke, the last.</summary>
    private static int FindBiggestCurvePoint(IReadOnlyList<Vector2> stroke)
    {
        var (index, point) = stroke.Index().MaxBy(node => MathF.Abs(node.Item.X - stroke[0].X));
        return point.X == stroke[0].X ? stroke.Count - 1 : index;
    }

    private static float Sign(bool isReversed) => isReversed ? -1 : 1;

    private Vector3 GetForwardVector() =>
        new Vector3(Axes.X ? 1 : 0, Axes.Y ? 1 : 0, Axes.Z ? 1 : 0) * Data.InitialForce * Sign(Axes.XN);

    /// <summary>Up on the screen is up; across it is along whichever level axis is not a shooting one.</summary>
    private Vector3 VectorConverter(Vector2 pixels)
    {
        var force = pixels / Screen.Size * Data.InitialForce.XY;
        var offset = new Vector3(
            Axes.X ? 0 : force.X * Sign(Axes.XN), force.Y * Sign(Axes.YN), Axes.Z ? 0 : force.X * Sign(Axes.ZN));
        return Quaternion.Euler(0, -CameraAngle, 0).Rotate(offset);
    }
}
