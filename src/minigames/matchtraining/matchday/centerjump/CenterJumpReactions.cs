using Art;

namespace MiniGames.MatchDay;

/// <summary>
/// What the camera, the crowd and the teams make of the tip-off: every move of the crane is here. The side that wins the
/// ball breaks with it.
/// </summary>
public sealed class CenterJumpReactions : Component
{
    private const float SlowTempo = 0.15f;
    private const float SparkleScale = 0.5f;
    private const float SwingDegrees = 36;
    private const float SwingSeconds = 1.5f;
    private const float SlideMetres = 0.55f;
    private const float SlideSeconds = 0.6f;
    private const float BreakMetres = 6;
    private const float CatchDelay = 0.42f;

    /// <summary>The receiver takes the ball this far across from the centre, level with the break.</summary>
    private const float CatchAcrossMetres = -4;

    public required CenterJumpGameManager Rules { get; init; }

    public required Match Match { get; init; }

    public required Person Player { get; init; }

    public required Person Rival { get; init; }

    private Animator Crane => Rules.CamAnimator;

    /// <summary>The referee lets the ball go: all eyes follow it.</summary>
    public void OnBallTossed() => Match.Watch(Rules.BallBehaviour.Node);

    protected override void OnCreate()
    {
        Rules.JumpStarted += () => Crane.Trigger(CenterJumpCamera.Up);
        Rules.StageClosed += () => Match.SetTempo(1);
        Rules.StageOpened += OnStageOpened;
        Rules.BallHit += OnBallHit;
    }

    private void OnStageOpened(CenterJumpStages stage)
    {
        Match.SetTempo(SlowTempo);
        if (stage != CenterJumpStages.Hit) return;

        Crane.Trigger(CenterJumpCamera.Close);
        Effects.Dust(Player).Once();
    }

    private void OnBallHit(bool byPlayer)
    {
        Crane.Trigger(CenterJumpCamera.Down);
        Rival.Mood = byPlayer ? Expression.Anger : Expression.Smiling;
        BreakAway(byPlayer);
    }

    private void BreakAway(bool isOurs)
    {
        var (attack, defence, way) = isOurs ? (Match.Home, Match.Away, 1) : (Match.Away, Match.Home, -1);
        var ball = Rules.BallBehaviour.BallRigidbody;
        var trail = Trails.Normal(ball);
        Effects.Sparkles(Rules).At(ball.Node.LocalPosition).Scaled(SparkleScale).Once();
        Crane.Node.RotateLocalBy(Vector3.Up, way * SwingDegrees, SwingSeconds).Eased(Ease.InOutSine);
        Crane.Node.MoveLocalTo(Axis.X, way * SlideMetres, SlideSeconds).Eased(Ease.InOutSine);

        attack.Break(way * BreakMetres, MatchMoves.Calling);
        defence.Break(way * BreakMetres, Moves.Defend);
        Rules.Delay(CatchDelay, () =>
        {
            trail.Active = false;
            attack.Receiver.Collect(ball, Court.Middle + new Vector3(CatchAcrossMetres, 0, way * BreakMetres));
            if (isOurs) Match.Cheer();
            else Match.Groan();
        });
    }
}
