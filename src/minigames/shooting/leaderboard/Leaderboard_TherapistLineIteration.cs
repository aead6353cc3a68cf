using Engine.UI;

namespace MiniGames.Leaderboard;

/// <summary>One row of the board: a rank, a face, a name and a score.</summary>
public sealed class Leaderboard_TherapistLineIteration : Component
{
    public required Label Rank { private get; init; }

    public required Image Avatar { private get; init; }

    public required Label NameText { get; init; }

    public required Label Score { get; init; }

    public int CurrentRank { get; private set; }

    public int Reward { get; private set; }

    /// <summary>No one is ranked above the first: a row given such a rank is not shown.</summary>
    public void SetRank(int rank)
    {
        CurrentRank = rank;
        Node.Active = rank > 0;
        Rank.SetNumber(rank, prefix: "#");
    }

    public void SetName(string name, Sprite avatar) => (NameText.Text, Avatar.Sprite) = (name, avatar);

    public void SetReward(int reward)
    {
        Reward = reward;
        Score.SetNumber(reward);
    }
}
