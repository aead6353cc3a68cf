namespace Engine.UI;

/// <summary>Text in a box. Along a side of length 0 it neither wraps nor shrinks, so a label needs no size.</summary>
public sealed class Label : Graphic, IMeasured
{
    private readonly TextBlock _block = new();
    private Color? _color;
    private int _measuredVersion;

    public Label(string text = "", TextStyle? style = null) => (Text, Style) = (text, style ?? TextStyle.Default);

    public string Text { get => _block.Text; set => SetText(value); }

    public TextStyle Style
    {
        get => _block.Style;
        set
        {
            _block.Style = value;
            Resize(ref _measuredVersion, _block.Version);
        }
    }

    /// <summary>The colour of the letters; until it is set, the style's. Its alpha fades the outline too.</summary>
    public override Color Color { get => _color ?? Style.Color; set => _color = value; }

    /// <summary>The width of the longest line, unwrapped and at full size.</summary>
    public float PreferredWidth => _block.Measure(0).X;

    /// <summary>The height at full size, wrapped to the width of the box.</summary>
    public float PreferredHeight => PreferredHeightAt(Box.Width);

    /// <summary>The text as it is set in the box now.</summary>
    internal TextBlock Block => _block.Arrange(Box.Rect);

    public float PreferredHeightAt(float width) => _block.Measure(width).Y;

    /// <summary>Changes the text without making a string.</summary>
    public void SetText(ReadOnlySpan<char> text)
    {
        _block.SetText(text);
        Resize(ref _measuredVersion, _block.Version);
    }

    /// <summary>Shows a number without making a string: <c>SetNumber(2.5f, "0.0", prefix: "x")</c>.</summary>
    public void SetNumber<T>(T number, string? format = null, string prefix = "", string suffix = "") where T : ISpanFormattable
    {
        _block.SetNumber(number, format, prefix, suffix);
        Resize(ref _measuredVersion, _block.Version);
    }

    /// <summary>The address of the <c>&lt;link=address&gt;</c> under a screen point, if there is one.</summary>
    public string? LinkAt(Vector2 screenPoint) => Box.ToLocal(screenPoint) is { } point ? Block.LinkAt(point) : null;

    protected internal override void Draw(Painter painter) => painter.Text(Block, Color);
}
