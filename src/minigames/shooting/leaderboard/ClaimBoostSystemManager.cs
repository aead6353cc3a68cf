/*
 * Runs the bar on which a reward can be multiplied for watching an ad. Initialize hides it, and
 * Open shows it and lets the arrow's zone events set the multiplier and the amount on the button.
 * A click asks the game for an ad and, if one is shown, freezes the bar until one of two signals
 * arrives: watched closes the bar and pays by the multiplier, unwatched hands the plain reward to
 * OnClaimClicked. The open flag gates the zone events and both signals.
 */
using Engine.UI;
using MiniGames.Shots;
using MiniGameSystem;

namespace MiniGames.Leaderboard;

/// <summary>An arrow sweeps over multipliers. Claiming stops it, and a watched ad pays the reward times its zone.</summary>
public sealed class ClaimBoostSystemManager : Component
{
    private const float ScaleSeconds = 0.2f;
    private const float HapticPerMultiplier = 0.2f;

    // Known once the board is initialised.
    private NoThanksButton? _noThanks;
    private int _currentReward;
    /// <summary>
    /// True from the end of the opening tween until Close.
    /// </summary>
    private bool _isOpen;

    /// <summary>The ad came back unwatched; carries the plain reward.</summary>
    public event Action<int>? OnClaimClicked;

    public required Animator ArrowAnimator { private get; init; }

    public required Node ClaimBarParent { private get; init; }

    public required Node ClaimButtonParent { private get; init; }

    public required Button ClaimButton { get; init; }

    public required Label ClaimButtonMultiplierText { get; init; }

    /// <summary>
    /// Starts at 1 and follows the arrow only while the bar is open. Close leaves it alone, so
    /// ClaimReward can still read it afterwards.
    /// </summary>
    public int CurrentMultiplier { get; private set; } = 1;

    public void Initialize(NoThanksButton noThanks)
    {
        _noThanks = noThanks;
        Freeze();
        ClaimBarParent.Scaled(0);
        ClaimButtonParent.Scaled(0);
    }

    public void Open(int currentReward, Action onComplete)
    {
        if (_isOpen) return;

        _currentReward = currentReward;
        ClaimButtonMultiplierText.SetNumber(currentReward);
        ArrowAnimator.Set(ClaimGauge.Speed, 1);
        // Until the bar is fully shown the button stays dead and zones are ignored, so the label
        // keeps the plain reward.
        ScaleHolders(1).Then(() =>
        {
            _isOpen = ClaimButton.Interactable = true;
            onComplete();
        });
    }

    public void Close()
    {
        if (!_isOpen) return;

        _isOpen = false;
        Freeze();
        ScaleHolders(0);
    }

    protected override void OnCreate()
    {
        ClaimButton.Clicked += ClaimButtonClicked;
        // The zone event has to carry its multiplier as a number; without one this throws.
        ArrowAnimator.On(ClaimGauge.ZoneEntered, zone => SetClaimButtonText((int)zone.Number!.Value));
        LeaderboardMiniGame.OnRewardedAdWatch.Listen(this, ClaimReward);
        LeaderboardMiniGame.OnReturnedFromRewardedWithoutWatching.Listen(this, ReturnedFromRW_WithoutWatching);
    }

    private void SetClaimButtonText(int multiplier)
    {
        if (!_isOpen) return;

        CurrentMultiplier = multiplier;
        ClaimButtonMultiplierText.SetNumber(multiplier * _currentReward);
        // Strength grows with the zone: a multiplier of 3 gives 0.6.
        VibrationManager.TransientVibration(multiplier * HapticPerMultiplier, multiplier * HapticPerMultiplier);
    }

    private void ClaimButtonClicked()
    {
        var isAdShown = LeaderboardMiniGame.Instance is { } game && game.RewardedButton(game.ClaimPlacement);
        VibrationManager.Vibrate(HapticKind.LightImpact);
        // With no game or no ad the arrow sweeps on and the button stays live, so the player can
        // try again.
        if (!isAdShown) return;

        Freeze();
        _noThanks?.Lock();
    }

    private void ClaimReward()
    {
        if (!_isOpen) return;

        VibrationManager.Vibrate(HapticKind.Success);
        // Clears the open flag first, so a repeated signal can't pay twice.
        Close();
        _noThanks?.Hide(ScaleSeconds, Ease.Linear);
        LeaderboardMiniGame.Instance?.RW_LeaderboardIncrease(CurrentMultiplier);
    }

    private void ReturnedFromRW_WithoutWatching()
    {
        // The bar stays open and frozen here; the listener decides what follows.
        if (_isOpen) OnClaimClicked?.Invoke(_currentReward);
    }

    public void StopArrowMove() => ArrowAnimator.Set(ClaimGauge.Speed, 0);

    private void Freeze()
    {
        StopArrowMove();
        ClaimButton.Interactable = false;
    }

    private Tween ScaleHolders(float scale)
    {
        // A tween still running from the opposite call would pull against the new one.
        ClaimBarParent.CancelTweens();
        ClaimButtonParent.CancelTweens();
        ClaimBarParent.ScaleTo(scale, ScaleSeconds).Eased(Ease.InBack);
        // Both tweens last equally long, so the button's stands for the pair when Open waits for
        // it.
        return ClaimButtonParent.ScaleTo(scale, ScaleSeconds).Eased(Ease.InBack);
    }
}
