using Serilog;
using Serilog.Core;
using Serilog.Events;

namespace Torvanne.Engine.Diagnostics;

/// <summary>Copies the log into a size-limited file until disposed. A file that cannot be written stays silent.</summary>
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
        Log.Written -= Write;
        logger.Dispose();
    }

    private void Write(LogLevel level, string message)
    {
        var severity = level switch
        {
            LogLevel.Error => LogEventLevel.Error,
            LogLevel.Warning => LogEventLevel.Warning,
            _ => LogEventLevel.Information,
        };
        logger.Write(severity, "{Text:l}", message);
    }
}
