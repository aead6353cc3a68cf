using Engine.UI;
using MiniGameSystem;
using Veltrum;

namespace MiniGames.Challenge;

/// <summary>The result, and the offer of a rematch for an ad. Only the first answer counts.</summary>
public sealed class EndScreenUi : Component
{
    private const string Placement = "challangeminigame";

    private bool _clickDisabled;
    private bool _isClosed;

    public required Animator ContainerAnimator { private get; init; }

    public required Label RivalScore { private get; init; }

    public required Label PlayerScore { private get; init; }

    public required Label WinLooseText { get; init; }

    public required Node Celebration { private get; init; }

    public required Button RewardedButton { get; init; }

    public required Button NoThanksButton { get; init; }

    /// <summary>A tie is a win.</summary>
    public bool HasWon { get; private set; }

    public void Activate(int rivalScore, int playerScore)
    {
        Celebration.Active = HasWon = playerScore >= rivalScore;
        WinLooseText.Text = HasWon ? "YOU WIN" : "YOU LOOSE";
        if (!HasWon) WinLooseText.Style = WinLooseText.Style with { Color = Color.White };
        RivalScore.SetNumber(rivalScore, "00");
        PlayerScore.SetNumber(playerScore, "00");

        Node.Active = true;
        ContainerAnimator.Trigger(ChallengeMoves.Intro);
        RewardedButton.Clicked += OnClickRewarded;
        NoThanksButton.Clicked += OnClickNoThanks;
        RewardedAd.Listen(this, OnRewardedAdWatched);
    }

    private void OnClickRewarded()
    {
        if (!_clickDisabled) _clickDisabled = RewardedAd.TryShow(Placement);
    }

    private void OnClickNoThanks()
    {
        if (_isClosed) return;

        Log.Info("OnClickNoThanks");
        OnClose(isWatched: false);
    }

    private void OnRewardedAdWatched(RewardedResult result)
    {
        if (result.Placement == Placement && !_isClosed) OnClose(result.Rewarded);
    }

    private void OnClose(bool isWatched)
    {
        _isClosed = _clickDisabled = true;
        ContainerAnimator.Trigger(ChallengeMoves.Outro);
        if (isWatched) Controller.Instance?.AfterEndScreen_RewardedWatched();
        else Controller.Instance?.AfterEndScreen_RewardedNotWatched();
    }
}
