namespace Torvanne.Engine.Platform;

/// <summary>Pictures of the game as it stands.</summary>
public static class Screenshot
{
    /// <summary>Set by the host that has a window.</summary>
    public static Func<byte[]>? Source { get; set; }

    /// <summary>The whole screen as a PNG file, or null without a window.</summary>
    public static byte[]? TakePng() => Source?.Invoke();
}
