using Serilog;
using Serilog.Core;
using Serilog.Events;

namespace Torvanne.Engine.Diagnostics;

/// <summary>Copies the log into a size-limited file until disposed. A line that cannot be written is dropped.</summary>
/// <remarks>The log must never take the game down: on a full disk even closing the file fails, and that is dropped too.</remarks>
public sealed class LogFile : IDisposable
{
    private const int MaxBytes = 1 << 20;

    private readonly Logger logger;

    public LogFile(string path)
    {
        logger = new LoggerConfiguration()
            .WriteTo.File(path, fileSizeLimitBytes: MaxBytes, rollOnFileSizeLimit: true, retainedFileCountLimit: 2)
            .CreateLogger();
        Log.Written += Write;
    }

    public void Dispose()
    {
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
            logger.Write(severity, "{Text:l}", message);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Dropped, as the file's own sink drops a failed write.
        }
    }
}
