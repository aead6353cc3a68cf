using Art;

namespace MiniGames.Shots;

/// <summary>
/// Keeps a ball in the shooter's hand and turns each judged shot into a real throw, which leaves at the release of the shooter's
/// move. What becomes of it is up to the physics: the events tell, each with the shot's index.
/// </summary>
public abstract class ShotResolver : Component
{
    private readonly List<ShotBall> _balls = [];
    private readonly Queue<ShotBall> _rack = new();
    private Shot? _pendingShot;
    private int _nextBallIndex;

    /// <summary>A ball has left the hand, and the next has not yet been brought.</summary>
    public event Action? Thrown;

    /// <summary>The first touch of the rim or the board in a shot.</summary>
    public event Action? HitRim;

    public event Action<int, ShootType>? Scored;

    /// <summary>A shot is over, and was a basket or not.</summary>
    public event Action<int, bool>? Landed;

    /// <summary>Their animator's graph is built on <see cref="ShooterMoves.Graph"/>.</summary>
    public required Person Shooter { get; init; }

    public required ShotForces Forces { get; init; }

    public bool FeverIsOn { get; set; }

    /// <summary>The shooter's animator, which takes the throw's trigger and raises its release.</summary>
    public Animator AnimatorWithTriggerEvent => Shooter.Animator;

    /// <summary>Where the waiting ball sits: the shooter's hand.</summary>
    public Node InitialBallPosition => Shooter.BallSocket;

    /// <summary>Every ball this shooter has, in the hand, in the air or in the rack.</summary>
    public IReadOnlyList<ShotBall> BallsList => _balls;

    /// <summary>The ball in the hand.</summary>
    public ShotBall? NextBall { get; private set; }

    public ViewType Look
    {
        get;
        set
        {
            field = value;
            foreach (var ball in _balls) ball.SetView(value);
        }
    }

    /// <summary>No more balls are to be brought.</summary>
    protected virtual bool IsCompleted => false;

    /// <summary>A shot that still waits for its release goes at once when the next is judged; otherwise it is replaced.</summary>
    protected virtual bool ThrowsPendingShot => true;

    /// <summary>Brings a ball, unless there is one in the hand.</summary>
    public virtual void Init()
    {
        if (NextBall is null) BringNextBall();
    }

    /// <summary>Lets the course's obstacle move, or holds it, where there is one.</summary>
    public virtual void SetObstacle(bool enabled) { }

    /// <summary>The shooter sets the ball for as long as the bar fills.</summary>
    public virtual void Gather(bool isHolding) => AnimatorWithTriggerEvent.Set(ShooterMoves.Holding, isHolding);

    public void ShootTheBall(Shot shot)
    {
        if (ThrowsPendingShot && NextBall is { WaitsForAnimEvent: true }) ShootNow();

        _pendingShot = shot;
        NextBall?.WaitsForAnimEvent = true;
        if (!IsCompleted) AnimatorWithTriggerEvent.Trigger(ShooterMoves.ShootTrigger);
    }

    /// <summary>A perfect shot flies with the fever trail while a fever runs.</summary>
    public ShootType DecideType(bool isPerfect) =>
        !isPerfect ? ShootType.Normal : FeverIsOn ? ShootType.Fever : ShootType.Perfect;

    /// <summary>
    /// Takes back every ball that is out, and counts shots from 0 again. A throw already under way still leaves the hand, as
    /// the first shot of the new count.
    /// </summary>
    public void ResetProgress()
    {
        _nextBallIndex = 0;
        foreach (var ball in _balls)
            if (ball.ShootHappened) ball.ResetBall();
    }

    /// <summary>A throw whose release never came is forgotten, so that the next touch throws one ball.</summary>
    protected void DropPendingShot()
    {
        _pendingShot = null;
        NextBall?.WaitsForAnimEvent = false;
    }

    /// <summary>Makes one more ball, with <see cref="BallRig.Create"/>.</summary>
    protected abstract ShotBall CreateBall();

    /// <summary>The shooter has nothing left to shoot.</summary>
    protected virtual void OnCompleted() { }

    protected override void OnCreate()
    {
        AnimatorWithTriggerEvent.On(MoveEvents.Release, ShootNow);
    }

    private void ShootNow()
    {
        if (_pendingShot is not { } shot || NextBall is not { } ball) return;

        (_pendingShot, NextBall) = (null, null);
        ball.Node.SetParent(Node, keepWorldPlacement: true);
        ball.Shoot(Forces.ShootPosition, Forces.For(shot), DecideType(shot.Tier == ShotTier.Perfect), _nextBallIndex++);
        Thrown?.Invoke();
        BringNextBall();
    }

    private void BringNextBall()
    {
        if (IsCompleted)
        {
            AnimatorWithTriggerEvent.ResetTrigger(ShooterMoves.ShootTrigger);
            OnCompleted();
            return;
        }

        NextBall = _rack.TryDequeue(out var ball) ? ball : AddBall();
        NextBall.AppearIn(InitialBallPosition);
    }

    // The rack grows when every ball is out, so no pace of shooting can empty it.
    private ShotBall AddBall()
    {
        var ball = Node.Adopt(CreateBall().Inactive());
        ball.SetView(Look);
        ball.HitRim += () => HitRim?.Invoke();
        ball.Scored += (index, type) => Scored?.Invoke(index, type);
        ball.Landed += (index, isBucket) => Landed?.Invoke(index, isBucket);
        ball.GoToPool += () => EnqueueBall(ball);
        _balls.Add(ball);
        return ball;
    }

    private void EnqueueBall(ShotBall ball) => _rack.Enqueue(ball.Inactive());
}
