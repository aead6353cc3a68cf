namespace MiniGames.TireCurveballScripts;

/// <summary>A trash can. A pass goes over it, unless its lid is up.</summary>
public sealed class Trash(Animator animator) : Obstacle
{
    public override void OpenAnimation()
    {
        base.OpenAnimation();
        animator.Trigger(CanMoves.Open);
    }

    public void Hit() => animator.Trigger(CanMoves.Hit);
}

/// <summary>On a collider of a trash can: passes the can's hits on to it.</summary>
public sealed class TrashCollisionDetector : Component
{
    public required Trash ParentTrash { private get; init; }

    public void Hit() => ParentTrash.Hit();
}
