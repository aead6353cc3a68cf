/*
 * Checks what analytics events carry, which service hears them, and how level progress and ad
 * earnings turn into goal and value events. A call goes through the SDK's queue to the clients,
 * whose output is read back from the host's journal, while UserData holds what must last between
 * events and runs. Before consent or the first step items only queue up, which some tests rely on.
 * Level data comes from getters passed to SetAdapter, and ad earnings are simulated by Earn, with
 * real ads switched off where exact sums matter.
 */
using System.Text.Json;
using Engine.UI;
using static Veltrum.VeltrumSDK;

namespace Veltrum.Tests;

public class AnalyticsTests
{
    [Fact]
    public void Early_events_wait_for_the_client_and_reach_both_platforms_completed() => Isolated.Run(static () =>
    {
        using var host = new SdkHost();
        SendAnalyticEvent(
            "Early", new() { ["m_Seconds"] = 12.5, ["Count"] = 3, ["IsSuccess"] = true, ["Gone"] = null, ["Country"] = "X" });
        UpdateUserProperty("Rank", 4);
        // The property is not stored when it is set, only when the queue is worked off in the next
        // step.
        Assert.False(UserData.HasKey("Rank"));
        host.Step();

        // On the analytics side the user property goes ahead of the event, although it was set
        // after it.
        Assert.Equal(
            ["gameAnalytics Early", "analytics user_property", "analytics Early"],
            host.Journal.Select(line => $"{line.Service} {line.Name}"));
        var sent = host.Events("Early")[0];
        // A name that starts with m_ keeps its value a number; the plain Count is sent as text.
        Assert.Equal(
            (JsonValueKind.Number, JsonValueKind.String),
            (sent.Parameters["m_Seconds"].ValueKind, sent.Parameters["Count"].ValueKind));
        // The caller's Country is not overwritten, the missing AppliedConfig is filled in, and the
        // null value is left out.
        Assert.Equal(
            ("True", "X", "NOT-SET-YET", null), (sent["IsSuccess"], sent["Country"], sent["AppliedConfig"], sent["Gone"]));
        Assert.Equal(4, UserData.Load("Rank", 0));
    });

    [Fact]
    public void Progress_names_the_control_and_the_level_of_the_previous_opportunity() => Isolated.Run(static () =>
    {
        using var host = new SdkHost().Consenting();
        var level = 1;
        InGameAnalyticsProvider.SetAdapter(() => level, () => "Cb", () => null);
        TrackLevelStart();

        var panel = Scene.Root.Canvas("LevelEnd");
        level = 3;
        // The panel is gone before the ad is asked for, so the control's path has to be noted at
        // the press and not looked up later.
        host.Press(panel.Box("Next").Sized(300).Add(new Button(() =>
        {
            panel.Destroy();
            ShowInterstitialAd();
        })));
        level = 5;
        ShowInterstitialAd();
        // A tap on no control clears the remembered one, so the third request has no trigger.
        host.Tap(Screen.Center);
        ShowInterstitialAd();

        Assert.Equal("[NO_CLICKS_YET]", host.Events("GD_LevelStart")[0]["TriggerAction"]);
        // Each line names the level of the one before: the first takes 1 from the level start,
        // then 3 and 5 follow. The second had no new press, so its trigger is marked as cached.
        Assert.Equal(
            [("3", "1", "LevelEnd/Next"), ("5", "3", "[CachedTrack(Up)]LevelEnd/Next"), ("5", "5", null)],
            host.Events("AD_INT_OPP").Select(line => (line["LevelIndex"], line["PrevOppLevelIndex"], line["TriggerAction"])));
    });

    [Fact]
    public void The_first_level_start_asks_for_the_index_the_tag_and_the_index_again() => Isolated.Run(static () =>
    {
        using var host = new SdkHost().Consenting();
        var asked = new List<string>();
        InGameAnalyticsProvider.SetAdapter(Asked("index", 3), Asked("tag", "Cb"), () => null);
        TrackLevelStart();
        Assert.Equal(["index", "tag", "index"], asked.Take(3));

        // Makes a getter that notes its name on each call and then answers, so the list shows the
        // order of the calls.
        Func<T> Asked<T>(string what, T answer) => () =>
        {
            asked.Add(what);
            return answer;
        };
    });

    [Fact]
    public void An_adapter_that_throws_costs_only_the_level() => Isolated.Run(static () =>
    {
        using var host = new SdkHost().Consenting();
        InGameAnalyticsProvider.SetAdapter(
            () => throw new InvalidOperationException(), () => throw new InvalidOperationException(), () => null);
        TrackLevelStart();
        Assert.Contains(host.Logged.Of(LogType.Error), logged => logged.Text.EndsWith("Level index getter threw an exception"));

        var start = Assert.Single(host.Events("GD_LevelStart"));
        // The two failures differ: the index is left out, while the tag is sent as "-1".
        Assert.Equal((null, "-1"), (start["LevelIndex"], start["LevelTag"]));
        var errors = host.Logged.Count("Level tag getter threw an exception");
        SendAnalyticEvent("Later", [], EventOptions.WithGameProgress);
        host.Step();
        Assert.Equal("-1", host.Events("Later")[0]["LevelTag"]);
        // The getter is asked again for the later event, and its exception is logged again, not
        // just the first time.
        Assert.True(host.Logged.Count("Level tag getter threw an exception") > errors);

        InGameAnalyticsProvider.SetAdapter(() => -1, () => "", () => null);
        SendAnalyticEvent("BeforeAnyLevel", [], EventOptions.WithGameProgress);
        host.Step();
        // An empty tag is left out altogether, unlike the "-1" that stands for a getter that
        // threw.
        Assert.False(host.Events("BeforeAnyLevel")[0].Parameters.ContainsKey("LevelTag"));

        InGameAnalyticsProvider.SetAdapter(() => -1, () => null, () => null);
        Assert.Equal((null, null), (InGameAnalyticsProvider.GetCurrentLevelTag(),
            GlobalData.Get("VeltrumLT_LevelTag").GetData<string?>()));
    });

    [Fact]
    public void Any_list_of_platforms_picks_the_services_that_hear_an_event() => Isolated.Run(static () =>
    {
        using var host = new SdkHost();
        host.Step();
        SendAnalyticEvent("ArrayOfOne", [], EventOptions.OnlyFor(EventOptions.GameAnalyticsPlatform));
        // The selection may also be a plain list: FIREBASE reaches the analytics service only, All
        // reaches both, and an empty list reaches none.
        SendAnalyticEvent("ListOfOne", [], new() { [EventOptions.SelectedPlatformsKey] = new List<string> { "FIREBASE" } });
        SendAnalyticEvent("ListOfAll", [], new() { [EventOptions.SelectedPlatformsKey] = new List<string> { "All" } });
        SendAnalyticEvent("None", [], new() { [EventOptions.SelectedPlatformsKey] = new List<string>() });
        host.Step();

        Assert.Equal(
            ["gameAnalytics ArrayOfOne", "analytics ListOfOne", "gameAnalytics ListOfAll", "analytics ListOfAll"],
            host.Journal.Where(line => line.Name is "ArrayOfOne" or "ListOfOne" or "ListOfAll" or "None")
                .Select(line => $"{line.Service} {line.Name}"));
    });

    [Fact]
    public void A_level_is_timed_without_the_time_away() => Isolated.Run(static () =>
    {
        using var host = new SdkHost().Consenting();
        TrackLevelStart();
        TrackLevelStart();
        host.Run(2);
        host.RunUnfocused(60);
        host.Tap(Screen.Center);
        host.Tap(Screen.Center);
        host.Run(3);
        TrackLevelEnd();

        Assert.Single(host.Events("GD_LevelFirstTouch"));
        var end = host.Events("GD_LevelComplete")[0].Parameters;
        // 2 seconds before the absence and 3 after it make 5; the 60 away count neither here nor
        // in the delay to the first touch.
        Assert.Equal(5, end["m_LevelDurationInSeconds"].GetDouble(), 0.1);
        Assert.Equal(2, end["m_LevelFirstTouchDelayInSeconds"].GetDouble(), 0.1);
    });

    [Fact]
    public void A_goal_list_that_does_not_parse_is_reported_and_the_level_still_starts() => Isolated.Run(static () =>
    {
        using var host = new SdkHost().Consenting();
        // The value after the equals sign is no number, so the list cannot be read; this must be
        // logged once and not stop the level start.
        SDKConfig.SetConfig(SDKConfig.SDKConfigKeys.STR_SPECIAL_FORMATTED_LEVEL_COMPLETE_GOAL_POINTS, "abc123=ten");
        InGameAnalyticsProvider.SetAdapter(() => 3, () => "Cb", () => null);
        TrackLevelStart();
        host.Step();

        Assert.Single(host.Events("GD_LevelStart"));
        Assert.Equal(1, host.Logged.Count("is not a list of goals"));
    });

    [Fact]
    public void Only_the_level_goals_ahead_are_sent_and_each_once() => Isolated.Run(static () =>
    {
        using var host = new SdkHost().Consenting();
        var level = 0;
        InGameAnalyticsProvider.SetAdapter(() => level, () => "Cb", () => null);
        // The getter reads the loop variable itself, so each start sees the next level. From 30 to
        // 59 only the goal at 40 is passed, and it is not repeated at 41 or later.
        for (level = 30; level < 60; level++) TrackLevelStart();

        Assert.Equal(["STR_SPECIAL_FORMATTED_LEVEL_COMPLETE_GOAL_POINTS=40"], Names(host, "STR_SPECIAL"));
    });

    [Fact]
    public void A_queued_item_that_cannot_be_sent_holds_up_neither_the_rest_nor_the_start() => Isolated.Run(static () =>
    {
        using var host = new SdkHost { ExpectsExceptions = true };
        // These items are queued before the SDK starts, with the broken ones ahead of good ones,
        // so an exception that ended the queue would lose Rank and Kept.
        UpdateUserProperty("Broken", new Unprintable());
        UpdateUserProperty("Rank", 4);
        SendAnalyticEvent(
            "Broken", new() { ["Value"] = new Unprintable() }, EventOptions.OnlyFor(EventOptions.AnalyticsPlatform));
        SendAnalyticEvent("Kept");

        host.Consenting();
        Assert.True(host.RunUntil(() => IsEventEmitted(VeltrumEvent.RemoteConfig.FETCHING_COMPLETED), 20));
        // The two logged errors are one for the property and one for the event.
        Assert.Equal((4, 1, 2), (UserData.Load("Rank", 0), host.Events("Kept").Count, host.Logged.Count("unprintable")));
    });

    /// <summary>
    /// Steps are 0.001 apart up to 0.05, 0.002 up to 0.1, 0.005 up to 0.6 and 0.01 beyond. From
    /// 0.096 to 0.109 that gives 0.098, 0.100 and 0.105, since 0.110 is not reached.
    /// </summary>
    [Theory]
    [InlineData(-0.001, 0.0004, "0f000")]
    [InlineData(0.049, 0.057, "0f050 0f052 0f054 0f056")]
    [InlineData(0.096, 0.109, "0f098 0f100 0f105")]
    [InlineData(0.59, 0.627, "0f595 0f600 0f610 0f620")]
    [InlineData(0.99, 1.011, "1f000 1f010")]
    public void Value_steps_widen(double sent, double value, string steps) => Isolated.Run((sent, value, steps), static run =>
    {
        using var host = new SdkHost("""{"ads": "none"}""").Consenting();
        UserData.Save(UserDataKeys.LastValueStep, run.sent);
        Earn(run.value);
        // Earning nothing leaves the sum where it was, so no step may be sent twice.
        Earn(0);

        Assert.Equal(run.steps.Split(' ').Select(step => "TL_conv_est_" + step), Names(host, "TL_conv_est_"));
    });

    [Fact]
    public void A_far_jump_sends_every_step_and_an_unbelievable_sum_none() => Isolated.Run(static () =>
    {
        using var host = new SdkHost("""{"ads": "none"}""").Consenting();
        UserData.Save(UserDataKeys.LastValueStep, 0.0);
        Earn(20);

        var steps = Names(host, "TL_conv_est_").ToList();
        // Step 0 counts as sent, so the list starts at 0.001: 50 steps to 0.05, 25 to 0.1, 100 to
        // 0.6 and 1940 to 20.
        Assert.Equal(("TL_conv_est_0f001", 50 + 25 + 100 + 1940, "TL_conv_est_20f000"), (steps[0], steps.Count, steps[^1]));

        // The distance between -1e308 and 1e308 overflows a double, so stepping from one to the
        // other would never end. The stored values must be rejected, each logged once, with only
        // the zero step to show for it.
        UserData.Save(UserDataKeys.LastValueStep, -1e308);
        UserData.Save(UserDataKeys.BannerValue, 1e308);
        UserData.Save(UserDataKeys.InterstitialValue, 5000.0);
        Assert.Equal("TL_conv_est_0f000", Names(host, "TL_conv_est_").Last());
        Assert.All([UserDataKeys.LastValueStep, UserDataKeys.InterstitialValue, UserDataKeys.BannerValue],
            key => Assert.Equal(1, host.Logged.Count($"\"{key}\"")));
    });

    [Fact]
    public void Earnings_and_their_goals_carry_over_to_the_next_run()
    {
        using var folder = new TempFolder();
        // The second run continues from the first: 0.45 and 0.16 make 0.61, which passes the goal
        // at 0.6, and its first step is 0.455. The goal at 0.4 must not be sent again.
        foreach (var (earned, goal, firstStep) in new[] { (0.45, "=0.4", "0f000"), (0.16, "=0.6", "0f455") })
        {
            Isolated.Run((folder.Location, earned, goal, firstStep), static run =>
            {
                using var host = new SdkHost("""{"ads": "none"}""", dataFolder: run.Location).Consenting();
                Earn(run.earned);

                Assert.EndsWith(run.goal, Assert.Single(Names(host, "STR_SPECIAL")));
                Assert.EndsWith(run.firstStep, Names(host, "TL_conv_est_").First());
                Assert.Single(host.Events("custom_ad_impression"));
            });
        }
    }

    [Fact]
    public void No_secret_reaches_the_log_or_the_journal() => Isolated.Run(static () =>
    {
        using var host = new SdkHost().Consenting();
        // The most talkative log level and the calls below make the clients write as much as they
        // can before the files are searched.
        Clients.Analytics.SetLogLevel(Services.AnalyticsLogLevel.Verbose);
        Clients.AdMediation.ValidateIntegration();
        host.Run(31);
        Earn(1);
        ShowInterstitialAd();
        ShowRewardedAd("balls");

        var written = host.Folder.Read("game.log") + host.Folder.Read("events.jsonl");
        var secrets = Enum.GetValues<SDKConfig.SDKConfigKeys>().Where(SDKConfig.IsSecret).ToList();
        // The fixed count makes a change in the set of secret keys show up here.
        Assert.Equal(21, secrets.Count);
        var values = secrets.Select(SDKConfig.GetConfig<string>).Where(value => value.Length > 0);
        // A value may hold several entries, as in "a=1&b=2"; the part before each equals sign,
        // here a and b, is searched for as a whole word.
        foreach (var entry in values.SelectMany(value => value.Split('&')))
            Assert.DoesNotMatch($@"\b{entry.Split('=')[0]}\b", written);
    });

    /// <summary>
    /// Sends the paid event of a banner straight over the bus, so a test can earn an exact sum
    /// without an ad.
    /// </summary>
    private static void Earn(double dollars) =>
        SendSDKEvent("MediationBan_OnAdRevenuePaidEvent", new AdRevenue("IronSource", "network", "unit", "Banner", dollars));

    /// <summary>
    /// Keeps the journal's order and its repeats, so callers can check both the sequence and that
    /// nothing is sent twice.
    /// </summary>
    private static IEnumerable<string> Names(SdkHost host, string prefix) =>
        host.Journal.Select(line => line.Name).Where(name => name.StartsWith(prefix));

    /// <summary>
    /// Fails when it is turned into text; the log is searched for the message of its exception.
    /// </summary>
    private sealed class Unprintable
    {
        public override string ToString() => throw new FormatException("unprintable");
    }
}
