/*
 * Builds one scene of bare interface parts and photographs it twice. Text, fills and a control
 * panel share a canvas, while two signs and a marker stand in the world. ShowControls hands back
 * the text field and the dropdown, which Shoot taps in turn: the small picture comes after the tap
 * on the field, the dense one after the tap on the dropdown.
 */
using Art;
using Engine.UI;
using SkiaSharp;

namespace Playtest;

/// <summary>The engine's bare interface parts, in a small window and on a dense display.</summary>
internal sealed class InterfacePage : GalleryPage
{
    private static readonly TextStyle Heading = new() { Size = 96, Outline = 0.11f, Shadow = 0.06f, OutlineColor = Palette.Ink };
    private static readonly TextStyle Body = new() { Size = 44, Color = Palette.Ink };
    private static readonly TextStyle Tool = TextStyle.Plain with { Size = 32, Align = Align.Left };

    /// <summary>
    /// The inner radius is the outer one less the 8-pixel rim, 52 - 8 = 44, which keeps the rim
    /// even round the corners. The border of 56 takes in the whole 52-pixel curve and leaves 16
    /// pixels between the corners.
    /// </summary>
    private static readonly Sprite Card = new(128, 128, canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true, Color = Palette.Ink };
        canvas.DrawRoundRect(0, 0, 128, 128, 52, 52, paint);
        paint.Color = Palette.White;
        canvas.DrawRoundRect(8, 8, 112, 112, 44, 44, paint);
    })
    { Border = 56 };

    private static readonly Sprite Shirt = new(256, 256, canvas =>
    {
        canvas.Clear(Palette.Coral);
        canvas.Write("No. 23", new SKRect(16, 0, 240, 256), Heading);
    });

    public override void Shoot(Studio studio)
    {
        var canvas = Scene.Root.Canvas("Canvas");
        ShowText(canvas);
        // Six boxes of 140 with 16 between them take 920 of the 980 across.
        ShowFills(canvas.Box("Fills").Sized(980, 150).At(0, 130).Add(new Row { Spacing = 16 }));
        ShowInWorld(Scene.Root);
        var controls = ShowControls(canvas.Box("Controls").AnchoredBottom(y: 260).Sized(980, 440));

        studio.Look(new Vector3(2, 1, -6), Vector3.Zero);
        studio.Tap(controls.Field.Node.Position.XY);
        studio.Shot("small");
        studio.Tap(controls.Choice.Node.Position.XY);
        studio.Shot("dense", new PixelSize(Screen.Width, Screen.Height));
    }

    private static void ShowText(Node canvas)
    {
        canvas.Box("Level").AnchoredTop(y: -95).Add(new Label("Level 12", Heading));
        canvas.Box("Praise").AnchoredTop(-180, -260).Tilted(7)
            .Add(new Label("PERFECT!", Heading with { Size = 120, Color = Palette.Gold }));
        canvas.Box("Fading").AnchoredTop(330, -260).Add(new Label("+250", Heading) { Alpha = 0.5f });
        canvas.Box("Hint").AnchoredTop(y: -400).Sized(700, 80).Add(new Label("HOLD AND RELEASE TO SHOOT", Heading));

        var card = canvas.Box("Card").AnchoredTop(y: -590).Sized(900, 240).Add(new Image(Card));
        card.Box("Text").Inset(30).Add(new Label(
            "Text with <color=#FF5A4E>colour</color>, <b>weight</b> and <size=28>small print</size>, Привет, ½ €", Body));
    }

    private static void ShowFills(Row row)
    {
        // Each kind of fill gets the same amount, so that the kinds can be compared side by side.
        foreach (var fill in Enum.GetValues<Fill>())
            row.Box("Fill").Sized(140).Add(new Image(Card) { Fill = fill, FillAmount = 0.65f, Color = Palette.Green });
    }

    private static void ShowInWorld(Node root)
    {
        root.Child("Sign").At(-0.6f, -0.3f, 0).Turned(30).Add(new WorldLabel("Turned", Heading));
        // The turn of 90 degrees shows whether the billboard brings the text back to the camera.
        root.Child("Score").At(0.4f, -0.9f, 0).Turned(90)
            .Add(new WorldLabel("Facing", Heading) { IsBillboard = true, Size = 0.3f });
        root.Child("Marker").At(0.9f, -0.2f, 0).Add(new WorldSprite(Shirt, 0.6f) { IsBillboard = true });
    }

    private static (InputField Field, Dropdown Choice) ShowControls(Node panel)
    {
        panel.Add(new Image(Palette.Ink));
        var row = panel.Box("Row").AlongTop(110).Add(new Row { Padding = 16, Spacing = 24, Stretches = true });
        row.Box("Name").Add(new Label("Log level", Tool with { Size = 48, IsBold = true }));

        var choice = row.Box("Choice").Wide(240).Add(new Image(Palette.Blue)).Node;
        var dropdown = choice.Add(new Dropdown { Caption = choice.Box("Caption").Add(new Label()), Options = ["Info", "Error"] });
        var entry = row.Box("Entry").Add(new Image(Palette.Violet)).Node;
        // Takes the width that the name and the 240 of the dropdown leave over.
        entry.Add(new LayoutItem { Flexible = 1 });
        var field = entry.Add(new InputField { Label = entry.Box("Text").Add(new Label("", TextStyle.Plain)), Text = "12.50" });

        // The 110 in the inset matches the row's height, so the list keeps clear of the row.
        var list = ScrollView.AddTo(panel.Box("List").Inset(16, 16, 110, 16));
        // The content fits its height to the lines but not its width, which gives the list
        // something to scroll.
        list.Content.Node.Add(new Column { Stretches = true, Spacing = 6 }).Node.Add(new Fitter(width: false));
        for (var i = 0; i < 20; i++)
            list.Content.Box("Line").Add(new Label($"[{i}] The quick guard jumps over the lazy centre.", Tool));
        // The lines are laid out before the list is scrolled, as the length of its content comes
        // from them.
        Layout.Settle();
        list.Position = 60;
        return (field, dropdown);
    }
}
