using Art;
using MiniGameSystem;

namespace MiniGames.Treadmill;

/// <summary>
/// Lights the two buttons in turn and judges the taps. The run starts with the first tap on the right button, which is
/// lit first and waits for as long as it takes.
/// </summary>
public sealed class ButtonsBehaviour : Component
{
    private const int FirstTapSpeedFactor = 7;
    private const float FirstButtonDelay = 0.25f;

    private Tween? _timer;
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

    public ActiveButton AwaitButton { get; private set; } = ActiveButton.None;

    public int CurrentTapAmount { get; private set; }

    public int CurrentTapSpeedFactor { get; private set => field = Math.Clamp(value, 0, Pace.MaxTapSpeedFactor); }

    public StepButton ButtonOn(ActiveButton side) => side == ActiveButton.Left ? LeftButton : RightButton;

    public void InitButtons()
    {
        CurrentTapSpeedFactor = FirstTapSpeedFactor;
        StepBar.InitStepBar(Pace.MaxTapSpeedFactor);
        LeftButton.Button.Pressed += () => ButtonClicked(ActiveButton.Left);
        RightButton.Button.Pressed += () => ButtonClicked(ActiveButton.Right);
        this.Delay(FirstButtonDelay, () => ShowButton(ActiveButton.Right));
    }

    private void ShowButton(ActiveButton side)
    {
        AwaitButton = side;
        ButtonOn(side).Animator.Trigger("Show");
        if (_gameRunning) SetTimerAndAction(Pace.GapBetweenShowAndTap, MissButton);
    }

    private void ButtonClicked(ActiveButton side)
    {
        if (side == ActiveButton.Right && !_gameRunning && !_tutorialOver) StartRunning();
        if (!_gameRunning || AwaitButton == ActiveButton.None) return;
        if (side == AwaitButton) HitButton();
        else MissButton();
    }

    private void StartRunning()
    {
        Tutorial.Dismiss();
        (_tutorialOver, _gameRunning) = (true, true);
        SetTimerAndAction(Pace.GapBetweenTapAndShow(CurrentTapSpeedFactor), () => ShowButton(ActiveButton.Left));
    }

    private void HitButton()
    {
        ButtonOn(AwaitButton).Particle.Play();

        // A step sets the next pause before it quickens the pace; a miss slows the pace first.
        PassTheTurn();
        StepBar.AddOneStep();
        IncreaseTapAmount();
        CurrentTapSpeedFactor++;
        Treadmill.IncreaseSpeed();
        VibrationManager.TransientVibration(0.9f, 0.7f);
        Judged?.Invoke(true);
    }

    private void MissButton()
    {
        ButtonOn(AwaitButton).MissParticle.Play();
        CurrentTapSpeedFactor--;
        PassTheTurn();
        IncreaseTapAmount();
        Treadmill.DecreaseSpeed();
        VibrationManager.TransientVibration(0.1f, 0.8f);
        Judged?.Invoke(false);
    }

    private void PassTheTurn()
    {
        var next = AwaitButton == ActiveButton.Left ? ActiveButton.Right : ActiveButton.Left;
        ButtonOn(AwaitButton).Animator.Trigger("Hide");
        AwaitButton = ActiveButton.None;
        SetTimerAndAction(Pace.GapBetweenTapAndShow(CurrentTapSpeedFactor), () => ShowButton(next));
    }

    private void IncreaseTapAmount()
    {
        if (++CurrentTapAmount < Pace.MaxTapSpeedFactor) return;

        _timer?.Cancel();
        _gameRunning = LeftButton.Button.Node.Active = RightButton.Button.Node.Active = false;
        Treadmill.Finish();
    }

    private void SetTimerAndAction(float duration, Action action)
    {
        _timer?.Cancel();
        _timer = this.Delay(duration, action);
    }
}
