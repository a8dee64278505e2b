namespace Torvanne.Old._scripts.TourneyRoot.RecordService;

/// <summary>Marks the record that is the player's.</summary>
public interface IUserLeaderboardRecord : ILeaderboardRecord;

/// <summary>Another record, marked as the player's.</summary>
public sealed class UserLeaderboardRecord(ILeaderboardRecord record) : IUserLeaderboardRecord
{
    public string Name => record.Name;
    public int Score => record.Score;
    public int Rank => record.Rank;

    public void Rich(IUserProfile profile) => record.Rich(profile);

    public override string? ToString() => record.ToString();
}
