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

    private Action<bool>? _onResult;

    public required Body Body { private get; init; }

    public required Node Trail { private get; init; }

    public required Node Flames { private get; init; }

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

    public void MoveToPoint(Node hands, float seconds)
    {
        Trail.Active = Flames.Active = false;
        Node.SetParent(hands, keepWorldPlacement: true);
        this.MoveLocalTo(Vector3.Zero, seconds).Eased(Ease.OutCubic);
    }

    /// <param name="onResult">Called once, with true for a basket.</param>
    public void Shoot(Vector3 target, ERate rate, float seconds, Action<bool> onResult)
    {
        LeaveHands(rate);
        _onResult = onResult;
        Body.Launch(target, seconds);
        Body.AngularVelocity = Vector3.Right * Backspin;
        this.Delay(LongestShotSeconds, () => Settle(isBasket: false));
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Layer == ShotLayers.Net) Settle(isBasket: true);
    }

    public void OnCollisionEnter(Collision collision)
    {
        if (_onResult is null) return;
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
        var onResult = _onResult;
        _onResult = null;
        Trail.Active = Flames.Active = false;
        onResult?.Invoke(isBasket);
    }
}
