namespace MiniGames.SingleBounceCatch;

/// <param name="SpawnCycleOrder">The step of the schedule at which the ball is thrown.</param>
/// <param name="SpawnForce">The impulse of the throw, in the spawn point's space.</param>
/// <param name="BounceForce">The smallest impulse of a bounce.</param>
public sealed record BallSpawnParameter(int SpawnCycleOrder, int SpawnPointIndex, Vector3 SpawnForce, float BounceForce);

/// <summary>Throws every ball at its step, and says when the last has left play.</summary>
public sealed class BallSpawner : Component
{
    private int _spawnCounter;

    public required FlowController FlowController { get; init; }

    public required int StepsInSecond { get; init; }

    public required IReadOnlyList<BallMachine> SpawnPoints { get; init; }

    /// <summary>In throwing order.</summary>
    public required IReadOnlyList<(Ball Ball, BallSpawnParameter Parameter)> Throws { get; init; }

    /// <summary>Every ball has been thrown and has left play.</summary>
    public bool IsFinished { get; private set; }

    public IReadOnlyList<Ball> Balls => [.. Throws.Select(entry => entry.Ball)];

    public void SpawnSequence_Start()
    {
        FlowController.Init(StepsInSecond);
        FlowController.OnStep += OnCycleStep;
        FlowController.Flow_Start();
    }

    // The counter goes past the last ball, so that it is thrown even when the others have all left play before its step; and
    // every ball whose step has come is thrown, so that a step given twice does not hold up the rest.
    private void OnCycleStep(int spawnOrder)
    {
        if (CheckIsFinish())
        {
            BallsFinished();
            return;
        }

        for (; _spawnCounter < Throws.Count && Throws[_spawnCounter].Parameter.SpawnCycleOrder <= spawnOrder; _spawnCounter++)
            SpawnBall(Throws[_spawnCounter].Ball, Throws[_spawnCounter].Parameter);
    }

    private void BallsFinished()
    {
        IsFinished = true;
        FlowController.Flow_Stop();
        Controller.Instance?.FinishGame();
    }

    private bool CheckIsFinish() => _spawnCounter == Throws.Count && !IsAnyBallActive();

    private bool IsAnyBallActive() => Throws.Any(entry => entry.Ball.Node.Active);

    private void SpawnBall(Ball ball, BallSpawnParameter parameter)
    {
        var machine = SpawnPoints[parameter.SpawnPointIndex];
        ball.Spawn(machine.Muzzle, machine.Node.Euler, parameter.SpawnForce, parameter.BounceForce);
        machine.Fire();
    }
}
