namespace MiniGameSystem;

// The mini-games' rewarded items, and the items of the customizable character.
public sealed partial class GameDataManager
{
    private readonly RewardedItems _rewardedItems = new();
    private readonly CustomizableCharacterData _characterData = new();

    /// <summary>A rewarded item was taken into use.</summary>
    public static Signal SelectedObjectChanged { get; } = new();

    public static Signal CharacterSlotsUpdated { get; } = new();

    public static CustomizableCharacterData.HeadSlotTypes HeadSlotType => Instance._characterData.HeadSlotType;

    /// <summary>Kept for screens that show how far the rewards have come; the shipped game does not read it.</summary>
    public static int RewardLevel => Instance._characterData.RewardLevelIndex;

    /// <summary>A picture of each of the character's items, in unlock order.</summary>
    public IReadOnlyList<ItemPicture> RewardedObjectSprites { get; init; } = [];

    /// <summary>Kept for screens that name an item; the shipped game does not call it.</summary>
    public static string CastItemDataToString(MiniGameTypes miniGameType, int itemId) =>
        RewardedItems.KeyOf(miniGameType, itemId);

    public static int GetRewardedItemCount(MiniGameTypes miniGameType) =>
        GamesThatHaveRewardedObjects.RewardedLevelTypesItemCount.GetValueOrDefault(miniGameType);

    public static ItemStatus GetRewardedItemData(MiniGameTypes miniGameType, int itemId) =>
        Instance._rewardedItems.Get(miniGameType, itemId);

    public static int GetSelectedRewardedItem(MiniGameTypes miniGameType) => Instance._rewardedItems.Selected(miniGameType);

    public static void SetRewardedItemData(MiniGameTypes miniGameType, int itemId, ItemStatus status)
    {
        if (Instance._rewardedItems.Set(miniGameType, itemId, status) && status == ItemStatus.Selected)
            SelectedObjectChanged.Raise();
    }

    /// <summary>Kept for screens that ask whether a slot holds another item; the shipped game does not call it.</summary>
    public static bool IsCustomizableCharacterSlotNotEqual(Type slotType, Enum item) =>
        Instance._characterData.IsSlotNotEqual(slotType, item);

    /// <summary>The position in the unlock order of the next item to offer, or -1.</summary>
    public static int GetNextAvailableCustomizableCharacterRewardedItemIndex() => Instance._characterData.NextItemIndex();

    public void CustomizableCharacterClaimNextObject() =>
        _characterData.SetSlot(GameConfig.GetCustomizableCharacterRewardedItemAtLevel(_characterData.NextItemIndex()), () =>
        {
            _characterData.RewardLevelIndex = _characterData.NextItemIndex();
            CharacterSlotsUpdated.Raise();
        });

    public void CustomizableCharacterDontClaimNextObject() =>
        _characterData.RewardLevelIndex = _characterData.NextItemIndex() + 1;

    /// <summary>Kept for tools that reload the character alone; the shipped game does not call it.</summary>
    public void PartialInitialize() => _characterData.LoadFromStorage();
}
