/*
 * Renames stored integers at start-up, the old value overwriting whatever the new key holds; it
 * has to run before the rewarded items load, because that load reads the new keys into memory.
 */
namespace MiniGameSystem;

/// <summary>Moves what earlier versions stored under other keys.</summary>
internal static class OldKeys
{
    public static void Migrate()
    {
        foreach (var (game, count) in GamesThatHaveRewardedObjects.RewardedLevelTypesItemCount)
            for (var itemId = 0; itemId < count; itemId++) Move($"{game}{itemId}", RewardedItems.KeyOf(game, itemId));

        Move("__BADGE", GameDataManager.PROGRESSIONDATA);
    }

    private static void Move(string oldKey, string newKey)
    {
        // An absent old key leaves the new one untouched, so later runs change nothing.
        if (!Storage.Settings.Has(oldKey)) return;
        Storage.Settings.SetInt(newKey, Storage.Settings.GetInt(oldKey));
        Storage.Settings.Delete(oldKey);
    }
}
