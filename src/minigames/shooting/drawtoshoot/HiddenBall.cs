namespace MiniGames.DrawToShoot;

/// <summary>The unseen point that leads a ball along its path. It moves in physics steps, so the ball's speed is even.</summary>
public sealed class HiddenBall(Spline path, HiddenBallData data)
{
    private float _progress;

    public bool IsAtEnd => _progress >= 1;

    public void Shoot(Vector3[] points) => path.SetPoints(points);

    /// <summary>Goes one step on, and answers where that is.</summary>
    public Vector3 Advance()
    {
        _progress += data.FollowSpeed * Clock.PhysicsDelta / path.Length;
        return path.PointAt(_progress);
    }
}
