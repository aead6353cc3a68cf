namespace MiniGames.Shots;

/// <summary>The board that a <see cref="LeaderboardMiniGame"/> ends on.</summary>
public interface ILeaderboard : IOwner
{
    /// <summary>The board has closed: by a button or by itself, and with which reward.</summary>
    event Action<bool, int>? OnThanksClicked;

    void Initialize();

    void OpenLeaderBoard(Action onOpen);

    void SetNewRankForPlayer(int newRank, int reachedScore, int sessionScore, bool openClaimSystem, float time, Action? onComplete);
}
