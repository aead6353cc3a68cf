/*
 * Sets up runs of the real chest, wheel and key screens around a test game, and carries the tests
 * through their ads. Create writes the settings before the caller starts the run; the extension
 * methods then wait for a screen, aim at it and tap. Payments listens from the moment it is
 * called, so it has to come before the taps whose payments matter.
 */
using Engine.UI;
using Veltrum;

namespace MiniGameSystem.Tests;

/// <summary>
/// For Watched and Abandoned an ad comes and is sat through or left; None and Failing are written
/// to the services file in lower case.
/// </summary>
public enum AdOutcome { Watched, Abandoned, None, Failing }

/// <summary>Runs the real prize screens around a test game, and sits through their ads.</summary>
internal static class PrizeRun
{
    public static GameRun Create(AdOutcome ads = AdOutcome.Watched, int keys = 0)
    {
        var run = new GameRun { Remote = { ["KeyUsingGames"] = GameRun.Quoted("B") } };
        if (ads is AdOutcome.None or AdOutcome.Failing)
            run.Folder.Write("services.json", $$"""{ "ads": "{{ads.ToString().ToLowerInvariant()}}" }""");
        Storage.Settings.SetInt(GameDataBase.REWARDEDKEYKEY, keys);
        run.Games.Add(MicroGameTypes.Chestroom, ChestroomScene.Build).Add(MicroGameTypes.Spinner, WheelScene.Build)
            .Add(MicroGameTypes.ChestroomKeySystem, KeySystemScene.Build);
        return run;
    }

    extension(GameRun run)
    {
        public T AwaitLive<T>() where T : Component
        {
            run.Await(() => Scene.Root.FindAllBelow<T>().Exists(found => found.IsLive));
            return Scene.Root.FindAllBelow<T>().First(found => found.IsLive);
        }

        // Waits until a pointer at the centre would really reach the element, so a covered or
        // inactive one is not tapped. The centre is read again after the wait.
        public Vector2 SpotOn(Component element)
        {
            var box = Box.Of(element);
            run.Await(() => element.IsLive && Pointer.Reaches(element, box.ScreenRect.Center));
            return box.ScreenRect.Center;
        }

        public void Click(Component element) => run.Tap(run.SpotOn(element));

        /// <summary>Taps twice where an ad is offered, and returns a second after the ad has ended or failed to come.</summary>
        public void AskForAd(Func<Vector2> spot, AdOutcome outcome)
        {
            run.Run(2);
            // With None there is no ad to wait for. The spot is worked out only after the waits,
            // so a moving target is hit where it is now.
            if (outcome != AdOutcome.None) run.Await(VeltrumSDK.IsRewardedAdReady);
            var offer = spot();
            run.Tap(offer);
            // The second tap uses the same point and must not ask for a second ad or reward.
            run.Tap(offer);
            if (outcome is AdOutcome.Watched or AdOutcome.Abandoned) run.WatchAd(toTheEnd: outcome == AdOutcome.Watched);
            run.Run(1);
        }
    }

    /// <summary>Every payment in either currency from now on.</summary>
    public static List<int> Payments()
    {
        // The list is returned empty and keeps filling as payments arrive.
        List<int> payments = [];
        GameDataManager.RealScoreUpdated.Listen(Scene.Root, (amount, _) => payments.Add(amount));
        GameDataManager.RealSecondaryScoreUpdated.Listen(Scene.Root, (amount, _) => payments.Add(amount));
        return payments;
    }
}
