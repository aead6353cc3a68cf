namespace MiniGames.TireCurveballScripts;

/// <summary>A trash can. A pass goes over it, unless its lid is up.</summary>
public sealed class Trash(Animator animator) : Obstacle
{
    public const string OpenTrigger = "open";
    public const string HitTrigger = "hit";

    public void OpenAnimation() => animator.Trigger(OpenTrigger);

    public override void Hit(Vector3 point)
    {
        base.Hit(point);
        animator.Trigger(HitTrigger);
    }
}
