namespace MiniGames.TireCurveballScripts;

/// <summary>A tyre that turns on its stand without end, and wobbles when a pass bounces off it.</summary>
public sealed class Tire : Obstacle
{
    private const float WobbleDegrees = 22;
    private const float WobbleSeconds = 0.6f;

    public required Node Wheel { private get; init; }

    /// <summary>The degrees of a turn, about the wheel's forward axis, its seconds and its pace.</summary>
    public required DefaultTweenValue RotateTweenData { private get; init; }

    public override void Bump(Vector3 point)
    {
        base.Bump(point);
        var stand = Wheel.Parent!;
        stand.CancelTweens();
        stand.TweenValue(0, WobbleDegrees, WobbleSeconds, lean => stand.LocalEuler = Vector3.Right * lean).Eased(Ease.Punch);
    }

    protected override void OnEnable()
    {
        Wheel.CancelTweens();
        Wheel.RotateLocalBy(Vector3.Forward, RotateTweenData.Value, RotateTweenData.Duration).Eased(RotateTweenData.Ease).Loop();
    }
}
