namespace Torvanne.Old._scripts.TourneyRoot;

/// <summary>Remembers which tourney the player last entered.</summary>
public interface ITourneyProgress
{
    /// <summary>Empty before the first entry.</summary>
    string TourneyID { get; }

    int Rank { get; }

    void Save();

    void Add(int score);

    void Cleanup();

    ITourneyProgress Load();

    /// <summary>Does not save.</summary>
    void UpdateTourneyID(string currentTourneyId);

    bool IsTourneySwitched(string currentTourneyId);
}
