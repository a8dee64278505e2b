using Serilog;
using Serilog.Core;
using Serilog.Events;

namespace Torvanne.Engine.Diagnostics;

/// <summary>Copies the log into a size-limited file until disposed. A line that cannot be written is dropped.</summary>
/// <remarks>
/// The log must never take the game down: on a full disk even closing the file fails, and that is dropped too. Nor may
/// it hold the game: where the file cannot be opened at once, such as a pipe at its name, the game goes without it.
/// </remarks>
public sealed class LogFile : IDisposable
{
    private const int MaxBytes = 1 << 20;

    private readonly Logger? logger;

    public LogFile(string path)
    {
        Problem = LogFileCheck.FindProblem(path);
        if (Problem is not null)
            return;

        logger = new LoggerConfiguration()
            .WriteTo.File(path, fileSizeLimitBytes: MaxBytes, rollOnFileSizeLimit: true, retainedFileCountLimit: 2)
            .CreateLogger();
        Log.Written += Write;
    }

    /// <summary>Why no line is kept in this run, such as a pipe or a folder at the file's name; null while they are.</summary>
    public string? Problem { get; }

    public void Dispose()
    {
        if (logger is null)
            return;

        Log.Flush();
        Log.Written -= Write;
        try
        {
            logger.Dispose();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The last lines are lost; the game has nowhere left to say so.
        }
    }

    private void Write(LogLevel level, string message)
    {
        var severity = level switch
        {
            LogLevel.Error => LogEventLevel.Error,
            LogLevel.Warning => LogEventLevel.Warning,
            _ => LogEventLevel.Information,
        };

        try
        {
            logger!.Write(severity, "{Text:l}", message);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Dropped, as the file's own sink drops a failed write.
        }
    }
}
