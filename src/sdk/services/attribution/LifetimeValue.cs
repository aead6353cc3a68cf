using static Veltrum.UserDataKeys;

namespace Veltrum;

/// <summary>
/// The estimate of what this installation has earned. Analytics hears of each step it passes, once per installation. Steps
/// are counted in thousandths of a dollar, and widen as the estimate grows.
/// </summary>
internal static class LifetimeValue
{
    public const string LAST_SENT_EST_LTV = LastValueStep;
    private const string EVENT_PREFIX = "TL_conv_est_";
    private const double BeforeFirstStep = -0.001;

    /// <summary>
    /// No installation earns this much from its ads, so a stored sum beyond it is damage, not earnings. It also bounds the
    /// steps a single change can send.
    /// </summary>
    private const double LargestSum = 1000;

    private static readonly string[] Sums = [InterstitialValue, RewardedValue, BannerValue];

    public static void Listen()
    {
        VeltrumSDK.AddListener<AdRevenue>(
            VeltrumEvent.Advertisement.Banner.ON_AD_REVENUE_PAID_EVENT, BannerRevenueCallbackHandler);
        foreach (var key in Sums) UserData.AddAlteringCallback(key, _ => ReCalculateLTVSum());
    }

    public static void Add(string sumKey, double revenue) =>
        VeltrumSDK.UpdateUserProperty(sumKey, Stored(sumKey) + revenue);

    private static void BannerRevenueCallbackHandler(AdRevenue paid)
    {
        Add(BannerValue, paid.Revenue);
        VeltrumSDK.SendSDKEvent(VeltrumEvent.InternalAnalytics.ROAS, paid);
    }

    private static void ReCalculateLTVSum()
    {
        var sum = Sums.Sum(Stored);
        VeltrumSDK.UpdateUserProperty(TotalValue, sum);
        SendEstLTVUpdatedEvents(sum);
    }

    private static void SendEstLTVUpdatedEvents(double estimate)
    {
        var lastSent = Thousandths(UserData.Load(LAST_SENT_EST_LTV, BeforeFirstStep, BeforeFirstStep, Sums.Length * LargestSum));
        var target = Thousandths(ProcessDouble(estimate));
        for (var step = StepAfter(lastSent); step <= target; step = StepAfter(step))
            SendAnalyticEstLTVEventAndUpdateLastSent(step);
    }

    /// <summary>The estimate brought down onto the grid of steps, at three decimals.</summary>
    internal static double ProcessDouble(double estimate) => OnGrid(Thousandths(estimate)) / 1000.0;

    private static void SendAnalyticEstLTVEventAndUpdateLastSent(long step)
    {
        VeltrumSDK.SendAnalyticEvent(
            $"{EVENT_PREFIX}{step / 1000}f{step % 1000:000}", options: EventOptions.OnlyFor(EventOptions.AnalyticsPlatform));
        UserData.Save(LAST_SENT_EST_LTV, step / 1000.0);
    }

    private static double Stored(string sumKey) => UserData.Load(sumKey, 0.0, -LargestSum, LargestSum);

    private static long Thousandths(double dollars) => (long)Math.Round(dollars * 1000);

    /// <summary>The highest step at or below a number of thousandths.</summary>
    private static long OnGrid(long thousandths) => thousandths - thousandths % Width(thousandths);

    private static long StepAfter(long step) => step + Width(step);

    private static long Width(long step) => step switch
    {
        < 50 => 1,
        < 100 => 2,
        < 600 => 5,
        _ => 10,
    };
}
