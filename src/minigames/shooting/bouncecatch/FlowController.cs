namespace MiniGames.SingleBounceCatch;

/// <summary>While it is enabled, counts a schedule's steps from 0, in time with the physics.</summary>
public sealed class FlowController(int stepsInSecond) : Component, IPhysicsStep
{
    private readonly int _frequency = (int)MathF.Round(1 / Clock.PhysicsDelta) / stepsInSecond;
    private int _physicsSteps;
    private int _stepCounter;

    public event Action<int>? OnStep;

    public void PhysicsStep()
    {
        if (++_physicsSteps % _frequency == 0) OnStep?.Invoke(_stepCounter++);
    }
}
