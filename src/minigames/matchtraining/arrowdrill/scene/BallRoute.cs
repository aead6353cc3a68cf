using Art;

namespace MiniGames.Fundamental;

/// <summary>Where a dribbled ball turns, in the player's space: in a hand, on the floor or at the top of a toss.</summary>
internal readonly record struct Waypoint(float Time, Vector3 Ball, BodySide? Hand = null)
{
    public static Waypoint InRight(float time, float x, float y, float z) => new(time, new(x, y, z), BodySide.Right);

    public static Waypoint InLeft(float time, float x, float y, float z) => new(time, new(x, y, z), BodySide.Left);

    public static Waypoint Floor(float time, float x, float z) => new(time, new(x, Balls.Radius, z));
}

/// <summary>Takes the ball through waypoints while the body does a move, and brings the hands to it for each touch.</summary>
internal static class BallRoute
{
    private const float Hang = 1.8f;
    private const float HandTravel = 0.17f;
    private const float TouchSeconds = 0.07f;
    private const float ReachSeconds = 0.24f;

    /// <summary>The route begins and ends where the standing dribble has the ball at its top.</summary>
    public static Move Handling(this Move body, params Waypoint[] between)
    {
        var home = new Waypoint(0, Moves.Dribble.At(0).Ball, BodySide.Right);
        Waypoint[] route = [home, .. between, home with { Time = body.Length }];
        return route.Where(point => point.Ball.Y <= Balls.Radius).Aggregate(
            new Move(body.Name, body.Length, time => PoseAt(body.At(time), route, time)),
            (move, bounce) => move.Event(bounce.Time, MoveEvents.Bounce));
    }

    private static Pose PoseAt(Pose pose, Waypoint[] route, float time)
    {
        var ball = BallAt(route, time);
        foreach (var point in route)
        {
            var hold = Maths.SmoothStep(ReachSeconds, TouchSeconds, MathF.Abs(time - point.Time));
            if (point.Hand is { } side && hold > 0) pose = Pose.Lerp(pose, Touching(pose, side, point.Ball, ball), hold);
        }

        // The ball keeps its course whatever the body's jump or spin.
        return pose with { Ball = Quaternion.Euler(0, -pose.Turn.Y, 0).Rotate(ball - pose.Shift) };
    }

    private static Vector3 BallAt(Waypoint[] route, float time)
    {
        var next = 1;
        while (next < route.Length - 1 && route[next].Time < time) next++;
        var (from, to) = (route[next - 1], route[next]);
        var (high, low) = from.Ball.Y > to.Ball.Y ? (from, to) : (to, from);
        var t = Maths.InverseLerp(high.Time, low.Time, time);
        return Vector3.Lerp(high.Ball, low.Ball, t) with { Y = float.Lerp(high.Ball.Y, low.Ball.Y, MathF.Pow(t, Hang)) };
    }

    private static Pose Touching(in Pose pose, BodySide side, Vector3 top, Vector3 ball)
    {
        var followed = (ball - top).Normalized * HandTravel * MathF.Tanh(Vector3.Distance(ball, top) / HandTravel);
        var palm = top + followed + Vector3.Up * Balls.Radius;
        if (side == BodySide.Left) palm.X = -palm.X;

        var hand = Hand.At(palm, new(0, -1, 0.1f), new(0.1f, 0, 1), HandShape.Cupped) with { Elbow = 25 };
        return side == BodySide.Right ? pose with { RightHand = hand } : pose with { LeftHand = hand };
    }
}
