namespace MiniGames.DrawToShoot;

/// <summary>The unseen twin that leads a ball along its spline. It says when it has come to the end.</summary>
public sealed class HiddenBall : Component
{
    public event Action? EndReached;

    public required HiddenBallData Data { get; init; }

    public required SplineFollower Follower { get; init; }

    /// <summary>Takes the spline kept for this shot.</summary>
    public void Init()
    {
        (Follower.Spline, Follower.Enabled) = (Controller.Instance!.Computer, true);
        Follower.EndReached += OnEndShoot;
    }

    /// <summary>Lays the spline through the stroke's path, as the node lists stand now, and sets off along it.</summary>
    public void Shoot()
    {
        var game = Controller.Instance!;
        var (level, launch) = (game.Level, game.Level.BallStartPoint);
        var cameraAngle = Vector3.Angle(game.GameCamera.Node.Forward, level.Character.Node.Forward);
        var path = new ShotPath(level.Constrait, Data, cameraAngle).Through(game.NodeCreator.ScreenNodes);
        Follower.Spline!.SetPoints([launch.ToWorld(path[0]), launch.ToWorld(path[1]), launch.ToWorld(path[2])]);
        Follower.Speed = Data.FollowSpeed;
    }

    private void OnEndShoot() => EndReached?.Invoke();
}
