namespace Veltrum;

/// <summary>Tells attribution when the installation's estimated value passes each configured goal.</summary>
internal static class VeltrumRoasGoalTracking
{
    public static void Initialize()
    {
        var current = UserData.Load(UserDataKeys.TotalValue, 0.0);
        var goals = new Queue<(string Token, float Threshold)>(SDKConfig
            .GetGoals<float>(SDKConfig.SDKConfigKeys.STR_SPECIAL_FORMATTED_ROAS_GOAL_POINTS)
            .Where(goal => goal.Value > current)
            .OrderBy(goal => goal.Value));

        if (goals.Count > 0) UserData.AddAlteringCallback(UserDataKeys.TotalValue, value => HandleLTV(goals, (double)value!));
    }

    private static void HandleLTV(Queue<(string Token, float Threshold)> goals, double estimate)
    {
        while (goals.TryPeek(out var next) && estimate > next.Threshold) VeltrumSDK.SendAppTrackingEvent(goals.Dequeue().Token);
    }
}
