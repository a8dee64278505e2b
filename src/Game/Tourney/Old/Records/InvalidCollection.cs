/*
 * Represents a board without records: its properties give empty or zero values, while SetNames and
 * GetAllRecords throw. Code that walks the records must therefore check the type first; reading
 * Top or AllId alone will not reveal the failure.
 */
namespace Torvanne.Old._scripts.TourneyRoot.RecordService;

/// <summary>What a failed load delivers. Test for it before using a collection.</summary>
public sealed class InvalidCollection : IRecordCollection
{
    public event Action? NamesSetted
    {
        add { }
        remove { }
    }

    public IReadOnlyList<ILeaderboardRecord> Top => [];
    public IEnumerable<string> AllId => [];
    public int UpScore => 0;
    public int DownScore => 0;
    public bool IsPlayerInTop => false;
    public int MinUnconditionalUpgradeRank => 0;
    public string ID => "";

    public void SetNames(IEnumerable<IUserProfile> profiles) => throw NoRecords();

    public IEnumerable<ILeaderboardRecord> GetAllRecords() => throw NoRecords();

    private static NotImplementedException NoRecords() => new("A failed load has no records");
}
