/*
 * Tests how remote configuration values are fetched, cached, converted and announced. Each body
 * runs through Isolated, so it is static and gets its inputs as arguments. Tests that need a cache
 * call WithCachedConfig, which plays an earlier session into a folder that a second host then
 * opens. Announcements must be called once the host exists and before it runs, because it
 * subscribes to that host's static events and would miss whatever was raised earlier.
 */
using static Veltrum.VeltrumSDK;

namespace Veltrum.Tests;

public class RemoteConfigTests
{
    private const string Completed = "RConf_FetchingCompleted";

    [Fact]
    public void Values_convert_or_else_answer_the_default() => Isolated.Run(static () =>
    {
        using var host = new SdkHost(remote: """
            {"n": 7, "quoted": "8", "half": 0.5, "yes": true, "big": 5000000000, "huge": 1e300,
             "word": "x", "none": null, "list": "\"a\",\"b\""}
            """);
        // The key exists with the value 7, but a read before the configuration is ready answers
        // the default and logs a notice.
        Assert.Equal(-1, RC_GetInt("n", -1));
        Assert.Equal(1, host.Logged.Count("Called Before RC Callback : RC_GetInt:n"));
        host.Consenting().Run(1);

        string[] keys = ["n", "quoted", "half", "big", "word", "none", "absent"];
        // A quoted number converts, while 0.5 is not rounded and 5000000000 does not fit an int,
        // so both answer -1.
        Assert.Equal([7, 8, -1, -1, -1, -1, -1], keys.Select(key => RC_GetInt(key, -1)));
        // The same entries succeed in a wide enough type: 1e300 overflows a float and gives -1,
        // but reads as a double.
        Assert.Equal(
            (5000000000, 0.5f, -1f, 1e300),
            (RC_GetLong("big", 0), RC_GetFloat("half", 0), RC_GetFloat("huge", -1), RC_GetDouble("huge", 0)));
        Assert.True(RC_GetBool("yes", false) && RC_GetBool("word", true));
        Assert.Equal(["a", "b"], CsvToStringArray(RC_GetString("list", "")));
        // "word" fails both as an int and as a bool, yet one line is expected: a bad entry is
        // reported once, not per read.
        Assert.All(["half", "big", "huge", "word"], key => Assert.Equal(1, host.Logged.Count($"remote-config.json: \"{key}\"")));
    });

    [Fact]
    public void A_slow_fetch_times_out_on_the_cached_values_and_is_announced_again_when_it_ends()
    {
        using var folder = WithCachedConfig();
        Isolated.Run(folder.Location, static path =>
        {
            // Unfocused time counts on the clock but not towards the wait. The timeout comes after
            // 2 + 10 focused seconds, at 72 s, and the 20 second fetch ends after 2 + 18, at 80 s.
            using var host = new SdkHost("""{"fetchSeconds": 20}""", """{"ConfigID": "new"}""", path);
            var announced = Announcements();
            host.Run(2);
            host.RunUnfocused(60);
            host.Run(30);

            Assert.Equal(["72 s False", "old", "80 s True", "new"], announced);
            Assert.Equal(
                [("old", "old"), ("old", "new")],
                host.Events("ConfigTag").Select(line => (line["InCacheConfig"], line["AppliedConfig"])));
            Assert.Equal(80, double.Parse(Assert.Single(host.Events("RC_ResponseTime"))["rsp_time"]!), 0.1);
        });
    }

    [Theory]
    [InlineData("{}", """{"ConfigID": "new"}""", "True", "new", null)]
    [InlineData("""{"offline": true}""", """{"ConfigID": "new"}""", "False", "old", null)]
    [InlineData("{}", "{\n\"ConfigID\" \"new\"}", "False", "old", "remote-config.json is malformed at line 2, column 12")]
    [InlineData("{}", "[1]", "False", "old", "remote-config.json is malformed at line 1")]
    [InlineData("{}", """{"ConfigID": "\ud800"}""", "False", "old", "remote-config.json is malformed at line 1")]
    [InlineData("""{"ads": "lots", "offline": true}""", """{"ConfigID": "new"}""", "False", "old", null)]
    [InlineData("""{"analytics": "unavailable"}""", """{"ConfigID": "new"}""", "False", "default", "dependencies")]
    public void Every_start_is_settled_once(string services, string remote, string success, string configId, string? error)
    {
        using var folder = WithCachedConfig();
        Isolated.Run((folder.Location, services, remote, success, configId, error), static run =>
        {
            using var host = new SdkHost(run.services, run.remote, run.Location);
            var announced = Announcements();
            host.Run(15);

            // Comparing the whole list also rules out a second announcement during the 15 seconds,
            // which outlast the 12 second timeout.
            Assert.Equal([$"0 s {run.success}", run.configId], announced);
            var errors = host.Logged.Of(LogType.Error);
            if (run.error is null) Assert.Empty(errors);
            else Assert.Contains(run.error, Assert.Single(errors).Text);
        });
    }

    [Fact]
    public void A_report_of_the_configuration_that_fails_still_settles_the_start()
    {
        using var folder = WithCachedConfig();
        Isolated.Run(folder.Location, static path =>
        {
            // The exception thrown below is logged by the engine, and would otherwise fail the
            // test when the host is disposed.
            using var host = new SdkHost(remote: """{"ConfigID": "new"}""", dataFolder: path) { ExpectsExceptions = true };
            Action<object?, object?> broken = (_, _) => throw new InvalidOperationException("client gone");
            DoIfOrWhenOccured(
                "FBase_AnalyticsInitialized", () => FunctionBinder.Bind(SDKQuery.Analytics.UPDATE_USER_PROPERTY, broken));
            var announced = Announcements();
            host.Run(15);

            Assert.Equal(["0 s True", "new"], announced);
            Assert.NotEqual(0, host.Logged.Count("client gone"));
        });
    }

    /// <summary>
    /// The caller owns the folder and must dispose it. The session runs in its own isolated copy,
    /// so only the files carry over, and "FirstTime" proves that it began without a cache.
    /// </summary>
    private static TempFolder WithCachedConfig()
    {
        var folder = new TempFolder();
        Isolated.Run(folder.Location, static path =>
        {
            using var host = new SdkHost(remote: """{"ConfigID": "old"}""", dataFolder: path);
            host.Consenting().Run(1);
            Assert.Equal("FirstTime", Assert.Single(host.Events("ConfigTag"))["InCacheConfig"]);
        });
        return folder;
    }

    private static List<string> Announcements()
    {
        var announced = new List<string>();
        AddListener(Completed, () => announced.Add(RC_GetString("ConfigID", "default")));
        // The expected lists hold this entry before the configuration's, although this listener is
        // added second.
        AddListener(Completed, success => announced.Add($"{(int)Clock.RealTime} s {success}"));
        return announced;
    }
}
