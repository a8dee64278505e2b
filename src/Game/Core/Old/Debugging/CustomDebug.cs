namespace Torvanne.Old.Core;

/// <summary>Somewhere to send messages of three levels.</summary>
public interface ICustomLogger
{
    void Log(string message);

    void LogWarning(string message);

    void LogError(string message);
}

/// <summary>Passes every message on to the engine's log.</summary>
public sealed class FullLog : ICustomLogger
{
    public void Log(string message) => Engine.Diagnostics.Log.Info(message);

    public void LogWarning(string message) => Engine.Diagnostics.Log.Warning(message);

    public void LogError(string message) => Engine.Diagnostics.Log.Error(message);
}

/// <summary>Stands in front of another logger and lets nothing through.</summary>
public sealed class OnlyEditorLogger(ICustomLogger logger) : ICustomLogger
{
    public ICustomLogger Logger => logger;

    public void Log(string message)
    {
    }

    public void LogWarning(string message)
    {
    }

    public void LogError(string message)
    {
    }
}

/// <summary>A log whose destination can be chosen.</summary>
public sealed class CustomDebug(ICustomLogger logger)
{
    public static CustomDebug Instance => field ??= new CustomDebug(new FullLog());

    public void Log(string message) => logger.Log(message);

    public void LogWarning(string message) => logger.LogWarning(message);

    public void LogError(string message) => logger.LogError(message);
}
