namespace Torvanne.Scripts.Core;

/// <summary>What analytics knows about this start of the game; it is never stored.</summary>
public sealed class AnalyticsData(string userId)
{
    public User User = new(userId);
    public Application Application = new();
    public Session CurrentSession = new();
    public int SessionAmount;

    /// <summary>Milliseconds since 1970-01-01 UTC.</summary>
    public long FirstLoadTimestamp;

    /// <summary>Revives since the race started.</summary>
    public int ContinueCountOnCurrentLevel;

    public bool IsFirstSession => SessionAmount < 2;
}

/// <summary>The player, as analytics knows them.</summary>
public sealed class User(string id)
{
    public string Id = id;
    public string Location = "";
    public string AdvertisingId = "";
}

/// <summary>The build that is running.</summary>
public sealed class Application
{
    public string Version = "";
    public string EngineVersion = "";
    public string BundleID = "";
}

/// <summary>One start of the game, with its recent average frame rate.</summary>
public sealed class Session
{
    public long Id;
    public float FPS;
}
