namespace MiniGames.SingleBounceCatch;

/// <summary>Counts a schedule's steps from 0, in time with the physics, while its flow runs.</summary>
public sealed class FlowController : Component, IPhysicsStep
{
    private int _fixedCallOnUpdateCounter;
    private int _frequency = 25;
    private int _stepCounter;

    public event Action<int>? OnStep;

    public event Action? OnFixedUpdate;

    /// <summary>At 50 physics steps a second, a schedule step comes so many times a second.</summary>
    public void Init(int stepsInSecond) => _frequency = (int)MathF.Round(1 / Clock.PhysicsDelta) / stepsInSecond;

    public void Flow_Start() => OnFixedUpdate += FlowUpdate;

    public void Flow_Stop() => OnFixedUpdate -= FlowUpdate;

    public void PhysicsStep() => OnFixedUpdate?.Invoke();

    private void FlowUpdate()
    {
        if (++_fixedCallOnUpdateCounter < _frequency) return;
        _fixedCallOnUpdateCounter = 0;
        OnStep?.Invoke(_stepCounter++);
    }
}
