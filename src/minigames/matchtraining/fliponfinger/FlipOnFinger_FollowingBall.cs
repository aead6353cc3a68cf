namespace MiniGames.FlipOnFinger;

/// <summary>The balls stacked on the spinning one. Each trails the one below, until the level ends and they all fall.</summary>
public sealed class FlipOnFinger_FollowingBall : Component, IPhysicsStep
{
    private readonly List<UpperBall> _upperBalls = [];
    private bool _activateBalls;

    public required Node FirstBall { private get; init; }

    public required Func<Node, UpperBall> AddUpperBall { private get; init; }

    public required float BallHeight { private get; init; }

    /// <summary>The share of the way to its place that a ball goes in a physics step.</summary>
    public required float FollowingSmoothness { private get; init; }

    public void StartMovement(int count)
    {
        for (var i = 0; i < count; i++)
        {
            var ball = AddUpperBall(Node);
            ball.Body.Node.Position = FirstBall.Position + Vector3.Up * BallHeight * (2 * i + 5);
            ball.Model.Spin();
            _upperBalls.Add(ball);
        }

        _activateBalls = true;
    }

    public void ActivateParticle(bool isOn) => _upperBalls.ForEach(ball => ball.Particle.Active = isOn);

    public void EndLevel()
    {
        _activateBalls = false;
        ActivateParticle(false);
        foreach (var (body, model, _) in _upperBalls)
        {
            model.StopSpinning();
            (body.Node.Get<Collider>().Enabled, body.IsKinematic) = (true, false);
        }
    }

    void IPhysicsStep.PhysicsStep()
    {
        if (!_activateBalls) return;

        var below = FirstBall.Position;
        foreach (var ball in _upperBalls)
        {
            below = Vector3.Lerp(ball.Body.Position, below + Vector3.Up * BallHeight, Maths.Clamp01(FollowingSmoothness));
            ball.Body.MoveTo(below);
        }
    }

    /// <summary>A ball of the stack. Its collider is off until it falls.</summary>
    public sealed record UpperBall(Body Body, SpinningBall Model, Node Particle);
}
