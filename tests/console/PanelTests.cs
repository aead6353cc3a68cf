/*
 * Checks what the commands panel builds: its headings, block colours, titles, rows and sizes, and
 * the default colours of its controls. The first test reads the node tree of a whole console,
 * opened on the commands panel through Device. The second calls the panel's static builders
 * directly under a bare TestHost, so it needs neither an allow-list nor consent.
 */
using Engine.UI;
using static com.Veltrum.InGameConsole.ViewElements.InGameConsoleCommandsPanel;

namespace com.Veltrum.InGameConsole.Tests;

public sealed class PanelTests
{
    private static readonly Color Blue = new(0, 0, 1);

    [Fact]
    public void EachGroupHasAWhiteHeadingAndItsCommandsAlternateColoursAcrossGroups() => Isolated.Run(static () =>
    {
        using var device = new Device().Showing(ActivePanelTypes.Commands);
        var children = Device.View!.CommandsPanel!.Scroll.Content.Node.Children;
        var headings = children.Where(child => child.Name == "~text").Select(heading => heading.Get<Label>()).ToList();
        // Modules come in the order they were loaded; within the SDK's, groups come as its commands first name them.
        string[] ownModules = ["Samples", "In Game Console"];
        // Except takes the two names in ownModules out wherever they fall, which leaves the order
        // of the rest to compare. It also drops repeats, so the next assertion counts one heading
        // by itself.
        Assert.Equal(["SDK CONFIG", "MEDIATION DEBUGGING", "ANALYTICS DEBUGGING"],
            headings.Select(heading => heading.Text).Except(ownModules));
        Assert.Single(headings, heading => heading.Text == "In Game Console");
        Assert.All(headings, heading => Assert.Equal((Color.White, Align.Center), (heading.Color, heading.Style.Align)));

        var blocks = children.Where(child => child.Name == "~commandPanelVContainer").ToList();
        Color[] colours = [new(0.4f, 0.4f, 0.7f), new(0.4f, 0.2f, 0.7f)];
        // The place runs through the flattened list of blocks and does not restart under a new
        // heading: block 2 has the first colour again, whichever group it belongs to.
        Assert.Equal(blocks.Select((_, place) => colours[place % 2]), blocks.Select(block => block.Get<Image>().Color));
        Assert.Equal("Show Config Values <i><b>[METHOD]</b></i>", TitleOf(device.Command("Show Config Values")));
        Assert.EndsWith(" <i><b>[PROPERTY]</b></i>", TitleOf(device.Command("AreBannerAdsEnabled")));
        // Field appends a block to the panel, so it comes after the blocks have been listed and
        // their colours compared.
        Assert.Equal("Speed <i><b>[FIELD]</b></i>", TitleOf(device.Field(typeof(SampleCommands).GetField("Speed")!)));

        // A method without parameters still has its table, empty, above its button.
        var noParameters = device.Command("Show Config Values").Children;
        Assert.Equal(["~text", "~commandPanelGContainer", "~commandPanelHContainer"], noParameters.Select(child => child.Name));
        Assert.Empty(noParameters[1].Children);

        var types = device.Command("Set Tracking Log Types");
        string[] flags = ["trackError", "trackAssert", "trackWarning", "trackLog", "trackException"];
        // Skip(1) passes over the title. Five flags give a name and a value apiece, and the
        // button's caption makes eleven texts.
        Assert.Equal(flags.SelectMany(flag => new[] { flag + ":", "False" }).Append("Call"), Device.TextsOf(types).Skip(1));
        Assert.Equal(96, Box.Of(types.Children[^1]).Height);
        // Half the block's width per cell puts a parameter's name and its control side by side in
        // two columns.
        Assert.Equal(0.5f * Box.Of(types).Width, types.FindBelow<Grid>()!.CellSize.X);

        var stop = device.Command("Stop Tracking After An Exception");
        Assert.Equal(["Call Getter", "get result: *Not Called Yet*", "Call Setter", "value:", "False"],
            Device.TextsOf(stop).Skip(1));

        // The title keeps to the left at its own width, and each row of controls spreads them over the block's.
        var (title, getterRow) = (Box.Of(noParameters[0]), Box.Of(stop.Children[1]));
        Assert.Equal(getterRow.ScreenRect.X, title.ScreenRect.X, 0.01f);
        Assert.Equal(noParameters[0].Get<Label>().PreferredWidth, title.Width, 0.01f);
        Assert.Equal(Box.Of(stop).Width - 50, getterRow.Width, 0.01f);
        var getter = getterRow.Node.Children[0];
        // A button's natural width is its caption plus 30, as the next test shows, so more than 50
        // beyond that means the row has stretched it.
        Assert.True(Box.Of(getter).Width > Box.Of(getter.FindBelow<Label>()!).Width + 30 + 50);
    });

    [Fact]
    public void ControlsBuiltWithoutColoursTakeTheirOwn()
    {
        using var host = new TestHost();
        var parent = Scene.Root.Canvas("Canvas").Box("Parent");
        var button = CreateButton(parent, "Call", null, null);
        var input = CreateInputField(parent, null, null, Validation.Integer);
        var dropdown = CreateDropdown(parent, ["Verbose", "Debug"], null, null, null, null, null);

        // Null colours select defaults, and these differ by control: a button is black on white,
        // while an input field and a dropdown are white on blue.
        Assert.Equal((Color.Black, Color.White), (button.Node.FindBelow<Label>()!.Color, button.Node.Get<Image>().Color));
        Assert.Equal((Color.White, Blue), (input.Label.Color, input.Node.Get<Image>().Color));
        Assert.Equal((Color.White, Blue), (dropdown.Caption.Color, dropdown.Node.Get<Image>().Color));
        Assert.Equal((Blue, Color.White, new Color(0.5f, 0.5f, 0.5f)),
            (dropdown.OptionTextColor, dropdown.OptionColor, dropdown.ChosenOptionColor));
        Assert.Equal(48, button.Node.FindBelow<Label>()!.Style.Size);

        // No frame is stepped in this test, so the layout has to be settled by hand before widths
        // are read.
        Layout.Settle();
        var caption = button.Node.FindBelow<Label>()!.Box;
        Assert.Equal(caption.Width + 30, button.Box.Width, 0.01f);
    }

    /// <summary>
    /// Relies on the title being a block's first child, as Device.Command does when it searches by
    /// label.
    /// </summary>
    private static string TitleOf(Node block) => block.Children[0].Get<Label>().Text;
}
