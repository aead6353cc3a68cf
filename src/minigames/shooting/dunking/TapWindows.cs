namespace MiniGames.Dunking;

/// <summary>
/// Judges a dunk. Its move opens and closes the windows; in each, time all but stops until the player taps. The dunk is made if
/// the last window was tapped at all and enough of them were hits.
/// </summary>
public sealed class TapWindows : Component
{
    public const float SlowAnimSpeed = 0.05f;

    private const int MoneyPerHit = 50;
    private const float WaitInitTime = 0.25f;

    private DunkTiming _timing = null!;
    private int _currentTapCountInStage;
    private int _currSuccessfulTapCount;
    private bool _lastTapResult;

    public event Action<int>? Scored;

    /// <summary>Time has slowed for a window, or runs at 1 again.</summary>
    public event Action<float>? SpeedChanged;

    /// <summary>A window has closed, and only one is left.</summary>
    public event Action? LastWindowComing;

    /// <summary>The last window has closed. Tells whether the dunk is made.</summary>
    public event Action<bool>? Decided;

    public required NeedleGauge Gauge { get; init; }

    /// <summary>Whose move opens and closes the windows.</summary>
    public required Dunker Character { get; init; }

    /// <summary>What slows down along with the player.</summary>
    public required IReadOnlyList<Animator> Slowed { get; init; }

    /// <summary>Asked as each window opens: whether it is the one that teaches the tap.</summary>
    public Func<bool> TakesLesson { get; set; } = () => false;

    public float CalculateTweenTime() => _timing.CursorTweenTime * (_lastTapResult ? 1 : _timing.FailTweenTimeMultiplier);

    /// <summary>Gets ready for a dunk whose move has as many windows as the timing has green areas.</summary>
    public void Begin(DunkTiming timing)
    {
        (_timing, _currentTapCountInStage, _currSuccessfulTapCount, _lastTapResult) = (timing, 0, 0, true);
        PrepareWindow();
    }

    protected override void OnCreate()
    {
        Character.OnUIActivated += WaitingForInputEvent;
        Character.OnAnimationEvent += TapFinishEvent;
        Gauge.OnTapped += UIManagerOnTapped;
    }

    private void PrepareWindow() => Gauge.Init(_timing.GreenAreas[_currentTapCountInStage]);

    private void WaitingForInputEvent()
    {
        SetAnimsSpeed(SlowAnimSpeed);
        if (TakesLesson()) Gauge.FirstTimeActivate();
        else Gauge.Activate(CalculateTweenTime());
    }

    private void UIManagerOnTapped(bool isHit)
    {
        _lastTapResult = isHit;
        if (isHit)
        {
            _currSuccessfulTapCount++;
            Scored?.Invoke(MoneyPerHit);
        }

        SetAnimsSpeed(1);
    }

    private void TapFinishEvent()
    {
        SetAnimsSpeed(1);
        if (!Gauge.IsClicked)
        {
            Gauge.StopTween();
            Gauge.Deactivate();
            _lastTapResult = false;
        }

        var windowsLeft = _timing.TotalTapCount - ++_currentTapCountInStage;
        if (windowsLeft == 1) LastWindowComing?.Invoke();
        if (windowsLeft > 0) this.Delay(WaitInitTime, PrepareWindow);
        else Decided?.Invoke(Gauge.IsClicked && _currSuccessfulTapCount >= _timing.MinSuccessfulTapCount);
    }

    private void SetAnimsSpeed(float speed)
    {
        Character.Model.Animator.Speed = speed;
        foreach (var animator in Slowed) animator.Speed = speed;
        SpeedChanged?.Invoke(speed);
    }
}
