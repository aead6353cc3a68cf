using MiniGames.Shots;

namespace MiniGames.Bonus;

/// <summary>The bonus round's resolver, which has a ball in the shooter's hand only while the clock runs.</summary>
public sealed class Bonus_BallMachine : ShotResolver
{
    private const float FirstBallDelay = 3.85f;
    private const float LastBallDelay = 23.3f;

    private bool _firstTime = true;
    private bool _isCelebrating;

    public required Bonus_Scoreboard Scoreboard { private get; init; }

    /// <summary>The ball that the shooter shows off with before the start.</summary>
    public required Bonus_AnimatorBallChanger IntroBall { get; init; }

    protected override bool IsCompleted => Scoreboard.GameCompleted;

    public override void Init()
    {
        if (_firstTime) Shooter.Animator.Announced += OnBallOpener;
        else Shooter.Animator.Trigger(BonusMoves.Reset);
        _firstTime = _isCelebrating = false;

        // A throw that the buzzer cut short belongs to the time before a continue; balls in the air fly on.
        DropPendingShot();
        base.Init();
        NextBall?.Inactive();
    }

    /// <summary>The clock has started.</summary>
    public void ShowFirstBall()
    {
        this.CancelTweens();
        this.Delay(FirstBallDelay, OpenFirstBall);
        this.Delay(LastBallDelay, CloseLastBall);
    }

    public void Celebrate()
    {
        if (!_isCelebrating) Shooter.Animator.Trigger(BonusMoves.Outro);
        _isCelebrating = true;
    }

    protected override ShotBall CreateBall() => BallRig.Create(rig => new Bonus_BallBehaviour(rig));

    protected override void OnCompleted() => Celebrate();

    // Only the intro's move hands the first ball over early; after a continue it comes on time.
    private void OnBallOpener(ClipEvent announced)
    {
        if (announced.Name != BonusMoves.OpenBall) return;

        Shooter.Animator.Announced -= OnBallOpener;
        OpenFirstBall();
    }

    private void OpenFirstBall()
    {
        IntroBall.Inactive();
        NextBall?.Node.Active = true;
    }

    private void CloseLastBall() => NextBall?.Inactive();
}
