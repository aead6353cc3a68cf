using Art;
using Engine.UI;
using Veltrum;

namespace MiniGameSystem;

/// <summary>Lets the player switch between three items during play: a free one, one for coins and one for an ad.</summary>
public sealed class ToolsetMicroGame : MicroGameManager
{
    public const int FreeItem = 0;
    public const int CoinItem = 1;
    public const int AdItem = 2;
    public const string ClosedEvent = "Closed";

    private const float HurriedSpeed = 3;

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
        HandleMicroGameClosing(rewardedWatched);
        Animator.Speed = HurriedSpeed;
    }

    protected override void OnJustBeforeMicroGameActivated()
    {
        LevelManager.NonMiniGameRelatedScoreUpdated.Listen(this, (_, _) => ShowPrice());
        Animator.On(ClosedEvent, () => DeActivateMicroGame(rewardedWatched: false));
        PriceAvailable.Text = PriceLocked.Text = $"{Prize}";
        foreach (var (slot, picture) in Slots.Zip(MiniGameManager.RewardedObjectSprites)) slot.Picture.Sprite = picture.Sprite;
        ShowSlots();
        ShowPrice();
    }

    protected override void OnJustAfterMicroGameActivated()
    {
        foreach (var (item, slot) in Slots.Index()) slot.Button.Clicked += () => OnSlotPressed(item);
        Animator.Trigger("Open");
    }

    protected override void _HandleMicroGameClosing(bool rewardedWatched) => Animator.Trigger("Close");

    protected override void HandleMoneyButtonEvent() => VeltrumSDK.SendAnalyticEvent("UI_Button_ToolBox_Buy");

    protected override void HandleRewardedButtonEvent() => VeltrumSDK.SendAnalyticEvent("UI_Button_Rewarded_ToolBox_Get");

    protected override void DoOnBoughtWithMoney() => Unlock(CoinItem, "BuyPaid");

    protected override void DoOnRewardedAdWatched()
    {
        Unlock(AdItem, "GetRewarded");
        RewardedEffect.Play();
    }

    private void OnSlotPressed(int item)
    {
        if (IsClosing) return;
        if (item == FreeItem || Items[item] != ItemStatus.Lock) Select(item, SoundTypes.Selection);
        else if (item == CoinItem) OnBuyMoneyPressed();
        else OnRewardedPressed();
    }

    private void Unlock(int item, string trigger)
    {
        // The level waits for the end of the closing animation, which another trigger would cut short.
        if (!IsClosing) Animator.Trigger(trigger);
        Select(item, SoundTypes.Success);
    }

    private void Select(int item, SoundTypes sound)
    {
        Items.Select(item);
        ShowSlots();
        SoundManager.PlayOneShot(sound);
    }

    private void ShowSlots()
    {
        foreach (var (item, slot) in Slots.Index()) slot.Show(Items[item]);
    }

    private void ShowPrice()
    {
        var canPay = GameDataManager.DoesPlayerHaveXPrimaryMoney(Prize);
        (PriceAvailable.Node.Parent!.Active, PriceLocked.Node.Parent!.Active) = (canPay, !canPay);
    }
}
