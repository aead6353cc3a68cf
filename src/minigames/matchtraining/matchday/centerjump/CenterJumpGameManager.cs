using MiniGameSystem;

namespace MiniGames.MatchDay;

/// <summary>The tip-off: a tap has the ball thrown up, and a swipe in time wins each stage. A lost stage ends the play.</summary>
public sealed class CenterJumpGameManager : Component
{
    public const string JumpPlayer = "JumpPlayer";
    public const string JumpRival = "JumpRival";
    public const string Speed = "Speed";
    public const string CameraUp = "Up";
    public const string CameraDown = "Down";

    private const int StageScore = 50;
    private const float LeadIn = 0.1f;
    private const float ShortOfTarget = 0.01f;
    private const float SlowSpeed = 0.1f;
    private const float RivalHitDelay = 0.1f;

    private readonly StoredInt _tutorialSeen = new("MatchDayCenterJumpFirst");

    /// <summary>The action has slowed down for a swipe.</summary>
    public event Action<CenterJumpStages>? StageOpened;

    public event Action? StageClosed;

    /// <summary>The ball has been hit: by the player, or else by the rival.</summary>
    public event Action<bool>? BallHit;

    public event Action? FinishStage;

    public required GenericInputHandler InputHandler { get; init; }

    public required CenterJump_UI CenterJumpUI { get; init; }

    public required Node TapToStartHint { get; init; }

    public required Node TutorialParent { get; init; }

    public required IReadOnlyList<CenterJumpStageController> StageControllers { get; init; }

    public required AnimationSettings AnimSettings { get; init; }

    public required CenterJumpCharsBehaviour PlayerBehaviour { get; init; }

    public required CenterJumpCharsBehaviour RivalBehaviour { get; init; }

    public required CenterJumpBallBehaviour BallBehaviour { get; init; }

    public required Animator RefereeAnimator { get; init; }

    public required Animator CamAnimator { get; init; }

    /// <summary>The stage that is waiting for its swipe.</summary>
    public CenterJumpStageController? CurrentStage { get; private set; }

    public int StagesWon { get; private set; }

    public void Init()
    {
        InputHandler.OnSelect += TapToStart;
        InputHandler.OnDrag += OnSwipe;
        CenterJumpUI.OnCountdownEnd += OnCountdownEnded;
    }

    private void TapToStart(PointerEvent touch)
    {
        InputHandler.OnSelect -= TapToStart;
        TapToStartHint.Active = false;
        RefereeAnimator.Trigger(nameof(AnimTrigger.ThrowBall));
        this.Delay(AnimSettings.RefereeThrowWaitTime, () =>
        {
            CamAnimator.Trigger(CameraUp);
            GoOnTo((LeadIn, LeadIn));
        });
    }

    private void GoOnTo((float Player, float Rival) target)
    {
        RivalBehaviour.PlayAnimNormalTimeToTargetFrame(target.Rival, AnimSettings.AnimationFrameBySpeed);
        PlayerBehaviour.PlayAnimNormalTimeToTargetFrame(target.Player, AnimSettings.AnimationFrameBySpeed).Then(IterateStages);
    }

    private void IterateStages()
    {
        if (StagesWon == StageControllers.Count) FinishStage?.Invoke();
        else OpenStage(StageControllers[StagesWon]);
    }

    private void OpenStage(CenterJumpStageController stage)
    {
        var isTutorial = TutorialParent.Active = _tutorialSeen.Load() == 0;
        var slowTime = isTutorial ? AnimSettings.TutorialTimeScale : AnimSettings.SwipeSlowTime;
        var target = AnimSettings.TargetOf(stage.Stage);
        RivalBehaviour.PlayAnimFrameByFrame(target.Rival - ShortOfTarget, slowTime);
        PlayerBehaviour.PlayAnimFrameByFrame(target.Player - ShortOfTarget, slowTime);
        SetAnimSpeeds(referee: 1 / slowTime, others: SlowSpeed);

        CurrentStage = stage;
        CenterJumpUI.OpenArrow(stage, isTutorial ? AnimSettings.TutorialTimeScale : 1);
        StageOpened?.Invoke(stage.Stage);
    }

    private void OnSwipe(PointerEvent touch)
    {
        if (CurrentStage is not { } stage || !stage.IsSwipe(touch.Delta)) return;

        if (TutorialParent.Active) _tutorialSeen.Value = 1;
        StagesWon++;
        MatchDay_MinigameManager.Instance.GainScore(StageScore);
        CloseStage(isWon: true);

        var isHit = stage.Stage == CenterJumpStages.Hit;
        if (isHit) HitBall(byPlayer: true);
        GoOnTo(isHit ? (1, 1) : AnimSettings.JumpTargetTime);
    }

    private void OnCountdownEnded()
    {
        var isHit = CurrentStage!.Stage == CenterJumpStages.Hit;
        CloseStage(isWon: false);

        var speed = AnimSettings.AnimationFrameBySpeed;
        PlayerBehaviour.PlayAnimNormalTimeToTargetFrame(AnimSettings.PlayerFailTime, speed).Then(() =>
        {
            PlayerBehaviour.PlayAnim(AnimTrigger.Fail);
            if (!isHit) this.Delay(RivalHitDelay, () => HitBall(byPlayer: false));
        });
        if (isHit) HitBall(byPlayer: false);
        RivalBehaviour.PlayAnimRemaining();
        this.Delay(AnimSettings.HitWaitTime + (isHit ? 0 : AnimSettings.JumpWaitTime), () => FinishStage?.Invoke());
    }

    private void CloseStage(bool isWon)
    {
        CurrentStage = null;
        TutorialParent.Active = false;
        VibrationManager.Vibrate(isWon ? HapticKind.Success : HapticKind.Failure);
        CenterJumpUI.CloseArrow(isWon);
        SetAnimSpeeds(referee: 1, others: 1);
        StageClosed?.Invoke();
    }

    private void HitBall(bool byPlayer)
    {
        CamAnimator.Trigger(CameraDown);
        if (byPlayer) BallBehaviour.PlayerHitBall();
        else BallBehaviour.RivalHitBall();
        BallHit?.Invoke(byPlayer);
    }

    private void SetAnimSpeeds(float referee, float others)
    {
        RefereeAnimator.Set(Speed, referee);
        BallBehaviour.Animator.Set(Speed, others);
        CamAnimator.Set(Speed, others);
    }
}
