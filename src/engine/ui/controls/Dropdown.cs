/*
 * Builds its list anew on each click, as a child canvas that covers the screen, and destroys it on
 * closing. A row's button goes through Choose, which closes the list, stores the index and then
 * raises Changed; a click beside the rows reaches the canvas's own button, which only closes. The
 * list is laid out in screen pixels, since its canvas has scale 1 whatever the scale of the
 * dropdown.
 */
namespace Engine.UI;

/// <summary>Shows one of several options, and opens a list of them all, above its canvas, when clicked.</summary>
public sealed class Dropdown : Control
{
    private const float RowHeightPerTextSize = 2;
    private const float SidePadding = 24;
    private const int MostRowsInView = 10;

    private Node? _list;

    /// <summary>Raised when the player picks another option, not by setting <see cref="Value"/>.</summary>
    public event Action<int>? Changed;

    /// <summary>Shows the chosen option; the list uses its style too.</summary>
    public required Label Caption { get; init; }

    public required IReadOnlyList<string> Options { get; init; }

    public Color OptionTextColor { get; init; } = Color.Black;

    public Color OptionColor { get; init; } = Color.White;

    public Color ChosenOptionColor { get; init; } = new(0.5f, 0.5f, 0.5f);

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get;
        set
        {
            field = value;
            // Before attachment only the index is stored, and OnAttach writes the caption. An
            // index outside Options shows as empty text.
            if (IsAlive) Caption.Text = Chosen;
        }
    }

    public string Chosen => Options.ElementAtOrDefault(Value) ?? "";

    public bool IsOpen => _list is not null;

    protected override void OnClick(PointerEvent pointer)
    {
        _list = Node.Canvas("List", (Node.FindAbove<Canvas>()?.Order ?? 0) + 1);
        _list.Add(new Button(Close));

        // Multiplying by the node's scale keeps the option text as large on screen as the caption.
        var style = Caption.Style with { Size = Caption.Style.Size * Node.Scale.Y, Color = OptionTextColor, Wraps = false };
        var rowHeight = style.Size * RowHeightPerTextSize;
        var scroll = ScrollView.AddTo(_list.Box("Options"));
        var width = Box.ScreenRect.Width;
        foreach (var (index, option) in Options.Index())
        {
            // Rows hang from the top of the content and y points up, so with a row height of 40
            // the row at index 2 sits at -80.
            var row = scroll.Content.Box(option).AlongTop(rowHeight).At(0, -index * rowHeight);
            row.Add(new Image(index == Value ? ChosenOptionColor : OptionColor));
            row.Add(new Button(() => Choose(index)));
            var label = row.Box("Text").Inset(left: SidePadding, right: SidePadding).Add(new Label(option, style));
            width = MathF.Max(width, label.PreferredWidth + 2 * SidePadding);
        }

        PlaceOnScreen(scroll, new Vector2(width, rowHeight * Math.Min(Options.Count, MostRowsInView)));
        scroll.Content.Height = rowHeight * Options.Count;
        // Centres the chosen row in the view: index 5 with rows of 40 in a view of 400 gives 5.5 *
        // 40 - 200 = 20. The height is final only after PlaceOnScreen, which may cut it to the
        // screen.
        scroll.Position = (Value + 0.5f) * rowHeight - scroll.Box.Height / 2;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Close();
    }

    private protected override void OnAttach()
    {
        base.OnAttach();
        Caption.Text = Chosen;
    }

    // Towards the middle of the screen, away from what the system lays over its edges.
    private void PlaceOnScreen(ScrollView list, Vector2 size)
    {
        // Without this limit the lower bound of the clamp below could exceed its upper one.
        size = Vector2.Min(size, Screen.Size);
        var own = Box.ScreenRect;
        var opensDown = own.Center.Y >= Screen.Center.Y;
        var wanted = new Vector2(own.Center.X, opensDown ? own.Y - size.Y / 2 : own.Max.Y + size.Y / 2);
        list.Sized(size).Node.Position = Vector2.Clamp(wanted, size / 2, Screen.Size - size / 2).WithZ();
    }

    private void Choose(int index)
    {
        Close();
        if (index == Value) return;
        // Value is set before the event, so listeners already read the new choice.
        Value = index;
        Changed?.Invoke(index);
    }

    private void Close()
    {
        _list?.Destroy();
        _list = null;
    }
}
