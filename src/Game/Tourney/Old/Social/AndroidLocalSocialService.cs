/*
 * Puts together the in-process platform when the player signs in: a user list, a server over
 * stored boards, a progress server around it, and the platform on top. The result becomes
 * Social.Active, through which the record services make their calls. Building it also subscribes
 * to the tourney's events, and these handlers are not removed again.
 */
using Torvanne.Old._scripts.SocialServiceRoot;

namespace Torvanne.Old._scripts.TourneyRoot.Sotial;

/// <summary>Builds the simulated platform and signs the player in to it, for the rest of the process.</summary>
public sealed class AndroidLocalSocialService : SocialService
{
    public override void Authenticate(Action? onSuccess, bool noCallback)
    {
        Log.Info($"FirebaseParameters.AndroidUsers {FirebaseParameters.AndroidUsers.ToJson()}");
        // Has to come before anything is built, as a second pass would subscribe the event
        // handlers again and replace the active platform.
        if (IsAuthenticated)
            throw new InvalidOperationException("you are already logged");

        var localUser = new LocalUser { userName = PlayerStats.Instance.NickName };
        Social.Active = CreateSocialPlatform(localUser, CreateServer());
        Social.Active.Authenticate(localUser, success =>
        {
            Log.Info($"custom service: Init {success}");
            // A failed sign-in is only logged, and noCallback silences success too.
            if (success && !noCallback)
                onSuccess?.Invoke();
        });
    }

    private static ProgressSocialServer CreateServer()
    {
        var player = new LocalAndroidPlayerUser();
        return CreateServerWithProgress(CreateUserList(player), player);
    }

    private static IUser[] CreateUserList(IUser player)
    {
        Tourney.Switched += UpdateNames;
        return [.. FirebaseParameters.AndroidUsers.All, player];
    }

    private static ProgressSocialServer CreateServerWithProgress(IUser[] users, IUser player)
    {
        var server = new SocialServer(new UserStorage(users), new LeaderboardStoragePersistencePrefs());
        var clock = UtcDateProvider.Instance;
        var progressServer = new ProgressSocialServer(
            server, new EndlessLeaderboardProgressPolicy(clock), new TourneyLeaderboardProgressPolicy(clock));
        // Done before the events are connected, so that no progress run starts without the
        // exception for the player.
        progressServer.ExceptProgress(player);

        Tourney.Awaked += progressServer.MakeProgress;
        Tourney.Opened += progressServer.MakeProgress;
        // Works on the inner server directly. The finished board's id is read when the event
        // fires, not when the handler is added.
        Tourney.Switched += () => server.DropTourneyBoards(except: Tourney.FinishedLeaderboardID);
        return progressServer;
    }

    private static ISocialPlatform CreateSocialPlatform(LocalUser localUser, ISocialServer server)
    {
        var settings = FirebaseParameters.AndroidSocialSettings;
        var platform = new AndroidLocalSocialPlatform(localUser, server);
        // The bare platform runs callbacks before its methods return. Callers should not rely on
        // that, because this setting can put the delaying wrapper in between.
        return settings.IsFakeDelayEnabled
            ? new InternetImitationSocialPlatform(platform, settings.minDelay, settings.maxDelay)
            : platform;
    }

    private static void UpdateNames() => FirebaseParameters.AndroidUsers.UpdateNames(PlayerStats.Instance.NickName);
}
