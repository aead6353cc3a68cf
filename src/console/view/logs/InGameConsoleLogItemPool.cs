using System.Threading;

namespace com.Veltrum.InGameConsole.ViewElements;

/// <summary>Keeps the rows that have scrolled out of view for those that scroll in.</summary>
internal static class InGameConsoleLogItemPool
{
#pragma warning disable IDE1006 // Named like the console's other private state, shared or not.
    private static readonly Lock _asyncMutex = new();
    private static readonly Queue<InGameConsoleLogItem> _inPoolLogItems = new();
#pragma warning restore IDE1006

    /// <summary>A shown row. One that is reused keeps the parent it was made under.</summary>
    public static InGameConsoleLogItem ProvideLogItem(Node parent)
    {
        InGameConsoleLogItem? row;
        lock (_asyncMutex)
            if (!_inPoolLogItems.TryDequeue(out row)) row = new InGameConsoleLogItem(parent);
        row.Enable();
        return row;
    }

    public static void ToPool(InGameConsoleLogItem logItem)
    {
        logItem.Disable();
        lock (_asyncMutex) _inPoolLogItems.Enqueue(logItem);
    }
}
