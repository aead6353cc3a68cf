/*
 * Builds a header above a scrolling column with a message and its stack trace, and refills those
 * same labels whenever Show is called. Until then the labels hold a hint and Shown is null.
 */
using Engine.UI;

namespace InGameConsole;

/// <summary>The whole message and stack trace of one entry.</summary>
internal sealed class LogDetails
{
    private const float HeaderHeight = 64;
    private const float Margin = 28;

    private static readonly TextStyle Message = ConsoleLook.Body with { Size = 40, IsBold = true, Wraps = true };
    private static readonly TextStyle Trace = ConsoleLook.Small with { Size = 30, Wraps = true, LineHeight = 1.35f };

    private readonly Label _heading;
    private readonly ScrollView _scroll;
    private readonly Label _message;
    private readonly Label _stackTrace;

    public LogDetails(Node area)
    {
        var header = area.Box("Header").AlongTop(HeaderHeight).Add(new Image(ConsoleLook.Raised));
        _heading = header.Box("Text").Inset(left: Margin).Add(new Label("Details", ConsoleLook.Body with { Size = 30 }));

        _scroll = ScrollThumb.AddScrollViewTo(area.Box("~LogDetailScrollRect").Inset(top: HeaderHeight));
        // Both labels go into the scrolled content, so a long message pushes the trace down and
        // the two scroll together.
        var content = _scroll.Content.Node;
        content.Add(new Column { Padding = Margin, Spacing = 20, Stretches = true, Align = Align.TopLeft });
        content.Add(new Fitter(width: false));
        _message = content.Box("~LogDetailText").Add(new Label("Nothing selected", Message));
        _stackTrace = content.Box("~LogDetailTrace").Add(new Label("Click a message to read all of it.", Trace));
    }

    /// <summary>
    /// Set only by Show, and keeps the index next to the entry so that a caller can tell which one
    /// is displayed.
    /// </summary>
    public (int Index, LogMessage Log)? Shown { get; private set; }

    public void Show(int index, LogMessage log)
    {
        Shown = (index, log);
        _heading.Text = $"Details  ·  {log.Type}";
        (_message.Text, _message.Color) = (log.Text, ConsoleLook.ColorOf(log.Type));
        _stackTrace.Text = log.StackTrace;
        // Back to the top; otherwise a new entry would open wherever the last one had been
        // scrolled to.
        _scroll.Position = 0;
    }
}
