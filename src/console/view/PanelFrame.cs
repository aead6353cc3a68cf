using Engine.UI;

namespace InGameConsole;

/// <summary>What both panels have: a heading with a status, a rail down the left for the switch button, and a body.</summary>
internal sealed record PanelFrame(Node Root, Label Status, Node Body)
{
    private const float HeaderHeight = 120;
    private const float Margin = 28;

    /// <summary>The part of the screen's height that is left free below, for the banner.</summary>
    private const float Bottom = 0.1f;

    /// <param name="top">How far up the screen it reaches, from 0 to 1.</param>
    public static PanelFrame Create(Node parent, string name, string title, Sprite icon, float top)
    {
        var rail = SwitchingButton.Side;
        var root = parent.Box(name).Spanning(0, Bottom, 1, top);
        root.Active = false;
        root.Add(new Image(ConsoleLook.Page) { BlocksPointer = true });
        root.Box("Rail").Spanning(0, 0, 0, 1).Pivoted(0, 0.5f).Wide(rail).Add(new Image(ConsoleLook.Well));

        var header = root.Box("Header").AlongTop(HeaderHeight).Add(new Image(ConsoleLook.Surface));
        header.Box("Icon").AnchoredLeft(rail / 2).Sized(56).Add(new Image(icon) { Color = ConsoleLook.Muted });
        header.Box("Title").Inset(left: rail + Margin).Add(new Label(title, ConsoleLook.Heading));
        header.Box("Edge").AlongBottom(3).Add(new Image(ConsoleLook.Accent));
        var status = header.Box("Status").Inset(right: Margin)
            .Add(new Label(style: ConsoleLook.Small with { Align = Align.Right }));
        return new PanelFrame(root, status, root.Box("Body").Inset(left: rail, top: HeaderHeight));
    }
}
