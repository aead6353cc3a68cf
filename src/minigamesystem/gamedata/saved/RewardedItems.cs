/*
 * Keeps one array of item statuses per configured game, filled by LoadFromStorage, which has to
 * run first. Reads answer from the arrays alone, while a write reaches the store before the array.
 */
namespace MiniGameSystem;

/// <summary>
/// The stored state of each mini-game's rewarded items. A game starts with its first in use and the rest locked.
/// </summary>
internal sealed class RewardedItems
{
    private const string UnknownGame = "Game rewardeds are not saved in the system!";

    private readonly Dictionary<MiniGameTypes, ItemStatus[]> _statuses = [];

    public static string KeyOf(MiniGameTypes game, int itemId) => $"{game}_RewardedItem_{itemId}";

    public void LoadFromStorage()
    {
        foreach (var (game, count) in GamesThatHaveRewardedObjects.RewardedLevelTypesItemCount)
            _statuses[game] = [.. Enumerable.Range(0, count).Select(itemId => Load(game, itemId))];
    }

    /// <summary>
    /// An unknown game gives None silently; a bad index in a known game gives None and is logged.
    /// </summary>
    public ItemStatus Get(MiniGameTypes game, int itemId) =>
        _statuses.TryGetValue(game, out var items) && Holds(items, itemId) ? items[itemId] : ItemStatus.None;

    /// <summary>Stores the status in any case, and answers whether the item is a known one.</summary>
    public bool Set(MiniGameTypes game, int itemId, ItemStatus status)
    {
        Storage.Settings.SetInt(KeyOf(game, itemId), (int)status);
        Storage.Settings.Flush();
        if (ItemsOf(game) is not { } items || !Holds(items, itemId)) return false;

        items[itemId] = status;
        return true;
    }

    /// <summary>
    /// IndexOf gives -1 when no item is selected or the game is unknown, and Max turns that into 0,
    /// so an answer of 0 does not prove that item 0 is in use.
    /// </summary>
    public int Selected(MiniGameTypes game) => Math.Max(0, Array.IndexOf(ItemsOf(game) ?? [], ItemStatus.Selected));

    private static ItemStatus Load(MiniGameTypes game, int itemId)
    {
        var stored = new StoredInt(KeyOf(game, itemId), (int)ItemStatus.None);
        // None is also the fallback for an absent key. With nothing stored, item 0 becomes
        // Selected and item 2 becomes Lock, and the assignment writes that back.
        if (stored.Value == (int)ItemStatus.None) stored.Value = (int)(itemId == 0 ? ItemStatus.Selected : ItemStatus.Lock);
        return (ItemStatus)stored.Value;
    }

    private static bool Holds(ItemStatus[] items, int itemId)
    {
        if (itemId >= 0 && itemId < items.Length) return true;
        Log.Error("Item is not saved in the system!");
        return false;
    }

    private ItemStatus[]? ItemsOf(MiniGameTypes game)
    {
        if (!_statuses.TryGetValue(game, out var items)) Log.Error(UnknownGame);
        return items;
    }
}
