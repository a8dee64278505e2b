/*
 * Collects the parts of a board in one object that is seen through a different interface at each
 * stage, so the compiler enforces the order of calls. The player's record has to come before the
 * top, because the lists are compared with it as they are added. The stage at which Build is
 * called decides which kind of collection results.
 */
namespace Torvanne.Old._scripts.TourneyRoot.RecordService.RecordBuilder;

/// <summary>Assembles a collection step by step, putting the player's record wherever the player's name stands.</summary>
public sealed partial class RecordCollectionBuilder : IRecordCollectionBuilder1Stage, IRecordCollectionBuilder2Stage,
    IRecordCollectionBuilder3Stage, IRecordCollectionBuilder4Stage, IRecordCollectionBuilder5Stage
{
    private readonly int _minUnconditionalUpgradeRank;
    private List<ILeaderboardRecord> _topRecords = [];
    private List<ILeaderboardRecord> _userScopeRecords = [];
    private IUserLeaderboardRecord? _userRecords;
    private string _id = "";

    private RecordCollectionBuilder(int minUnconditionalUpgradeRank) =>
        _minUnconditionalUpgradeRank = minUnconditionalUpgradeRank;

    public bool IsPlayerInTop { get; private set; }

    public bool IsPlayerExist => _userRecords is not null;

    public int UserRank => User.Rank;

    /// <summary>
    /// Guards the rank and the larger collection; check IsPlayerExist before using either.
    /// </summary>
    private IUserLeaderboardRecord User => _userRecords ?? throw new InvalidOperationException("The player has no record");

    public static IRecordCollectionBuilder1Stage Create(int minUnconditionalUpgradeRank) =>
        new RecordCollectionBuilder(minUnconditionalUpgradeRank);

    public IRecordCollectionBuilder2Stage WithID(string id)
    {
        _id = id;
        return this;
    }

    public IRecordCollectionBuilder3Stage WithUser(IUserLeaderboardRecord? record)
    {
        _userRecords = record;
        return this;
    }

    public IRecordCollectionBuilder4Stage WithTop(IEnumerable<ILeaderboardRecord> records)
    {
        // The list is filled here and not lazily, since Marked sets IsPlayerInTop as it runs and
        // callers read that flag right after this call.
        _topRecords = [.. records.Select(Marked)];
        return this;
    }

    public IRecordCollectionBuilder5Stage WithUserScope(IEnumerable<ILeaderboardRecord> records)
    {
        _userScopeRecords = [.. records.Select(Marked)];
        return this;
    }

    IRecordCollection IRecordCollectionBuilder4Stage.Build() =>
        new RecordCollection(_topRecords, _minUnconditionalUpgradeRank, _id);

    IUserRecordCollection IRecordCollectionBuilder5Stage.Build() =>
        new UserRecordCollection(_userScopeRecords, User, _topRecords, _minUnconditionalUpgradeRank, _id);

    /// <summary>
    /// Compares names, so both sides must still hold the same kind of name, such as the user id.
    /// The match is replaced by the player's own record, which means that its rank and score win,
    /// and that renaming it once shows in both lists.
    /// </summary>
    private ILeaderboardRecord Marked(ILeaderboardRecord record)
    {
        if (_userRecords is null || record.Name != _userRecords.Name)
            return record;

        IsPlayerInTop = true;
        return _userRecords;
    }
}
