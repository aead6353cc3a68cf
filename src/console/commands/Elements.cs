/*
 * Builds the nodes and components of the command rows in the console's colours and measures. The
 * containers come first, a rounded column holding rows and a two-column grid, and texts, buttons,
 * input fields and dropdowns are then added to them. Input fields and dropdowns share CreateWell
 * for their look and FocusEdge for their highlight, which recolours the image that CreateWell put
 * on the same node.
 */
using Engine.UI;

namespace InGameConsole;

/// <summary>The texts, controls and containers that the commands panel is built from. Each is laid out by its parent.</summary>
internal static class Elements
{
    public static readonly TextStyle Caption = ConsoleLook.Body with { Color = ConsoleLook.Muted, ShrinksToFit = true };

    private const float RowHeight = 76;
    private const float ButtonWidth = 250;
    /// <summary>
    /// Serves as the column's inner margin, the gap between a row's children and the side inset of
    /// a well's text. The table's cell width also counts on the column using this same value.
    /// </summary>
    private const float Padding = 24;
    private const float Spacing = 12;
    private const float EdgeWidth = 3;

    public static Label CreateText(Node parent, string text, TextStyle style) => parent.Box("~text").Add(new Label(text, style));

    /// <summary>A text that takes the free width of its row.</summary>
    public static Label CreateStretchText(Node parent, string text, TextStyle style) =>
        Stretching(parent, "~innerText").Add(new Label(text, style));

    /// <summary>
    /// The initializer runs from top to bottom, so the shine is added before the caption. It stays
    /// clear until FlatButton lights it on a press.
    /// </summary>
    public static FlatButton CreateButton(Node parent, string text, Color color)
    {
        var node = parent.Box("~commandPanelButton").Wide(ButtonWidth);
        return node.Add(new FlatButton
        {
            Face = node.Rounded(color),
            Shine = node.Box("Shine").Rounded(Color.Clear),
            Caption = CreateText(node, text, ConsoleLook.Body with { Color = Color.White, Align = Align.Center }),
        });
    }

    public static InputField CreateInputField(Node parent, Validation validation)
    {
        var node = Stretching(parent, "~commandPanelInputField");
        // CreateWell has to give the node its image before anything is drawn, as FocusEdge looks
        // that image up on this node.
        var input = node.Add(new InputField { Label = CreateWell(node), Validation = validation });
        node.Add(new FocusEdge(() => input.IsEditing));
        return input;
    }

    public static Dropdown CreateDropdown(Node parent, IReadOnlyList<string> options)
    {
        var node = Stretching(parent, "~commandPanelDropdown");
        var dropdown = node.Add(new Dropdown
        {
            Caption = CreateWell(node),
            Options = options,
            OptionTextColor = Color.White,
            OptionColor = ConsoleLook.Raised,
            ChosenOptionColor = ConsoleLook.Accent,
        });
        node.Box("Arrow").AnchoredRight(-RowHeight / 2).Sized(40)
            .Add(new Image(ConsoleIcons.Chevron) { Color = ConsoleLook.Muted });
        node.Add(new FocusEdge(() => dropdown.IsOpen));
        return dropdown;
    }

    public static Node CreateHorizontalContainerLayoutGroup(Node parent, float height = RowHeight) =>
        parent.Box("~commandPanelHContainer").Tall(height)
            .Add(new Row { Spacing = Padding, Stretches = true, Align = Align.Left }).Node;

    public static Node CreateVerticalContainerLayoutGroup(Node parent, Color color) =>
        parent.Box("~commandPanelVContainer").Rounded(color, radius: 20).Node
            .Add(new Column { Padding = Padding, Spacing = Spacing, Stretches = true }).Node;

    /// <summary>Two columns in a vertical container, each half as wide as that is now.</summary>
    public static Node CreateTableContainerLayoutGroup(Node parent)
    {
        // The parent may have just been added, so layout is settled first; its width would
        // otherwise be read before it is worked out.
        Layout.Settle();
        // Half the width less one padding makes two cells fill the column between its margins: at
        // a width of 1000, each is 476, and 952 is 1000 less 24 on either side.
        var cell = new Vector2(Box.Of(parent).Width / 2 - Padding, RowHeight);
        return parent.Box("~commandPanelGContainer")
            .Add(new Grid { Columns = 2, CellSize = cell, Spacing = new(0, Spacing) }).Node;
    }

    private static Node Stretching(Node parent, string name) => parent.Box(name).Add(new LayoutItem { Flexible = 1 }).Node;

    private static Label CreateWell(Node node)
    {
        // The node's own image is the edge: the darker well on top is inset by 3, which leaves a
        // rim of that width showing.
        node.Rounded(ConsoleLook.Raised);
        node.Box("Well").Inset(EdgeWidth).Rounded(ConsoleLook.Well, radius: 11);
        return CreateText(node, "", ConsoleLook.Body).Inset(left: Padding, right: Padding);
    }

    /// <summary>Lights the edge of a well while it is being edited.</summary>
    private sealed class FocusEdge(Func<bool> hasFocus) : Component, IBeforeDraw
    {
        /// <summary>
        /// Focus is polled at each draw, so neither control has to report when editing or opening
        /// starts and ends.
        /// </summary>
        void IBeforeDraw.BeforeDraw() => Node.Get<Image>().Color = hasFocus() ? ConsoleLook.Accent : ConsoleLook.Raised;
    }
}
