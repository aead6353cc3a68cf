using Engine.UI;

namespace InGameConsole;

/// <summary>The captured log as a list, over the details of the entry last clicked. Only rows near the view exist.</summary>
internal sealed class InGameConsoleLogsPanel : Component
{
    private const float ViewBoundsTolerance = 64;

    private readonly List<InGameConsoleLogItem> _visibleLogs = [];
    private readonly ScrollView _list;
    private readonly InGameConsoleLogItemPool _pool;
    private readonly Label _status;

    private InGameConsoleLogsPanel(PanelFrame frame)
    {
        _list = ScrollThumb.AddScrollViewTo(frame.Body.Box("~LogItemsScrollRect").Spanning(0, 0.5f, 1, 1));
        _list.Scrolled += UpdateScroll;
        _status = frame.Status;
        var details = new LogDetails(frame.Body.Box("~LogDetails").Spanning(0, 0, 1, 0.5f));
        _pool = new InGameConsoleLogItemPool(_list.Content.Node, details);
    }

    public static InGameConsoleLogsPanel InitializePanel(Node parent)
    {
        var frame = PanelFrame.Create(parent, "~LogsPanel", "Logs", ConsoleIcons.Prompt, top: 0.9f);
        var panel = frame.Root.Add(new InGameConsoleLogsPanel(frame));
        InGameConsole.LogCountChanged.Listen(panel, panel.Grow);
        InGameConsole.LogsShifted.Listen(panel, panel.UpdateVisibleLogs);
        panel.Grow();
        return panel;
    }

    private static int IndexAt(float position) => (int)MathF.Ceiling(position / InGameConsoleLogItem.Height);

    private void Grow()
    {
        _list.Content.Height = MathF.Max(InGameConsole.Logs.Count * InGameConsoleLogItem.Height, _list.Box.Height);
        UpdateScroll();
        ShowStatus();
    }

    private void UpdateScroll()
    {
        var first = Math.Max(0, IndexAt(_list.Position - ViewBoundsTolerance));
        var last = IndexAt(_list.Position + _list.Box.Height + ViewBoundsTolerance);
        while (_visibleLogs.Count > 0 && _visibleLogs[0].CurrentLogIndex < first) Release(0);
        while (_visibleLogs.Count > 0 && _visibleLogs[^1].CurrentLogIndex > last) Release(_visibleLogs.Count - 1);

        CheckBottomWise(first, last);
        CheckTopWise(first);
    }

    private void CheckBottomWise(int first, int last)
    {
        var index = _visibleLogs.Count > 0 ? _visibleLogs[^1].CurrentLogIndex + 1 : first;
        for (; index <= last && Provide(index) is { } row; index++) _visibleLogs.Add(row);
    }

    private void CheckTopWise(int first)
    {
        for (var index = (_visibleLogs.FirstOrDefault()?.CurrentLogIndex ?? 0) - 1; index >= first; index--)
            if (Provide(index) is { } row) _visibleLogs.Insert(0, row);
    }

    private InGameConsoleLogItem? Provide(int index)
    {
        if (!InGameConsole.Logs.TryGetLogItem(index, out var log)) return null;
        var row = _pool.ProvideLogItem();
        row.SetLogIndex(index);
        row.SetLog(log);
        return row;
    }

    private void Release(int place)
    {
        _pool.ToPool(_visibleLogs[place]);
        _visibleLogs.RemoveAt(place);
    }

    private void UpdateVisibleLogs()
    {
        foreach (var row in _visibleLogs)
            if (InGameConsole.Logs.TryGetLogItem(row.CurrentLogIndex, out var log)) row.SetLog(log);
        ShowStatus();
    }

    private void ShowStatus()
    {
        var state = InGameConsole.IsCapturing ? "Capturing" : "Stopped after an exception";
        _status.Text = $"{state}  ·  {InGameConsole.Logs.Count} of {InGameConsole.Logs.MaxTrackedLogCount}";
    }
}
