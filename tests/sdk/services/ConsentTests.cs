/*
 * Checks the consent dialog at first start and the user id made for the device. Hosts that share a
 * data folder stand for successive starts of one installation, while a prepare step changes stored
 * data or settings for the start under test. Until the player agrees, the SDK refuses calls and
 * the game stays without focus; afterwards the id is stored in UserData and reused.
 */
using Services;

namespace Veltrum.Tests;

public class ConsentTests
{
    [Fact]
    public void The_first_start_asks_until_the_player_agrees_and_the_second_does_not()
    {
        using var folder = new TempFolder();
        // A static lambda cannot capture, so the folder goes in as an argument and the id comes
        // back as the result.
        var userId = Isolated.Run(folder.Location, static path =>
        {
            using var host = new SdkHost(dataFolder: path);
            // The second button opens the policy page and is no consent, so the SDK is still not
            // started five seconds later.
            host.Press(host.WaitFor<AlertDialog>().SecondButton);
            Assert.Equal("https://example.com/rookie-season/privacy", Assert.Single(host.Platform.OpenedPages).ToString());

            host.Run(5);
            VeltrumSDK.ShowInterstitialAd();
            Assert.Equal(1, host.Logged.Count("Called Before SDK Initialization : ShowInterstitialAd"));
            Assert.False(App.HasFocus || VeltrumSDK.IsRewardedAdReady());

            host.Consenting();
            return UserData.Load(UserDataKeys.UserId, "");
        });

        // The id is 64 letters, with the lower-case z not among them.
        Assert.Matches("^[A-Za-y]{64}$", userId);
        Assert.Equal(userId, Isolated.Run(folder.Location, static path =>
        {
            using var host = new SdkHost(dataFolder: path);
            // Nobody agrees in this run; focus and a ready ad show that the stored consent was
            // enough.
            host.Run(2);
            Assert.True(App.HasFocus && VeltrumSDK.IsRewardedAdReady());
            return UserData.Load(UserDataKeys.UserId, "");
        }));
    }

    [Fact]
    public void A_first_start_offline_asks_once_the_device_is_back_online() => Isolated.Run(static () =>
    {
        using var host = new SdkHost("""{"offline": true}""");
        host.Run(10);
        Assert.False(App.IsOnline);
        Assert.Null(SdkHost.Showing<AlertDialog>());

        // The changed file brings the device online while the host is running, and only then can
        // the dialog be answered.
        host.Folder.Write("services.json", "{}");
        host.Consenting();
        Assert.True(App.IsOnline);
        Assert.Equal("NULL_CAMPAIGN", UserData.Load("TL_Campaign", ""));
    });

    [Theory]
    [InlineData("\"\"", null)]
    [InlineData("null", null)]
    [InlineData("[1]", null)]
    [InlineData("1234", "1234")]
    public void A_stored_user_id_is_kept_unless_it_is_empty_or_no_text(string stored, string? kept) =>
        Isolated.Run((stored, kept), static id =>
        {
            // Keys and values are two parallel lists, saved as UTF-16. The id goes in as raw JSON,
            // so the cases cover an empty text, null, a list and a number.
            var file = $$"""{"Keys":["USER_CONSENT","USER_APP_WISE_UID"],"Values":[true,{{id.stored}}]}""";
            using var host = new SdkHost(prepare: () =>
                File.WriteAllBytes(UserData.GetDataPath(), System.Text.Encoding.Unicode.GetBytes(file)));
            host.Consenting();
            // The number 1234 is kept as text; the other three are replaced by a new id.
            Assert.Matches(id.kept ?? "^[A-Za-y]{64}$", UserData.Load(UserDataKeys.UserId, ""));
        });

    [Fact]
    public void A_device_without_names_still_gets_a_user_id() => Isolated.Run(static () =>
    {
        using var host = new TestHost();
        Assert.Matches("^[A-Za-y]{64}$", DeviceUserId.Generate(userName: "", machineName: ""));
    });

    [Fact]
    public void Without_an_address_in_the_table_the_policy_opens_the_deployment_fallback() => Isolated.Run(static () =>
    {
        using var host = new SdkHost(prepare: () =>
            SDKConfig.SetConfig(SDKConfig.SDKConfigKeys.STR_IRON_SRC_URL_PRIVACY_POLICY, null));
        host.Press(host.WaitFor<AlertDialog>().SecondButton);
        Assert.Equal("https://example.com/privacy", Assert.Single(host.Platform.OpenedPages).ToString());
    });

    [Fact]
    public void The_user_id_takes_in_how_long_the_machine_has_been_running() => Isolated.Run(static () =>
    {
        // Each call has its own empty folder and the same two names, so only the uptime can make
        // the ids differ.
        string IdAfterUptime(double hours)
        {
            using var folder = new TempFolder();
            using var host = new HeadlessHost(new WorldOptions
            {
                DataFolder = folder.Location,
                SystemUptimeAtStart = TimeSpan.FromHours(hours),
            });
            return DeviceUserId.Generate("player", "machine");
        }

        Assert.Equal(IdAfterUptime(1), IdAfterUptime(1));
        Assert.NotEqual(IdAfterUptime(1), IdAfterUptime(2));
    });
}
