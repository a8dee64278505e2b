/*
 * Wraps a SocialServer, forwarding loads and reports to it, and adds simulated bot scores.
 * MakeProgress runs on a direct call and whenever the storage announces a new board: ModeOf
 * classifies each board, Advance gives the matching users a first score or their missed games
 * through one of two policies, and the server is then synced. Users handed to ExceptProgress are
 * left out of later passes.
 */
using Torvanne.Old._scripts.SocialServiceRoot;
using Torvanne.Old._scripts.SocialServiceRoot.Firebase;

namespace Torvanne.Old._scripts.TourneyRoot.Sotial;

/// <summary>A server whose bots seem to have played while the player was away.</summary>
public sealed class ProgressSocialServer : ISocialServer
{
    private static readonly (string Marker, Mode Mode)[] LeagueMarkers =
        [("Gold", Mode.TourneyGold), ("Silver", Mode.TourneySilver), ("Bronze", Mode.TourneyBronze)];

    private readonly SocialServer _socialServer;
    private readonly ILeaderboardProgressPolicy _endlessPolicy;
    private readonly ILeaderboardProgressPolicy _tourneyPolicy;
    private readonly List<IUser> _exceptedUsers = [];

    public ProgressSocialServer(
        SocialServer socialServer,
        ILeaderboardProgressPolicy endlessProgressPolicy,
        ILeaderboardProgressPolicy tourneyProgressPolicy)
    {
        _socialServer = socialServer ?? throw new ArgumentNullException(nameof(socialServer));
        _endlessPolicy = endlessProgressPolicy ?? throw new ArgumentNullException(nameof(endlessProgressPolicy));
        _tourneyPolicy = tourneyProgressPolicy ?? throw new ArgumentNullException(nameof(tourneyProgressPolicy));
        // One new board triggers a pass over all stored boards, not just over itself.
        socialServer.LeaderboardStorage.LeaderboardCreated += MakeProgress;
    }

    public IReadOnlyList<IScore> LoadScores(string leaderboardID) => _socialServer.LoadScores(leaderboardID);

    public void ReportScore(string userID, long score, string leaderboardID) =>
        _socialServer.ReportScore(userID, score, leaderboardID);

    public IReadOnlyList<IUserProfile> LoadUsers(IEnumerable<string> userIDs) => _socialServer.LoadUsers(userIDs);

    public void ExceptProgress(IUser user) => _exceptedUsers.Add(user);

    /// <summary>Lets every bot catch up on every stored board of its mode, finished ones too.</summary>
    public void MakeProgress()
    {
        foreach (var board in _socialServer.LeaderboardStorage.Leaderboards)
        {
            // A board without a mode is only logged, and the pass goes on with the next one.
            if (ModeOf(board) is { } mode)
            {
                Advance(board, mode);
                continue;
            }

            Log.Warning("leaderboard.ID use like tourney leaderboard. "
                + $"But is not contain tournay mode marker [Gold, Silver, Bronze]. Id was {board.ID}");
        }

        _socialServer.Sync();
        Log.Info("custom service: PROGRESS");
    }

    private static Mode? ModeOf(ServerLeaderboard board)
    {
        // Checked before the id, so an endless board needs no league marker.
        if (board.IsEndless)
            return Mode.Endless;

        foreach (var (marker, mode) in LeagueMarkers)
        {
            // The match is case-sensitive, and the first marker in table order wins.
            if (board.ID.Contains(marker, StringComparison.Ordinal))
                return mode;
        }

        return null;
    }

    private void Advance(ServerLeaderboard board, Mode mode)
    {
        var policy = board.IsEndless ? _endlessPolicy : _tourneyPolicy;
        foreach (var user in _socialServer.UserStorage.Users)
        {
            // Both fits every board. Otherwise the modes must be equal, so a TourneyAll user is
            // skipped: ModeOf does not return that value.
            if (_exceptedUsers.Contains(user) || (user.Mode != Mode.Both && user.Mode != mode))
                continue;

            if (board.EntryOf(user.id) is not { } entry)
                board.ReportScore(user.id, policy.GetNewProgress(user));
            else if (policy.TryUpdateProgress(user, entry, out var newScore))
                board.ReportScore(user.id, newScore);
        }
    }
}
