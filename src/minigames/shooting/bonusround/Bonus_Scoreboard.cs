using Art;
using Engine.UI;
using MiniGameSystem;
using Veltrum;

namespace MiniGames.Bonus;

/// <summary>Counts baskets until the time is up, then offers one continue for an ad, and ends the round exactly once.</summary>
public sealed class Bonus_Scoreboard : Component
{
    private const string Placement = "bonusLevel";
    private const float CompleteDelay = 0.25f;

    private bool _hasAskedForAd;
    private bool _hasEnded;

    /// <summary>A shot has gone in, or has not, in time to count.</summary>
    public event Action<bool>? Evaluated;

    /// <summary>The clock has run out for the first time.</summary>
    public event Action? BeforeGameComplete;

    public event Action? Continued;

    /// <summary>Tells the number of baskets.</summary>
    public event Action<int>? CompleteGame;

    public required WorldLabel SuccesfullText { get; init; }

    public required TimeUpPanel GameEndPanel { get; init; }

    /// <summary>The clock has run out, and shots are refused.</summary>
    public bool GameCompleted { get; private set; }

    public int CurrentScore { get; private set; }

    public void FillOneMore(bool bucket)
    {
        if (GameCompleted) return;

        Evaluated?.Invoke(bucket);
        if (!bucket) return;

        SuccesfullText.SetNumber(++CurrentScore, "00");
        SuccesfullText.Bump(1.6f);
    }

    public void FinishGame()
    {
        GameCompleted = true;
        if (_hasAskedForAd) FinishMinigameButton();
        else
        {
            BeforeGameComplete?.Invoke();
            GameEndPanel.Node.Active = true;
        }

        SetGameEndPanelText();
    }

    public void SetGameEndPanelText() =>
        GameEndPanel.SetTexts(CurrentScore, CurrentScore * Bonus_MinigameManager.MoneyPerBasket);

    protected override void OnCreate()
    {
        GameEndPanel.ContinueButton.Clicked += OnClickRewarded;
        GameEndPanel.FinishButton.Clicked += FinishMinigameButton;
        RewardedAd.Listen(this, OnRewardedAdWatched);
    }

    // Once used, the button only says when there is no video.
    private void OnClickRewarded()
    {
        if (!VeltrumSDK.IsRewardedAdReady()) RewardedAd.ReportNoVideo();
        else if (!_hasAskedForAd) _hasAskedForAd = RewardedAd.TryShow(Placement);
    }

    private void OnRewardedAdWatched(RewardedResult result)
    {
        if (result.Placement != Placement || _hasEnded) return;
        if (!result.Rewarded)
        {
            // The panel stays as it is behind the board, and its finish button answers no more.
            _hasEnded = true;
            this.Delay(CompleteDelay, () => CompleteGame?.Invoke(CurrentScore));
            return;
        }

        GameCompleted = false;
        GameEndPanel.Leave();
        Continued?.Invoke();
    }

    private void FinishMinigameButton()
    {
        if (_hasEnded) return;

        _hasEnded = true;
        GameEndPanel.Fade();
        this.Delay(CompleteDelay, () => CompleteGame?.Invoke(CurrentScore));
    }
}
