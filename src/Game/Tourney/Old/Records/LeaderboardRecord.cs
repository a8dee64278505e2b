namespace Torvanne.Old._scripts.TourneyRoot.RecordService;

/// <summary>One ranked entry.</summary>
public interface ILeaderboardRecord
{
    /// <summary>The user's id, until the display name has been filled in.</summary>
    string Name { get; }

    int Score { get; }

    /// <summary>1 is the best; 0 when the source had none.</summary>
    int Rank { get; }

    /// <summary>Takes the display name from the profile.</summary>
    void Rich(IUserProfile profile);
}

/// <summary>A ranked entry that is only its values.</summary>
public sealed class LeaderboardRecord(int rank, int score, string name) : ILeaderboardRecord
{
    public string Name { get; set; } = name;
    public int Score => score;
    public int Rank => rank;

    public void Rich(IUserProfile profile) => Name = profile.userName;

    public override string ToString() => $"Rank: {Rank}, Name: {Name}, Score: {Score}";
}
