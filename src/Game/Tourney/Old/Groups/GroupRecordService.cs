/*
 * Collects candidates for the tourney group in two passes. The first finds who stood around the
 * player on the board given at construction and loads those users' entries on the board now asked
 * for; the second takes the places around the player there. Old neighbours come first, and the
 * second pass fills what is left. The group is static, so it outlasts the service, and
 * TourneyReseted triggers ClearGroup.
 */
namespace Torvanne.Old._scripts.TourneyRoot.RecordService;

/// <summary>The tourney's group: yesterday's neighbours who are not far ahead today, topped up with today's.</summary>
public sealed class GroupRecordService : NeighbourGroupService
{
    public const string Key = "TourneyGroup";

    internal static TourneyGroup? _group;

    private readonly string _yesterdayLeagueID;

    public GroupRecordService(Tourney tourney, IRecordService recordService, string yesterdayLeagueID)
        : base(tourney, recordService)
    {
        // Tourney passes the ID it loaded before its own TourneyEnter runs, so this is the tourney
        // last entered, which need not be yesterday's.
        _yesterdayLeagueID = yesterdayLeagueID;
        tourney.TourneyReseted += ClearGroup;
        _group ??= LoadGroupOrCreateNew();
    }

    protected override TourneyGroup Group => _group!;
    protected override string PrefsKey => Key;
    protected override int GroupSize => FirebaseParameters.TourneyGroupSize;
    protected override int EntryLimit => FirebaseParameters.TourneyGroupLimit;
    protected override int CheaterLimit => FirebaseParameters.TourneyScoreLimit;

    protected override IEnumerator<Wait> FindCandidates(List<IScore> candidates, string boardID, TimeScope timeScope, int cycles)
    {
        var oldNeighbours = new List<IScore>();
        if (_yesterdayLeagueID != "")
            yield return Wait.For(AddOldNeighbours(oldNeighbours, boardID, cycles));

        GroupLog.Write($"Scope old got {oldNeighbours.Count}");

        var neighbours = new List<IScore>();
        yield return Wait.For(UserScope(neighbours, boardID, timeScope, cycles));
        // With 2 cycles, 50 places per cycle and 30 old neighbours, 70 places remain. From 100 old
        // neighbours on, this is zero or negative and Take yields nothing. Union then drops anyone
        // already among the old.
        var freePlaces = cycles * PlacesPerCycle - oldNeighbours.Count;
        candidates.AddRange(oldNeighbours.Union(neighbours.Take(freePlaces), new ScoreComparer()));
        GroupLog.Write($"Scope new got {neighbours.Count}");
    }

    private IEnumerator<Wait> UserScope(List<IScore> scores, string leaderboardID, TimeScope timeScope, int cycles)
    {
        scores.Clear();
        var own = new List<IScore>();
        yield return Wait.For(LoadPlayerScore(own, leaderboardID, timeScope));
        // A player without an entry has no rank to search around, so the caller gets an empty
        // list.
        if (own is not [var player, ..])
        {
            GroupLog.Write($"User not exist in {leaderboardID}");
            yield break;
        }

        GroupLog.Write("User got");
        yield return Wait.For(AddPacksAround(scores, leaderboardID, timeScope, player.Rank, cycles));
    }

    /// <summary>Adds today's entries of those who stood around the player yesterday.</summary>
    private IEnumerator<Wait> AddOldNeighbours(List<IScore> scores, string boardID, int cycles)
    {
        var yesterday = new List<IScore>();
        yield return Wait.For(UserScope(yesterday, _yesterdayLeagueID, TimeScope.Week, cycles));
        // Must stop here, because an empty UserFilter would load everybody.
        if (yesterday.Count == 0)
            yield break;

        string[] neighbours = [.. yesterday.Select(score => score.UserID)];
        var today = new List<IScore>();
        yield return Wait.For(LoadScores(today, boardID, TimeScope.Today, query => query.UserFilter = neighbours));
        scores.AddRange(today.Where(GroupFilter).Distinct(new ScoreComparer()));
    }
}
