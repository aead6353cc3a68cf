using Art;
using MiniGames.Practice;
using MiniGames.Shots;

namespace MiniGames.FireBallScripts;

/// <summary>A ball that is passed or shot. It takes the place of the ball drawn in the thrower's hands.</summary>
public sealed class Ball : Component, ICollisionListener, ITriggerListener
{
    private const float LongestShotSeconds = 4;
    private const float Torque = -15;
    private const float PassSpin = 540;

    private bool _isMoving;
    private bool _isCheckingStatus;
    private bool _isTrigerred;

    public required Body Body { private get; init; }

    public required Node Trail { private get; init; }

    public required Node Flames { private get; init; }

    /// <summary>How the ball is drawn into the hands: <see cref="MoveToPoint"/> takes its duration when given none.</summary>
    public required DefaultTween MoveToPointTweenData { private get; init; }

    /// <summary>It is being drawn into a catch point. The shipped relay does not read it.</summary>
    public bool IsMoving => _isMoving;

    /// <summary>Leaves the hands of <paramref name="changedTransform"/> for the target, under a new parent.</summary>
    public void ChangeBallAndLaunch(Node changedTransform, Vector3 targetPosition, float reachTime, Node parent, ERate rate)
    {
        ChangeBall(changedTransform, parent, rate);
        Launch(targetPosition, reachTime);
    }

    /// <summary>
    /// Leaves the hands as <see cref="ChangeBallAndLaunch"/> does, for a catch point that may be moving. It gets there in the
    /// time given, wherever the catcher has run meanwhile.
    /// </summary>
    public void ChangeBallAndPass(
        Node changedTransform, Node catchPoint, float reachTime, Node parent, ERate rate, Action onArrival)
    {
        ChangeBall(changedTransform, parent, rate);
        Body.IsKinematic = true;
        var start = Node.Position;
        this.RotateLocalBy(Vector3.Right, PassSpin, reachTime);
        this.TweenValue(0, reachTime, reachTime, Fly).Then(onArrival);

        void Fly(float time) =>
            Node.Position = Ballistics.PositionAfter(start, Ballistics.ByTime(start, catchPoint.Position, reachTime), time);
    }

    public void Launch(Vector3 targetPosition, float reachTime)
    {
        Body.Launch(targetPosition, reachTime);
        Body.AddTorque(Node.Forward * Torque);
    }

    /// <param name="duration">In game seconds; 0 for the usual.</param>
    public void MoveToPoint(Node targetTransform, float duration)
    {
        this.CancelTweens();
        Trail.Active = Flames.Active = false;
        Node.SetParent(targetTransform, keepWorldPlacement: true);
        (Body.IsKinematic, _isMoving) = (true, true);
        var seconds = (duration != 0 ? duration : MoveToPointTweenData.Duration) * Clock.Scale;
        this.MoveLocalTo(Vector3.Zero, seconds).Eased(MoveToPointTweenData.Ease).Then(() => Node.Active = false);
    }

    /// <summary>Makes this ball a shot whose result is to be given. One that never lands is given as a miss.</summary>
    public void CheckStatus()
    {
        _isCheckingStatus = true;
        this.Delay(LongestShotSeconds, () => Settle(isBasket: false));
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Layer == ShotLayers.Net) Settle(isBasket: true);
    }

    public void OnCollisionEnter(Collision collision)
    {
        if (collision.Other.Node.Layer == ShotLayers.Rim) Heard.Rim.PlayVaried();
        if (collision.Other.Node.Layer == ShotLayers.Ground) Settle(isBasket: false);
    }

    protected override void OnEnable() => _isMoving = _isCheckingStatus = _isTrigerred = false;

    private void ChangeBall(Node changedTransform, Node parent, ERate rate)
    {
        this.CancelTweens();
        Node.SetParent(parent);
        Node.Active = false;
        (Node.Position, Node.Rotation, Node.LocalScale) = (changedTransform.Position, changedTransform.Rotation, Vector3.One);
        Node.Active = true;
        changedTransform.Active = false;
        (rate == ERate.Green ? Flames : Trail).Active = true;
    }

    private void Settle(bool isBasket)
    {
        if (!_isCheckingStatus || _isTrigerred) return;
        _isTrigerred = true;
        Trail.Active = Flames.Active = false;
        if (isBasket) HudManager.Instance?.PossitiveResult();
        else HudManager.Instance?.NegativeResult();
    }
}
