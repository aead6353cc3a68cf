/*
 * Runs a round of throws by linking the bar, shooter, balls, hoop and heckler through events. A
 * release leads to a delayed launch with one of two forces, and the ball later reports a basket or
 * a miss, which updates the counter and the window. Each launch also schedules the next ball, or
 * the end of the round after the last. Initialize must run first, as it sets up the bar and makes
 * the subscriptions that Dispose removes.
 */
using Art;
using MiniGames.ManagedLevels;
using MiniGames.Practice;
using MiniGames.Shots;
using MiniGameSystem;

namespace MiniGames.UnderPressure;

/// <summary>A round of free throws. The release only picks the force: the flight decides, and that moves the window.</summary>
public sealed class UnderPressureLevelManager : ManagedLevel
{
    /// <summary>Seconds from letting go to the ball's leaving the hand.</summary>
    public const float LaunchDelay = 0.35f;

    private const float HandDelay = 0.5f;
    /// <summary>
    /// Counted from the last launch. The last verdict has to arrive within it, because the level
    /// completes when it runs out.
    /// </summary>
    private const float EndDelay = 2;

    /// <summary>
    /// Launches so far. It goes up only after the ball has been shot, and from then on CurrentBall
    /// means the next one. With five balls the throws use indexes 1, 2, 3, 4 and 0.
    /// </summary>
    private int _totalBallCount;

    public required UnderPressureUIManager UIManager { get; init; }

    public required UnderPressureShooterBehaviour Shooter { get; init; }

    public required UnderPressureOpponentBehaviour Opponent { get; init; }

    public required UnderPressureHoopBehaviour Hoop { get; init; }

    /// <summary>The ball that the shooter is seen to hold.</summary>
    public required Node Hand { private get; init; }

    public required Animator FrameAnimator { get; init; }

    /// <summary>The throws of the round.</summary>
    public required int LevelBallCount { get; init; }

    /// <summary>The window at the start.</summary>
    public required FillSettings MaxFillSettings { private get; init; }

    /// <summary>The window at its narrowest.</summary>
    public required FillSettings MinFillSettings { private get; init; }

    /// <summary>At least one for each throw.</summary>
    public required IReadOnlyList<UnderPressureBallBehaviour> BallList { get; init; }

    public required ShotForces Forces { private get; init; }

    public required ThrowTuning Tuning { private get; init; }

    // The first ball of the list flies last.
    private UnderPressureBallBehaviour CurrentBall => BallList[(_totalBallCount + 1) % BallList.Count];

    public override void Initialize()
    {
        // Creates the window, which the bar's updates and the later changes to its bounds rely on.
        UIManager.Initialize(MaxFillSettings, MinFillSettings);
        UIManager.Pressed += TakeAim;
        UIManager.ReleasedOnTime += CheckReleasePoint;
        UIManager.HalfwayReached += GetAngry;
        UIManager.LimitReached += GetFurious;
        foreach (var ball in BallList)
        {
            ball.ShotSuccess += CheckShot;
            ball.RingHit += RingHit;
        }

        this.Delay(Tuning.AnimWaitTime, () =>
        {
            PrepareNextShot();
            Hand.PopIn();
            Opponent.StartTalk();
        });
    }

    /// <summary>Hears no more of the bar or the balls, so that a verdict that comes after the end is not counted.</summary>
    public void Dispose()
    {
        // Mirrors the subscriptions in Initialize, so a handler added there needs its line here.
        // Removing a handler that is already gone does nothing, so a second call does no harm.
        UIManager.Pressed -= TakeAim;
        UIManager.ReleasedOnTime -= CheckReleasePoint;
        UIManager.HalfwayReached -= GetAngry;
        UIManager.LimitReached -= GetFurious;
        foreach (var ball in BallList)
        {
            ball.ShotSuccess -= CheckShot;
            ball.RingHit -= RingHit;
        }
    }

    public override void Celebrate(float seconds)
    {
        base.Celebrate(seconds);
        Shooter.Celebrate(WentWell);
        // The heckler's mood is the reverse of the player's result.
        Opponent.Out(isGlad: !WentWell);
    }

    private void PrepareNextShot()
    {
        CurrentBall.PrepareToShoot();
        UIManager.EnableInput();
    }

    private void TakeAim()
    {
        Hint.Dismiss();
        Shooter.Aim();
    }

    private void CheckReleasePoint(bool isInTime)
    {
        // Stays off until PrepareNextShot, so a press during the flight cannot start another
        // throw.
        UIManager.DisableInput();
        Shooter.Shoot();
        // Only the force depends on the timing. The ball waits for the shooter's arm, which Shoot
        // has just set moving.
        this.Delay(LaunchDelay, () => Launch(isInTime ? Forces.Perfect : Forces.LowAccuracy));
    }

    private void Launch(float force)
    {
        // The held ball vanishes as the real one appears at the shooting position, so the two look
        // like one ball.
        Hand.Active = false;
        CurrentBall.At(Forces.ShootPosition).Node.Active = true;
        // The direction is normalized so that the force alone sets the strength, however far away
        // the aim point is.
        CurrentBall.Shot((Forces.AimPoint - Forces.ShootPosition).Normalized, force, Tuning.SuccessDuration);

        // With five throws, the fifth launch brings the count to 5 and returns early, so no new
        // ball appears and input stays off.
        if (++_totalBallCount >= LevelBallCount)
        {
            Shooter.IsFinished();
            this.Delay(EndDelay, LevelComplete);
            return;
        }

        this.Delay(HandDelay, () => Hand.PopIn());
        // Separate from the held ball's return after half a second: that is only for show, and
        // this is what lets the player throw again.
        this.Delay(Tuning.DelayToNextShoot, PrepareNextShot);
    }

    /// <summary>
    /// Goes by the ball's flight, not by the release, so a badly timed throw that drops in still
    /// counts as a basket.
    /// </summary>
    private void CheckShot(bool success)
    {
        if (success) ShotSuccess();
        else ShotFail();
        React(success);
    }

    private void ShotSuccess()
    {
        UIManager.UpdateCounter(true);
        UIManager.ChangeFillSettings(Tuning.SuccessChangeAmount);
    }

    private void ShotFail()
    {
        UIManager.UpdateCounter(false);
        // The minus sign moves both bounds inwards, so a miss makes the next release harder. The
        // window's next Shrink keeps the result within its limits.
        UIManager.ChangeFillSettings(-Tuning.FailChangeAmount);
        Hoop.Missed();
        VibrationManager.Vibrate(HapticKind.Failure);
    }

    private void RingHit()
    {
        Hoop.PlayAnimation(HoopClips.HoopBounce);
        VibrationManager.Vibrate(HapticKind.MediumImpact);
    }

    private void GetAngry(bool isAngry) => Shooter.ChangeMood(isAngry);

    /// <summary>
    /// Called only when the window reaches or leaves its narrowest, not in every frame, so each
    /// trigger fires once per change.
    /// </summary>
    private void GetFurious(bool isFurious)
    {
        CamAnimator.Trigger(isFurious ? PressureCamera.Angry : PressureCamera.Idle);
        FrameAnimator.Trigger(isFurious ? PressureCamera.Angry : PressureCamera.Idle);
    }

    private void LevelComplete()
    {
        UIManager.Dispose();
        // The round may end with the window at its narrowest, which leaves the frame angry unless
        // it is calmed here.
        FrameAnimator.Trigger(PressureCamera.Idle);
        Complete();
    }
}
