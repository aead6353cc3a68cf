/*
 * Subscribes to the static log event on construction, so the instance stays reachable and keeps
 * writing until Dispose unsubscribes it.
 */
namespace Engine;

/// <summary>Copies the log into a journal until it is disposed.</summary>
internal sealed class LogFile : IDisposable
{
    private readonly JournalFile _journal;
    private readonly Timekeeper _time;
    private readonly DateTime _startedAt;

    public LogFile(JournalFile journal, Timekeeper time, DateTime startedAt)
    {
        (_journal, _time, _startedAt) = (journal, time, startedAt);
        Log.Written += Append;
    }

    public void Dispose() => Log.Written -= Append;

    private void Append(LogMessage message)
    {
        // The time is the start plus elapsed real time, not a fresh reading of the system clock.
        var line = $"{_startedAt.AddSeconds(_time.RealTime):yyyy-MM-dd HH:mm:ss.fff} [{message.Type}] {message.Text}";
        _journal.Append(message.Type == LogType.Exception ? $"{line}\n{message.StackTrace}" : line);
    }
}
