using Veltrum;

namespace MiniGameSystem.GameMechBehaviours.MiniGames;

public abstract partial class MiniGameManager
{
    public Signal RewardedPopupOpening { get; } = new();

    private string Placement => GameType.ToString();

    /// <summary>
    /// Fails the level into the second-chance popup, which ends in a restart or a finish. Its buttons reach the game only
    /// when it <see cref="HasFailScreen"/>.
    /// </summary>
    public virtual void OpenRewardedPopup(int parameter = 0)
    {
        if (IsFinished || !IsAlive) return;

        RewardedPopupOpening.Raise();
        var popup = GameConfig.UseSkipFailScreen ? PopupTypes.SecondChanceSkipPopup : PopupTypes.SecondChanceRetryPopup;
        GameManager.UIManager?.ChangeToPopup(popup, parameter);
    }

    internal void ConnectSecondChance()
    {
        RewardedAd.Listen(this, OnRewardedAdWatched);
        RewardedOptionPopupUI.WatchRewardedButtonClicked.Listen(this, OnRewardedPressed);
        RewardedOptionPopupUI.NoThanksClicked.Listen(this, OnNoThanksPressed);
    }

    protected virtual void OnRewardedPressed() => VeltrumSDK.ShowRewardedAd(Placement);

    protected virtual void OnNoThanksPressed() => SettleSecondChance(rewarded: false);

    /// <summary>Hears the result of every rewarded ad, whoever asked for it.</summary>
    protected virtual void OnRewardedAdWatched(RewardedResult result)
    {
        if (result.Placement == Placement) SettleSecondChance(result.Rewarded);
    }

    // The ad buys a retry in one variant and a win in the other.
    private void SettleSecondChance(bool rewarded) => GameManager.Managers.UI.CloseCurrentPopup(() =>
    {
        if (rewarded == GameConfig.UseSkipFailScreen) FinishMiniGame(isSuccessful: rewarded);
        else RestartMiniGame();
    });
}
