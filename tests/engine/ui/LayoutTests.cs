/*
 * Checks where boxes end up, in screen pixels, after anchoring, re-parenting and automatic layout.
 * The expected numbers follow from a screen of 1080 by 1920 with y pointing up and a Rect starting
 * at its lower left corner. Anchored boxes are read straight away, while rows, columns and grids
 * are read after a frame or Layout.Settle.
 */
using Engine.UI;

namespace Engine.Tests;

public sealed class LayoutTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly Node _canvas = Scene.Root.Canvas("Canvas");

    public void Dispose() => _host.Dispose();

    [Fact]
    public void PositionIsTheScreenPixelEvenWhileAsleepBelowAMovedParent()
    {
        // This tree isn't attached to the scene, and its root is moved and turned, neither of
        // which may show in the result.
        var canvas = new Node("Level").At(5, 6, 7).Turned(90).Canvas("Hud");
        canvas.Get<Canvas>().Scale = 2;
        var badge = canvas.Box("Badge").AnchoredTopRight(-50, -100).Sized(40);
        // The canvas scale doubles the offsets: 1080 - 2 * 50 is 980 and 1920 - 2 * 100 is 1720.
        Assert.Equal(new Vector3(980, 1720, 0), badge.Position);

        badge.Position = new Vector3(1080, 1900, 0);
        // Going back divides by the scale: 20 pixels below the top corner become 10 units.
        Assert.Equal(new Vector3(0, -10, 0), badge.LocalPosition);

        badge.SetParent(_canvas.Box("Tray").AlongBottom(200), keepWorldPlacement: true);
        Assert.Equal(new Vector3(1080, 1900, 0), badge.Position);
    }

    [Fact]
    public void BoxesFollowTheSizeOfAParentThatTheyGetLater()
    {
        var template = new Node("Template");
        // The strip is laid out before it has a parent with a size, and a plain node will lie
        // between it and the panel.
        var strip = Box.Of(template.Box("Strip").AlongTop(100).Inset(left: 10, right: 30, top: 20));
        var panel = _canvas.Box("Panel").Sized(400, 600);
        panel.Adopt(template);
        // The panel spans 340 to 740 across and has its top at 1260. Insets of 10 and 30 leave 360
        // of width, and the top inset of 20 cuts the height from 100 to 80.
        Assert.Equal(new Rect(350, 1160, 360, 80), strip.ScreenRect);

        panel.Wide(600);
        Assert.Equal(new Rect(250, 1160, 560, 80), strip.ScreenRect);
    }

    [Fact]
    public void ARowGivesWhatIsLeftToItsFlexibleChildAndClosesGaps()
    {
        var row = _canvas.Box("Row").AlongBottom(100).Add(new Row { Padding = 20, Spacing = 10, Stretches = true });
        var icon = row.Box("Icon").Wide(100);
        var field = row.Box("Field").Add(new LayoutItem { Flexible = 1 });
        row.Box("Background").Add(new LayoutItem { IsIgnored = true });
        _host.Step();
        // The field starts at 20 + 100 + 10 and ends 20 before the right edge, which leaves 930.
        // The ignored background costs neither width nor a gap.
        Assert.Equal(new Rect(130, 20, 930, 60), field.Box.ScreenRect);

        icon.Active = false;
        _host.Step();
        // With the icon off, its width and its gap both go to the field: 930 + 110 is 1040.
        Assert.Equal(new Rect(20, 20, 1040, 60), field.Box.ScreenRect);
    }

    [Fact]
    public void AnExpandingRowSharesItsSpareWidthOverEveryChildAndAFillingChildSpansItsColumn()
    {
        var column = _canvas.Box("Column").Wide(1000).Add(new Column { Padding = 10, Align = Align.Left });
        var row = column.Box("Row").Tall(100).Add(new LayoutItem { FillsAcross = true }).Node
            .Add(new Row { Spacing = 20, Expands = true, Stretches = true });
        var button = row.Box("Button").Wide(100);
        var field = row.Box("Field").Add(new LayoutItem { Flexible = 2 });
        var label = column.Box("Label").Add(new Label("Hi", new TextStyle { Size = 40, LineHeight = 1 }));
        _host.Step();

        // 980 across, less a gap, leaves 860 over the button's own 100: a third to the button, two to the field.
        Assert.Equal(980, row.Box.Width);
        Assert.Equal(100 + 860 / 3f, Box.Of(button).Width, 0.01f);
        Assert.Equal(2 * 860 / 3f, field.Box.Width, 0.01f);
        // Without FillsAcross the label keeps its own width and sits at the left padding, unlike
        // the row above it.
        Assert.Equal(label.PreferredWidth, label.Box.Width);
        Assert.Equal(10, label.Box.ScreenRect.X - column.Box.ScreenRect.X, 0.01f);
    }

    [Fact]
    public void NestedLayoutsGrowWithTheirText()
    {
        var column = _canvas.Box("Column").Wide(400).Add(new Column { Stretches = true, Padding = 10 });
        column.Node.Add(new Fitter(width: false));
        var label = column.Box("Row").Add(new Row()).Box("Text")
            .Add(new Label("Hi", new TextStyle { Size = 40, LineHeight = 1 }));
        var footer = column.Box("Footer").Tall(30);
        Layout.Settle();
        // One line of 40, the footer of 30 and padding of 10 at both ends make 90.
        Assert.Equal(90, column.Box.Height);

        label.Text = "Dribbling dribbling dribbling dribbling dribbling";
        Layout.Settle();
        // The text now wraps to three lines inside 380 pixels: 120 + 30 + 20 is 170. The change
        // has to pass from label to row to column within one Settle.
        Assert.Equal(170, column.Box.Height);
        Assert.Equal(label.Box.ScreenRect.Y, Box.Of(footer).ScreenRect.Max.Y);
    }

    [Fact]
    public void AGridFillsRowByRow()
    {
        var grid = _canvas.Add(new Grid { Columns = 2, CellSize = new(100, 50), Spacing = new(10, 20), Align = Align.TopLeft });
        var cells = Enumerable.Range(0, 3).Select(_ => grid.Box("Cell")).ToList();
        _host.Step();

        // Positions are cell centres. The second is a cell and a gap to the right (50 + 110), and
        // the third starts a new row, 50 + 20 lower.
        Assert.Equal([new(50, 1895), new(160, 1895), new Vector2(50, 1825)], cells.Select(cell => cell.Position.XY));
    }
}
