/*
 * Shows the captured log as a scrolling list that holds rows only for entries in or near the view,
 * with the tapped entry's details beneath. InitializePanel fills the fields that the instance
 * methods rely on, so it has to run first. A scroll or a changed log count leads to UpdateScroll,
 * which turns the content's offset into a range of entry indices. CheckBottomWise and CheckTopWise
 * then hand rows outside that range to the pool and get new ones through Provide. Both work on
 * _visibleLogs and must keep it in ascending index order. A tap reaches ShowDetails through the
 * rows' static event.
 */
using Engine.UI;

namespace com.Veltrum.InGameConsole.ViewElements;

/// <summary>The captured log as a list, over the details of the entry last tapped. Only rows near the view exist.</summary>
internal sealed class InGameConsoleLogsPanel : Component
{
    /// <summary>Canvas units of rows kept ready above and below the view.</summary>
    public static readonly float VIEW_BOUNDS_TOLERANCE = 64;

    private const float DetailsPadding = 25;
    private const float DetailsTextSize = 75;
    private const float StackTraceSize = 32;

    /// <summary>The colour of each log type, by its number.</summary>
#pragma warning disable IDE1006 // Named like the console's other private state, shared or not.
    private static readonly Color[] _colorMapping =
    [
        new(1, 0, 0, 1),
        new(1, 0.1f, 0.7f, 1),
        new(1, 0.5f, 0.3f, 1),
        new(1, 1, 1, 1),
        new(1, 0, 1, 1),
    ];
#pragma warning restore IDE1006

    private static InGameConsoleLogsPanel? _instance;

    private readonly List<InGameConsoleLogItem> _visibleLogs = [];
    private ScrollView _scrollRectLogItemsField = null!;
    private ScrollView _scrollRectLogDetailField = null!;
    private Box _logsContentRT = null!;
    private float _heightOfLogsView;
    /// <summary>
    /// The offset at the previous UpdateScroll; comparing with it tells which end of the list needs
    /// rows.
    /// </summary>
    private float _lastPosY;
    /// <summary>
    /// Set by Grow so that the next UpdateScroll checks both ends, even if the offset has not
    /// moved.
    /// </summary>
    private bool _forceCheck;
    private Label _detailsText = null!;

    public int? FirstVisibleLogsIndex => _visibleLogs.Count > 0 ? _visibleLogs[0].CurrentLogIndex : null;

    public int? LastVisibleLogsIndex => _visibleLogs.Count > 0 ? _visibleLogs[^1].CurrentLogIndex : null;

    public IReadOnlyList<InGameConsoleLogItem> VisibleLogs => _visibleLogs;

    public Label DetailsText => _detailsText;

    /// <summary>
    /// The type's number is the index, so a type numbered outside 0 to 4 throws.
    /// </summary>
    public static Color ColorOf(LogType type) => _colorMapping[(int)type];

    /// <summary>Builds the panel, hidden, on the first call; later calls answer the same panel.</summary>
    public static InGameConsoleLogsPanel InitializePanel(Node parent)
    {
        // While the panel lives, the parent given is ignored; a destroyed panel is replaced by a
        // new one.
        if (_instance is { IsAlive: true }) return _instance;

        var node = parent.Box("~LogsPanel").Spanning(0, 0.1f, 1, 0.9f);
        var panel = _instance = node.Add(new InGameConsoleLogsPanel());
        node.Add(new Image(ConsoleLook.PanelColor) { BlocksPointer = true });

        panel._scrollRectLogItemsField = ScrollView.AddTo(node.Box("~LogItemsScrollRect").Spanning(0, 0.5f, 1, 1));
        panel._scrollRectLogDetailField = ScrollView.AddTo(node.Box("~LogDetailScrollRect").Spanning(0, 0, 1, 0.5f));
        // UpdateScroll finds the last row from this height, so it is set before the first Grow.
        panel._heightOfLogsView = panel._scrollRectLogItemsField.Box.Height;

        panel._logsContentRT = Content(panel._scrollRectLogItemsField, "~LogItemsScrollRectContent");
        panel._logsContentRT.Height = panel._heightOfLogsView;
        Content(panel._scrollRectLogDetailField, "~LogDetailsScrollRectContent");

        InGameConsole.LogCountChanged.Listen(panel, panel.Grow);
        InGameConsole.LogsShifted.Listen(panel, panel.UpdateVisibleLogs);
        panel.InitializeLogDetailsField();
        panel.InitializeLogItemsField();

        node.Active = false;
        panel._scrollRectLogItemsField.Scrolled += () => panel.UpdateScroll(panel._scrollRectLogItemsField.Content.Offset);

        // What was captured before the shell was built is shown too: its announcements went out with nobody listening.
        panel.Grow();
        return panel;
    }

    public void InitializeLogItemsField() { }

    public void InitializeLogDetailsField()
    {
        var content = _scrollRectLogDetailField.Content.Node;
        content.Box("~PaddingObject").Tall(DetailsPadding);
        // IsRich is needed for the bold and size tags that ShowDetails puts around the text.
        var style = ConsoleLook.Text with { Size = DetailsTextSize, Align = Align.TopLeft, IsRich = true };
        _detailsText = content.Box("~LogDetailText").Add(new Label(style: style));
        var padding = new Margins(DetailsPadding, DetailsPadding, 0, 0);
        content.Add(new Column { Padding = padding, Stretches = true, Align = Align.Top });
        content.Add(new Fitter(width: false));

        InGameConsoleLogItem.LogItemClicked += ShowDetails;
        // The event is static, so without this it would keep a destroyed panel reachable and go on
        // calling it.
        this.WhenDestroyed(() => InGameConsoleLogItem.LogItemClicked -= ShowDetails);
    }

    /// <summary>Recomputes the window of rows, and adds or removes the rows that enter or leave it.</summary>
    public void UpdateScroll(Vector2 _)
    {
        // The argument is ignored: callers pass the offset of this same content.
        var y = _logsContentRT.Offset.Y;
        var h = _heightOfLogsView;
        var range = (First: IndexAt(y - VIEW_BOUNDS_TOLERANCE), Last: IndexAt(y + h + VIEW_BOUNDS_TOLERANCE));
        if (_forceCheck)
        {
            // After a jump past every shown row, the first check empties the list and fills the
            // whole range, which leaves the second little to do.
            CheckBottomWise(range);
            CheckTopWise(range);
            _forceCheck = false;
        }
        else if (y > _lastPosY) CheckBottomWise(range);
        else CheckTopWise(range);

        _lastPosY = y;
    }

    /// <summary>
    /// For moving down. With rows 9 to 22 shown and a new range of 11 to 24, rows 9 and 10 go to
    /// the pool, start becomes max(11, 23) = 23, and 23 and 24 are appended.
    /// </summary>
    public void CheckBottomWise((int First, int Last) currentTotalViewRangeIndices)
    {
        var (first, last) = currentTotalViewRangeIndices;
        while (_visibleLogs.Count > 0 && _visibleLogs[0].CurrentLogIndex < first)
            InGameConsoleLogItemPool.ToPool(_visibleLogs.DequeueFromList());

        var start = LastVisibleLogsIndex is { } lastShown ? Math.Max(first, lastShown + 1) : first;
        for (var i = start; i <= last; i++)
            if (Provide(i) is { } row) _visibleLogs.EnqueueToList(row);
    }

    /// <summary>
    /// The mirror image, for moving up. With rows 11 to 24 shown and a range of 9 to 22, rows 24
    /// and 23 go, and end becomes min(22, 10) = 10. Counting down and inserting 10, then 9, at the
    /// head keeps the order ascending.
    /// </summary>
    public void CheckTopWise((int First, int Last) currentTotalViewRangeIndices)
    {
        var (first, last) = currentTotalViewRangeIndices;
        while (_visibleLogs.Count > 0 && _visibleLogs[^1].CurrentLogIndex > last)
        {
            InGameConsoleLogItemPool.ToPool(_visibleLogs[^1]);
            _visibleLogs.RemoveAt(_visibleLogs.Count - 1);
        }

        var end = FirstVisibleLogsIndex is { } firstShown ? Math.Min(last, firstShown - 1) : last;
        for (var i = end; i >= first; i--)
            if (Provide(i) is { } row) _visibleLogs.InsertHead(row);
    }

    /// <summary>After the oldest entries made room, every row shows the entry now at its place.</summary>
    public void UpdateVisibleLogs()
    {
        // Rows keep their index and position; only the entry they display changes.
        foreach (var row in _visibleLogs.ToList())
            if (InGameConsole.TryGetLogItem(row.CurrentLogIndex, out var log)) row.SetLog(log, ColorOf(log.Type));
    }

    private static Box Content(ScrollView scroll, string name)
    {
        scroll.Content.Node.Name = name;
        scroll.Content.Node.Add(new Image(Color.Clear) { BlocksPointer = true });
        return scroll.Content;
    }

    /// <summary>
    /// Rounds up. With a view 420 high at offset 420, the range runs from ceil(356 / 42) = 9 to
    /// ceil(904 / 42) = 22. At offset 0 it begins at ceil(-64 / 42) = -1.
    /// </summary>
    private static int IndexAt(float position) => (int)MathF.Ceiling(position / InGameConsoleLogItem.LOG_ITEM_HEIGHT);

    private void Grow()
    {
        // 100 entries take 4200 units; a short log still gets content as tall as the view.
        _logsContentRT.Height = MathF.Max(InGameConsole.Logs.Count * InGameConsoleLogItem.LOG_ITEM_HEIGHT,
            _scrollRectLogItemsField.Box.Height);
        _forceCheck = true;
        UpdateScroll(_logsContentRT.Offset);
    }

    private InGameConsoleLogItem? Provide(int index)
    {
        // The range can begin below 0 or run past the last entry; such an index gets no row.
        if (!InGameConsole.TryGetLogItem(index, out var log)) return null;
        var row = InGameConsoleLogItemPool.ProvideLogItem(_logsContentRT.Node);
        // A pooled row still carries its former index and entry, so both are set before it joins
        // the list.
        row.SetLogIndex(index);
        row.SetLog(log, ColorOf(log.Type));
        return row;
    }

    // The entry's own markup is obeyed, so a message can colour or size its own words.
    private void ShowDetails(LogMessage log)
    {
        _detailsText.Text = "";
        _detailsText.Color = ColorOf(log.Type);
        _detailsText.Text = $"<b>{log.Text}</b>\n<size={StackTraceSize}>{log.StackTrace}</size>";
        Layout.Settle();
    }
}
