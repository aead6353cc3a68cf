namespace MiniGameSystem;

/// <summary>The rewarded items of one mini-game, as the micro-games around it see them.</summary>
public readonly record struct GameItems(MiniGameTypes Game)
{
    public ItemStatus this[int item] => GameDataManager.GetRewardedItemData(Game, item);

    /// <summary>One of the locked items, each as likely as the others. There has to be one.</summary>
    public int DrawLocked()
    {
        var items = this;
        var all = Enumerable.Range(0, GameDataManager.GetRewardedItemCount(Game));
        return Rng.Pick([.. all.Where(item => items[item] == ItemStatus.Lock)]);
    }

    /// <summary>Takes an item into use, owned or not. The one that was in use stays owned.</summary>
    public void Select(int item)
    {
        GameDataManager.SetRewardedItemData(Game, GameDataManager.GetSelectedRewardedItem(Game), ItemStatus.Unlock);
        GameDataManager.SetRewardedItemData(Game, item, ItemStatus.Selected);
    }
}
