namespace Torvanne.Old._scripts.MissionsRoot;

/// <summary>The place of one mission in the older list, and the amount it pays.</summary>
public sealed class MissionSettings(int order, string name, int reward)
{
    internal int _order = order;
    internal string _name = name;
    internal int _reward = reward;

    public int Order => _order;
    public string Name => _name;
    public int Reward => _reward;

    public override string ToString() => $"{Order} Mission: {Name} whih reward {Reward}";
}

/// <summary>The order and the rewards that are applied to the older mission list.</summary>
public sealed class MissionSettingsList(List<MissionSettings> rows) : JsonFirebaseParameter
{
    public const string ResourcePath = "MissionSettings";

    internal List<MissionSettings> _missionSettings = rows;

    public MissionSettingsList(bool loadDefault) : this(loadDefault ? Default._missionSettings : [])
    {
    }

    // Reading starts from here.
    private MissionSettingsList() : this(loadDefault: false)
    {
    }

    /// <summary>The order that ships with the game, parsed once.</summary>
    public static MissionSettingsList Default => field ??= Json.Read<MissionSettingsList>(Assets.Load<string>(ResourcePath));

    public MissionSettings? GetMissionPosition(string missionName) => _missionSettings.Find(row => row.Name == missionName);

    // Enough for foreach. As an IEnumerable the list would be stored as a bare array.
    public IEnumerator<MissionSettings> GetEnumerator() => _missionSettings.GetEnumerator();

    public override string ToString() =>
        $"Mission order has a {_missionSettings.Count} values. \n {string.Concat(_missionSettings.Select(row => $"{row}\n"))}";
}
