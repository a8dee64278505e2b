namespace _scripts;

/// <summary>A developer's probe: walks today's board around the player and logs every rank with its name.</summary>
public sealed class TourneyGroupTest : Component
{
    private const int PackSize = 100;

    private readonly List<string> _allID = [];

    /// <summary>Starts nothing: run <see cref="GroupPipeline"/> when the probe is wanted.</summary>
    public void StartTest(int cycles)
    {
    }

    /// <summary>The player must be on the board.</summary>
    public IEnumerator<Wait> GroupPipeline(int cycles)
    {
        GroupLog.Write("Start");
        var own = ScoreLoad.OfPlayer(Tourney.ID, TimeScope.Today);
        yield return own.Finished;
        var place = own.Scores[0].Rank;
        GroupLog.Write("User got");

        for (var cycle = 0; cycle < cycles; cycle++)
        {
            yield return Wait.For(NoteIds(place - PackSize * (cycle + 1), packNumber: 2 * cycle));
            yield return Wait.For(NoteIds(place + PackSize * cycle, packNumber: 2 * cycle + 1));
        }

        var group = ScoreLoad.OfUsers(Tourney.ID, TimeScope.Today, [.. _allID]);
        yield return group.Finished;
        GroupLog.Write("End operation");

        IUserProfile[]? profiles = null;
        Social.Active.LoadUsers([.. _allID], loaded => profiles = loaded);
        yield return Wait.Until(() => profiles is not null);
        GroupLog.Write("Names got");

        // An empty filter loads everybody, of whom no profile was asked for.
        foreach (var score in group.Scores)
        {
            if (Array.Find(profiles!, profile => profile.id == score.UserID) is { } user)
                Log.Info($"rank {score.Rank} score {score.Value} name {user.userName}");
        }
    }

    private IEnumerator<Wait> NoteIds(int firstPlace, int packNumber)
    {
        var pack = ScoreLoad.OfRange(Tourney.ID, TimeScope.Today, new RankRange(Math.Max(firstPlace, 0), PackSize));
        yield return pack.Finished;
        _allID.AddRange(pack.Scores.Select(score => score.UserID));
        GroupLog.Write($"{packNumber} ID pack");
    }
}
