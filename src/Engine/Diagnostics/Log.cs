namespace Torvanne.Engine.Diagnostics;

/// <summary>How much a log line matters.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>The three-level log; the host decides where its lines go.</summary>
public static class Log
{
    /// <summary>Raised on the thread that logs, or for <see cref="InfoLater"/> on the log's own thread; always in order.</summary>
    public static event Action<LogLevel, string>? Written;

    public static void Info(string message) => Write(LogLevel.Info, message);

    /// <summary>
    /// For a line in a per-frame path: it is put together in a kept buffer, and the listeners get it a moment later on
    /// the log's own thread, after the lines logged before it and before those logged after it.
    /// </summary>
    public static void InfoLater(ref LogLine line)
    {
        if (Written is not null)
            LogQueue.Add(LogLevel.Info, line.Text);
    }

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>Reports an exception out of a callback; the frame then goes on.</summary>
    public static void Error(Exception exception, SceneObject? source) =>
        Error(source is null ? exception.ToString() : $"{source.Path}: {exception}");

    /// <summary>Waits until the lines of <see cref="InfoLater"/> have reached the listeners.</summary>
    public static void Flush() => LogQueue.Flush();

    internal static void Raise(LogLevel level, string message) => Written?.Invoke(level, message);

    private static void Write(LogLevel level, string message)
    {
        // Lines queued before this one reach the listeners first.
        if (LogQueue.IsBusy)
            LogQueue.Flush();
        Raise(level, message);
    }
}
