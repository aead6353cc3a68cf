using Art;
using Veltrum;

namespace MiniGameSystem;

/// <summary>Offers one item, for an ad or for coins. It animates in, and closes when its animation says so.</summary>
public abstract class ItemOffer : MicroGameManager, ISaltScripts
{
    protected ItemOffer(OfferView view)
    {
        (View, HideGamePanel) = (view, true);
        (RewardedButton, BuyMoneyButton, NoThanksButton) = (view.Watch, view.Buy, view.NoThanks);
    }

    private AnimEventTriggerDetector? _animEventTrigger;

    /// <summary>What is shown and hidden with it; the object above it is its holder.</summary>
    public required Node MainObject { get; init; }

    public Node ParentGameObject => Node.Parent!;

    public Node MainGameObject => MainObject;

    public OfferView View { get; }

    /// <summary>False when it is paid for with an ad.</summary>
    public virtual bool CostsMoney => false;

    protected abstract OfferEvents Events { get; }

    /// <summary>Whether it is one of the kinds this offer knows; another kind leaves the buttons as they are.</summary>
    protected virtual bool IsOwnKind => true;

    /// <summary>Settles which item is on offer, and answers its picture.</summary>
    protected abstract ItemPicture? ChooseItem();

    protected abstract void GrantItem();

    protected override void OnJustBeforeMicroGameActivated()
    {
        _animEventTrigger ??= Node.Add(new AnimEventTriggerDetector(View.Animator));
        _animEventTrigger.AnimEventOccured += OnAnimEventOccured;

        var picture = ChooseItem();
        (View.ItemImage.Sprite, View.ItemName.Text) = (picture?.Sprite ?? Icons.Star, picture?.Name ?? "");
        View.Buy?.Label.Text = $"{Prize}";
        if (!IsOwnKind) return;

        View.Watch.Node.Active = !CostsMoney;
        View.Buy?.Node.Active = CostsMoney;
        View.NoThanks.Node.Active = true;
        ShowMoneyInPanel = CostsMoney;
    }

    protected override void OnJustAfterMicroGameActivated() => View.Animator.Trigger(OfferMoves.Start);

    protected override void OnJustBeforeMicroGameDeActivated() => _animEventTrigger?.AnimEventOccured -= OnAnimEventOccured;

    protected override void _HandleMicroGameClosing(bool rewardedWatched) =>
        View.Animator.Trigger(rewardedWatched ? OfferMoves.Open : OfferMoves.Close);

    protected override void HandleRewardedButtonEvent() => VeltrumSDK.SendAnalyticEvent(Events.Rewarded);

    protected override void HandleMoneyButtonEvent()
    {
        if (Events.Buy is { } name) VeltrumSDK.SendAnalyticEvent(name);
    }

    protected override void HandleNoThanksButtonEvent() => VeltrumSDK.SendAnalyticEvent(Events.NoThanks);

    protected override void DoOnRewardedAdWatched() => GrantItem();

    protected override void DoOnBoughtWithMoney() => GrantItem();

    // Its animation has played out, with the item won or declined.
    protected void OnAnimEventOccured(string tag)
    {
        if (tag is not (OfferMoves.FinishWatched or OfferMoves.FinishUnwatched)) return;
        _animEventTrigger?.AnimEventOccured -= OnAnimEventOccured;
        DeActivateMicroGame(rewardedWatched: tag == OfferMoves.FinishWatched);
    }

    /// <summary>The analytics event of each button.</summary>
    protected sealed record OfferEvents(string Rewarded, string NoThanks, string? Buy = null);
}
