/*
 * Keeps the missions in order, works out which are active and carries their progress to and from
 * the save data. Load has to come first, since the window depends on the closed names in the
 * loaded record and MissionProgress throws without it. SetOngoingMissionCount then sets the
 * window's size, and ActiveMissions is worked out anew from both at each use. Sort changes the
 * order and thereby which missions fall into the window.
 */
namespace Torvanne.Old._scripts.MissionsRoot;

/// <summary>The ordered missions, of which a window of the first open ones is active, and their save file.</summary>
public sealed class MissionList(IEnumerable<Mission> missions)
{
    /// <summary>
    /// A copy of the sequence, so reordering leaves the caller's collection alone, though the
    /// Mission objects are shared.
    /// </summary>
    private readonly List<Mission> _missions = [.. missions];
    private MissionListData? _missionProgress;
    private int _ongoingMission;

    public IReadOnlyList<Mission> Missions => _missions;

    public int MissionsCount => _missions.Count;

    public MissionListData MissionProgress =>
        _missionProgress ?? throw new InvalidOperationException("The mission list is not loaded");

    public List<string> GetClosetMission => MissionProgress.ClosetMission;

    /// <summary>
    /// With missions A to E, A and E closed and 2 ongoing, WindowEnd is 4 and holds three open
    /// ones, B, C and D. The correction is 2 - 3 = -1, so the first 3 are taken and B and C are
    /// active.
    /// </summary>
    public IEnumerable<Mission> ActiveMissions => OpenAmongFirst(WindowEnd + closetMissionInActiveCount);

    public IEnumerable<ITrackedMission> TrackingMissions =>
        ActiveMissions.Select(mission => mission.Conditions[0]).OfType<ITrackedMission>();

    public int ComplitedCount => _missions.Count(mission => mission.Conditions[0].IsReached());

    /// <summary>How far the window has to move for closed missions that lie outside it.</summary>
    public int closetMissionInActiveCount => _ongoingMission - OpenAmongFirst(WindowEnd).Count();

    private int WindowEnd => GetClosetMission.Count + _ongoingMission;

    public void SetOngoingMissionCount(int ongoing)
    {
        // Needs a loaded list, because the log line below evaluates ActiveMissions.
        _ongoingMission = ongoing;
        Log.Info($"ActiveMission {ActiveMissions.Count()}");
    }

    public void Save()
    {
        if (_missionProgress is null)
        {
            Log.Info("Save: NO SAVE. Component was not inited");
            return;
        }

        // Rebuilds the rows from the present missions, so a loaded row whose name matches none of
        // them is dropped here.
        _missionProgress.progress =
            [.. _missions.Select(mission => new MissionProgressPair(mission.Name, mission.Conditions[0].CurrentValue))];
        DataProvider.Save(_missionProgress, "");
    }

    public void Load()
    {
        var record = new MissionListData();
        DataProvider.TryLoad(ref record, "");
        _missionProgress = record;
        foreach (var row in record.progress)
        {
            // Rows are matched by name, not position, so progress survives reordering; a mission
            // without a row keeps its current value.
            if (_missions.Find(mission => mission.Name == row.Name) is { } mission)
                mission.Conditions[0].Load(row.Current);
            else
                Log.Info($"We have a data for {row.Name} but suitable mission is not exist");
        }
    }

    /// <summary>Applies the remote order and reward amounts.</summary>
    public void Sort(MissionSettingsList missionOrder)
    {
        foreach (var row in missionOrder)
        {
            // Looked up again for each row, since earlier swaps may have moved the mission; the
            // index is good only until the swap below.
            var index = _missions.FindIndex(mission => mission.Name == row.Name);
            if (index < 0)
            {
                Log.Error($"Mission '{row.Name}' is not exist");
                continue;
            }

            _missions[index].Rewards[0].SetDefaultValue(row.Reward.ToString());
            SwapMission(index, row.Order);
        }
    }

    /// <summary>
    /// Exchanges two places and shifts nothing between them: moving A to 2 in A, B, C gives C, B,
    /// A. An index outside the list throws.
    /// </summary>
    public void SwapMission(int oldIndex, int newIndex) =>
        (_missions[oldIndex], _missions[newIndex]) = (_missions[newIndex], _missions[oldIndex]);

    public string CreateJsonMissionOrder(bool prettyPrint)
    {
        var rows = _missions.Select((mission, index) => new MissionSettings(index, mission.Name, mission.Rewards[0].Amount));
        return Json.Write(new MissionSettingsList([.. rows]), prettyPrint);
    }

    public void RemoveNotUsedSlots() => MissionProgress.Slots.RemoveAll(row => !IsActive(row.Name));

    public bool TryGetDuplicate(out string duplicateName)
    {
        // Lookups by name stop at the first match, so a later twin would never receive its saved
        // progress.
        var twins = _missions.GroupBy(mission => mission.Name).FirstOrDefault(group => group.Count() > 1);
        duplicateName = twins?.Key ?? "";
        return twins is not null;
    }

    public bool IsActive(string missionName) => ActiveMissions.Any(mission => mission.Name == missionName);

    /// <summary>
    /// Closed missions use up places in count, as they are filtered out only after the cut; a count
    /// of zero or less gives none.
    /// </summary>
    private IEnumerable<Mission> OpenAmongFirst(int count) =>
        _missions.Take(count).Where(mission => !GetClosetMission.Contains(mission.Name));
}
