namespace Torvanne.Old.World;

/// <summary>The manager of the older race, which plays its levels in random order.</summary>
public sealed class RaceManager : LevelManager
{
    private const string ProgressKey = "RaceProgress";
    private const string EnabledKey = "RaceEnabled";

    internal LevelList _raceLevels = new();

    public static int TotalLevels { get; private set; } = 1;

    public static bool IsKnockout { get; set; } = true;

    public static int Progress => Prefs.GetInt(ProgressKey);

    /// <summary>Whether the mode is unlocked; not the component's own switch.</summary>
    public static new bool Enabled => Prefs.GetInt(EnabledKey) == 1;

    public override bool Race => true;

    public static void AddProgress() => Prefs.SetInt(ProgressKey, Progress + 1);

    public static void EnableRaceMode(bool isEnabled) => Prefs.SetInt(EnabledKey, isEnabled ? 1 : 0);

    public override Accident GetLevel()
    {
        LastPlayed = GameType.Race;
        var index = Rng.Range(0, TotalLevels);
        Log.Info($"race: level index {index}");
        return _raceLevels.Levels[index];
    }

    protected override void OnWake() => TotalLevels = _raceLevels.Levels.Length;
}
