using Art;

namespace MiniGames.Shooting;

/// <summary>Counts a round's shots, marks each as a ball or a cross, and ends the round when the last has landed.</summary>
public sealed class Shooting_Scoreboard : Component
{
    private const float CompleteDelay = 0.25f;

    private int _shotsFired;
    private int _ballsOnGroundCount;

    /// <summary>Tells the number of baskets.</summary>
    public event Action<int>? CompleteGame;

    /// <summary>One for each ball of the round.</summary>
    public required IReadOnlyList<Shooting_BallIcon> Icons { get; init; }

    public int BallCount => Icons.Count;

    public int ShotsLeft => BallCount - _shotsFired;

    public int CurrentScore { get; private set; }

    public void ShootOneMore() => _shotsFired++;

    public void FillOneMore(bool bucket, int index)
    {
        if (!bucket)
        {
            Icons[index].FillCrossIcon();
            return;
        }

        CurrentScore++;
        Icons[index].FillBallIcon();
    }

    public void BallTouchedToGround()
    {
        if (++_ballsOnGroundCount == BallCount) this.Delay(CompleteDelay, () => CompleteGame?.Invoke(CurrentScore));
    }

    public void SetBallIcons(ViewType look)
    {
        foreach (var icon in Icons) icon.SetBallIcon(look);
    }

    public void ResetProgress()
    {
        _shotsFired = _ballsOnGroundCount = CurrentScore = 0;
        foreach (var icon in Icons) icon.ResetIcon();
    }
}
