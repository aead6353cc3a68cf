using MiniGameSystem;
using Veltrum;

namespace MiniGames.Tests;

/// <summary>The level is restarted while a screen waits for an ad, and then every answer that screen could hear comes.</summary>
internal static class AdAnswers
{
    public static void RestartAndAnswer(Playthrough run, string placement)
    {
        GamePanelUI.RestartLevelClicked.Raise();
        run.Run(1);
        foreach (var isWatched in (bool[])[true, false])
        {
            VeltrumSDK.SendSDKEvent(VeltrumEvent.Advertisement.RewardHandling.ON_REWARDED_RESULTED,
                new RewardedResult(placement, isWatched));
        }

        run.Run(1);
    }
}
