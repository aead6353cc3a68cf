using Engine.UI;

namespace com.Veltrum.InGameConsole.ViewElements;

/// <summary>The texts, controls and containers that the rows are built from, each parented to the given node.</summary>
internal sealed partial class InGameConsoleCommandsPanel
{
    private const float ControlMargin = 15;
    private const float ContainerSpacing = 25;

    private static readonly (float, float) BestFitSizes = (0, 300);
    private static readonly Margins ContainerPadding = new(25, 25, 15, 15);
    private static readonly Color Blue = new(0, 0, 1);
    private static readonly Color Grey = new(0.5f, 0.5f, 0.5f);

    /// <summary>Text as wide as it needs, white unless told.</summary>
    public static Label CreateText(Node parent, Color? color, bool richText, Align alignment, bool bestFit)
    {
        var node = parent.Box("~text");
        node.Add(new Fitter(height: false));
        return node.Add(new Label(style: StyleOf(color ?? Color.White, richText, alignment, bestFit)));
    }

    /// <summary>Text over the whole of its parent, black unless told.</summary>
    public static Label CreateStretchText(Node parent, Color? color, bool richText, Align alignment, bool bestFit) =>
        parent.Box("~innerText").Add(new Label(style: StyleOf(color ?? Color.Black, richText, alignment, bestFit)));

    /// <summary>As large as its label and margins: black on white unless told.</summary>
    public static Button CreateButton(Node parent, string label, Color? textColor, Color? backgroundColor)
    {
        var node = parent.Box("~commandPanelButton");
        node.Add(new Image(backgroundColor ?? Color.White));
        node.Add(new Row { Padding = new Margins(ControlMargin), Align = Align.Center });
        node.Add(new Fitter());
        var text = CreateStretchText(node, textColor, richText: false, Align.Center, bestFit: false);
        text.Node.Add(new Fitter());
        text.Text = label;
        return node.Add(new Button());
    }

    /// <summary>Takes the free width of its row: white on blue unless told.</summary>
    public static InputField CreateInputField(Node parent, Color? textColor, Color? backgroundColor, Validation validation)
    {
        var node = parent.Box("~commandPanelInputField");
        node.Add(new Image(backgroundColor ?? Blue));
        node.Add(new LayoutItem { Flexible = 1 });
        var text = CreateStretchText(node, textColor ?? Color.White, richText: false, Align.Center, bestFit: false);
        return node.Add(new InputField { Label = text, Validation = validation });
    }

    /// <summary>White on blue, with blue options on white and the chosen one on grey, unless told.</summary>
    /// <remarks>Its list opens on a canvas one above the console's.</remarks>
    public static Dropdown CreateDropdown(Node parent, IReadOnlyList<string> options, Color? textColor, Color? backgroundColor,
        Color? optionTextColor, Color? optionBackgroundColor, Color? chosenOptionBackgroundColor)
    {
        var node = parent.Box("~commandPanelDropdown");
        node.Add(new Image(backgroundColor ?? Blue));
        node.Add(new Fitter(height: false));
        node.Add(new Row { Padding = new Margins(ControlMargin), Align = Align.Center });
        var caption = CreateStretchText(node, textColor ?? Color.White, richText: false, Align.Center, bestFit: false);
        caption.Node.Add(new Fitter());
        return node.Add(new Dropdown
        {
            Caption = caption,
            Options = options,
            OptionTextColor = optionTextColor ?? Blue,
            OptionColor = optionBackgroundColor ?? Color.White,
            ChosenOptionColor = chosenOptionBackgroundColor ?? Grey,
        });
    }

    /// <summary>
    /// A row of one height, hung from the top, whose children are as tall as it leaves room for. It spreads them over the whole
    /// width of a column, so it takes that width even where the column leaves its other children theirs.
    /// </summary>
    public static Row CreateHorizontalContainerLayoutGroup(Node parent, float rowHeight, Align childAlignment,
        Color? backgroundColor)
    {
        var node = Container(parent, "~commandPanelHContainer", backgroundColor).Tall(rowHeight);
        node.Add(new LayoutItem { FillsAcross = true });
        return node.Add(new Row
        {
            Spacing = ContainerSpacing,
            Padding = ContainerPadding,
            Align = childAlignment,
            Stretches = true,
        });
    }

    /// <summary>A column as tall as its children, which keep their own widths as far as it has room.</summary>
    public static Column CreateVerticalContainerLayoutGroup(Node parent, Align childAlignment, Color? backgroundColor)
    {
        var node = Container(parent, "~commandPanelVContainer", backgroundColor);
        return node.Add(new Column { Spacing = ContainerSpacing, Padding = ContainerPadding, Align = childAlignment });
    }

    /// <summary>Two columns, each half as wide as the parent is now: a later change of its width leaves them so.</summary>
    public static Grid CreateTableContainerLayoutGroup(Node parent, float rowHeight, Align childAlignment,
        Color? backgroundColor, Vector2? spacing = null)
    {
        var node = Container(parent, "~commandPanelGContainer", backgroundColor);
        var cell = new Vector2(0.5f * Box.Of(parent).Width, rowHeight);
        node.Add(new Fitter(width: false));
        return node.Add(new Grid
        {
            Columns = 2,
            CellSize = cell,
            Spacing = spacing ?? Vector2.Zero,
            Align = childAlignment,
            Padding = new Margins(0, 0, 15, 15),
        });
    }

    private static Node Container(Node parent, string name, Color? backgroundColor)
    {
        var node = parent.Box(name).Spanning(0, 0, 1, 0).Pivoted(0.5f, 1);
        node.Add(new Image(backgroundColor ?? Color.Clear));
        node.Add(new OnEnableCallback().SetCallback(Layout.Settle));
        return node;
    }

    private static TextStyle StyleOf(Color color, bool richText, Align alignment, bool bestFit) =>
        ConsoleLook.Text with
        {
            Color = color,
            IsRich = richText,
            Align = alignment,
            ShrinksToFit = false,
            BestFit = bestFit ? BestFitSizes : null,
        };
}
