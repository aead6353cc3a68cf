using MiniGames.Leaderboard;
using MiniGameSystem;
using Veltrum;

namespace MiniGames.Shots;

/// <summary>The root of a game that ends on the leaderboard, where a rewarded ad can multiply what it earned.</summary>
public abstract class LeaderboardMiniGame : MiniGameRoot
{
    private const int ConsolationReward = 20;
    private const int FirstClimb = 2000;
    private const int ClimbPerMultiplier = 50;
    private const float BoardDelay = 1;
    private const float ClimbSeconds = 1.5f;
    private const float SecondClimbSeconds = 1;

    private readonly List<string> _rwFromStrings = [];
    private int _baskets;
    private int _score;
    private int _newRank;

    /// <summary>The game of this kind that is running, if there is one.</summary>
    private static readonly Sole<LeaderboardMiniGame> Live = new();

    public static LeaderboardMiniGame? Instance { get => Live.Value; private set => Live.Value = value; }

    public static Signal OnRewardedAdWatch { get; } = new();

    public static Signal OnReturnedFromRewardedWithoutWatching { get; } = new();

    public required Camera Camera { get; init; }

    /// <summary>The round, which owns the play.</summary>
    public required IGameplay Round { get; init; }

    public required LeaderboardManagerIteration Leaderboard { get; init; }

    public override Camera MiniGameCamera => Camera;

    public override bool HasFailScreen => true;

    /// <summary>The placement of the ad that multiplies the reward.</summary>
    public abstract string ClaimPlacement { get; }

    /// <summary>The money that the round was worth.</summary>
    protected int SessionScore { get; private set; }

    /// <summary>What a watched claim multiplies.</summary>
    protected virtual int ClaimBase => Reward;

    /// <summary>What the level's end is told.</summary>
    protected virtual Dictionary<string, object?>? FinishParameters => null;

    private static GameDataClass Saved => GameDataManager.GameData;

    private int Reward => SessionScore == 0 ? ConsolationReward : SessionScore;

    /// <summary>
    /// Reports a stage of the running game. Kept for scenes that report through it; the shipped games do not call it.
    /// </summary>
    public static void Completestage(bool isSuccess) => Instance?.StageCompleted(isSuccess);

    /// <summary>Asks for a rewarded ad, and answers whether it is being shown.</summary>
    public bool RewardedButton(string placement)
    {
        if (VeltrumSDK.IsRewardedAdReady())
        {
            _rwFromStrings.Add(placement);
            VeltrumSDK.ShowRewardedAd(placement);
            return true;
        }

        RewardedAd.ReportNoVideo();
        VibrationManager.Vibrate(HapticKind.Warning);
        return false;
    }

    /// <summary>Shows the game's camera and canvas, and lets the camera go with the course's pose for it.</summary>
    public void SetCameraTransform(Node reference)
    {
        Camera.Node.Active = true;
        MiniGameCanvas?.Node.Active = true;
        Camera.Node.SetParent(reference);
    }

    /// <summary>Pays a watched claim. On a board that ranks by money, the player then climbs once more.</summary>
    public void RW_LeaderboardIncrease(int multiplier)
    {
        GainScore(multiplier * ClaimBase, FeedbackType.ImageParticleFeedback);
        SessionScore = Reward;
        if (GameConfig.IsTopScorerLeaderboard)
        {
            Finish_AfterLeaderboard(noThanksClicked: false, reward: 0);
            return;
        }

        _score += multiplier * SessionScore;
        _newRank -= multiplier * ClimbPerMultiplier;
        Leaderboard.SetNewRankForPlayer(
            _newRank, _score, -1, openClaimSystem: false, SecondClimbSeconds,
            () => Finish_AfterLeaderboard(noThanksClicked: false, reward: 0));
    }

    /// <summary>
    /// The round is over: shows the board, or without one ends the level. The player climbs when the round itself scored, and
    /// the board counts every basket of the session.
    /// </summary>
    protected void FinishGame(int score, int baskets, int money)
    {
        (_baskets, SessionScore) = (baskets, money);
        if (!GameConfig.IsLeaderboardActive)
        {
            VibrationManager.Vibrate(HapticKind.Success);
            OnFinishedWithoutBoard(score);
            Finish_AfterLeaderboard(noThanksClicked: false, reward: 0);
            return;
        }

        _score = GameConfig.IsTopScorerLeaderboard ? Saved.TotalShootScore + baskets : Saved.TotalReachedMoney + money;
        _newRank = Saved.CurrentLeaderboardRank - (score == 0 ? 0 : FirstClimb / Math.Max(1, Saved.TotalShootTraining));

        Leaderboard.Node.Active = true;
        if (GameManager.LevelManager is not null) Leaderboard.Initialize();
        Leaderboard.OnThanksClicked += Finish_AfterLeaderboard;
        this.Delay(BoardDelay, () => Leaderboard.OpenLeaderBoard(
            () => Leaderboard.SetNewRankForPlayer(_newRank, _score, Reward, openClaimSystem: true, ClimbSeconds, null)));
    }

    /// <summary>The round is over and no board is shown: the level finishes next.</summary>
    protected virtual void OnFinishedWithoutBoard(int score) { }

    /// <summary>The game's own part of the end step. The rank is stored, and the level is about to finish.</summary>
    protected abstract void OnEnding(bool noThanksClicked);

    protected override void OnJustBeforeMiniGameActivated(int minigameLevelIndex)
    {
        Instance = this;
        Round.Init(minigameLevelIndex);
    }

    protected override void OnRewardedAdWatched(RewardedResult result)
    {
        if (!_rwFromStrings.Contains(result.Placement)) return;
        if (!result.Rewarded)
        {
            OnReturnedFromRewardedWithoutWatching.Raise();
            return;
        }

        _rwFromStrings.Remove(result.Placement);
        OnRewardedAdWatch.Raise();
    }

    /// <summary>The end step, once the board has closed or a claim has paid. What the board hands back is not used.</summary>
    private void Finish_AfterLeaderboard(bool noThanksClicked, int reward)
    {
        if (GameConfig.IsLeaderboardActive)
        {
            Saved.CurrentLeaderboardRank = Math.Max(LeaderboardManagerIteration.BestRank, _newRank);
            Leaderboard.OnThanksClicked -= Finish_AfterLeaderboard;
        }

        OnEnding(noThanksClicked);
        Saved.TotalShootTraining++;
        Saved.TotalShootScore += _baskets;
        FinishMiniGame(parameters: FinishParameters);
    }
}
