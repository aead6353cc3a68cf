namespace MiniGames.TireCurveballScripts;

/// <summary>Lays the pass line from the held ball to the receiver. It swings out early, and comes in straight.</summary>
public sealed class MovementManager : Component, ILateUpdate
{
    // For each point after the first: how much of the receiver's x it has, and how much of the arc's height.
    private static readonly (float Aside, float Up)[] Bend = [(0.56f, 0.7f), (0.89f, 1), (1, 1), (1, 0)];

    public static int PointCount => Bend.Length + 1;

    public required Spline Spline { private get; init; }

    public required Node From { private get; init; }

    public required Node To { private get; init; }

    public required float ArcHeight { private get; init; }

    // After the people have placed their sockets, and before the line looks for obstacles.
    public override int ExecutionOrder => -5;

    public void LateUpdate()
    {
        var (from, to) = (From.Position, To.Position);
        Spline[0] = from;
        for (var i = 1; i < PointCount; i++)
        {
            var (straight, (aside, up)) = (Vector3.Lerp(from, to, (float)i / Bend.Length), Bend[i - 1]);
            Spline[i] = new(float.Lerp(from.X, to.X, aside), float.Lerp(straight.Y, ArcHeight, up), straight.Z);
        }
    }
}
