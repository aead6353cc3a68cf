using MiniGames.Shots;

namespace MiniGames.Shooting;

/// <summary>The range's bar, which locks after the round's last shot.</summary>
public sealed class Shooting_BarBehaviour : FeverShotBar
{
    private int _shootCount;

    /// <summary>Tells how many shots have been taken.</summary>
    public event Action<int>? ShotTaken;

    public required int BallCount { get; init; }

    protected override bool IsGameOver => _shootCount >= BallCount;

    public void ResetProgress()
    {
        _shootCount = 0;
        BallMachine.ResetProgress();
    }

    protected override void Shoot(Shot shot)
    {
        base.Shoot(shot);
        _shootCount++;
        ShotTaken?.Invoke(_shootCount);
    }
}
