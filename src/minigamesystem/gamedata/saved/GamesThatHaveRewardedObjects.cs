namespace MiniGameSystem;

/// <summary>The mini-games that have items to win, and how many. None do in this configuration. Read once, at start-up.</summary>
public static class GamesThatHaveRewardedObjects
{
    public static Dictionary<MiniGameTypes, int> RewardedLevelTypesItemCount { get; } = [];

    /// <summary>Kept for screens that list those games; the shipped game does not read it.</summary>
    public static IReadOnlyCollection<MiniGameTypes> RewardedLevelTypes => RewardedLevelTypesItemCount.Keys;
}
