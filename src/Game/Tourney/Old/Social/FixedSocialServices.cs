namespace Torvanne.Old._scripts.TourneyRoot.Sotial;

/// <summary>A service in which the player is never signed in.</summary>
public sealed class GoogleSocialService : SocialService
{
    public override bool IsAuthenticated => false;

    public override void Authenticate(Action? onSuccess, bool noCallback)
    {
    }
}

/// <summary>A service in which the player is always signed in, under the profile's nickname.</summary>
public sealed class EditorSocialService : SocialService
{
    public override bool IsAuthenticated => true;

    public override string UserName => PlayerStats.Instance.NickName;

    public override void Authenticate(Action? onSuccess, bool noCallback)
    {
    }
}
