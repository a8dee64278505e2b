/*
 * Turns leaderboard records into stored rivals: a batch is filtered name by name, a new name gets
 * a flag guessed from its script, and the list is saved once at the end. OnWake loads the list
 * before it publishes Instance, so code that finds Instance also finds the stored rivals. A second
 * collector destroys its own owner and leaves the first in place.
 */
namespace Torvanne.Old.Modes;

/// <summary>The stored rivals that were met on leaderboards.</summary>
public sealed class TourneyRivalsList : ISaveData
{
    public List<RaceModeEnemy> enemy = [];
}

/// <summary>Keeps the names of leaderboard players as extra rivals, for the life of the process and beyond.</summary>
public sealed partial class TournamentRivalsCollector : Component
{
    public static TournamentRivalsCollector? Instance { get => field.OrNull(); private set; }

    public TourneyRivalsList RivalsFromTournament { get; private set; } = new();

    public void Load()
    {
        var list = new TourneyRivalsList();
        var isStored = DataProvider.TryLoad(ref list);
        RivalsFromTournament = list;
        if (!isStored)
            Save();
    }

    public void Save() => DataProvider.Save(RivalsFromTournament);

    public void TryAddNewRivals(IEnumerable<ILeaderboardRecord> records)
    {
        foreach (var record in records)
            AddRival(record.Name);

        Save();
    }

    /// <summary>
    /// Changes memory only, so a caller that adds a single name has to call Save afterwards.
    /// </summary>
    public void AddRival(string name)
    {
        if (CanAddRival(name))
            RivalsFromTournament.enemy.Add(new RaceModeEnemy { _name = name, _country = GetFlag(name) });
    }

    /// <summary>
    /// Names are compared exactly, so two that differ only in case count as two rivals.
    /// </summary>
    public bool CanAddRival(string name) =>
        name != PlayerStats.Instance.NickName
        && name != SocialService.Instance?.UserName
        && !RivalsFromTournament.enemy.Exists(rival => rival.Name == name);

    protected override void OnWake()
    {
        if (Instance is not null)
        {
            Log.Error(Owner.Name);
            Owner.Destroy();
            return;
        }

        Load();
        Instance = this;
        Owner.KeepAcrossLoads();
    }
}
