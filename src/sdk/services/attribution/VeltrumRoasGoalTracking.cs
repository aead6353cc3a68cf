using System.Globalization;

namespace Veltrum;

/// <summary>Tells attribution when the installation's estimated value passes each configured goal.</summary>
internal static class VeltrumRoasGoalTracking
{
    public static void Initialize()
    {
        var current = UserData.Load(UserDataKeys.TotalValue, 0.0);
        var goals = new Queue<(string Token, float Threshold)>(SDKConfig
            .GetSpecialFormattedConfigSafe(SDKConfig.SDKConfigKeys.STR_SPECIAL_FORMATTED_ROAS_GOAL_POINTS, [])
            .Select(goal => (goal.Token, Threshold: float.Parse(goal.Value, CultureInfo.InvariantCulture)))
            .Where(goal => goal.Threshold > current)
            .OrderBy(goal => goal.Threshold));

        UserData.AddAlteringCallback(UserDataKeys.TotalValue, value =>
        {
            while (goals.TryPeek(out var next) && (double)value! > next.Threshold)
                VeltrumSDK.SendAppTrackingEvent(goals.Dequeue().Token);
        });
    }
}
