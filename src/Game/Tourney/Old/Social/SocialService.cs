namespace Torvanne.Old._scripts.TourneyRoot.Sotial;

/// <summary>Signs the player in to the social platform that suits the device.</summary>
public abstract class SocialService
{
    private static SocialService? instance;

    public static SocialService Instance => instance ??= CreateSocialService();

    public virtual bool IsAuthenticated => Social.LocalUser.authenticated;

    public virtual string UserName => Social.LocalUser.userName;

    /// <summary>Calls <paramref name="onSuccess"/> once the platform confirms, unless told not to.</summary>
    public abstract void Authenticate(Action? onSuccess, bool noCallback);

    internal static SocialService CreateSocialService() => App.Platform switch
    {
        _ when App.IsEditor => new AndroidLocalSocialService(),
        PlatformKind.Android or PlatformKind.Desktop => new AndroidLocalSocialService(),
        PlatformKind.IPhone => new AppleSocialService(),
        _ => throw new PlatformNotSupportedException($"CreateSocialService: Unsupported platform -> {App.Platform}"),
    };
}
