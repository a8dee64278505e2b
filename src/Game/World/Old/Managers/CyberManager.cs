/*
 * Chooses the cyber level to play from two stored counters, one for levels and one for maps.
 * OnWake copies the maps and fills the static totals, which the static checks and the map choice
 * depend on. GetLevel then takes a map through GetMap, which sets the level times, and picks a
 * level in it.
 */
namespace Torvanne.Old.World;

/// <summary>The levels of one cyber map, and its prize.</summary>
public sealed class CyberLevelList : LevelList
{
    public SubscriptionBonus[] WinBonus { get; init; } = [];

    public Sprite? BonusImage { get; init; }

    public string BonusName { get; init; } = "";
}

/// <summary>The manager of the cyber mode: maps of timed levels, played in order, and at random once all are passed.</summary>
public sealed class CyberManager : LevelManager
{
    private const string ProgressKey = "CyberProgress";
    private const string MapProgressKey = "CyberMapProgress";
    private const string EnabledKey = "CyberEnabled";
    private const int LevelsPerMap = 5;
    private const int HighestProgress = 30;

    internal CyberLevelList[] _maps = [];

    /// <summary>
    /// Set on wake to the level count of one map, not the sum over maps.
    /// </summary>
    public static int TotalLevels { get; internal set; }

    public static int TotalMaps { get; internal set; }

    /// <summary>Counted over all maps.</summary>
    public static int Progress => Prefs.GetInt(ProgressKey);

    public static int MapProgress => Prefs.GetInt(MapProgressKey);

    /// <summary>Whether the mode is unlocked; not the component's own switch.</summary>
    public static new bool Enabled => Prefs.GetInt(EnabledKey) == 1;

    public static bool IsFullPassed => Progress >= TotalLevels && MapProgress >= TotalMaps;

    /// <summary>
    /// With Progress 10 and MapProgress 1 this is true, since 10 / 5 is 2; once CheckMapProgress
    /// stores 2, it turns false.
    /// </summary>
    public static bool CanGetReward => Progress % LevelsPerMap == 0 && MapProgress != Progress / LevelsPerMap;

    public override bool Cyber => true;

    public static void EnableCyberMode(bool isEnabled) => Prefs.SetInt(EnabledKey, isEnabled ? 1 : 0);

    public static void AddProgress() => Prefs.SetInt(ProgressKey, Progress + 1);

    public static void RemoveProgress() => Prefs.SetInt(ProgressKey, Math.Clamp(Progress - 1, 0, HighestProgress));

    public static void CheckMapProgress() => Prefs.SetInt(MapProgressKey, Progress / LevelsPerMap);

    public static void AddMapProgress() => Prefs.SetInt(MapProgressKey, Math.Clamp(MapProgress + 1, 0, TotalMaps));

    public static int GetMapIndex() => MapProgress;

    public int GetCurrentLevelIndex() => Progress % GetMap().Levels.Length;

    public CyberLevelList GetMap() => GetMap(IsFullPassed ? Rng.Range(0, TotalMaps) : MapProgress % TotalMaps);

    /// <summary>The map, with the start times of its tier.</summary>
    public CyberLevelList GetMap(int index)
    {
        if (index >= _maps.Length)
        {
            Log.Error($"Index ('{index}') of map is out of range");
            return _maps[0];
        }

        // The level at place 2 of map 1 gets Tier[1].Times[2]; a tier or time missing for a place
        // throws.
        foreach (var (place, level) in _maps[index].Levels.Index())
            level.SetTime(FirebaseParameters.CyberLevelTimes.Tier[index].Times[place]);

        return _maps[index];
    }

    public override Accident GetLevel()
    {
        LastPlayed = GameType.Cyber;
        // Asked for once and kept, since after full completion each call may draw a different map.
        var levels = GetMap().Levels;
        return levels[IsFullPassed ? Rng.Range(1, TotalLevels) : Progress % levels.Length];
    }

    protected override void OnWake()
    {
        // The copies take the times, so SetTime leaves the authored lists' levels alone.
        _maps = [.. _maps.Select(map => (CyberLevelList)map.Copy())];
        TotalMaps = _maps.Length;
        // Needs TotalMaps set first: GetMap divides by it to find the map.
        TotalLevels = GetMap().Levels.Length;
    }
}
