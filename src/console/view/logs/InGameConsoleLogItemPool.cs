namespace InGameConsole;

/// <summary>Keeps the rows that have scrolled out of view for those that scroll in. Main thread only.</summary>
internal sealed class InGameConsoleLogItemPool(Node parent, LogDetails details)
{
    private readonly Queue<InGameConsoleLogItem> _inPoolLogItems = new();

    public InGameConsoleLogItem ProvideLogItem()
    {
        var row = _inPoolLogItems.TryDequeue(out var idle) ? idle : InGameConsoleLogItem.Create(parent, details);
        row.Node.Active = true;
        return row;
    }

    public void ToPool(InGameConsoleLogItem logItem)
    {
        logItem.Node.Active = false;
        _inPoolLogItems.Enqueue(logItem);
    }
}
