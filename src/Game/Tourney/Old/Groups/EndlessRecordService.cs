/*
 * Gathers the candidates for the endless group, while the base service supplies the loads and the
 * filter. FindCandidates has UserScope find the player's entry, add packs of places around it and,
 * if that yields too few, read the board from its first place. The result is then filtered, capped
 * and stripped of duplicates. The group is static, so services created later in the process share
 * it.
 */
namespace Torvanne.Old._scripts.TourneyRoot.RecordService;

/// <summary>The endless board's group: the player's neighbours or, where they are few, the top of the board.</summary>
public sealed class EndlessRecordService : NeighbourGroupService
{
    public const string Key = "EndlessGroup";

    private const int MinNeighbourhood = 10;

    internal static TourneyGroup? _group;

    public EndlessRecordService(ICoroutineRunner runner, IRecordService recordService) : base(runner, recordService) =>
        _group ??= LoadGroupOrCreateNew();

    protected override TourneyGroup Group => _group!;
    protected override string PrefsKey => Key;
    protected override int GroupSize => FirebaseParameters.EndlessGroupSize;
    protected override int EntryLimit => FirebaseParameters.EndlessGroupFilter;
    protected override int CheaterLimit => FirebaseParameters.EndlessCheaterFilter;

    protected override IEnumerator<Wait> FindCandidates(List<IScore> candidates, string boardID, TimeScope timeScope, int cycles)
    {
        var neighbours = new List<IScore>();
        yield return Wait.For(UserScope(neighbours, boardID, TimeScope.Today, cycles));

        // Filtering comes before Take, so refused entries use up none of the capped places.
        // Distinct is needed because packs from the top can overlap those around the player.
        var admitted = neighbours.FindAll(GroupFilter);
        candidates.AddRange(admitted.Take(cycles * PlacesPerCycle).Distinct(new ScoreComparer()));
        GroupLog.Write($"Scope today got {admitted.Count}");
    }

    /// <summary>
    /// The cast to long keeps the sum of many int scores from overflowing.
    /// </summary>
    protected override void OnBuilt(IRecordCollection collection) =>
        Log.Info($"endless sum {collection.Top.Sum(record => (long)record.Score)}");

    private IEnumerator<Wait> UserScope(List<IScore> scores, string leaderboardID, TimeScope timeScope, int cycles)
    {
        scores.Clear();
        var own = new List<IScore>();
        yield return Wait.For(LoadPlayerScore(own, leaderboardID, TimeScope.AllTime));
        if (own is not [var player, ..])
        {
            GroupLog.Write($"User not exist in {leaderboardID}");
            yield break;
        }

        scores.Add(player);
        GroupLog.Write($"User got. place {player.Rank}");
        yield return Wait.For(AddPacksAround(scores, leaderboardID, timeScope, player.Rank, cycles));
        if (scores.Count >= MinNeighbourhood)
            yield break;

        // Reads twice as many packs as cycles, from place 1: with a PackSize of 100 and 2 cycles
        // they start at 1, 101, 201 and 301.
        for (var pack = 0; pack < 2 * cycles; pack++)
        {
            yield return Wait.For(AddPack(scores, leaderboardID, timeScope, new RankRange(PackSize * pack + 1, PackSize)));
            GroupLog.Write($"Non scope {2 * pack} ID pack");
        }
    }
}
