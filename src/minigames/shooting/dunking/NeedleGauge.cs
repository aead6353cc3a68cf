using Art;
using MiniGameSystem;

namespace MiniGames.Dunking;

/// <summary>The gauge of a tap window: a needle sweeps across a green zone until a tap stops it.</summary>
public sealed class NeedleGauge : Component
{
    private const float ScaleTime = 0.25f;

    private Tween? _barTweener;

    /// <summary>Tells whether the tap was a hit.</summary>
    public event Action<bool>? OnTapped;

    public required GenericInputHandler InputHandler { get; init; }

    public required Gauge Bar { get; init; }

    /// <summary>The degrees by which the sweep overshoots the green zone on each side.</summary>
    public required float RotateAmount { get; init; }

    /// <summary>Shown with a needle that stands still.</summary>
    public Node? FirstTimeHint { get; init; }

    public GreenArea GreenArea { get; private set; }

    /// <summary>Where the sweep has turned the needle, in degrees that may lie beyond 0 to 360.</summary>
    public float Angle { get; private set; }

    /// <summary>A tap would count.</summary>
    public bool IsActive { get; private set; }

    /// <summary>This window has had its tap.</summary>
    public bool IsClicked { get; private set; }

    /// <summary>Prepares a window without opening it.</summary>
    public void Init(GreenArea greenArea)
    {
        (GreenArea, IsActive, IsClicked) = (greenArea, false, false);
        var half = (greenArea.MaxAngle - greenArea.MinAngle) / 2;
        Bar.ShowZone(greenArea.Rotation - half, greenArea.Rotation + half);
        Point(greenArea.MaxAngle + RotateAmount);
    }

    public void Activate(float cursorTweenTime) => Open(() =>
        _barTweener = this.TweenValue(Angle, GreenArea.MinAngle - RotateAmount, cursorTweenTime, Point).PingPong());

    /// <summary>Opens with the needle at rest in the green, so that the tap cannot miss.</summary>
    public void FirstTimeActivate()
    {
        Point(GreenArea.Rotation);
        Open(() => FirstTimeHint?.Active = true);
    }

    /// <summary>Stops the needle where it stands.</summary>
    public void StopTween() => _barTweener?.Cancel();

    public void Deactivate()
    {
        IsActive = false;
        FirstTimeHint?.Active = false;
        Resize(0).Then(() => Bar.Node.Active = false);
    }

    protected override void OnCreate() => InputHandler.OnSelect += _ => OnSelected();

    private void Open(Action begin)
    {
        Bar.Node.Active = true;
        Resize(1).Then(() =>
        {
            begin();
            IsActive = true;
            VibrationManager.Vibrate(HapticKind.Warning);
        });
    }

    private void OnSelected()
    {
        if (!IsActive) return;
        IsClicked = true;
        Deactivate();

        var isHit = GreenArea.Contains(Bar.Needle.LocalEuler.Z);
        VibrationManager.Vibrate(isHit ? HapticKind.HeavyImpact : HapticKind.LightImpact);
        OnTapped?.Invoke(isHit);
    }

    private Tween Resize(float scale)
    {
        _barTweener?.Cancel();
        return _barTweener = Bar.ScaleTo(scale, ScaleTime).Eased(Ease.InOutBack);
    }

    private void Point(float angle) => Bar.Needle.Turned(0, 0, Angle = angle);
}
