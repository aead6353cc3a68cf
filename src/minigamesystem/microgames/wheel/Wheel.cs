namespace MiniGameSystem;

/// <summary>A wheel of six slices that spins clockwise, and stops with the slice that pays under its pointer.</summary>
public abstract class Wheel : Component
{
    public const int SliceCount = 6;
    public const float SliceDegrees = 360f / SliceCount;
    public const float PegDegrees = SliceDegrees / 3;

    /// <summary>The angle at which the first slice is under the pointer.</summary>
    public const float RestAngle = -SliceDegrees / 2;

    private const float SpinSeconds = 3;
    private const float ScaleSeconds = 0.5f;
    private const float HideSeconds = 0.01f;
    private const float LargestOffset = 22.5f;
    private const float HapticDegrees = 10;
    private const float PointerKick = 32;
    private const int FewestTurns = 2;
    private const int MostTurns = 4;

    private float _turned;
    private bool _rotateStarted;

    /// <summary>The won slice has paid and is back in its place. Tells whether this is the golden wheel.</summary>
    public event Action<bool>? OnTurnComplete;

    public required Node WheelObject { get; init; }

    public required Node Pointer { get; init; }

    /// <summary>Clockwise.</summary>
    public required IReadOnlyList<Slice> Slices { get; init; }

    public required Particles Particles { get; init; }

    public void Initialize(Action? action = null)
    {
        Node.Active = true;
        this.Scaled(0.001f);
        Rescale(1, Ease.OutBack).Then(action);
    }

    public void Deactivate(Action action) => Rescale(0.001f, Ease.InBack).Then(() =>
    {
        Node.Active = false;
        action();
    });

    public void StartDeactivated() => Rescale(0.001f, Ease.InBack, HideSeconds).Then(() => Node.Active = false);

    public void RotateWheel()
    {
        if (_rotateStarted) return;
        _rotateStarted = true;

        var slices = BeginSpin(Rng.Range(0, SliceCount));
        var turns = Rng.Range(FewestTurns, MostTurns + 1);
        var degrees = 360 * turns + SliceDegrees * slices + Rng.Range(-LargestOffset, LargestOffset);
        _turned = 0;
        WheelObject.TweenValue(0, degrees, SpinSeconds, TurnTo).Eased(Ease.OutExpo).InRealTime().Then(() =>
        {
            Particles.Node.Active = true;
            Slices[(SliceCount - slices) % SliceCount].OnSelected(() =>
            {
                _rotateStarted = false;
                CallRotateComplete();
            });
        });
    }

    public void CallRotateComplete() => OnTurnComplete?.Invoke(this is RewardedWheel);

    /// <summary>Answers how many slices to turn by beyond the whole turns, given the number that chance has picked.</summary>
    protected virtual int BeginSpin(int slices) => slices;

    private Tween Rescale(float scale, Ease ease, float seconds = ScaleSeconds)
    {
        this.CancelTweens();
        return this.ScaleTo(scale, seconds).Eased(ease).InRealTime();
    }

    private void TurnTo(float degrees)
    {
        WheelObject.Turned(0, 0, RestAngle - degrees);
        if (Passes(HapticDegrees, offset: 0)) VibrationManager.Vibrate(HapticKind.MediumImpact);
        if (Passes(PegDegrees, offset: PegDegrees / 2)) Tick();
        _turned = degrees;

        bool Passes(float spacing, float offset) => (int)((degrees + offset) / spacing) > (int)((_turned + offset) / spacing);
    }

    // At speed the pegs hold the pointer aside, and only every few of them kick it.
    private void Tick()
    {
        if (Pointer.LocalEuler.Z is > PointerKick / 2 and < 180) return;
        Pointer.CancelTweens();
        Pointer.Turned(0, 0, PointerKick).RotateLocalTo(Quaternion.Identity, 0.3f).Eased(Ease.OutBack).InRealTime();
    }
}
