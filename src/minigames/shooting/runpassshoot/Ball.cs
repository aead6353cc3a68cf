using Art;
using MiniGames.Practice;
using MiniGames.Shots;

namespace MiniGames.FireBallScripts;

/// <summary>A ball that is held, passed and at last shot. A pass always arrives, and a shot always has a result.</summary>
public sealed class Ball : Component, ICollisionListener, ITriggerListener
{
    private const float LongestShotSeconds = 4;
    private const float Backspin = -9;
    private const float PassSpin = 540;

    private bool _isCheckingStatus;
    private bool _isTrigerred;

    public required Body Body { private get; init; }

    public required Node Trail { private get; init; }

    public required Node Flames { private get; init; }

    /// <summary>Hears the result of a shot.</summary>
    public required HudManager Hud { private get; init; }

    /// <summary>How the ball is drawn into the hands: <see cref="MoveToPoint"/> takes its duration when given none.</summary>
    public required DefaultTween MoveToPointTweenData { private get; init; }

    /// <summary>Flies to a point that may itself be moving.</summary>
    public void PassTo(Node target, ERate rate, float seconds, Action onArrival)
    {
        LeaveHands(rate);
        var start = Node.Position;
        this.RotateLocalBy(Vector3.Right, PassSpin, seconds);
        this.TweenValue(0, seconds, seconds, Fly).Then(onArrival);

        void Fly(float time) =>
            Node.Position = Ballistics.PositionAfter(start, Ballistics.ByTime(start, target.Position, seconds), time);
    }

    /// <param name="duration">In game seconds; 0 for the usual.</param>
    public void MoveToPoint(Node targetTransform, float duration)
    {
        Trail.Active = Flames.Active = false;
        Node.SetParent(targetTransform, keepWorldPlacement: true);
        var seconds = (duration != 0 ? duration : MoveToPointTweenData.Duration) * Clock.Scale;
        this.MoveLocalTo(Vector3.Zero, seconds).Eased(MoveToPointTweenData.Ease);
    }

    /// <summary>Leaves the hands of <paramref name="changedTransform"/> for the target, under a new parent.</summary>
    public void ChangeBallAndLaunch(Node changedTransform, Vector3 targetPosition, float reachTime, Node parent, ERate rate)
    {
        Node.SetParent(parent, keepWorldPlacement: true);
        Node.Position = changedTransform.Position;
        LeaveHands(rate);
        Launch(targetPosition, reachTime);
    }

    public void Launch(Vector3 targetPosition, float reachTime)
    {
        Body.Launch(targetPosition, reachTime);
        Body.AngularVelocity = Vector3.Right * Backspin;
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
        if (!_isCheckingStatus || _isTrigerred) return;
        if (collision.Other.Node.Layer == ShotLayers.Rim) SoundTypes.HoopMiss.PlayVaried();
        if (collision.Other.Node.Layer != ShotLayers.Ground) return;

        SoundTypes.BallBounce.PlayVaried(volume: 0.5f);
        Settle(isBasket: false);
    }

    private void LeaveHands(ERate rate)
    {
        this.CancelTweens();
        Node.SetParent(Node.FindAbove<Level>()!.Node, keepWorldPlacement: true);
        Node.LocalScale = Vector3.One;
        (rate == ERate.Green ? Flames : Trail).Active = true;
    }

    private void Settle(bool isBasket)
    {
        if (!_isCheckingStatus || _isTrigerred) return;
        _isTrigerred = true;
        Trail.Active = Flames.Active = false;
        if (isBasket) Hud.PossitiveResult();
        else Hud.NegativeResult();
    }
}
