using Art;
using Engine.UI;

namespace MiniGames.Dunking;

/// <summary>
/// What a dunk shows of the player's flight and of each tap: dust and a footstep as the player leaves the floor and lands, the
/// ball's trail in between, and a burst at the needle for each tap, sparkles on green and a puff on a miss.
/// </summary>
public sealed class DunkReactions : Component
{
    public required Dunker Character { private get; init; }

    /// <summary>The floor under the dunk, where the dust is kicked up.</summary>
    public required Node Lane { private get; init; }

    public required NeedleGauge Gauge { private get; init; }

    /// <summary>
    /// A hint to tap, shown in each window until the first tap, where the gauge does not keep a first-time hint of its own.
    /// </summary>
    public Hint? TapHint { private get; init; }

    private Person Player => Character.Model;

    protected override void OnCreate()
    {
        Player.Animator.On(MoveEvents.TakeOff, TakeOff).On(MoveEvents.Land, Land);
        Gauge.OnTapped += Burst;
        if (TapHint is not { } hint) return;
        Gauge.OnTapped += _ => hint.Node.Destroy();
        Character.OnUIActivated += () => ShowHint(true);
        Character.OnAnimationEvent += () => ShowHint(false);
    }

    private void TakeOff()
    {
        KickUpDust();
        Character.Ball.Trail.Active = true;
    }

    private void Land()
    {
        KickUpDust();
        Character.Ball.Trail.Active = false;
    }

    private void KickUpDust()
    {
        Effects.Dust(Lane).At(Player.Pose.Shift with { Y = 0 }).Scaled(0.7f).Once();
        DunkRig.Thud(Heard.Footstep);
    }

    private void Burst(bool isHit)
    {
        var tip = Quaternion.Euler(0, 0, Gauge.Angle).Rotate(Vector3.Up * DunkRig.GaugeWidth * 0.38f);
        (isHit ? Effects.Sparkles(Gauge.Node) : Effects.Miss(Gauge.Node)).At(tip).Scaled(0.7f).Once();
    }

    private void ShowHint(bool isShown)
    {
        if (TapHint!.IsAlive) TapHint.Node.Active = isShown;
    }
}
