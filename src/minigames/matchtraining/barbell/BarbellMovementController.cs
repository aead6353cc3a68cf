using Art;
using MiniGameSystem;

namespace MiniGames.BarbellWorkout;

/// <summary>One round after another of the lift: taps push it up, it sinks between them, and it is judged once.</summary>
public sealed class BarbellMovementController : Component, IUpdate
{
    private const float StaggerSeconds = 1;
    private const float LowerSeconds = 0.5f;
    private const float JingleVolume = 0.7f;

    /// <summary>The lift of the workout that is running.</summary>
    private static readonly Sole<BarbellMovementController> Live = new();

    private Controller _controller = null!;
    private HudManager _hudManager = null!;
    private Animator _currentFaceAnimator = null!;
    private float _animationTargetScore;
    private float _score;
    private float _touchCount;
    private bool _isTouched;
    private bool _canFail;

    public static BarbellMovementController? Instance { get => Live.Value; private set => Live.Value = value; }

    public event Action<eSections>? Judged;

    /// <summary>The body that lifts.</summary>
    public required Animator Animator { private get; init; }

    /// <summary>One for each character. A figure whose face is posed by its body's own animator lists that one.</summary>
    public required IReadOnlyList<Animator> FaceAnimatorsArr { private get; init; }

    /// <summary>The athlete and the barbell in their hands, who act out what the rules decide.</summary>
    public required Lifter Lifter { private get; init; }

    /// <summary>One mark for each round.</summary>
    public required IReadOnlyList<RepeatCircle> RepeatCirclesArr { private get; init; }

    public required GenericInputHandler InputHandler { private get; init; }

    /// <summary>Paid for each round that does not fail.</summary>
    public int GainScore { private get; init; } = 30;

    /// <summary>A round is running.</summary>
    public bool IsReady { get; private set; }

    /// <summary>How many rounds are over.</summary>
    public int RoundNumber { get; private set; }

    private Level CurrentLevel => _controller.CurrentLevel;

    private LiftTuning Tuning => CurrentLevel.Tuning;

    private IEnumerable<Animator> Animators =>
        _currentFaceAnimator == Animator ? [Animator] : [Animator, _currentFaceAnimator];

    public void Init()
    {
        (_controller, _hudManager) = (Controller.Instance!, HudManager.Instance!);
        _currentFaceAnimator = FaceAnimatorsArr[Math.Clamp(_controller.CurrentCharacterId, 0, FaceAnimatorsArr.Count - 1)];
        SetIntAnimators(Lift.Level, _controller.CurrentLevelIndex);
        Lifter.BarbellAnimator.Set(Lift.Level, _controller.CurrentLevelIndex);
        Lifter.BarbellAnimator.Trigger(Lift.Restart);
        _isTouched = false;
        Listen();
        (_touchCount, RoundNumber) = (0, 0);
        CurrentLevel.SetRoundBar(0);
        foreach (var circle in RepeatCirclesArr) circle.SetStatus(RepeatCircle.Cleared);
    }

    public void RoundStart()
    {
        TriggerAnimators(Lift.Start);
        Lifter.Start();
        (IsReady, _canFail) = (true, false);
        this.Delay(Tuning.FailSensStartTime, () => _canFail = true);
    }

    public void OnSelect(PointerEvent pointer)
    {
        if (!_isTouched)
        {
            _isTouched = true;
            Controller.StartRound();
        }

        _touchCount = 0;
        IncrementScore();
        CurrentLevel.Vibrate();
    }

    /// <summary>Each tap lifts less the higher the barbell already is.</summary>
    public void IncrementScore()
    {
        if (!IsReady) return;
        var push = Tuning.LiftPower * Tuning.PowerShare;
        _score = MathF.Min(1, _score + push / (_score + 1));
        Lifter.Heave();
    }

    public void UpdateBar()
    {
        var rate = Tuning.SmoothPushValue * (_animationTargetScore > Tuning.DoubleLerpValue ? Tuning.DoubleLerpMultiplier : 1);
        _animationTargetScore = Maths.Lerp(_animationTargetScore, _score, rate * Clock.Delta);
        UpdateAnimators(_animationTargetScore);
        CurrentLevel.SetPulseIndicatorValue(Lifter.BarbellHeight);
    }

    /// <summary>Poses the body and its face at a share of the lift.</summary>
    public void UpdateAnimators(float blend)
    {
        foreach (var animator in Animators) animator.Set(Lift.Blend, blend);
    }

    /// <summary>Judges the round at the section that the indicator is in, or as perfect.</summary>
    public void ShowResult(bool isForceWin)
    {
        IsReady = false;
        var section = isForceWin ? eSections.Perfect : (eSections)FindScoreIndex();
        if (!isForceWin && section == eSections.Fail) CurrentLevel.FailCount++;

        _hudManager.ShowIndicator((int)section);
        if (section != eSections.Fail) _controller.Pay(GainScore);
        if (section == eSections.Fail) CurrentLevel.Bystanders.Groan();
        else CurrentLevel.Bystanders.Cheer();
        RepeatCirclesArr[Math.Clamp(RoundNumber, 0, RepeatCirclesArr.Count - 1)].SetStatus((int)section);
        Lifter.Lower(section);
        Judged?.Invoke(section);

        this.TweenValue(_score, 0, LowerSeconds, score =>
        {
            (_animationTargetScore, _score) = (score, score);
            UpdateAnimators(score);
            CurrentLevel.SetPulseIndicatorValue(Lifter.BarbellHeight);
        }).Eased(Ease.OutSine).Then(EndRound);
    }

    public int FindScoreIndex() => (int)CurrentLevel.FindSection(CurrentLevel.GetPulseIndicatorValue(), 0);

    /// <summary>The barbell teeters at the top before the round is judged.</summary>
    public void UnstableLose()
    {
        IsReady = false;
        Animator.Trigger(Lift.Unstable);
        this.Delay(StaggerSeconds, () => ShowResult(false));
    }

    public void SetIntAnimators(string id, int value)
    {
        foreach (var animator in Animators) animator.Set(id, value);
    }

    /// <summary>The body and its face answer the trigger together.</summary>
    public void TriggerAnimators(string id)
    {
        foreach (var animator in Animators) animator.Trigger(id);
    }

    public void Finish() => TriggerAnimators(Lift.Win);

    protected override void OnEnable()
    {
        if (Instance is { } earlier && earlier != this) earlier.Node.Destroy();
        Instance = this;
        // A workout paused under a micro-game is switched off and on again after its start: it listens again.
        if (_controller is not null) Listen();
    }

    protected override void OnDisable()
    {
        Controller.RoundStart -= RoundStart;
        InputHandler.OnSelect -= OnSelect;
    }

    private void Listen()
    {
        Controller.RoundStart += RoundStart;
        InputHandler.OnSelect += OnSelect;
    }

    void IUpdate.Update()
    {
        if (!IsReady) return;

        // A lift that sinks past the floor is put back on it a frame later.
        if (_score > 0) _score -= Clock.Delta * Tuning.GravityModifier;
        else if (_score < 0) _score = 0;
        UpdateBar();

        if (!_canFail) return;
        _touchCount += Clock.Delta;
        if (_touchCount > Tuning.LongestPause) ShowResult(false);
    }

    private void EndRound()
    {
        RoundNumber++;
        Lifter.StopSweating();
        if (RoundNumber == _controller.RoundCount)
        {
            var isWon = CurrentLevel.FailCount <= RoundNumber / 2;
            TriggerAnimators(isWon ? Lift.Win : Lift.Lose);
            Lifter.Finish(isWon);
            SoundManager.PlayOneShot(isWon ? SoundTypes.Success : SoundTypes.Fail, volumeMultiplier: JingleVolume);
            Lifter.BarbellAnimator.Trigger(Lift.Win);
            _controller.FinishGame();
            CurrentLevel.CloseTapTap();
            CurrentLevel.CloseRoundBar();
            return;
        }

        CurrentLevel.SetRoundBar(RoundNumber);
        TriggerAnimators(Lift.Restart);
        Lifter.BarbellAnimator.Trigger(Lift.Restart);
        _isTouched = false;
    }
}
