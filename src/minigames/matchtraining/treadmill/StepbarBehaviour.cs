using Art;

namespace MiniGames.Treadmill;

/// <summary>The bar that fills with the good steps.</summary>
public sealed class StepbarBehaviour : Component, IUpdate
{
    private const float FillRate = 10;

    private int _maxCount = 1;

    public required Meter Bar { private get; init; }

    public int CurrentCount { get; private set; }

    public void InitStepBar(int maxCount) => _maxCount = maxCount;

    public void AddOneStep() => CurrentCount++;

    void IUpdate.Update() => Bar.Value = Maths.Lerp(Bar.Value, (float)CurrentCount / _maxCount, Clock.Delta * FillRate);
}
