/*
 * Works out the rank ranges on both sides of the player's place and loads them one after another,
 * each cycle reaching PackSize places further out.
 */
namespace Torvanne.Old._scripts.TourneyRoot.RecordService;

// The places around the player. One cycle loads a pack above and a pack below.
public abstract partial class NeighbourGroupService
{
    protected const int PackSize = 100;
    protected const int PlacesPerCycle = 2 * PackSize;

    /// <summary>
    /// Rounds up and gives at least one cycle: a size of 200 needs 1, 201 needs 2, and 0 still gets
    /// 1.
    /// </summary>
    public static int GetCyclesCount(int groupSize) => Math.Max((groupSize + PlacesPerCycle - 1) / PlacesPerCycle, 1);

    /// <summary>
    /// At place 250, cycle 0 starts at 150 and cycle 1 at 50; at place 30 the start would be -70
    /// and is raised to 1.
    /// </summary>
    public static RankRange LowRange(int place, int cycle) => new(Math.Max(place - PackSize * (cycle + 1), 1), PackSize);

    /// <summary>
    /// Cycle 0 starts at the player's own place, so this side covers the player's entry.
    /// </summary>
    public static RankRange HeightRange(int place, int cycle) => new(Math.Max(place + PackSize * cycle, 1), PackSize);

    protected IEnumerator<Wait> AddPack(List<IScore> scores, string boardID, TimeScope timeScope, RankRange range)
    {
        var pack = new List<IScore>();
        yield return Wait.For(LoadScores(pack, boardID, timeScope, query => query.Range = range));
        scores.AddRange(pack);
    }

    protected IEnumerator<Wait> AddPacksAround(
        List<IScore> scores, string boardID, TimeScope timeScope, int place, int cycles)
    {
        for (var cycle = 0; cycle < cycles; cycle++)
        {
            yield return Wait.For(AddPack(scores, boardID, timeScope, LowRange(place, cycle)));
            GroupLog.Write($"{2 * cycle} ID pack");
            yield return Wait.For(AddPack(scores, boardID, timeScope, HeightRange(place, cycle)));
            GroupLog.Write($"{2 * cycle + 1} ID pack");
        }
    }
}
