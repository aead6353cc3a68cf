/*
 * Tests the console's command panel, from the scan that finds commands in assemblies to the clicks
 * that call them. The scan test works on its result alone; the others open the panel on a device,
 * find a command's block by its label, and type and click as a player would. Effects are read back
 * from the sample commands, the SDK or the log. Editors keep their values between clicks, so the
 * order of the steps within a test matters.
 */
using System.Reflection;
using Engine.UI;
using Veltrum;

namespace com.Veltrum.InGameConsole.Tests;

public sealed class CommandTests
{
    [Fact]
    public void TheScanSkipsWhatItCannotReadAndFilesTheRestByKind()
    {
        using var logged = new LogRecorder();
        // Single also proves that the samples form one group and that the broken assembly adds
        // none.
        var samples = Assert.Single(CommandScan.Run([new BrokenModule(), typeof(SampleCommands).Assembly])).Value;

        Assert.Equal(["Scale", "Defaults", "Defaults again", "Nothing"], samples.Select(command => command.Label));

        // A field's attribute gives no group. Only error lines: an exception line would end the capture.
        Assert.Equal((1, 3), (logged.Count("reach assembly: Broken"), logged.Count("has no group")));
        Assert.Empty(logged.Of(LogType.Exception));
    }

    [Fact]
    public void EditorsPassTheirValuesAndATextThatDoesNotParseCallsNothing() => Isolated.Run(static () =>
    {
        using var device = new Device().Showing(ActivePanelTypes.Commands);
        var method = device.Command("Defaults");
        device.Click(method, "Call");
        Assert.Equal((7, DayOfWeek.Friday, true, null), SampleCommands.Received);
        // Typing adds to the 7 already there and the letter is dropped, which gives 75.
        device.TypeInto(method, "x5");
        // The toggle is labelled with its value, so clicking "True" makes it false. Likewise,
        // "Friday" opens the list in which "Monday" is picked.
        device.Click(method, "True");
        device.Click(method, "Friday");
        device.Click(method, "Monday");
        device.Click(method, "Call");
        Assert.Equal((75, DayOfWeek.Monday, false, null), SampleCommands.Received);

        // Read with its comma, "2,5" would be twenty-five.
        var scale = device.Command("Scale");
        device.TypeInto(scale, "2,5");
        device.Click(scale, "Call");
        Assert.Equal(2.5f, SampleCommands.ScaledBy);

        var field = device.Field(typeof(SampleCommands).GetField(nameof(SampleCommands.Speed))!);
        // Added to the text already in the editor, so 2.5 comes from a 2 standing there.
        device.TypeInto(field, ",5");
        device.Click(field, "Set");
        Assert.Equal(2.5f, SampleCommands.Speed);
        // Changed behind the editor's back, so that only a fetch can bring the 9 into it.
        SampleCommands.Speed = 9;
        device.Click(field, "Fetch");
        Assert.Equal("9", field.FindBelow<InputField>()!.Text);

        // Options go by value, and a value without a name of its own leaves the choice alone.
        var lean = device.Field(typeof(SampleCommands).GetField(nameof(SampleCommands.Lean))!);
        var tilt = lean.FindBelow<Dropdown>()!;
        Assert.Equal(["Left", "Level", "Right"], tilt.Options);
        Assert.Equal("Right", tilt.Chosen);
        SampleCommands.Lean = (SampleCommands.Tilt)5;
        device.Click(lean, "Fetch");
        Assert.Equal("Right", tilt.Chosen);

        var property = device.Command("Nothing");
        device.Click(property, "Call Getter");
        Assert.Equal(["Call Getter", "get result: null"], Device.TextsOf(property).Skip(1));

        // Called with its editor untouched. The text fails to convert, which logs one exception
        // and leaves the limit at 200.
        device.Click(device.Command("Set Buffered Log Count"), "Call");
        Assert.StartsWith(nameof(FormatException), Assert.Single(device.Logged.Of(LogType.Exception)).Text);
        Assert.Equal(200, InGameConsole.Logs.MaxTrackedLogCount);
    });

    [Fact]
    public void TheSdksCommandsReachTheSdk() => Isolated.Run(static () =>
    {
        using var device = new Device().Showing(ActivePanelTypes.Commands);
        device.Click(device.Command("Copy User Id"), "Call");
        Assert.Equal((64, UserData.Load(UserDataKeys.UserId, "")), (App.Clipboard.Length, App.Clipboard));

        (string, Func<bool>)[] switches =
        [
            ("AreBannerAdsEnabled", VeltrumSDK.AreBannerAdsDisabled),
            ("AreInterstitialAdsEnabled", VeltrumSDK.AreInterstitialAdsDisabled),
        ];
        // The labels say enabled while the SDK is asked about disabled, hence the negation below.
        foreach (var (label, isDisabled) in switches)
        {
            var block = device.Command(label);
            // False has to come first: the toggle starts there, and the click on "False" then
            // turns it to true for the second round.
            foreach (var enabled in new[] { false, true })
            {
                if (enabled) device.Click(block, "False");
                device.Click(block, "Call Setter");
                device.Click(block, "Call Getter");
                Assert.Equal(!enabled, isDisabled());
                Assert.Contains($"get result: {enabled}", Device.TextsOf(block));
            }
        }

        device.Click(device.Command("Crash Reporter-FakeCrash"), "Call");
        Assert.EndsWith("[IGNORE] CRASH REPORTER FAKE EXCEPTION", Assert.Single(device.Logged.Of(LogType.Exception)).Text);
    });

    [Fact]
    public void TheConfigurationPagesThroughWithEverySecretMasked() => Isolated.Run(static () =>
    {
        // The numbers of the config keys whose values must be masked. Each is given the same word,
        // so a single search over the collected pages finds any that shows.
        int[] secrets = [0, 1, 13, .. Enumerable.Range(15, 9), .. Enumerable.Range(25, 7), 38, 39];
        using var device = new Device().Showing(ActivePanelTypes.Commands);
        foreach (var key in secrets) SDKConfig.SetConfig((SDKConfig.SDKConfigKeys)key, "hush");
        device.Click(device.Command("Show Config Values"), "Call");

        var all = "";
        for (var page = 1; page <= 10; page++)
        {
            device.Run(0.4f);
            // Single also fails if the page before is still open.
            var popup = Assert.Single(Scene.Root.FindAllBelow<InGamePopup>());
            Assert.Equal($"SDK Configuration[{page}/10]", popup.TitleText.Text);
            // The first page has no "Prev" and the last no "Next".
            Assert.Equal(page switch { 1 => "Next Close", 10 => "Prev Close", _ => "Next Prev Close" },
                string.Join(' ', Device.TextsOf(popup.ButtonsField)));
            all += popup.ContentText.Text;
            device.Click(popup, page < 10 ? "Next" : "Close");
        }

        Assert.Null(Scene.Root.FindBelow<InGamePopup>());
        Assert.DoesNotContain("hush", all);
        Assert.Contains("ARRAY_INT_AD_REQUEST_GAPS :\n1, 2, 4", all);
        // Masked keys must still be listed by name, so leaving a secret out altogether fails too.
        Assert.All(Enum.GetNames<SDKConfig.SDKConfigKeys>(), name => Assert.Contains(name + " :\n", all));
    });

    /// <summary>
    /// Stands for an assembly whose types can't be loaded: GetTypes throws as the runtime does
    /// then, with no types to fall back on.
    /// </summary>
    private sealed class BrokenModule : Assembly
    {
        public override string FullName => "Broken";

        /// <summary>
        /// The base class throws here, so a real name is borrowed to let the scan ask for it.
        /// </summary>
        public override AssemblyName GetName() => typeof(CommandScan).Assembly.GetName();

        public override Type[] GetTypes() => throw new ReflectionTypeLoadException([], []);
    }
}
