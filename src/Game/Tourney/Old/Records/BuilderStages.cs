namespace Torvanne.Old._scripts.TourneyRoot.RecordService.RecordBuilder;

/// <summary>A collection under construction that needs its id.</summary>
public interface IRecordCollectionBuilder1Stage
{
    IRecordCollectionBuilder2Stage WithID(string id);
}

/// <summary>A collection under construction that needs the player's record, or to be told that there is none.</summary>
public interface IRecordCollectionBuilder2Stage
{
    IRecordCollectionBuilder3Stage WithUser(IUserLeaderboardRecord? record);
}

/// <summary>A collection under construction that needs its top.</summary>
public interface IRecordCollectionBuilder3Stage
{
    IRecordCollectionBuilder4Stage WithTop(IEnumerable<ILeaderboardRecord> records);
}

/// <summary>A collection that can be built, or be given the records around the player first.</summary>
public interface IRecordCollectionBuilder4Stage
{
    bool IsPlayerInTop { get; }
    bool IsPlayerExist { get; }

    /// <summary>Only when <see cref="IsPlayerExist"/>.</summary>
    int UserRank { get; }

    IRecordCollection Build();

    IRecordCollectionBuilder5Stage WithUserScope(IEnumerable<ILeaderboardRecord> records);
}

/// <summary>A collection with the records around the player, ready to be built.</summary>
public interface IRecordCollectionBuilder5Stage
{
    IUserRecordCollection Build();
}
