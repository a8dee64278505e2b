namespace Torvanne.Scripts.Economy;

/// <summary>The game has been started.</summary>
public sealed class StartSession : AnalyticEvent
{
    public StartSession(int sessionAmount, long sessionId) : base("start_session")
    {
        Add("sessionAmount", sessionAmount);
        Add("sessionId", sessionId);
    }
}

/// <summary>The game has been started for the first time.</summary>
public sealed class FirstOpen : AnalyticEvent
{
    public FirstOpen(long firstOpenTimestamp) : base("first_open") => Add("first_open_time", firstOpenTimestamp);
}

/// <summary>A new version has been started.</summary>
public sealed class AppUpdate : AnalyticEvent
{
    public AppUpdate(string version) : base("app_update") => Add("version", version);
}
