namespace MiniGames.DrawToShoot;

/// <summary>The unseen twin that leads a ball along its spline. It says when it has come to the end.</summary>
public sealed class HiddenBall : Component
{
    public event Action? EndReached;

    public required HiddenBallData Data { get; init; }

    public required SplineFollower Follower { get; init; }

    /// <summary>Takes the spline kept for this shot.</summary>
    public void Init(Spline computer)
    {
        (Follower.Spline, Follower.Enabled) = (computer, true);
        Follower.EndReached += OnEndShoot;
    }

    /// <summary>Lays the spline through the path's points, given in the world, and sets off along it.</summary>
    public void Shoot(ReadOnlySpan<Vector3> path)
    {
        Follower.Spline!.SetPoints(path);
        Follower.Speed = Data.FollowSpeed;
    }

    private void OnEndShoot() => EndReached?.Invoke();
}
