namespace Veltrum;

/// <summary>Tells attribution when the player reaches each configured level.</summary>
internal static class LevelGoals
{
    /// <summary>Goals up to the run's first level were reported in earlier runs. Without that level, none are tracked.</summary>
    public static void Initialize()
    {
        var level = GlobalData.Get(InGameAnalyticsProvider.LevelIndexKey);
        if (level.GetData<object?>() is not (int current and >= 0)) return;

        var remainingGoals = new Queue<(string Token, int Level)>(SDKConfig
            .GetGoals<int>(SDKConfig.SDKConfigKeys.STR_SPECIAL_FORMATTED_LEVEL_COMPLETE_GOAL_POINTS)
            .Where(goal => goal.Value > current)
            .OrderBy(goal => goal.Value));

        level.SetListener(entry => HandleUserLevel(remainingGoals, entry));
    }

    /// <summary>At most one goal a change: the level number is set so often that the rest follow within the level.</summary>
    private static void HandleUserLevel(Queue<(string Token, int Level)> remainingGoals, GlobalData.GlobalDataObject entry)
    {
        if (remainingGoals.TryPeek(out var next) && entry.GetData<int>() >= next.Level)
            VeltrumSDK.SendAppTrackingEvent(remainingGoals.Dequeue().Token);
    }
}
