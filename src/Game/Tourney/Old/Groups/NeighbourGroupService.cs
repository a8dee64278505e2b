/*
 * Keeps a saved group of players from one board and ranks the player among them. Load starts the
 * Request routine, which rebuilds the group through FindCandidates when it is too small or lacks
 * the player, then loads the members' current scores, drops those above CheaterLimit and has Rank
 * sort, number, save and build the collection. The callback gets an InvalidCollection when the
 * player is not in the group or the score load fails. The steps share Group and _userID across
 * their waits, so Load stops the earlier request before it starts a new one.
 */
using Torvanne.Old._scripts.TourneyRoot.RecordService.RecordBuilder;

namespace Torvanne.Old._scripts.TourneyRoot.RecordService;

/// <summary>Ranks the player inside a saved group of neighbours rather than on the whole board.</summary>
public abstract partial class NeighbourGroupService(ICoroutineRunner runner, IRecordService recordService) : IRecordService
{
    public const string PendingName = "Loading name...";

    // Excluded from the draw, as in every integer draw: groups are numbered 1 to 148.
    private const int GroupNumberBound = 149;

    private Routine? _request;
    private string _userID = "";

    public event Action? GroupUpdated;

    public string[] GroupIDs => [.. Group.Records.Select(member => member.ID)];

    protected abstract TourneyGroup Group { get; }

    protected abstract string PrefsKey { get; }

    protected abstract int GroupSize { get; }

    /// <summary>Others' scores above this stay out of a new group.</summary>
    protected abstract int EntryLimit { get; }

    /// <summary>Members above this are removed.</summary>
    protected abstract int CheaterLimit { get; }

    /// <summary>
    /// Looked up afresh at each use, so it turns null as soon as the group is cleared or the player
    /// is removed from it.
    /// </summary>
    private GroupLeaderboardRecord? Player => Group.Records.Find(member => member.ID == _userID);

    public void Load(ILeague league, TimeScope timeScope, Action<IRecordCollection>? displayScores)
    {
        _request?.Stop();

        // The id is copied here: whoever asks for the player's league meanwhile stamps today's id on it.
        _request = runner.StartRoutine(Request(league.ID, timeScope, collection => displayScores?.Invoke(collection)));
    }

    public void Send(string userLeagueId, int score, Action<bool>? onSuccessSend) =>
        recordService.Send(userLeagueId, score, onSuccessSend);

    /// <summary>
    /// The next Load finds no player in the emptied group and builds a new one.
    /// </summary>
    public void ClearGroup()
    {
        GroupLog.Write("Clear Group");
        Group.HasName = false;
        Group.Records.Clear();
        SaveGroup();
    }

    /// <summary>
    /// Writes the whole group under PrefsKey, so two services with the same key would overwrite
    /// each other's group.
    /// </summary>
    public void SaveGroup()
    {
        GroupLog.Write("Save Group");
        Prefs.SetString(PrefsKey, Json.Write(Group));
    }

    public TourneyGroup LoadGroupOrCreateNew()
    {
        var stored = Prefs.ReadJson<TourneyGroup>(PrefsKey);
        GroupLog.Write($"LoadGroup: CreateNew {stored is null}");
        return stored ?? new TourneyGroup();
    }

    /// <summary>Fills the list with the entries from which a new group is made.</summary>
    protected abstract IEnumerator<Wait> FindCandidates(List<IScore> candidates, string boardID, TimeScope timeScope, int cycles);

    /// <summary>
    /// Rank calls this after the save and before the collection reaches the caller of Load.
    /// </summary>
    protected virtual void OnBuilt(IRecordCollection collection)
    {
    }

    /// <summary>
    /// The player passes with any score, since Rebuild gives up when the candidates lack the
    /// player.
    /// </summary>
    protected bool GroupFilter(IScore score) => score.Value <= EntryLimit || score.UserID == _userID;

    /// <summary>
    /// Higher scores come first, and of two equal scores the earlier date wins, so 500 from Monday
    /// ranks above 500 from Tuesday.
    /// </summary>
    private static int GroupRecordCompare(GroupLeaderboardRecord a, GroupLeaderboardRecord b) =>
        a.Score != b.Score ? b.Score.CompareTo(a.Score) : a.Date.CompareTo(b.Date);

    /// <summary>
    /// True means removal; a score equal to the limit stays, and the player gets no exemption.
    /// </summary>
    private bool CheaterFilter(GroupLeaderboardRecord member) => member.Score > CheaterLimit;

    private IEnumerator<Wait> Request(string boardID, TimeScope timeScope, Action<IRecordCollection> deliver)
    {
        GroupLog.Write("Start");
        _userID = Social.LocalUser.id;
        // Half is rounded down: with a GroupSize of 25, 12 members lead to a rebuild, while 13
        // with the player among them are kept.
        if (Group.Records.Count <= GroupSize / 2 || Player is null)
        {
            yield return Wait.For(Rebuild(boardID, timeScope));
            if (Player is null)
            {
                deliver(new InvalidCollection());
                yield break;
            }
        }

        var refresh = new List<IScore>();
        yield return Wait.For(LoadScores(refresh, boardID, timeScope, query => query.UserFilter = GroupIDs));
        // TakeScores has to run first, because it can remove the player too; Player is then looked
        // up again and may be null.
        deliver(TakeScores(refresh) && Player is { } player ? Rank(player, refresh) : new InvalidCollection());
    }

    /// <summary>Leaves the group empty if the player is not on the board.</summary>
    private IEnumerator<Wait> Rebuild(string boardID, TimeScope timeScope)
    {
        Group.Records.Clear();
        Group.ID = Rng.Range(1, GroupNumberBound).ToString();

        var candidates = new List<IScore>();
        yield return Wait.For(FindCandidates(candidates, boardID, timeScope, GetCyclesCount(GroupSize)));
        if (!candidates.Exists(score => score.UserID == _userID))
        {
            GroupLog.Write("group empty or user is null");
            yield break;
        }

        var members = candidates.ConvertAll(
            score => new GroupLeaderboardRecord(score, score.UserID == _userID ? Social.LocalUser.userName : PendingName));
        GroupLog.Write("Created group");
        // True sorts above false, so the player comes first and is not cut by Take; the other
        // seats go to the latest dates.
        Group.Records.AddRange(
            members.OrderByDescending(member => member.ID == _userID).ThenByDescending(member => member.Date).Take(GroupSize));
        GroupLog.Write("Cut group");
        Group.HasName = false;
    }

    private bool TakeScores(List<IScore> refresh)
    {
        // A member without a score in the answer keeps the earlier one.
        foreach (var score in refresh)
            Group.Records.Find(member => member.ID == score.UserID)?.Score = (int)score.Value;

        GroupLog.Write("Updated Scores");
        if (!_isLoadingProcessSuccess)
            return false;

        GroupLog.Write("updating validated");
        Group.Records.RemoveAll(CheaterFilter);
        return true;
    }

    private IRecordCollection Rank(GroupLeaderboardRecord player, List<IScore> refresh)
    {
        Group.Records.Sort(GroupRecordCompare);
        foreach (var (index, member) in Group.Records.Index())
            member.Rank = index + 1;

        GroupLog.Write("Sorted and ranked");

        // Only on the simulated platform can the player have been renamed.
        if (App.IsEditor || !App.IsIPhone)
            player.Name = Social.LocalUser.userName;

        SaveGroup();
        var collection = RecordCollectionBuilder.Create(minUnconditionalUpgradeRank: 1)
            .WithID(Group.ID)
            .WithUser(new UserLeaderboardRecord(player))
            .WithTop(Group.Records)
            .Build();
        GroupLog.Write("Builded Collection");
        PullNamesIfMissing(refresh);
        OnBuilt(collection);
        return collection;
    }
}
