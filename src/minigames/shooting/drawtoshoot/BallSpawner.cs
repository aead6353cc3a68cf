namespace MiniGames.DrawToShoot;

/// <summary>Puts a ball and its twin where the shot starts.</summary>
public sealed class BallSpawner : Component
{
    /// <summary>In the launch point's parent's space. A level without balls has none to put.</summary>
    public void SpawnBall(int index, Vector3 position, Quaternion rotation)
    {
        var level = Controller.Instance!.Level;
        if (level.HiddenBalls.Count == 0 || level.PhysicBalls.Count == 0) return;

        var hidden = level.HiddenBalls[index];
        hidden.Init();
        (hidden.Node.LocalPosition, hidden.Node.LocalRotation, hidden.Node.Active) = (position, rotation, true);
        var ball = level.PhysicBalls[index].Node;
        (ball.LocalPosition, ball.LocalRotation, ball.Active) = (position, rotation, true);
    }
}
