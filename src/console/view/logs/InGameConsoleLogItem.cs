using Engine.UI;

namespace InGameConsole;

/// <summary>One row of the log: an icon for the type, and the start of the message.</summary>
internal sealed class InGameConsoleLogItem : Component, IPointerClick, IBeforeDraw
{
    public const float Height = 52;

    /// <summary>More than a row has room for, so that a huge message costs no more than a short one.</summary>
    private const int MostCharacters = 120;

    private static readonly TextStyle Normal = ConsoleLook.Body with { Size = 32 };
    private static readonly TextStyle Bold = Normal with { IsBold = true };
    private static readonly Color OddColor = ConsoleLook.Page;
    private static readonly Color EvenColor = Color.Hex(0x181C29);
    private static readonly Color SelectedColor = Color.Hex(0x24406F);

    private LogMessage _log;

    public int CurrentLogIndex { get; private set; }

    public required Image BackgroundImage { get; init; }

    public required Image Icon { get; init; }

    public required Label LogText { get; init; }

    public required LogDetails Details { get; init; }

    public static InGameConsoleLogItem Create(Node parent, LogDetails details)
    {
        var row = parent.Box("~LogItem").AlongTop(Height);
        return row.Add(new InGameConsoleLogItem
        {
            BackgroundImage = row.Add(new Image()),
            Icon = row.Box("~LogItemIcon").AnchoredLeft(44).Sized(34).Add(new Image()),
            LogText = row.Box("~LogItemText").Inset(left: 80).Add(new Label()),
            Details = details,
        });
    }

    public void SetLogIndex(int logIndex)
    {
        CurrentLogIndex = logIndex;
        this.At(0, -Height * logIndex);
    }

    public void SetLog(LogMessage log)
    {
        _log = log;
        var start = log.Text.AsSpan(0, Math.Min(log.Text.Length, MostCharacters));
        LogText.SetText(start.IndexOf('\n') is >= 0 and var lineEnd ? start[..lineEnd] : start);
        LogText.Style = log.Type is LogType.Exception or LogType.Assert ? Bold : Normal;
        LogText.Color = ConsoleLook.ColorOf(log.Type);
        (Icon.Sprite, Icon.Color) = (ConsoleIcons.Of(log.Type), log.Type == LogType.Log ? ConsoleLook.Muted : LogText.Color);
    }

    void IPointerClick.OnPointerClick(PointerEvent pointer) => Details.Show(CurrentLogIndex, _log);

    void IBeforeDraw.BeforeDraw() => BackgroundImage.Color =
        Details.Shown == (CurrentLogIndex, _log) ? SelectedColor : CurrentLogIndex % 2 == 0 ? EvenColor : OddColor;
}
