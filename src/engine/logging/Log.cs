namespace Engine;

public enum LogType { Error, Assert, Warning, Log, Exception }

/// <summary>One message of the log. Only exceptions and errors carry a stack.</summary>
public readonly record struct LogMessage(LogType Type, string Text, string StackTrace);

/// <summary>The engine log. Any thread may write to it.</summary>
public static class Log
{
    /// <summary>Raised on the thread that logged.</summary>
    public static event Action<LogMessage>? Written;

    public static void Info(string text) => Write(new LogMessage(LogType.Log, text, ""));

    public static void Warning(string text) => Write(new LogMessage(LogType.Warning, text, ""));

    public static void Error(string text) =>
        Write(new LogMessage(LogType.Error, text, new System.Diagnostics.StackTrace(skipFrames: 1).ToString()));

    public static void Exception(Exception exception)
    {
        var cause = exception.InnerException is { } inner ? $"\nCaused by {inner}" : "";
        Write(new LogMessage(LogType.Exception, $"{exception.GetType().Name}: {exception.Message}",
            exception.StackTrace + cause));
    }

    public static void Write(LogMessage message) => Written?.Invoke(message);
}
