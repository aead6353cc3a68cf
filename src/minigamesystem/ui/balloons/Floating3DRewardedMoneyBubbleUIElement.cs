using Veltrum;

namespace MiniGameSystem;

/// <summary>A drifting balloon that pays for a watched ad, pops, and closes its overlay.</summary>
public sealed class Floating3DRewardedMoneyBubbleUIElement : Floating3DItemOverlayUIElement
{
    private MoneyBubbleAmountHolder? _moneyBubble;
    private bool _blocked;

    /// <summary>The amount, whether it is secondary money, and how the gain is shown.</summary>
    public static Signal<int, bool, FeedbackType[]> RewardedWatched { get; } = new();

    /// <summary>The overlay that it belongs to, which also decides the currency.</summary>
    public required OverlayTypes MoneyBubbleType { get; init; }

    public required Template<MoneyBubbleAmountHolder> MoneyBubblePrefab { get; init; }

    private bool IsSecondary => MoneyBubbleType == OverlayTypes.Floating3DRewardedSecondaryMoneyOverlayUI;

    private string Placement => $"MoneyBubble{MoneyBubbleType}";

    public override void StartFloating()
    {
        _moneyBubble ??= Inflate();
        base.StartFloating();
    }

    public override void Disable()
    {
        base.Disable();
        _moneyBubble?.Node.Destroy();
        _moneyBubble = null;
    }

    protected override void OnTappedOnTheItem()
    {
        if (_blocked) return;
        VeltrumSDK.SendAnalyticEvent("GD_Rewarded_PrizeBalloon_Pop", new() { ["Type"] = IsSecondary ? "Secondary" : "Primary" });
        _blocked = RewardedAd.TryShow(Placement);
    }

    protected override void OnHitToBorder() => _moneyBubble?.Animator.Trigger(BalloonMoves.Hit);

    private MoneyBubbleAmountHolder Inflate()
    {
        (_blocked, Enabled) = (false, true);
        var balloon = Node.Adopt(MoneyBubblePrefab());
        balloon.Node.Add(new AnimEventTriggerDetector(balloon.Animator)).AnimEventOccuredNonParam += OnAnimEventOccuredNonParam;
        RewardedAd.Listen(balloon, result => OnRewardedAdWatched(balloon, result));
        return balloon;
    }

    // A paid balloon stays blocked, and takes no further tap.
    private void OnRewardedAdWatched(MoneyBubbleAmountHolder balloon, RewardedResult result)
    {
        if (!Enabled) return;
        if (!result.Rewarded || result.Placement != Placement)
        {
            _blocked = false;
            return;
        }

        balloon.Animator.Trigger(BalloonMoves.Pop);
        Enabled = false;
        RewardedWatched.Raise(balloon.RewardAmount, IsSecondary, [FeedbackType.ImageParticleFeedback]);
    }

    // The pop has played out.
    private void OnAnimEventOccuredNonParam() => GameManager.UIManager?.CloseOverlay(MoneyBubbleType);
}
