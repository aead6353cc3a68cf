/*
 * Exercises the gate that decides whether a device may use the console, and two smaller rules
 * about stored ids and version order. The gate tests build a Device inside Isolated.Run, log
 * something, let Decided answer the consent dialog, and then inspect the captured logs and the
 * view. The id test needs no console and uses bare hosts on temporary folders.
 */
using Engine.UI;
using Services;

namespace com.Veltrum.InGameConsole.Tests;

public sealed class GateTests
{
    /// <summary>
    /// The refused cases are another id, a digest in capitals, an empty id, a null list, malformed
    /// JSON and, where the list is null, no Config.json.
    /// </summary>
    [Theory]
    [InlineData(Device.ListWithAbc, "abd")]
    [InlineData("""{"_hashedIDFAs":["BA7816BF8F01CFEA414140DE5DAE2223B00361A396177A9CB410FF61F20015AD"]}""", "abc")]
    [InlineData("""{"_hashedIDFAs":["e3b0c44298fc1c149afbf4c8996fb92427ae41e4649b934ca495991b7852b855"]}""", "")]
    [InlineData("""{"_hashedIDFAs":null}""", "abc")]
    [InlineData("{ not json", "abc")]
    [InlineData(null, "abc")]
    public void AnUnlistedDeviceShowsNothingAndKeepsNothing(string? list, string id) => Isolated.Run((list, id), static given =>
    {
        using var device = new Device(given.list, given.id);
        Log.Info("before the decision");
        // Proves that capture runs before the decision; without this wait, a count of zero at the
        // end could mean that nothing had ever been kept.
        Assert.True(System.Threading.SpinWait.SpinUntil(() => InGameConsole.Logs.Count > 0, TimeSpan.FromMinutes(1)));
        device.Decided();
        Log.Info("after it");
        device.Run(1);

        Assert.Equal((false, 0), (InGameConsole.IsCapturing, InGameConsole.Logs.Count));
        // Device.View answers null for a view without a canvas, so the component is looked up
        // directly.
        var host = Scene.Root.FindBelow<InGameConsoleView>()!.Node;
        Assert.Equal((null, 0), (host.Find<Canvas>(), host.Children.Count));
        Assert.Empty(device.Logged.Of(LogType.Exception));
    });

    [Fact]
    public void AListedDeviceShowsWhatHappenedBeforeItsShellWasBuilt() => Isolated.Run(static () =>
    {
        using var device = new Device();
        Log.Exception(new InvalidOperationException("<b>early</b>"));
        device.Decided();
        var view = Device.View!;
        Assert.Equal(ConsoleLook.Magenta, view.SwitchingButton!.Image.Color);

        device.Click(view.SwitchingButton);
        device.Await(() => InGameConsole.Logs.Count > 0);
        device.Click(view.LogsPanel!, "InvalidOperationException: <b>early</b>");
        var details = view.LogsPanel!.DetailsText;
        Assert.Equal(new Color(1, 0, 1), details.Color);
        Assert.StartsWith("<b>InvalidOperationException: <b>early</b></b>\n<size=32>", details.Text);

        // The first click opened the logs; the second moves on to the commands and the third hides
        // both.
        foreach (var commandsShow in new[] { true, false })
        {
            device.Click(view.SwitchingButton);
            Assert.Equal((false, commandsShow), (view.LogsPanel.IsLive, view.CommandsPanel!.IsLive));
        }
    });

    [Fact]
    public void EachDataFolderKeepsAnAdvertisingIdOfItsOwn()
    {
        using TempFolder first = new(), second = new();
        var id = IdIn(first, seed: 1);
        // A new seed over the same folder gives the stored id, so the file outranks the seed.
        Assert.Equal((id, id), (IdIn(first, seed: 2), first.Read("advertising-id.txt")));
        Assert.NotEqual(id, IdIn(second, seed: 1));

        static string? IdIn(TempFolder folder, long seed)
        {
            using var host = new TestHost(folder, seed);
            string? id = null;
            LocalServices.Start().Attribution.GetGoogleAdId(answer => id = answer);
            host.Run(1);
            return id;
        }
    }

    /// <summary>
    /// Parts compare as numbers, so 10 beats 9, and 1.2 does not reach 1.2.0.
    /// </summary>
    [Theory]
    [InlineData("1.2.10", "1.2.9", true)]
    [InlineData("1.2", "1.2.0", false)]
    [InlineData("1.3", "1.2.9", true)]
    public void VersionsCompareByNumber(string version, string from, bool expected) =>
        Assert.Equal(expected, InGameConsole.IsVersionGreaterThanOrEqual(version, from));
}
