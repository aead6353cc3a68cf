namespace MiniGameSystem;

/// <summary>What the character wears on its head, and how far the offers have come in the unlock order.</summary>
public sealed class CustomizableCharacterData
{
    public const string REWARDLEVELINDEXKEY = "__REWARDLEVELINDEXKEY__";
    public const string HEADSLOTTYPEKEY = "__HEADSLOTTYPEKEY__";

    // Taken as stored: a position past the order offers nothing, and an item the models lack shows a bare head.
    private readonly StoredInt _rewardLevelIndex = new(REWARDLEVELINDEXKEY);
    private readonly StoredInt _headSlotType = new(HEADSLOTTYPEKEY);

    public enum HeadSlotTypes { DefaultItem, FirstItem, SecondItem, ThirdItem }

    public int RewardLevelIndex { get => _rewardLevelIndex.Value; set => _rewardLevelIndex.Value = value; }

    public HeadSlotTypes HeadSlotType { get => (HeadSlotTypes)_headSlotType.Value; set => _headSlotType.Value = (int)value; }

    public void LoadFromStorage()
    {
        _rewardLevelIndex.Load();
        LoadFromStoragePartial();
    }

    public void LoadFromStoragePartial() => _headSlotType.Load();

    public void SetSlot(Enum? item, Action? onSuccess = null)
    {
        if (item is not HeadSlotTypes headItem)
        {
            Log.Error("NotSuitableItem");
            return;
        }

        HeadSlotType = headItem;
        onSuccess?.Invoke();
    }

    public bool IsSlotNotEqual(Type slotType, Enum item) => slotType == typeof(HeadSlotTypes)
        ? !HeadSlotType.Equals(item)
        : throw new ArgumentException($"Slot Type is not found : [{slotType.Name}]");

    /// <summary>
    /// The position of the next item that is not being worn, wrapping round the unlock order; -1 if there is none.
    /// </summary>
    internal int NextItemIndex()
    {
        var onwards = FirstNotWorn(from: RewardLevelIndex, to: int.MaxValue);
        return onwards >= 0 ? onwards : FirstNotWorn(from: 0, to: RewardLevelIndex);
    }

    private int FirstNotWorn(int from, int to)
    {
        for (var index = from; index <= to && GameConfig.GetCustomizableCharacterRewardedItemAtLevel(index) is { } item; index++)
            if (IsSlotNotEqual(item.GetType(), item)) return index;
        return -1;
    }
}
