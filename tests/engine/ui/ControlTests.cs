/*
 * Plays pointer and keyboard input into a host and checks what scroll views, toggles, text fields
 * and dropdowns make of it. The tests share one 400-pixel box in the middle of the screen, so a
 * tap at Screen.Center hits the control and one at Vector2.One misses it. Queued input is acted on
 * when the host steps.
 */
using Engine.UI;

namespace Engine.Tests;

public sealed class ControlTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly Node _box = Scene.Root.Canvas("Canvas").Box("Control").Sized(400);

    private InputQueue Input => _host.World.Input;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void DraggingAListScrollsItOnAndClicksNothing()
    {
        var (scroll, clicks) = (ScrollView.AddTo(_box), 0);
        scroll.Content.Height = 1000;
        var row = scroll.Content.Box("Row").Add(new Button(() => clicks++));
        // The box ends 200 pixels below the centre. The content is 1000 high and hangs out
        // further, but can't be picked there.
        Assert.Null(Pointer.Pick(Screen.Center - new Vector2(0, 300)));

        Input.Press(Screen.Center);
        for (var step = 0; step <= 5; step++)
        {
            Input.Move(Screen.Center + new Vector2(0, 40 * step));
            _host.Step();
        }

        // The drag has taken over the press, so the button no longer counts as pressed and its
        // release is no click.
        Assert.Equal((200, false), (scroll.Position, row.IsPressed));
        Input.Release(Screen.Center + new Vector2(0, 200));
        _host.Run(3);
        // The list coasts on after the release and stops at its end: 1000 of content less 400 of
        // view is 600.
        Assert.Equal((600, 0), (scroll.Position, clicks));

        Input.Wheel(Screen.Center, 2);
        _host.Tap(Screen.Center);
        // Two wheel notches go back 240 pixels, and a plain tap on the row now does click.
        Assert.Equal((360, 1), (scroll.Position, clicks));

        // Content shorter than the view leaves nothing to scroll, so the position returns to 0.
        scroll.Content.Height = 100;
        _host.Step();
        Assert.Equal(0, scroll.Position);
    }

    [Fact]
    public void AToggleShowsItsStateAndReportsOnlyClicks()
    {
        var (toggle, heard) = (_box.Add(new Toggle { Mark = _box.Box("Mark") }), new List<bool>());
        toggle.Changed += heard.Add;
        Assert.False(toggle.Mark.Active);

        // Setting the state in code moves the mark but raises no event; only the tap's change to
        // false is heard.
        toggle.IsOn = true;
        Assert.True(toggle.Mark.Active);
        _host.Tap(Screen.Center);
        Assert.Equal([false], heard);
    }

    [Theory]
    [InlineData(Validation.None, "-1x.5,-2")]
    [InlineData(Validation.Integer, "-152")]
    [InlineData(Validation.Decimal, "-1.52")]
    public void AFieldTakesOnlyWhatItsValidationAllows(Validation validation, string expected)
    {
        var field = _box.Add(new InputField { Label = _box.Box("Text").Add(new Label()), Validation = validation, Text = "7" });
        App.Clipboard = ".5,\n-2";
        // A tap left of the "7" puts the caret before it, which is why Delete, not Backspace,
        // removes it.
        _host.Tap(Screen.Center - new Vector2(100, 0));
        Input.Type(EditKey.Delete);
        foreach (var character in "-1x9") Input.Type(character);
        Input.Type(EditKey.Backspace);
        // With Integer, typing leaves "-1", and pasting adds only the 5 and the 2. Decimal also
        // takes the point. A minus past the start is refused by both, and the line break is
        // dropped even without validation.
        Input.Type(EditKey.Paste);
        // The tap elsewhere ends editing, so the "3" typed next goes nowhere.
        _host.Tap(Vector2.One);
        Input.Type('3');
        _host.Step();

        Assert.Equal((expected, expected), (field.Text, field.Label.Text));
    }

    [Fact]
    public void ADropdownOpensOutsideItsMaskAndClosesOnAChoiceOrAPressElsewhere()
    {
        _box.Add(new Mask());
        var dropdown = _box.Add(new Dropdown { Caption = _box.Box("Caption").Add(new Label()), Options = ["Low", "High"] });
        _host.Tap(Screen.Center);
        _host.Tap(Vector2.One);
        Assert.Equal((false, "Low"), (dropdown.IsOpen, dropdown.Caption.Text));

        _host.Tap(Screen.Center);
        // The caption still reads "Low", so Single finds just the option. It lies below the masked
        // box in the tree and must still take the tap.
        _host.Tap(_box.FindAllBelow<Label>().Single(label => label.Text == "High").Node.Position.XY - Vector2.UnitY);
        Assert.Equal((false, 1, "High"), (dropdown.IsOpen, dropdown.Value, dropdown.Caption.Text));
    }
}
