namespace Torvanne.Old._scripts.TourneyRoot.RecordService;

/// <summary>A loaded board.</summary>
public interface IRecordCollection
{
    event Action? NamesSetted;

    IReadOnlyList<ILeaderboardRecord> Top { get; }

    /// <summary>The names of all records, which are user ids until <see cref="SetNames"/>.</summary>
    IEnumerable<string> AllId { get; }

    int UpScore { get; }
    int DownScore { get; }
    bool IsPlayerInTop { get; }
    int MinUnconditionalUpgradeRank { get; }
    string ID { get; }

    void SetNames(IEnumerable<IUserProfile> profiles);

    /// <summary>The top, and after it the records around the player if there are any.</summary>
    IEnumerable<ILeaderboardRecord> GetAllRecords();
}

/// <summary>A loaded board with the records around a player who is not at its top.</summary>
public interface IUserRecordCollection : IRecordCollection
{
    IReadOnlyList<ILeaderboardRecord> UserScope { get; }
    int UserRank { get; }
    int UserScore { get; }
}
