using System.Threading;

namespace com.Veltrum.InGameConsole.ViewElements;

/// <summary>Keeps the rows that have scrolled out of view for those that scroll in.</summary>
internal static class InGameConsoleLogItemPool
{
    private static readonly Lock AsyncMutex = new();
    private static readonly Queue<InGameConsoleLogItem> InPoolLogItems = new();

    /// <summary>A shown row. One that is reused keeps the parent it was made under.</summary>
    public static InGameConsoleLogItem ProvideLogItem(Node parent)
    {
        InGameConsoleLogItem? row;
        lock (AsyncMutex)
            if (!InPoolLogItems.TryDequeue(out row)) row = new InGameConsoleLogItem(parent);
        row.Enable();
        return row;
    }

    public static void ToPool(InGameConsoleLogItem logItem)
    {
        logItem.Disable();
        lock (AsyncMutex) InPoolLogItems.Enqueue(logItem);
    }
}
