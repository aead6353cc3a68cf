using static Veltrum.UserDataKeys;

namespace Veltrum;

/// <summary>
/// The estimate of what this installation has earned. Analytics hears of each step it passes, once per installation. Steps
/// are counted in thousandths of a dollar, and widen as the estimate grows.
/// </summary>
internal static class LifetimeValue
{
    private const string EVENT_PREFIX = "TL_conv_est_";
    private const double BeforeFirstStep = -0.001;

    private static readonly string[] Sums = [InterstitialValue, RewardedValue, BannerValue];

    public static void Listen()
    {
        VeltrumSDK.AddListener<AdRevenue>(
            VeltrumEvent.Advertisement.Banner.ON_AD_REVENUE_PAID_EVENT, BannerRevenueCallbackHandler);
        foreach (var key in Sums) UserData.AddAlteringCallback(key, _ => ReCalculateLTVSum());
    }

    public static void Add(string sumKey, double revenue) =>
        VeltrumSDK.UpdateUserProperty(sumKey, UserData.Load(sumKey, 0.0) + revenue);

    private static void BannerRevenueCallbackHandler(AdRevenue paid)
    {
        Add(BannerValue, paid.Revenue);
        VeltrumSDK.SendSDKEvent(VeltrumEvent.InternalAnalytics.ROAS, paid);
    }

    private static void ReCalculateLTVSum()
    {
        var sum = Sums.Sum(key => UserData.Load(key, 0.0));
        VeltrumSDK.UpdateUserProperty(TotalValue, sum);
        SendEstLTVUpdatedEvents(sum);
    }

    private static void SendEstLTVUpdatedEvents(double estimate)
    {
        var lastSent = Thousandths(UserData.Load(LastValueStep, BeforeFirstStep));
        for (var step = StepAfter(lastSent); step <= Thousandths(estimate); step = StepAfter(step))
        {
            VeltrumSDK.SendAnalyticEvent(
                $"{EVENT_PREFIX}{step / 1000}f{step % 1000:000}", options: EventOptions.OnlyFor(EventOptions.AnalyticsPlatform));
            UserData.Save(LastValueStep, step / 1000.0);
        }
    }

    private static long Thousandths(double dollars) => (long)Math.Round(dollars * 1000);

    private static long StepAfter(long step) => step + step switch
    {
        < 50 => 1,
        < 100 => 2,
        < 600 => 5,
        _ => 10,
    };
}
