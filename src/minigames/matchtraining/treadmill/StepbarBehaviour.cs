using Art;

namespace MiniGames.Treadmill;

/// <summary>
/// The bar that fills with the good steps. Its fill runs from 0.35, empty, to 0.72, full, of its image; a fresh bar starts at
/// nothing, below its empty mark.
/// </summary>
public sealed class StepbarBehaviour : Component, IUpdate
{
    private const float EmptyFill = 0.35f;
    private const float FullFill = 0.72f;
    private const float FillRate = 10;

    private int _maxCount = 1;
    private float _currentFillValue = EmptyFill;

    /// <summary>Shows the fill, mapped from its two marks onto the whole meter.</summary>
    public required Meter FilledImage { private get; init; }

    public int CurrentCount
    {
        get;
        private set
        {
            field = value;
            TargetFill = Maths.Lerp(EmptyFill, FullFill, (float)value / _maxCount);
        }
    }

    /// <summary>Where the fill is heading.</summary>
    public float TargetFill { get; private set; } = EmptyFill;

    public void InitStepBar(int maxCount)
    {
        _maxCount = maxCount;
        (TargetFill, _currentFillValue) = (0, 0);
    }

    public void AddOneStep() => CurrentCount++;

    void IUpdate.Update()
    {
        _currentFillValue = Maths.Lerp(_currentFillValue, TargetFill, Clock.Delta * FillRate);
        FilledImage.Value = Maths.InverseLerp(EmptyFill, FullFill, _currentFillValue);
    }
}
