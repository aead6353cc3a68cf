using MiniGameSystem;

namespace MiniGames.Shots;

/// <summary>The bar of the range and the bonus round: it has its own input and fever meter, and feeds a resolver.</summary>
public abstract class FeverShotBar : ShotBar
{
    private bool _isConnected;

    public required ShotInput InputManager { get; init; }

    public required ShotResolver BallMachine { get; init; }

    public required FeverMeter Fever { get; init; }

    /// <summary>Shows the bar and makes it ready. Calling it again, for a continue, connects nothing twice.</summary>
    public void InitBar()
    {
        if (!_isConnected) Connect();
        BallReadyDelayTime = GameConfig.ShootingDelay;
        View.Show();
        BallMachine.Init();
        IsReady = true;
    }

    /// <summary>A perfect shot for a control to throw, neither judged nor counted. The shipped games do not call it.</summary>
    public void ShootWithButton() => BallMachine.ShootTheBall(Shot.Perfect);

    protected override void Shoot(Shot shot) => BallMachine.ShootTheBall(shot);

    private void Connect()
    {
        _isConnected = true;
        InputManager.Tap += InputTap;
        InputManager.Release += InputRelease;
        FillingChanged += BallMachine.Gather;
        FillingChanged += isFilling =>
        {
            if (isFilling) BallMachine.SetObstacle(enabled: false);
        };
        Released += () => BallMachine.SetObstacle(enabled: true);
        Fever.SetFever += EvaluateFever;
        Fever.SetFever += isOn => BallMachine.FeverIsOn = isOn;
    }
}
