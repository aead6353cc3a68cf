/*
 * Collects log messages from construction until Dispose, which only unsubscribes, so they can
 * still be queried afterwards, as TestHost does.
 */
using System.Collections.Concurrent;

namespace TestSupport;

/// <summary>Keeps what is logged while it lives.</summary>
public sealed class LogRecorder : IDisposable
{
    /// <summary>
    /// Messages may be logged on other threads while a test enumerates them.
    /// </summary>
    private readonly ConcurrentQueue<LogMessage> _messages = new();

    public LogRecorder() => Log.Written += _messages.Enqueue;

    public IReadOnlyCollection<LogMessage> Messages => _messages;

    public IEnumerable<LogMessage> Of(LogType type) => _messages.Where(message => message.Type == type);

    public int Count(string fragment) => _messages.Count(message => message.Text.Contains(fragment));

    public void Dispose() => Log.Written -= _messages.Enqueue;
}
