using Engine.UI;
using MiniGameSystem;

namespace MiniGames.Leaderboard;

/// <summary>One row of the board: a rank, a face, a name and a score.</summary>
public sealed class Leaderboard_TherapistLineIteration : Component
{
    public required Label Rank { private get; init; }

    public required Image Avatar { private get; init; }

    public required Label NameText { get; init; }

    public required Label Score { get; init; }

    /// <summary>The picture beside the score, a ball or a coin as the board counts.</summary>
    public required Image ScoreImage { get; init; }

    public required Sprite BasketBallIcon { private get; init; }

    public required Sprite MoneyIcon { private get; init; }

    public int CurrentRank { get; private set; }

    public int Reward { get; private set; }

    public LeaderboardManagerIteration? Owner { get; private set; }

    public void Init(LeaderboardManagerIteration owner)
    {
        Owner = owner;
        ScoreImage.Sprite = GameConfig.IsTopScorerLeaderboard ? BasketBallIcon : MoneyIcon;
    }

    /// <summary>No one is ranked above the first: a row given such a rank is not shown.</summary>
    public void SetRank(int rank)
    {
        CurrentRank = rank;
        Node.Active = rank > 0;
        Rank.SetNumber(rank, prefix: "#");
    }

    public void SetName(string name, Sprite? avatar) => (NameText.Text, Avatar.Sprite) = (name, avatar);

    public void SetReward(int reward)
    {
        Reward = reward;
        Score.SetNumber(reward);
    }
}
