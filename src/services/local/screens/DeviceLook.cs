using Engine.UI;

namespace Services;

/// <summary>The plain look of what the device and the SDK show, as opposed to the game's own screens.</summary>
public static class DeviceLook
{
    public static readonly Color Ink = Color.Hex(0x23284F);
    public static readonly Color Slate = Color.Hex(0x6B7199);
    public static readonly Color Mist = Color.Hex(0xE4EAF8);
    public static readonly Color Blue = Color.Hex(0x3F8FE8);
    public static readonly Color Gold = Color.Hex(0xFFC629);
    public static readonly Color Green = Color.Hex(0x52DB6A);
    public static readonly Color Teal = Color.Hex(0x2FB5B0);
    public static readonly Color Violet = Color.Hex(0x7A5CF0);

    public static readonly TextStyle Title = new() { Size = 76, Color = Ink };
    public static readonly TextStyle Prose = new() { Size = 48, Color = Slate, LineHeight = 1.25f };

    private const float Lip = 12;
    private const float Radius = 56;

    /// <summary>Fills the node with a rounded rectangle.</summary>
    public static Node Rounded(this Node node, Color color, float radius) =>
        node.Add(new Image(DevicePictures.Rounded) { Color = color, BorderScale = radius / DevicePictures.RoundedRadius }).Node;

    /// <summary>Dims the screen and pops a white card in over it. Answers the card.</summary>
    public static Node DialogCard(this Node canvas, float width, float height)
    {
        canvas.Box("Blocker").Add(new Image(Ink.WithAlpha(0.62f)) { BlocksPointer = true });
        var card = canvas.Box("Card").Sized(width, height);
        card.Box("Lip").At(0, -Lip * 1.5f).Rounded(Shade(Mist), Radius);
        card.Box("Face").Rounded(Color.White, Radius);
        card.LocalScale = new Vector3(0.85f);
        card.ScaleTo(1, 0.25f).Eased(Ease.OutBack).InRealTime();
        return card;
    }

    /// <summary>Makes the node a button with a lip, which sinks when pressed.</summary>
    public static Button PushButton(this Node node, string text, Color color, Action? clicked = null, Color? textColor = null)
    {
        var button = node.Add(new Button(clicked));
        node.Box("Lip").Inset(top: Lip).Rounded(Shade(color), Radius * 0.7f);
        var face = node.Box("Face").Inset(bottom: Lip).Rounded(color, Radius * 0.7f);
        face.Box("Text").Inset(20)
            .Add(new Label(text, new TextStyle { Size = 56, Color = textColor ?? Color.White, Wraps = false }));

        var rest = face.LocalPosition;
        button.Pressed += () => face.LocalPosition = rest - new Vector3(0, Lip * 0.75f, 0);
        button.Released += () => face.LocalPosition = rest;
        return button;
    }

    /// <summary>A canvas outside the scene, ready to be filled.</summary>
    public static Node NewCanvas(string name, int order) => new Node(name).Add(new Canvas { Order = order }).Node;

    /// <summary>The gold tag that marks an ad as one.</summary>
    internal static void AdTag(this Node node, float textSize) =>
        node.Rounded(Gold, textSize * 0.45f).Box("Text").Add(new Label("AD", Title with { Size = textSize }));

    /// <summary>A white picture on a coloured disc with a white rim, to sit on the edge of a card.</summary>
    internal static void Emblem(this Node node, Sprite picture, Color color)
    {
        node.Add(new Image(DevicePictures.Disc));
        node.Box("Disc").Inset(14).Add(new Image(DevicePictures.Disc) { Color = color });
        node.Box("Picture").Inset(52).Add(new Image(picture));
    }

    private static Color Shade(Color color) => Color.Lerp(color, Ink, 0.25f);
}
