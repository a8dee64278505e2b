namespace Torvanne.Engine.Platform;

/// <summary>The social platform in use.</summary>
public static class Social
{
    /// <summary>Not authenticated until a platform has signed the player in.</summary>
    public static LocalUser LocalUser { get; set; } = new();

    internal static void Reset() => LocalUser = new LocalUser();
}
