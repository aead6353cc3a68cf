/*
 * Draws a two-layer button whose look is worked out again before each picture. Create nests a body
 * holding the lip and, over it, the face with its icon and label. BeforeDraw then sets colours,
 * sinking and layout from the current state, so a changed colour, text or icon shows at the next
 * draw without further calls.
 */
using Engine.UI;

namespace Art;

/// <summary>A rounded button on a lip. It sinks while pressed, and turns grey while it is not interactable.</summary>
public sealed class ChunkyButton(Action? clicked) : Button(clicked), IBeforeDraw
{
    private const float LipHeight = 16;
    private const float Sink = 12;
    private const float Padding = 34;
    private const float IconGap = 18;

    public required Color Color { get; set; }

    /// <summary>The part that sinks; hang anything else that belongs on the button from here.</summary>
    public required Image Face { get; init; }

    public required Label Label { get; init; }

    public required Image Icon { get; init; }

    public required Image Lip { private get; init; }

    internal static ChunkyButton Create(IOwner parent, Color color, string text, Sprite? icon, Action? clicked)
    {
        var node = parent.Box(text == "" ? "Button" : text);
        var body = node.Box("Body");
        var lip = body.EdgedPlate(Skins.Card, color);
        var face = body.Box("Face").Inset(bottom: LipHeight).Add(new Image());
        return node.Add(new ChunkyButton(clicked)
        {
            Color = color,
            Lip = lip,
            Face = face,
            Icon = face.Box("Icon").Sized(0).Add(new Image(icon) { KeepsAspect = true }),
            Label = face.Heading(text, 72),
        });
    }

    void IBeforeDraw.BeforeDraw()
    {
        var color = Interactable ? Color : Palette.Steel;
        Face.Sprite = Skins.Face(color);
        Lip.Color = color.Darker(0.38f);

        var sunk = IsPressed ? Sink : 0;
        // The body loses height from its top while its bottom edge stays put. The face keeps its
        // height and slides down over the lip: pressed, 16 - 12 = 4 pixels of lip remain.
        var body = Box.Of(Face.Node.Parent!);
        (body.SizeOffset, body.Offset) = (new Vector2(0, -sunk), new Vector2(0, -sunk / 2));
        (Face.Box.SizeOffset, Face.Box.Offset) = (new Vector2(0, sunk - LipHeight), new Vector2(0, (LipHeight - sunk) / 2));
        // Must follow the lines above, because it reads the face's new size.
        CentreContents();
    }

    private void CentreContents()
    {
        var face = Face.Box.Size;
        var icon = Icon.Sprite is null ? 0 : MathF.Min(face.X, face.Y) * 0.7f;
        var gap = icon > 0 && Label.Text != "" ? IconGap : 0;
        // Words get what the padding, icon and gap leave: a 520 by 144 face with an icon allows
        // 520 - 68 - 100.8 - 18 = 333.2.
        var words = Label.Text == "" ? 0 : Math.Clamp(face.X - 2 * Padding - icon - gap, 0, Label.PreferredWidth + 2);

        // Each part shifts by half the other's width plus half the gap, which centres the pair.
        Icon.Sized(icon).At(-(words + gap) / 2, 0);
        Label.Sized(words, face.Y * 0.8f).At((icon + gap) / 2, 2);
    }
}
