namespace MiniGames.TireCurveballScripts;

/// <summary>A tyre that turns as fast as its row slides, and wobbles when it is hit.</summary>
public sealed class Tire : Obstacle
{
    private const float WobbleDegrees = 22;
    private const float WobbleSeconds = 0.6f;

    public required Node Wheel { private get; init; }

    /// <summary>Positive when it rolls to the right.</summary>
    public required float TurnsPerSecond { private get; init; }

    public override void Hit(Vector3 point)
    {
        base.Hit(point);
        var stand = Wheel.Parent!;
        stand.CancelTweens();
        stand.TweenValue(0, WobbleDegrees, WobbleSeconds, lean => stand.LocalEuler = Vector3.Right * lean).Eased(Ease.Punch);
    }

    protected override void OnCreate() =>
        Wheel.RotateLocalBy(Vector3.Forward, -360 * MathF.Sign(TurnsPerSecond), 1 / MathF.Abs(TurnsPerSecond)).Loop();
}
