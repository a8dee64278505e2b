namespace Torvanne.Old._scripts.TourneyRoot.Sotial;

/// <summary>Leaves the sign-in to the phone's own leaderboard service.</summary>
public sealed class AppleSocialService : SocialService
{
    public override void Authenticate(Action? onSuccess, bool noCallback) =>
        Social.Active.Authenticate(Social.LocalUser, success =>
        {
            if (success && !noCallback)
                onSuccess?.Invoke();
        });
}
