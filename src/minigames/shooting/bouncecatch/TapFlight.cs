namespace MiniGames.SingleBounceCatch;

/// <summary>The arc of a tapped ball: into the hoop, or to one of the points beside it.</summary>
/// <param name="ShootHeight">How far below the arc its outer control points lie: the deeper, the higher it flies.</param>
/// <param name="WidthRandomizer">How far they lie before or behind it.</param>
public sealed record TapFlight(
    Vector3 EndPoint, IReadOnlyList<Vector3> WrongEndPoints, float ShootTime, float ShootHeight, float WidthRandomizer)
{
    /// <summary>One of the miss points, drawn afresh at each reading.</summary>
    public Vector3 WrongEndPoint => Rng.Pick(WrongEndPoints);

    public Tween Shoot(Node ball, bool isRight)
    {
        var side = Rng.Chance(0.5f) ? Vector3.Forward : -Vector3.Forward;
        var (from, to) = (ball.Position, isRight ? EndPoint : WrongEndPoint);
        var middle = (from + to) / 2 + side;
        var pull = side * WidthRandomizer - Vector3.Up * ShootHeight;
        return ball.MoveAlong([(from + middle) / 2 + pull, from, to, (middle + to) / 2 + pull], ShootTime, facesAhead: true);
    }
}
