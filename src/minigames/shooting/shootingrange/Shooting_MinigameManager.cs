using MiniGames.Shots;
using MiniGameSystem;

namespace MiniGames.Shooting;

/// <summary>The shooting range: a fixed number of balls from one spot, each basket paid at once. It cannot be failed.</summary>
public sealed class Shooting_MinigameManager : LeaderboardMiniGame
{
    private readonly Dictionary<string, object?> _eventDictionary = [];
    private int _totalMoney;
    private int _totalScore;

    /// <summary>The range that is running, if there is one.</summary>
    public static new Shooting_MinigameManager? Instance => LeaderboardMiniGame.Instance as Shooting_MinigameManager;

    /// <summary>The round of the range that is running.</summary>
    public static Shooting_Gameplay? Gameplay => (Shooting_Gameplay?)Instance?.Round;

    public required int ScorePerShoot { get; init; }

    public override string ClaimPlacement => "ClaimMultipliedRewarded";

    public void GiveScore(int multiplier)
    {
        _totalMoney += ScorePerShoot * multiplier;
        _totalScore++;
        GainScore(ScorePerShoot * multiplier);
    }

    /// <summary>The last ball has landed, with this many baskets since the round last started.</summary>
    public void FinishGame(int score) => FinishGame(score, _totalScore, _totalMoney);

    protected override Dictionary<string, object?> FinishParameters => _eventDictionary;

    protected override void OnEnding(bool noThanksClicked)
    {
        if (!GameConfig.IsLeaderboardActive) return;
        SendInMiniGameAnalyticEvent("GD_Leaderboard_Closed", new()
        {
            ["CurrentPlayerRank"] = GameDataManager.GameData.CurrentLeaderboardRank,
            ["IsNoThanksClicked"] = noThanksClicked,
        });
    }

    protected override void OnJustBeforeMiniGameDeActivated()
    {
        base.OnJustBeforeMiniGameDeActivated();
        SendInMiniGameAnalyticEvent("GD_ShootingGame_Score", new() { ["Score"] = SessionScore });
    }
}
