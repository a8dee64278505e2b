namespace Torvanne.Engine.Platform;

/// <summary>The kind of device the program takes itself to run on.</summary>
public enum PlatformKind
{
    Desktop,
    Android,
    IPhone,
}

/// <summary>What the running program is, and where it runs.</summary>
public static class App
{
    public const string BundleId = "com.torvanne.kelvaro";

    /// <summary>Editor mode binds the test keys and the debug console; only the playtest tool switches it on.</summary>
    public static bool IsEditor { get; set; }

    public static PlatformKind Platform { get; set; }

    public static bool IsAndroid => Platform == PlatformKind.Android;

    public static bool IsIPhone => Platform == PlatformKind.IPhone;

    /// <summary>Game and engine are released together, under one version.</summary>
    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);

    public static string EngineVersion => Version;

    /// <summary>The drawn frames a second that the game asks for; 0 leaves it to the display.</summary>
    public static int TargetFrameRate { get; set; }

    /// <summary>The frames a second that are really drawn just now, as the host with the window reports them.</summary>
    public static float DrawnFrameRate { get; set; } = Time.FramesPerSecond;

    /// <summary>
    /// Whether a curtain hides the whole game from the player, as while a scene loads; the game sets it. The host may then
    /// run every game frame it owes, since nobody sees them run.
    /// </summary>
    public static bool IsCovered { get; set; }

    /// <summary>Carries true when the game is put in the background and false when it comes back.</summary>
    public static event Action<bool>? PauseChanged;

    /// <summary>Whether the game stands still in the background; the host sets it.</summary>
    public static bool IsPaused
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            foreach (var listener in Delegate.EnumerateInvocationList(PauseChanged))
                Guard.Call(listener, value);
        }
    }

    internal static void Reset()
    {
        PauseChanged = null;
        IsPaused = false;
        IsCovered = false;
        IsEditor = false;
        Platform = PlatformKind.Desktop;
        TargetFrameRate = 0;
        DrawnFrameRate = Time.FramesPerSecond;
    }
}
