using Engine.UI;
using Veltrum;

namespace MiniGameSystem;

/// <summary>Lets the player switch between three items during play: a free one, one for coins and one for an ad.</summary>
public sealed class ToolsetMicroGame : MicroGameManager, ISaltScripts
{
    public const int FreeItem = 0;
    public const int CoinItem = 1;
    public const int AdItem = 2;

    private const float HurriedSpeed = 3;

    /// <summary>What is shown and hidden with it; the object above it is its holder.</summary>
    public required Node MainObject { get; init; }

    public Node ParentGameObject => Node.Parent!;

    public Node MainGameObject => MainObject;

    /// <summary>By item id.</summary>
    public required IReadOnlyList<ToolsetSlot> Slots { get; init; }

    /// <summary>The price, on a tag that is its label's parent.</summary>
    public required Label PriceAvailable { get; init; }

    /// <summary>The same in the look of a price that the player cannot pay.</summary>
    public required Label PriceLocked { get; init; }

    public required Animator Animator { private get; init; }

    public required ParticleEmitter RewardedEffect { private get; init; }

    public GameItems Items => new(MiniGameManager.GameType);

    public override void ForceMicroGameClosing(bool rewardedWatched)
    {
        if (!IsClosing) HandleMicroGameClosing(rewardedWatched);
        Animator.Speed *= HurriedSpeed;
    }

    /// <summary>Every slot in the look of its item's state, and the price in the look of what the player can pay.</summary>
    public void SetAllButtons()
    {
        foreach (var (item, _) in Slots.Index())
        {
            switch (Items[item])
            {
                case ItemStatus.Lock: SetLocked(item); break;
                case ItemStatus.Unlock: SetUnlocked(item); break;
                case ItemStatus.Selected: SetSelected(item); break;
            }
        }

        SetPriceTagAvailable(GameDataManager.Score >= Prize);
    }

    public void SetLocked(int index) => Slots[index].Show(ItemStatus.Lock);

    public void SetUnlocked(int index) => Slots[index].Show(ItemStatus.Unlock);

    public void SetSelected(int index) => Slots[index].Show(ItemStatus.Selected);

    public void SetPriceTagAvailable(bool isAvailable) =>
        (PriceAvailable.Node.Parent!.Active, PriceLocked.Node.Parent!.Active) = (isAvailable, !isAvailable);

    public void ToolsetNoThanksClicked() => Select(FreeItem);

    public void ToolsetBuyMoneyPressed()
    {
        if (Items[CoinItem] == ItemStatus.Lock) OnBuyMoneyPressed();
        else Select(CoinItem);
    }

    public void ToolsetRewardedPressed()
    {
        if (Items[AdItem] == ItemStatus.Lock) OnRewardedPressed();
        else Select(AdItem);
    }

    protected override void OnJustBeforeMicroGameActivated()
    {
        LevelManager.NonMiniGameRelatedScoreUpdated.Listen(this, OnGameScoreUpdated);
        MiniGameManager.ClosingMiniGameSequenceStarted.Listen(this, OnMiniGameManagerFinishCalled);
        PriceAvailable.Text = PriceLocked.Text = $"{Prize}";
        foreach (var (slot, picture) in Slots.Zip(MiniGameManager.RewardedObjectSprites)) slot.Picture.Sprite = picture.Sprite;
        SetAllButtons();
        Node.Add(new AnimEventTriggerDetector(Animator)).AnimEventOccured += OnAnimEventOccured;
    }

    protected override void OnJustAfterMicroGameActivated()
    {
        Slots[AdItem].Button.Clicked += ToolsetRewardedPressed;
        Slots[CoinItem].Button.Clicked += ToolsetBuyMoneyPressed;
        Slots[FreeItem].Button.Clicked += ToolsetNoThanksClicked;
        Animator.Trigger(ToolsetMoves.Open);
    }

    protected override void OnJustBeforeMicroGameDeActivated()
    {
        LevelManager.NonMiniGameRelatedScoreUpdated.Remove(OnGameScoreUpdated);
        MiniGameManager.ClosingMiniGameSequenceStarted.Remove(OnMiniGameManagerFinishCalled);
    }

    protected override void _HandleMicroGameClosing(bool rewardedWatched)
    {
        Animator.Trigger(ToolsetMoves.Close);
        Slots[AdItem].Button.Clicked -= ToolsetRewardedPressed;
        Slots[CoinItem].Button.Clicked -= ToolsetBuyMoneyPressed;
        Slots[FreeItem].Button.Clicked -= ToolsetNoThanksClicked;
    }

    protected override void HandleMoneyButtonEvent() => VeltrumSDK.SendAnalyticEvent("UI_Button_ToolBox_Buy");

    protected override void HandleRewardedButtonEvent() => VeltrumSDK.SendAnalyticEvent("UI_Button_Rewarded_ToolBox_Get");

    protected override void DoOnBoughtWithMoney() => Unlock(CoinItem, ToolsetMoves.BuyPaid);

    protected override void DoOnRewardedAdWatched()
    {
        Unlock(AdItem, ToolsetMoves.GetRewarded);
        RewardedEffect.Play();
    }

    private void OnGameScoreUpdated(int change, FeedbackType[] feedback) => SetPriceTagAvailable(GameDataManager.Score >= Prize);

    private void OnMiniGameManagerFinishCalled(bool isSuccessful) => HandleMicroGameClosing(rewardedWatched: false);

    private void OnAnimEventOccured(string tag)
    {
        if (tag == ToolsetMoves.Closed) DeActivateMicroGame(rewardedWatched: false);
    }

    private void Unlock(int item, string trigger)
    {
        // The level waits for the end of the closing animation, which another trigger would cut short.
        if (!IsClosing) Animator.Trigger(trigger);
        Select(item);
    }

    // The item that was in use keeps its place as one that is owned.
    private void Select(int item)
    {
        foreach (var (owned, _) in Slots.Index())
            if (Items[owned] == ItemStatus.Selected) SetUnlocked(owned);
        Items.Select(item);
        SetSelected(item);
    }
}
