namespace Torvanne.Old._scripts.MissionsRoot;

/// <summary>Owns the older mission list in a scene: loads and registers it at its start, and saves it when destroyed.</summary>
public sealed partial class MissionManager : Component
{
    internal int _ongoingMission;
    internal MissionList MissionList = null!;

    /// <summary>Raised after the start, after each save and after a mission is closed.</summary>
    public static event Action? IsLoaded;

    public static MissionList? MissionListStatic { get; set; }

    public static MissionManager? Instance { get; set; }

    /// <summary>The built-in order and rewards.</summary>
    public static MissionSettingsList MissionSettings => MissionSettingsList.Default;

    public int OngoingMission => _ongoingMission;

    public Mission? _lastClosetMission { get; set; }

    /// <summary>The names in the slot rows at the moment of the last close.</summary>
    public string[] _missionNamesBeforeClose { get; private set; } = [];

    public int ClosedCount
    {
        get
        {
            Log.Info($"closed:{MissionList}");
            Log.Info($"closed:{Record}");
            Log.Info($"closed:{Record.ClosetMission.Count}");
            return Record.ClosetMission.Count;
        }
    }

    public int UnreadCount => MissionList.ActiveMissions.Count(mission => !IsReadedMission(mission));

    public int ComplitedCount => MissionList.ActiveMissions.Count(mission => mission.Conditions[0].IsReached());

    private MissionListData Record => MissionList.MissionProgress;

    /// <summary>A debugging hook that prints nothing.</summary>
    public static void PrintInctanceStatus()
    {
    }

    public void Save()
    {
        MissionList.Save();
        IsLoaded?.Invoke();
    }

    public bool IsClosedMission(Mission mission) => Record.ClosetMission.Contains(mission.Name);

    public void CloseMission(Mission mission)
    {
        _missionNamesBeforeClose = [.. Record.Slots.Select(row => row.Name)];
        Log.Info($"closed:{Record.ClosetMission.Count}");
        Record.ClosetMission.Add(mission.Name);
        _lastClosetMission = mission;
        IsLoaded?.Invoke();
        Log.Info($"CLOSED! closed:{Record.ClosetMission.Count}");
    }

    public bool IsReadedMission(Mission mission) => Record.ReadedMission.Contains(mission.Name);

    public void ReadMission(Mission mission) => Record.ReadedMission.Add(mission.Name);

    /// <summary>Reports authoring mistakes in the list.</summary>
    public void OnValidate()
    {
        if (MissionList.TryGetDuplicate(out var duplicate))
            Log.Error($"Mission Names Has A Duplicate. Duplicate Name: {duplicate}");

        var corrupted = MissionList.Missions.Where(mission => mission.Conditions is [] || mission.Rewards is []).ToList();
        if (corrupted.Count > 0)
            Log.Error("Mission Names Has A corrupted mission");
        corrupted.ForEach(mission => Log.Error($"Name {mission.Name}"));
        Log.Info($"Validated the missions of {Owner.Parent?.Name} {Owner.Name}");
    }

    protected override void OnStart()
    {
        MissionListStatic = MissionList;
        MissionList.Load();
        MissionList.SetOngoingMissionCount(_ongoingMission);
        MissionList.Sort(FirebaseParameters.MissionOrder);
        Instance = this;
        IsLoaded?.Invoke();
    }

    protected override void OnDestroyed() => Save();
}
