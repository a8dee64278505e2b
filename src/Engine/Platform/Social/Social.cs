namespace Torvanne.Engine.Platform;

/// <summary>The social platform in use.</summary>
public static class Social
{
    public static ISocialPlatform Active { get; set; } = new AbsentSocialPlatform();

    /// <summary>Not authenticated until a platform has signed the player in.</summary>
    public static LocalUser LocalUser => Active.LocalUser;

    internal static void Reset() => Active = new AbsentSocialPlatform();
}
