namespace MiniGameSystem;

/// <summary>The golden wheel. With an item on its main slice, it always stops there.</summary>
public sealed class RewardedWheel : Wheel
{
    public required Animator Animator { get; init; }

    public MainSlice MainSlice => (MainSlice)Slices[0];

    protected override int BeginSpin(int slices)
    {
        Animator.Set(WheelMoves.Direction, 0f);
        Animator.Play(WheelMoves.Shine, 0);
        return MainSlice.HoldsItem ? 0 : slices;
    }
}
