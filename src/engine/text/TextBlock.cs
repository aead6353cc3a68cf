using System.Globalization;
using System.Runtime.InteropServices;

namespace Engine.UI;

/// <summary>A text with a style, measured and set into a rectangle only when asked, and only again after a change.</summary>
internal sealed class TextBlock
{
    private const float ShrinkStep = 0.95f;
    private const float SmallestScale = 0.1f;
    private const float Tolerance = 0.01f;
    private const int RoomForNumber = 128;

    private readonly List<char> _characters = [];
    private readonly List<Letter> _letters = [];
    private readonly List<Line> _lines = [];
    private string? _text;
    private bool _isParsed;
    private Rect? _arrangedIn;
    private Vector2 _endPen;

    public string Text => _text ??= new string(Characters);

    public TextStyle Style
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Invalidate();
        }
    } = TextStyle.Default;

    /// <summary>Changes with the text and the style.</summary>
    public int Version { get; private set; }

    /// <summary>Below 1 when the text had to shrink.</summary>
    public float Scale { get; private set; } = 1;

    public int LineCount => _lines.Count;

    public Span<Letter> Letters => CollectionsMarshal.AsSpan(_letters);

    private ReadOnlySpan<char> Characters => CollectionsMarshal.AsSpan(_characters);

    private float Rim => Style.Outline * Style.Size;

    private float RimAboveAndBelow => _lines.Count > 1 ? Rim : 0;

    public void SetText(ReadOnlySpan<char> text)
    {
        if (text.SequenceEqual(Characters)) return;
        _characters.Clear();
        _characters.AddRange(text);
        _text = null;
        Invalidate();
    }

    public void SetNumber<T>(T number, string? format, string prefix, string suffix) where T : ISpanFormattable
    {
        Span<char> text = stackalloc char[prefix.Length + RoomForNumber + suffix.Length];
        prefix.CopyTo(text);
        number.TryFormat(text.Slice(prefix.Length, RoomForNumber), out var digits, format, CultureInfo.InvariantCulture);
        suffix.CopyTo(text[(prefix.Length + digits)..]);
        SetText(text[..(prefix.Length + digits + suffix.Length)]);
    }

    /// <summary>The room that it takes at full size when wrapped to a width; 0 is no limit.</summary>
    public Vector2 Measure(float width)
    {
        _arrangedIn = null;
        BreakLines(width);
        return Extent();
    }

    public TextBlock Arrange(Rect rect)
    {
        if (_arrangedIn == rect) return this;
        _arrangedIn = rect;

        Scale = Style.BestFit is { } range ? BestFitSize(rect.Size, range) / Style.Size : 1;
        // Measuring also breaks the lines for the size that is kept, so it comes first.
        while (!FitsIn(rect.Size / Scale) && Style is { BestFit: null, ShrinksToFit: true } && Scale > SmallestScale)
            Scale *= ShrinkStep;
        PlaceLetters(rect);
        return this;
    }

    public string? LinkAt(Vector2 point)
    {
        foreach (var letter in Letters)
        {
            var size = letter.Markup.Size * Scale;
            var cell = new Rect(letter.Pen.X, letter.Pen.Y - size / 4, letter.Advance * Scale, size * Style.LineHeight);
            if (letter.Markup.Link is { } link && cell.Contains(point)) return Text[link].Trim('"');
        }

        return null;
    }

    /// <summary>The point of the baseline before a letter, or after the last one.</summary>
    public Vector2 PenAt(int index) => index < _letters.Count ? _letters[index].Pen : _endPen;

    private void Invalidate() => (_isParsed, _arrangedIn, Version) = (false, null, Version + 1);

    // Found by halving, as a larger size never fits where a smaller one does not. Never below 1, so that it stays measurable.
    private float BestFitSize(Vector2 room, (float Smallest, float Largest) range)
    {
        var (smallest, largest) = ((int)MathF.Max(1, MathF.Ceiling(range.Smallest)), (int)range.Largest);
        while (smallest < largest)
        {
            var size = (smallest + largest + 1) / 2;
            if (FitsIn(room * (Style.Size / size))) smallest = size;
            else largest = size - 1;
        }

        return smallest;
    }

    private bool BreakLines(float width)
    {
        if (!_isParsed) RichText.Parse(Characters, Style, _letters);
        _isParsed = true;
        return LineBreaker.Break(Letters, Style.Wraps && width > 0 ? width - 2 * Rim : float.MaxValue, Style.Size, _lines);
    }

    private Vector2 Extent()
    {
        var extent = Vector2.Zero;
        foreach (var line in _lines)
            extent = new Vector2(MathF.Max(extent.X, line.Width), extent.Y + line.Size * Style.LineHeight);
        return extent + 2 * new Vector2(Rim, RimAboveAndBelow);
    }

    // A single line may stick out by its leading and outline, so that a box as tall as the size holds it.
    private bool FitsIn(Vector2 room)
    {
        var wordsAreWhole = BreakLines(room.X);
        var leading = _lines.Count > 1 ? 0 : (Style.LineHeight - 1) * Style.Size;
        var extent = Extent() - new Vector2(Tolerance, leading + Tolerance);
        return wordsAreWhole && (room.X <= 0 || extent.X <= room.X) && (room.Y <= 0 || extent.Y <= room.Y);
    }

    // Capitals are centred in their line, so that a word sits in the middle of a button.
    private void PlaceLetters(Rect rect)
    {
        var align = Style.Align.ToFraction();
        var capHeight = Font.Of(Style.Face).CapHeight;
        var top = rect.Max.Y - RimAboveAndBelow * Scale - (rect.Height - Extent().Y * Scale) * (1 - align.Y);
        foreach (var line in _lines)
        {
            var left = rect.X + Rim * Scale + (rect.Width - (line.Width + 2 * Rim) * Scale) * align.X;
            var pen = new Vector2(left, top - line.Size * Scale * (Style.LineHeight + capHeight) / 2);
            foreach (ref var letter in Letters[line.Start..line.End])
            {
                letter.Pen = pen;
                pen.X += letter.Advance * Scale;
            }

            _endPen = pen;
            top -= line.Size * Scale * Style.LineHeight;
        }
    }
}
