using Engine.UI;

namespace Art;

/// <summary>A bar or a ring that shows a value from 0 to 1.</summary>
public sealed class Meter : Component
{
    public required Image Fill { get; init; }

    public float Value { get => Fill.FillAmount; set => Fill.FillAmount = value; }
}
