namespace MiniGames.CatchThePass;

/// <summary>The ball of one pass. It flies straight, there and back, until it hits somebody and falls.</summary>
public sealed class CatchThePassBallBehaviour(Body body, Collider collider) : Component, IPhysicsStep
{
    /// <summary>Of a caught ball, which the passers' triggers meet.</summary>
    public const int CaughtLayer = 18;

    /// <summary>Of a ball in its first flight and of one that has fallen, which the passers' triggers do not meet.</summary>
    public const int LooseLayer = 0;

    private const float LooseDelay = 0.3f;
    private const float LingerSeconds = 3;
    private const float VanishSeconds = 0.2f;
    private const float VanishedScale = 0.1f;

    private Vector3 _targetPos;
    private Vector3 _direction;
    private Node _parent = null!;
    private bool _canMove;

    /// <summary>Metres in a physics step.</summary>
    public required float MoveSpeed { private get; init; }

    /// <summary>Degrees of spin in a second.</summary>
    public required float RotAmount { private get; init; }

    /// <summary>The force of a bounce.</summary>
    public required float ForceAmount { private get; init; }

    /// <summary>The lift that is added to a bounce's direction.</summary>
    public required float YAmount { private get; init; }

    public void Move(Vector3 target)
    {
        (_parent, _targetPos, _direction) = (Node.Parent!, target, (target - Node.Position).Normalized);
        _canMove = true;
    }

    public void OnCatch(Node hand)
    {
        _canMove = false;
        Node.Layer = CaughtLayer;
        Node.SetParent(hand, keepWorldPlacement: true);
    }

    /// <summary>Sends the ball back along its way.</summary>
    public void GoReverse()
    {
        Node.SetParent(_parent, keepWorldPlacement: true);
        (_direction, _canMove) = (-_direction, true);
    }

    /// <summary>
    /// Lets it fly on in a straight line, or holds it still. Kept for scenes that hold a ball in mid-flight; the shipped drills
    /// do not call it.
    /// </summary>
    public void SetCanMove(bool canMove) => _canMove = canMove;

    public void OnHit()
    {
        _canMove = false;
        collider.IsTrigger = false;
        body.IsKinematic = false;
        body.AddForce(((body.Position - _targetPos).Normalized + Vector3.Up * YAmount) * ForceAmount);
        this.Delay(LooseDelay, () => Node.Layer = LooseLayer);
        this.ScaleTo(VanishedScale, VanishSeconds).After(LingerSeconds).Then(() => Node.Active = false);
    }

    public void PhysicsStep()
    {
        if (!_canMove) return;
        body.MoveTo(body.Position + MoveSpeed * _direction);
        body.TurnTo(body.Rotation * Quaternion.Euler(Node.Forward * RotAmount * Clock.PhysicsDelta));
    }
}
