/*
 * Runs the tip-off as a chain of callbacks. Init waits for a tap, the referee throws, and GoOnTo
 * scrubs both jumps forward until the player's tween calls IterateStages, which opens a stage and
 * slows everything down. A right swipe leads through OnSuccessSwipe back to GoOnTo and so to the
 * next stage, while a countdown that runs out takes OnCountdownEnded, which never returns to the
 * loop. CurrentStage is set only while a stage is open, so both handlers must read it before they
 * close the stage.
 */
using MiniGameSystem;

namespace MiniGames.MatchDay;

/// <summary>The tip-off: a tap has the ball thrown up, and a swipe in time wins each stage. A lost stage ends the play.</summary>
public sealed class CenterJumpGameManager : Component
{
    private const int StageScore = 50;
    private const float LeadIn = 0.1f;
    /// <summary>
    /// The slowed approach stops this far before the stage's target, so the jump hangs just short
    /// of it until the swipe or the end of the countdown.
    /// </summary>
    private const float ShortOfTarget = 0.01f;
    private const float SlowSpeed = 0.1f;
    private const float RivalHitDelay = 0.1f;

    /// <summary>
    /// Stored between plays: 0 until a tutorial swipe has succeeded, then 1.
    /// </summary>
    private readonly StoredInt _tutorialSeen = new("MatchDayCenterJumpFirst");
    private int _stageIndex;

    /// <summary>The referee's throw is done, and the two jumpers go up for the ball.</summary>
    public event Action? JumpStarted;

    /// <summary>The action has slowed down for a swipe.</summary>
    public event Action<CenterJumpStages>? StageOpened;

    /// <summary>
    /// Comes after a swipe and after a lapse alike, and before BallHit.
    /// </summary>
    public event Action? StageClosed;

    /// <summary>The ball has been hit: by the player, or else by the rival.</summary>
    public event Action<bool>? BallHit;

    /// <summary>
    /// Ends the whole play, not one stage: raised after the last stage is won, or some time after
    /// the first one is lost.
    /// </summary>
    public event Action? FinishStage;

    public required GenericInputHandler InputHandler { get; init; }

    public required CenterJump_UI CenterJumpUI { get; init; }

    public Node? TapToStartHint { get; init; }

    public required Node TutorialParent { get; init; }

    public required IReadOnlyList<CenterJumpStageController> StageControllers { get; init; }

    public required AnimationSettings AnimSettings { get; init; }

    public required CenterJumpCharsBehaviour PlayerBehaviour { get; init; }

    public required CenterJumpCharsBehaviour RivalBehaviour { get; init; }

    public required CenterJumpBallBehaviour BallBehaviour { get; init; }

    public required CenterJumpCharsBehaviour RefereeBehaviour { get; init; }

    /// <summary>Slowed down with the ball for a swipe; <see cref="CenterJumpReactions"/> moves it.</summary>
    public required Animator CamAnimator { get; init; }

    /// <summary>The stage that is waiting for its swipe.</summary>
    public CenterJumpStageController? CurrentStage { get; private set; }

    public int StagesWon { get; private set; }

    public void Init() => InputHandler.OnSelect += TapToStart;

    /// <summary>
    /// Unsubscribes at once, so a second tap cannot start another throw.
    /// </summary>
    private void TapToStart(PointerEvent touch)
    {
        InputHandler.OnSelect -= TapToStart;
        TapToStartHint?.Active = false;
        RefereeBehaviour.PlayAnim(AnimTrigger.ThrowBall, AnimSettings.RefereeThrowWaitTime, AfterTapToStartInit);
    }

    private void AfterTapToStartInit()
    {
        JumpStarted?.Invoke();
        GoOnTo((LeadIn, LeadIn));
    }

    /// <summary>
    /// Only the player's tween carries the game on; the rival's is merely started beside it. Each
    /// scrub cancels the one before, so a swipe in mid-approach continues from the point reached.
    /// </summary>
    private void GoOnTo((float Player, float Rival) target)
    {
        var speed = AnimSettings.AnimationFrameBySpeed;
        RivalBehaviour.PlayAnimNormalTimeToTargetFrame(CenterJumpMoves.JumpRival, target.Rival, speed);
        PlayerBehaviour.PlayAnimNormalTimeToTargetFrame(CenterJumpMoves.JumpPlayer, target.Player, speed).Then(IterateStages);
    }

    /// <summary>
    /// The index moves on as a stage opens, so with two stages the third call finds 2 == 2 and ends
    /// the play.
    /// </summary>
    private void IterateStages()
    {
        if (_stageIndex == StageControllers.Count)
        {
            FinishStage?.Invoke();
            return;
        }

        var slowTime = AnimSettings.SwipeSlowTime;
        var stage = CurrentStage = StageControllers.First(controller => controller.Stage == StageControllers[_stageIndex].Stage);
        if (_tutorialSeen.Load() == 0)
        {
            OpenTutorial(stage);
            // One number serves twice here: as the seconds of the approach and as the factor on
            // the countdown, so 2 gives a 2-second approach and turns a 3-second countdown into 6.
            slowTime = AnimSettings.TutorialTimeScale;
        }

        var target = AnimSettings.TargetOf(stage.Stage);
        RivalBehaviour.PlayAnimFrameByFrame(CenterJumpMoves.JumpRival, target.Rival - ShortOfTarget, slowTime);
        PlayerBehaviour.PlayAnimFrameByFrame(CenterJumpMoves.JumpPlayer, target.Player - ShortOfTarget, slowTime);
        SlowAnims(slowTime);

        stage.Init(InputHandler);
        CenterJumpUI.SetArrowInfo(stage.ArrowDirection);
        CenterJumpUI.OpenArrow();
        stage.OnSwiped += OnSuccessSwipe;
        CenterJumpUI.OnCountdownEnd += OnCountdownEnded;
        _stageIndex++;
        StageOpened?.Invoke(stage.Stage);
    }

    private void OpenTutorial(CenterJumpStageController stage)
    {
        TutorialParent.Active = true;
        CenterJumpUI.SetProgressTime(AnimSettings.TutorialTimeScale);
        // Subscribed before OnSuccessSwipe, so it runs first, while CurrentStage is still set.
        stage.OnSwiped += CloseTutorial;
    }

    /// <summary>Only a right swipe takes the tutorial away; after that, the game no longer shows it.</summary>
    private void CloseTutorial()
    {
        CurrentStage!.OnSwiped -= CloseTutorial;
        CenterJumpUI.ResetProgressTime();
        TutorialParent.Active = false;
        if (_tutorialSeen.Load() == 0) _tutorialSeen.Value = 1;
    }

    private void OnSuccessSwipe()
    {
        // Read now, because UnSubscribeStageEvents clears CurrentStage.
        var isHit = CurrentStage!.Stage == CenterJumpStages.Hit;
        StagesWon++;
        MatchDay_MinigameManager.Instance?.GainScore(StageScore);
        VibrationManager.Vibrate(HapticKind.Success);
        UnSubscribeStageEvents();
        CenterJumpUI.Dispose(true);

        if (isHit)
        {
            HitBall(byPlayer: true);
            // Plays both jumps to their end, after which IterateStages looks for another stage.
            GoOnTo((1, 1));
        }
        else GoOnTo(AnimSettings.JumpTargetTime);

        ResetAnimSpeed();
    }

    private void OnCountdownEnded()
    {
        var isHit = CurrentStage!.Stage == CenterJumpStages.Hit;
        VibrationManager.Vibrate(HapticKind.Failure);
        UnSubscribeStageEvents();
        CenterJumpUI.Dispose(false);

        var (failTime, speed) = (AnimSettings.PlayerFailTime, AnimSettings.AnimationFrameBySpeed);
        // The fail move waits for the scrub to end, as scrubbing holds the animator at speed 0 and
        // PlayAnim sets it back to 1.
        PlayerBehaviour.PlayAnimNormalTimeToTargetFrame(CenterJumpMoves.JumpPlayer, failTime, speed)
            .Then(() => PlayerBehaviour.PlayAnim(AnimTrigger.Fail));
        if (isHit) HitBall(byPlayer: false);
        else this.Delay(RivalHitDelay, () => HitBall(byPlayer: false));
        // With waits of 1 and 0.5 seconds, a lost hit ends the play after 1 second and a lost jump
        // after 1.5, which leaves room for the rival's delayed hit.
        var endWait = AnimSettings.HitWaitTime + (isHit ? 0 : AnimSettings.JumpWaitTime);
        RivalBehaviour.PlayAnimRemaining(CenterJumpMoves.JumpRival, endWait, () => FinishStage?.Invoke());
        ResetAnimSpeed();
    }

    /// <summary>Also stops the stage hearing the finger, and leaves the tutorial as it is.</summary>
    private void UnSubscribeStageEvents()
    {
        // Kept in a local, since the field is cleared before the handlers are removed and
        // StageClosed is raised.
        var stage = CurrentStage!;
        CurrentStage = null;
        stage.OnSwiped -= OnSuccessSwipe;
        stage.Dispose();
        CenterJumpUI.OnCountdownEnd -= OnCountdownEnded;
        StageClosed?.Invoke();
    }

    private void HitBall(bool byPlayer)
    {
        if (byPlayer) BallBehaviour.PlayerHitBall();
        else BallBehaviour.RivalHitBall();
        BallHit?.Invoke(byPlayer);
    }

    /// <summary>
    /// The referee's speed becomes 1 / slowTime, while the ball and the camera take 0.1 directly.
    /// </summary>
    private void SlowAnims(float slowTime) => SetAnimSpeeds(refereeSlowdown: slowTime, others: SlowSpeed);

    private void ResetAnimSpeed() => SetAnimSpeeds(refereeSlowdown: 1, others: 1);

    private void SetAnimSpeeds(float refereeSlowdown, float others)
    {
        RefereeBehaviour.SetAnimSpeed(refereeSlowdown);
        BallBehaviour.SetBallAnimSpeed(others);
        CamAnimator.Set(CenterJumpMoves.Speed, others);
    }
}
