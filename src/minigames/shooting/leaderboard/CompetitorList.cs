using Engine.UI;
using MiniGameSystem;

namespace MiniGames.Leaderboard;

/// <summary>The invented rows behind the player's. They make an endless list: one that scrolls out comes round again.</summary>
public sealed class CompetitorList : Component
{
    public const int RowsAbove = 5;
    public const int RowsBelow = 3;
    public const float RowPitch = 132;

    private const int RowsPerClimb = 20;
    private const float Jolt = 26;

    private readonly NickNames _names = new();
    private List<Leaderboard_TherapistLineIteration> _sceneOrder = [];
    private Vector3 _initAnchoredPos;

    /// <summary>From the top down. The one after <see cref="RowsAbove"/> lies hidden behind the player's row.</summary>
    public required List<Leaderboard_TherapistLineIteration> Lines { get; init; }

    /// <summary>Readies every row for the board that owns the list, and every name to be drawn again.</summary>
    public void Init(LeaderboardManagerIteration owner)
    {
        Lines.ForEach(line => line.Init(owner));
        _names.Load();
    }

    /// <summary>Puts the rows back in their first order and places, and the list where it started.</summary>
    public void ResetAnchoredPos()
    {
        Lines.Clear();
        Lines.AddRange(_sceneOrder);
        Arrange(offset: 0);
        Node.LocalPosition = _initAnchoredPos;
    }

    public void InitNames(int playerRank, int playerScore)
    {
        Lines.ForEach(Rename);
        Label(playerRank, playerScore);
    }

    /// <summary>Runs the list past the player. The rows that come round count up from the score being reached.</summary>
    public void Scroll(bool climbs, int reachedScore, float seconds, Action onComplete)
    {
        var (direction, passed) = (climbs ? -1 : 1, 0);
        this.TweenValue(0, RowsPerClimb, seconds, rows =>
        {
            // One row comes round in a frame at most.
            if (passed < MathF.Round(rows)) Recycle(direction, reachedScore + passed++);

            Arrange(offset: direction * (rows - passed));
        }).Then(() =>
        {
            this.MoveLocalTo(Axis.Y, direction * Jolt, 0.35f).Eased(Ease.Punch);
            onComplete();
        });
    }

    /// <summary>Gives every row the rank and score next to the player's new ones, those out of view too.</summary>
    public void GatherAround(int playerRank, int playerScore) => Label(playerRank, playerScore);

    protected override void OnCreate()
    {
        (_sceneOrder, _initAnchoredPos) = ([.. Lines], Node.LocalPosition);
        Arrange(offset: 0);
    }

    private void Label(int playerRank, int playerScore)
    {
        var scores = RivalScores.Around(playerScore, RowsAbove + 1, RowsBelow);
        for (var row = 0; row < Lines.Count; row++)
        {
            Lines[row].SetRank(playerRank + row - RowsAbove);
            Lines[row].SetReward(scores[row]);
        }
    }

    private void Recycle(int direction, int score)
    {
        VibrationManager.Vibrate(HapticKind.Selection);
        var line = direction < 0 ? Lines[^1] : Lines[0];
        Lines.Remove(line);
        Lines.Insert(direction < 0 ? 0 : Lines.Count, line);

        Rename(line);
        line.SetRank(line.CurrentRank + direction * Lines.Count);
        line.SetReward(score);
    }

    private void Rename(Leaderboard_TherapistLineIteration line)
    {
        var (name, number) = _names.Draw();
        line.SetName(name, Avatars.OfRival(number));
    }

    private void Arrange(float offset)
    {
        for (var i = 0; i < Lines.Count; i++) Lines[i].At(0, (RowsAbove - i + offset) * RowPitch);
    }
}
