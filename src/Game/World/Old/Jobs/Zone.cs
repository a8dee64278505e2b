/*
 * Keeps a zone's marks as lists of level ids and writes them through DataProvider under the zone's
 * name. Load restores the lists and then opens the first level, so it should come before the marks
 * are read or changed. The marking methods change memory only; Save or Dispose stores the result.
 */
namespace Torvanne.Old.World;

/// <summary>A group of levels on the short-run map, which knows which of them are open, completed and perfect.</summary>
/// <remarks>It saves itself when it is disposed of.</remarks>
public sealed class Zone : IDisposable
{
    /// <summary>Also names the zone's file.</summary>
    internal string _name = "";

    internal int _firstOpenId;
    internal List<Accident> _levels = [];
    internal bool _isOpen;

    private List<AccidentRewardPair> _patientReduced = [];
    private List<int> _openedIds = [];
    private List<int> _complitedIds = [];
    private List<int> _perfectIds = [];

    public string Name => _name;
    public IReadOnlyList<Accident> Levels => _levels;
    public bool IsOpen => _isOpen;
    public IReadOnlyList<int> OpenedIDs => _openedIds;
    public IReadOnlyList<int> ComplitedIDs => _complitedIds;
    public IReadOnlyList<int> PerfectIDs => _perfectIds;
    public IReadOnlyList<AccidentRewardPair> PatientReduced => _patientReduced;
    /// <summary>
    /// Counts opened ids, not completed ones; Load rebuilds it from the ids and ignores the stored
    /// progress number.
    /// </summary>
    public int Progress => _openedIds.Count;

    public bool IsOpened(Accident level) => _openedIds.Contains(level.ID);

    public bool IsComplited(Accident level) => _complitedIds.Contains(level.ID);

    public bool IsPerfect(Accident level) => _perfectIds.Contains(level.ID);

    /// <summary>True the first time.</summary>
    public bool CompliteLevel(Accident level) => Mark(_complitedIds, level.ID);

    /// <inheritdoc cref="CompliteLevel"/>
    public bool SetAsPerfect(Accident level) => Mark(_perfectIds, level.ID);

    /// <inheritdoc cref="CompliteLevel"/>
    public bool OpenID(int id) => Mark(_openedIds, id);

    public void Open() => _isOpen = true;

    public bool CanReciveReward(Accident level, int index) =>
        !_patientReduced.Exists(pair => pair.ID == level.ID && pair.Index == index);

    /// <summary>
    /// Adds without looking for the same pair, so ask CanReciveReward first to keep a reward from
    /// being listed twice.
    /// </summary>
    public void ReciveReward(Accident level, int index) =>
        _patientReduced.Add(new AccidentRewardPair { ID = level.ID, Index = index });

    public void Sort() => _levels.ForEach(level => level.Sort());

    public void Dispose() => Save();

    public void Save() => DataProvider.Save(new ZoneData(this), _name);

    public void Load()
    {
        var data = new ZoneData();
        if (DataProvider.TryLoad(ref data, _name))
        {
            _isOpen = data._isOpen;
            // New lists replace the old ones, so a list taken from OpenedIDs before loading no
            // longer follows the zone.
            _openedIds = [.. data._ids];
            _complitedIds = [.. data._idsComplited];
            _perfectIds = [.. data._idsPerfect];
            _patientReduced = [.. data._patientReduced];
        }

        // Runs with or without stored data; if the id was restored already, Mark leaves the list
        // unchanged.
        OpenID(_firstOpenId);
    }

    private static bool Mark(List<int> ids, int id)
    {
        if (ids.Contains(id))
            return false;

        ids.Add(id);
        return true;
    }
}
