namespace MiniGameSystem;

/// <summary>One prize of a wheel. When it is won it flies to the front, pays, and returns.</summary>
public class Slice(int money) : Component
{
    /// <summary>The prize that stands for the offered item; any other is primary money.</summary>
    public const int ItemPrize = -1;

    private const float StepSeconds = 0.5f;
    private const float FrontScale = 1.4f;

    private static readonly Vector3 Front = new(0, 2, -10);

    public event Action<int>? SliceGot;

    public int Money { get; protected set; } = money;

    /// <summary>Shows off its win with its own animation instead of the flight to the front.</summary>
    public bool PlaySelectedAnimNotTween { get; init; }

    public virtual void OnSelected(Action onFinished)
    {
        var (position, rotation) = (Node.Position, Node.Rotation);
        Fly(Front, Quaternion.Identity, FrontScale).Then(() =>
        {
            Pay();
            this.Delay(StepSeconds, () => Fly(position, rotation, 1).Then(onFinished)).InRealTime();
        });
    }

    protected void Pay()
    {
        VibrationManager.StopAllHaptics();
        InvokeSliceGot(Money);
    }

    protected void InvokeSliceGot(int value) => SliceGot?.Invoke(value);

    private Tween Fly(Vector3 position, Quaternion rotation, float scale)
    {
        this.RotateTo(rotation, StepSeconds).Eased(Ease.OutCubic).InRealTime();
        this.ScaleTo(scale, StepSeconds).Eased(Ease.OutCubic).InRealTime();
        return this.MoveTo(position, StepSeconds).Eased(Ease.OutCubic).InRealTime();
    }
}
