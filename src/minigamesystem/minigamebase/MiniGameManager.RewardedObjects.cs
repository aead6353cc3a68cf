namespace MiniGameSystem.GameMechBehaviours.MiniGames;

// The items of this game that the micro-games around it can offer.
public abstract partial class MiniGameManager
{
    public bool HasRewardedObjects { get; init; }

    /// <summary>The price in coins of an item that is offered around this game.</summary>
    public int ObjectPrizeForRewardedObjectPopupWithMoney { get; init; }

    public bool RewardedObjectsShowIs2D { get; init; }

    public bool RewardedObjectsShowIs3D { get; init; }

    /// <summary>For the offers the list starts with item 1, the first that can be won; for the toolset, with item 0.</summary>
    public IReadOnlyList<ItemPicture> RewardedObjectSprites { get; init; } = [];

    public IReadOnlyList<Template<Node>> RewardedGameObjects { get; init; } = [];

    /// <summary>Whether an item is still locked, and the items can be shown.</summary>
    public bool IsRewardedObjectsValid()
    {
        var lacksPictures = (RewardedObjectsShowIs2D && RewardedObjectSprites.Count == 0)
            || (RewardedObjectsShowIs3D && RewardedGameObjects.Count == 0);
        return !(HasRewardedObjects && lacksPictures) && Enumerable.Range(0, GameDataManager.GetRewardedItemCount(GameType))
            .Any(item => GameDataManager.GetRewardedItemData(GameType, item) == ItemStatus.Lock);
    }

    /// <summary>Shows the selected item. Runs before the first hook, and whenever the player selects another.</summary>
    protected virtual void HandleRewardedObject() { }
}
