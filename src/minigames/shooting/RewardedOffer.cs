using MiniGameSystem;
using Veltrum;

namespace MiniGames.Shooting;

/// <summary>The watch button of an offer: it says so each time there is no ad to show, and asks for one at most once.</summary>
internal static class RewardedOffer
{
    /// <param name="clickDisabled">Set once an ad has been asked for.</param>
    public static void Ask(string placement, ref bool clickDisabled)
    {
        if (!VeltrumSDK.IsRewardedAdReady())
        {
            RewardedAd.ReportNoVideo();
            return;
        }

        if (clickDisabled) return;

        clickDisabled = true;
        VeltrumSDK.ShowRewardedAd(placement);
    }
}
