using Art;
using Engine.UI;
using MiniGameSystem;
using Veltrum;

namespace MiniGames.Shooting;

/// <summary>
/// Offers a special ball for an ad, once in a level. Once pressed it stays where it is, pressed, whether or not the ad was
/// watched, and a touch on it then only says when there is no video; only an offer never taken goes away.
/// </summary>
public sealed class Shooting_RewardedBallButton : Component
{
    private const string Placement = "balls";

    private ViewType _selectedType;
    private bool _isWithdrawn;
    private bool _clickDisabled;

    public event Action<ViewType>? ChangeTypes;

    public required Button Button { get; init; }

    public required Image Picture { private get; init; }

    /// <summary>Built on the graph of <see cref="BallOffer"/>.</summary>
    public required Animator ButtonAnimator { private get; init; }

    public void ShowButton(ViewType type, float delay)
    {
        (_selectedType, Picture.Sprite) = (type, BallPictures.Of(type));
        Button.Clicked += OnClick;
        RewardedAd.Listen(this, OnRewardedAdWatched);
        this.Delay(delay, () => ButtonAnimator.Trigger(BallOffer.Show));
    }

    /// <summary>Withdraws the offer: what an ad brings from now on changes nothing.</summary>
    public void Cancel()
    {
        this.CancelTweens();
        _isWithdrawn = true;
        if (_clickDisabled) return;

        _clickDisabled = true;
        Button.Interactable = false;
        ButtonAnimator.Trigger(BallOffer.Exit);
    }

    private void OnClick()
    {
        if (!VeltrumSDK.IsRewardedAdReady())
        {
            RewardedAd.ReportNoVideo();
            return;
        }

        if (_clickDisabled || !RewardedAd.TryShow(Placement)) return;

        _clickDisabled = true;
        ButtonAnimator.Trigger(BallOffer.Push);
    }

    private void OnRewardedAdWatched(RewardedResult result)
    {
        if (_isWithdrawn || result is not (Placement, Rewarded: true)) return;

        ChangeTypes?.Invoke(_selectedType);
        VeltrumSDK.SendAnalyticEvent("UI_Button_RewBall", new() { ["Score"] = _selectedType.ToString() });
    }
}
