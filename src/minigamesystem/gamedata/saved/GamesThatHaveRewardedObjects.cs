namespace MiniGameSystem;

/// <summary>The mini-games that have items to win, and how many. None do in this configuration. Read once, at start-up.</summary>
public static class GamesThatHaveRewardedObjects
{
    public static Dictionary<MiniGameTypes, int> RewardedLevelTypesItemCount { get; } = [];

    public static IReadOnlyCollection<MiniGameTypes> RewardedLevelTypes => RewardedLevelTypesItemCount.Keys;
}
