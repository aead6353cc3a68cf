using Art;
using MiniGameSystem;

namespace MiniGames.Treadmill;

/// <summary>
/// Lights the two buttons in turn and judges the taps. The run starts with the first tap on the right button, which is
/// lit first and waits for as long as it takes.
/// </summary>
public sealed class ButtonsBehaviour : Component, IUpdate
{
    private const int FirstTapSpeedFactor = 7;
    private const float FirstButtonDelay = 0.25f;

    private float _actionTimer;
    private float _actionDuration;
    private bool _tutorialOver;
    private bool _gameRunning;

    /// <summary>A step was taken, or missed.</summary>
    public event Action<bool>? Judged;

    public required StepButton LeftButton { get; init; }

    public required StepButton RightButton { get; init; }

    public required Pace Pace { get; init; }

    public required Hint Tutorial { private get; init; }

    public required TreadmillBehaviour Treadmill { get; init; }

    public required StepbarBehaviour StepBar { get; init; }

    /// <summary>What the one timer of the run does each time that it runs out, until it is set anew.</summary>
    public Action? TimerAction { get; private set; }

    public ActiveButton AwaitButton { get; private set; } = ActiveButton.None;

    public int CurrentTapAmount { get; private set; }

    public int CurrentTapSpeedFactor { get; private set => field = Math.Clamp(value, 0, Pace.MaxTapSpeedFactor); }

    private float GapBetweenTapAndShow => Pace.GapBetweenTapAndShow(CurrentTapSpeedFactor);

    public StepButton ButtonOn(ActiveButton side) => side == ActiveButton.Left ? LeftButton : RightButton;

    public void InitButtons()
    {
        Treadmill.InitTreadmill();
        CurrentTapSpeedFactor = FirstTapSpeedFactor;
        LeftButton.Button.Pressed += LeftButtonClicked;
        RightButton.Button.Pressed += RightButtonClicked;
        this.Delay(FirstButtonDelay, ShowRightButton);
        StepBar.InitStepBar(Pace.MaxTapSpeedFactor);
    }

    public void RightButtonClicked()
    {
        if (!_tutorialOver)
        {
            Tutorial.Dismiss();
            _tutorialOver = true;
            StartRunning();
        }

        if (!_gameRunning) return;
        if (AwaitButton == ActiveButton.Left) MissButton(ActiveButton.Left);
        else if (AwaitButton == ActiveButton.Right) Hit(ActiveButton.Right, ShowLeftButton);
        AwaitButton = ActiveButton.None;
    }

    public void LeftButtonClicked()
    {
        if (!_gameRunning) return;
        if (AwaitButton == ActiveButton.Right) MissButton(ActiveButton.Right);
        else if (AwaitButton == ActiveButton.Left) Hit(ActiveButton.Left, ShowRightButton);
        AwaitButton = ActiveButton.None;
    }

    private void StartRunning()
    {
        _gameRunning = true;
        SetTimerAndAction(GapBetweenTapAndShow, ShowLeftButton);
    }

    private void ShowLeftButton() => Show(ActiveButton.Left);

    private void ShowRightButton() => Show(ActiveButton.Right);

    private void Show(ActiveButton side)
    {
        ButtonOn(side).Animator.Trigger(StepButtons.Show);
        AwaitButton = side;
        SetTimerAndAction(Pace.GapBetweenShowAndTap, () => MissButton(side));
    }

    // A step sets the next pause before it quickens the pace.
    private void Hit(ActiveButton side, Action showNext)
    {
        AwaitButton = ActiveButton.None;
        ButtonOn(side).Animator.Trigger(StepButtons.Hide);
        SetTimerAndAction(GapBetweenTapAndShow, showNext);
        GivePositiveFeedback();
        ButtonOn(side).Particle.Play();
    }

    // A miss slows the pace before it sets the next pause; the other side comes next either way.
    private void MissButton(ActiveButton side)
    {
        if (AwaitButton == ActiveButton.None) return;
        GiveNegativeFeedback();
        AwaitButton = ActiveButton.None;
        ButtonOn(side).Animator.Trigger(StepButtons.Hide);
        ButtonOn(side).MissParticle.Play();
        SetTimerAndAction(GapBetweenTapAndShow, side == ActiveButton.Left ? ShowRightButton : ShowLeftButton);
    }

    private void GivePositiveFeedback()
    {
        StepBar.AddOneStep();
        IncreaseTapAmount();
        CurrentTapSpeedFactor++;
        Treadmill.IncreaseSpeed();
        VibrationManager.TransientVibration(0.9f, 0.7f);
        Judged?.Invoke(true);
    }

    private void GiveNegativeFeedback()
    {
        IncreaseTapAmount();
        CurrentTapSpeedFactor--;
        Treadmill.DecreaseSpeed();
        VibrationManager.TransientVibration(0.1f, 0.8f);
        Judged?.Invoke(false);
    }

    private void IncreaseTapAmount()
    {
        if (++CurrentTapAmount < Pace.MaxTapSpeedFactor) return;
        _gameRunning = LeftButton.Button.Node.Active = RightButton.Button.Node.Active = false;
        Treadmill.Finish();
    }

    /// <summary>Sets the one timer of the run, which counts only while the run is on.</summary>
    public void SetTimerAndAction(float duration, Action action) =>
        (_actionTimer, TimerAction, _actionDuration) = (0, action, duration);

    void IUpdate.Update()
    {
        if (!_gameRunning) return;

        _actionTimer += Clock.Delta;
        if (_actionTimer <= _actionDuration) return;

        _actionTimer = 0;
        TimerAction?.Invoke();
    }
}
