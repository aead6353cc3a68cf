using MiniGames.Shots;

namespace MiniGames.Challenge;

/// <summary>The resolver of one side. It knows only a shot's quality, never whether a miss was short.</summary>
public sealed class ShootController : ShotResolver
{
    private const float FirstBallDelay = 2.5f;
    private const float PutAwaySeconds = 0.2f;

    /// <summary>The warm-up is over: the real balls take its place.</summary>
    public event Action? FirstBallShown;

    protected override bool ThrowsPendingShot => false;

    public override void Init()
    {
        base.Init();
        NextBall?.Inactive();
        this.Delay(FirstBallDelay, ShowFirstBall);
    }

    public void Shoot(float percentage)
    {
        Gather(isHolding: false);
        ShootTheBall(new Shot(percentage));
    }

    /// <summary>Puts away the ball in the hand, then every ball that is not out. Those in the air fly on and count.</summary>
    public void DeActivate()
    {
        NextBall?.CancelTweens();
        NextBall?.ScaleTo(0, PutAwaySeconds);
        this.Delay(PutAwaySeconds, () =>
        {
            foreach (var ball in BallsList)
                if (!ball.ShootHappened) ball.Inactive();
        });
    }

    protected override ShotBall CreateBall() => BallRig.Create(rig => new BallBehaviour(rig));

    // A ball thrown sooner shows itself as it leaves the hand, and its successor is in the hand already.
    private void ShowFirstBall()
    {
        NextBall?.Node.Active = true;
        FirstBallShown?.Invoke();
    }
}
