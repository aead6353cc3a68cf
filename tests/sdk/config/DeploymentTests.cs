/*
 * Checks how the SDK reads its deployment settings and copes with bad ones. The first test starts
 * the SDK on an altered copy of deployment.json and inspects both the settings and the log. The
 * second works on SDKConfig alone, without starting a world, and shows that its table and its
 * methods share one store.
 */
using System.Text.Json.Nodes;
using Services;
using static Veltrum.SDKConfig.SDKConfigKeys;

namespace Veltrum.Tests;

public class DeploymentTests
{
    [Fact]
    public void Bad_values_stay_unshown_an_account_costs_only_itself_goals_stop_with_an_error() => Isolated.Run(static () =>
    {
        using var assets = new TempFolder();
        using var data = new TempFolder();
        using var log = new LogRecorder();
        var deployment = JsonNode.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "assets", "deployment.json")))!;
        // A number where text is expected: the safe read falls back to the given default, and the
        // setting next to it keeps its value.
        deployment["STR_ADJUST_APP_TOKEN"] = 31415926;
        // The first goal's "lots" is no number. The valid second goal is lost with it: the list
        // comes back empty and one error names the key.
        deployment["STR_SPECIAL_FORMATTED_ROAS_GOAL_POINTS"] = "xxxx11=lots&xxxx12=0.6";
        assets.Write("deployment.json", deployment.ToJsonString());

        using var host = new HeadlessHost(new WorldOptions { DataFolder = data.Location, AssetFolder = assets.Location });
        host.World.Start(new Startup().AddVeltrumSDK(LocalServices.Start));
        host.Step(10);

        Assert.Equal(("", "xxxx01"), (SDKConfig.GetConfigSafe(STR_ADJUST_APP_TOKEN, ""),
            SDKConfig.GetConfigSafe(STR_ADJUST_INTERSTITIAL_EVENT_ID, "")));
        Assert.Equal(1, log.Count("deployment.json: \"STR_ADJUST_APP_TOKEN\""));
        Assert.Single(log.Of(LogType.Error), line => line.Text.Contains("\"STR_SPECIAL_FORMATTED_ROAS_GOAL_POINTS\""));
        Assert.Empty(SDKConfig.GetGoals<float>(STR_SPECIAL_FORMATTED_ROAS_GOAL_POINTS));
        Assert.Empty(log.Of(LogType.Exception));
        // The log may name a bad key but not its value. The pattern matches xxxx11 and xxxx12 from
        // the goals, but not the valid xxxx01.
        Assert.DoesNotMatch("31415926|xxxx1", data.Read("game.log"));
    });

    [Fact]
    public void The_table_handed_out_is_the_one_every_read_sees() => Isolated.Run(static () =>
    {
        SDKConfig.GetDictionary(out var table);
        // Written through the table and read by GetConfig; the next line goes the other way. A
        // copy would fail one of the two.
        table[INT_INTERSTITIAL_SHOW_GAP] = 45;
        SDKConfig.SetConfig(STR_BANNER_CUSTOM_POSITION, "top");

        Assert.Equal(
            (45, "top"), (SDKConfig.GetConfig<int>(INT_INTERSTITIAL_SHOW_GAP), (string?)table[STR_BANNER_CUSTOM_POSITION]));
        Assert.Equal("xxxx01", table[STR_ADJUST_INTERSTITIAL_EVENT_ID]);
    });
}
