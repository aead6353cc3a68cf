/*
 * Shows the final score and passes the player's choice on to the running Controller. Activate
 * decides the winner, fills in the texts and starts listening to both buttons and to the rewarded
 * ad. Either the no-thanks button or the ad's result then closes the screen through OnClose and
 * tells the controller whether to play again or to end the level.
 */
using Engine.UI;
using MiniGameSystem;
using MiniGames.Shooting;
using Veltrum;

namespace MiniGames.Challenge;

/// <summary>The result, and the offer of a rematch for an ad.</summary>
public sealed class EndScreenUi : Component
{
    /// <summary>
    /// Sent with the request and compared with each result, so both must use this same text.
    /// </summary>
    private const string Placement = "challangeminigame";

    // The rematch button is used up once an ad is asked for; the no-thanks button once it is pressed.
    private bool _clickDisabled;
    private bool _clickDisabledContinue;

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
        // One comparison sets the flag and the confetti: 5 to 5 gives true, 4 to 5 gives false.
        Celebration.Active = HasWon = playerScore >= rivalScore;
        WinLooseText.Text = HasWon ? "YOU WIN" : "YOU LOOSE";
        // A win keeps the style that the label was built with.
        if (!HasWon) WinLooseText.Style = WinLooseText.Style with { Color = Color.White };
        RivalScore.SetNumber(rivalScore, "00");
        PlayerScore.SetNumber(playerScore, "00");

        Node.Active = true;
        ContainerAnimator.Trigger(ChallengeMoves.Intro);
        RewardedButton.Clicked += OnClickRewarded;
        NoThanksButton.Clicked += OnClickNoThanks;
        RewardedAd.Listen(this, OnRewardedAdWatched);
    }

    private void OnClickRewarded() => RewardedOffer.Ask(Placement, ref _clickDisabled);

    private void OnClickNoThanks()
    {
        if (_clickDisabledContinue) return;

        Log.Info("OnClickNoThanks");
        // Saying no also uses up the rematch button, so no ad can be asked for while the screen
        // closes.
        _clickDisabled = _clickDisabledContinue = true;
        OnClose();
        Controller.Instance?.AfterEndScreen_RewardedNotWatched();
    }

    private void OnRewardedAdWatched(RewardedResult result)
    {
        // Results of ads asked for elsewhere are passed over, and the screen goes on listening.
        if (result.Placement != Placement) return;

        OnClose();
        if (result.Rewarded) Controller.Instance?.AfterEndScreen_RewardedWatched();
        else Controller.Instance?.AfterEndScreen_RewardedNotWatched();
    }

    private void OnClose()
    {
        // Once the screen is closing, a late ad result must not reach the controller.
        RewardedAd.StopListening(OnRewardedAdWatched);
        ContainerAnimator.Trigger(ChallengeMoves.Outro);
    }
}
