/*
 * Holds the ID of the tourney last entered and a standing in it, stored through DataProvider. The
 * changing methods touch memory only, so a change outlasts the process only after Save.
 */
namespace Torvanne.Old._scripts.TourneyRoot;

/// <summary>The tourney's record file.</summary>
public sealed class TourneyProgress : ITourneyProgress, ISaveData
{
    internal string _tourneyID = "";
    internal int _rank;
    internal UserTourneyInfo _userTourneyInfo = UserTourneyInfo.Unranked(LeagueType.Bronze);

    public string TourneyID => _tourneyID;

    public int Rank => _rank;

    public UserTourneyInfo UserTourneyInfo => _userTourneyInfo;

    public void Save() => DataProvider.Save(this);

    public void Add(int score) => _userTourneyInfo.Score += score;

    public void Cleanup()
    {
        Log.Info("Cleanup");
        _userTourneyInfo = UserTourneyInfo.Unranked(_userTourneyInfo.Type);
    }

    public ITourneyProgress Load()
    {
        // The instance itself goes in as the default; whatever TryLoad leaves in stored is copied
        // back, so the caller keeps the same object.
        var stored = this;
        DataProvider.TryLoad(ref stored);
        _tourneyID = stored._tourneyID;
        _rank = stored._rank;
        _userTourneyInfo = stored._userTourneyInfo;
        return this;
    }

    public void UpdateTourneyID(string currentTourneyId)
    {
        _tourneyID = currentTourneyId;
        Cleanup();
    }

    /// <summary>
    /// An empty stored ID gives false, so a first entry is not taken for a switch; "A" stored
    /// against a current "B" gives true.
    /// </summary>
    public bool IsTourneySwitched(string currentTourneyId) => _tourneyID != "" && _tourneyID != currentTourneyId;

    public void UpdateTourneyInfo(int rank, RankZone zone, LeagueType type, int score) =>
        _userTourneyInfo = new UserTourneyInfo(rank, zone, type, score);
}
