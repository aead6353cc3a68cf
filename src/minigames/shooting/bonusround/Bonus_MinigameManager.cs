using MiniGames.Shots;

namespace MiniGames.Bonus;

/// <summary>The bonus round: as many baskets as the clock allows, all paid at the end.</summary>
public sealed class Bonus_MinigameManager : LeaderboardMiniGame
{
    public const int MoneyPerBasket = 20;

    private int _earned;

    /// <summary>The bonus round that is running, if there is one.</summary>
    public static new Bonus_MinigameManager? Instance => LeaderboardMiniGame.Instance as Bonus_MinigameManager;

    /// <summary>The round of the bonus round that is running.</summary>
    public static Bonus_Gameplay? Gameplay => (Bonus_Gameplay?)Instance?.Round;

    public override string ClaimPlacement => "ClaimMultipliedRewardedShooting";

    protected override int ClaimBase => _earned;

    public void FinishGame(int score)
    {
        _earned = score * MoneyPerBasket;
        FinishGame(score, score, _earned);
    }

    protected override void OnFinishedWithoutBoard(int score) =>
        SendInMiniGameAnalyticEvent("GD_BonusGame_Score", new() { ["Score"] = score });

    protected override void OnEnding(bool noThanksClicked)
    {
        if (noThanksClicked) GainScore(_earned);
        StopBackground();
    }
}
