namespace MiniGames.BarbellWorkout;

/// <summary>One round after another of the lift: taps push it up, it sinks between them, and it is judged once.</summary>
public sealed class BarbellMovementController : Component, IUpdate
{
    private const float FirstLevelPowerShare = 0.7f;
    private const int UnstableLevelIndex = 2;
    private const float StaggerSeconds = 1;
    private const float LowerSeconds = 0.5f;

    private Level _level = null!;
    private int _levelIndex;
    private float _score;
    private float _shownScore;
    private float _secondsSinceTap;
    private bool _isTouched;
    private bool _canFail;

    /// <summary>The lift of the workout that is running.</summary>
    private static readonly Sole<BarbellMovementController> Live = new();

    public static BarbellMovementController? Instance { get => Live.Value; private set => Live.Value = value; }

    public event Action? RoundStarted;

    public event Action<eSections>? Judged;

    /// <summary>The barbell is back down after a judgement.</summary>
    public event Action? Lowered;

    public required Lifter Lifter { private get; init; }

    /// <summary>A round is running.</summary>
    public bool IsReady { get; private set; }

    private LiftTuning Tuning => _level.Tuning;

    public void Init(Level level, int levelIndex, int characterId)
    {
        (_level, _levelIndex) = (level, levelIndex);
        Lifter.SelectFace(characterId);
        Lifter.SetIntAnimators(Lift.Level, levelIndex);
        level.PerfectHeld += () => ShowResult(eSections.Perfect);
        level.TopHeld += levelIndex == UnstableLevelIndex ? UnstableLose : JudgeByHeight;
    }

    public void OnSelect()
    {
        if (!_isTouched) RoundStart();
        _secondsSinceTap = 0;
        if (IsReady) IncrementScore();
        _level.Vibrate();
    }

    /// <summary>Lets the next tap start a round.</summary>
    public void Restart()
    {
        Lifter.Rest();
        _isTouched = false;
    }

    public void Finish(bool isWon) => Lifter.Finish(isWon);

    protected override void OnEnable() => Instance = this;

    void IUpdate.Update()
    {
        if (!IsReady) return;

        // A lift that sinks past the floor is put back on it a frame later.
        if (_score > 0) _score -= Clock.Delta * Tuning.GravityModifier;
        else if (_score < 0) _score = 0;
        var rate = Tuning.SmoothPushValue * (_shownScore > Tuning.DoubleLerpValue ? Tuning.DoubleLerpMultiplier : 1);
        UpdateBar(Maths.Lerp(_shownScore, _score, rate * Clock.Delta));

        if (_canFail) _secondsSinceTap += Clock.Delta;
        if (_secondsSinceTap > Tuning.LongestPause) JudgeByHeight();
    }

    private void RoundStart()
    {
        (_isTouched, IsReady, _canFail) = (true, true, false);
        this.Delay(Tuning.FailSensStartTime, () => _canFail = true);
        Lifter.Start();
        _level.IsJudging = true;
        RoundStarted?.Invoke();
    }

    private void IncrementScore()
    {
        var push = Tuning.LiftPower * (_levelIndex == 0 ? FirstLevelPowerShare : 1);
        _score = MathF.Min(1, _score + push / (_score + 1));
        Lifter.Heave();
    }

    private void UpdateBar(float shownScore)
    {
        _shownScore = shownScore;
        Lifter.UpdateAnimators(shownScore);
        _level.SetPulseIndicatorValue(Lifter.BarbellHeight);
    }

    private void UnstableLose()
    {
        StopRound();
        Lifter.Stagger();
        this.Delay(StaggerSeconds, JudgeByHeight);
    }

    private void JudgeByHeight() => ShowResult(FindScoreIndex());

    private eSections FindScoreIndex() => _level.CurrentPulseBar.FindSection(_level.GetPulseIndicatorValue());

    private void ShowResult(eSections section)
    {
        StopRound();
        Lifter.Lower(section);
        Judged?.Invoke(section);
        this.TweenValue(_score, 0, LowerSeconds, score => UpdateBar(_score = score))
            .Eased(Ease.OutSine).Then(() => Lowered?.Invoke());
    }

    private void StopRound()
    {
        (IsReady, _level.IsJudging) = (false, false);
        this.CancelTweens();
    }
}
