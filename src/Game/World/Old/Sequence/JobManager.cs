/*
 * Turns the descriptors in _newLevelList into the playable Levels and picks the current one from
 * the stored Progress. OnWake copies the other lists, orders and converts the descriptors, numbers
 * the levels and then sets the current job. AddProgress does not wrap; the remainder by
 * TotalLevels gives the index, so the sequence repeats.
 */
namespace Torvanne.Old.World;

/// <summary>The manager of the older normal mode: it numbers its levels and plays them in a loop.</summary>
public sealed partial class JobManager : LevelManager
{
    public const string ProgressKey = "Progress";

    internal LevelList _levelList = new();
    internal LevelList _bonusLevelList = new();
    internal LevelList _policeLevelList = new();
    internal ScriptableLevelList _newLevelList = new();

    /// <summary>
    /// RebuildSequense starts from this copy, which the weaving leaves unchanged.
    /// </summary>
    private LevelList _originalList = new();
    private LevelList _convertedLevelList = new();

    /// <summary>
    /// The initial 1 keeps Loop from dividing by zero before OnWake.
    /// </summary>
    public static int TotalLevels { get; internal set; } = 1;

    public static Accident[]? StaticLevelList { get; private set; }

    public static int Progress => Prefs.GetInt(ProgressKey);

    /// <summary>How often the player has been through the whole sequence.</summary>
    public static int Loop => Progress / TotalLevels;

    public static bool IsNitroAllowed => true;

    public Accident[] Levels => _convertedLevelList.Levels;

    public Accident[] BonusLevels => _bonusLevelList.Levels;

    public Accident[] PoliceLevel => _policeLevelList.Levels;

    public static void AddProgress() => Prefs.SetInt(ProgressKey, Progress + 1);

    public override Accident GetLevel()
    {
        LastPlayed = GameType.Normal;
        // With 10 levels a Progress of 23 gives index 3, in loop 2.
        return GetLevel(Progress % TotalLevels);
    }

    public Accident GetLevel(int index) => Levels[index];

    public override void PreRunInstalls() => StaticLevelList = Levels;

    protected override void OnWake()
    {
        // The lists are shared assets, and the sequence tools change them.
        _originalList = _levelList.Copy();
        _levelList = _levelList.Copy();
        _bonusLevelList = _bonusLevelList.Copy();
        _policeLevelList = _policeLevelList.Copy();

        TotalLevels = _newLevelList.Levels.Length;
        _convertedLevelList = new LevelList { Levels = [.. OrderedDescriptors().Select(level => new Accident(level))] };
        NumberLevelsByType();
        Log.Info($"I counted levels - {TotalLevels}");

        // Counted again, because OrderedDescriptors drops empty entries; the larger count could
        // make GetLevel index past the end.
        TotalLevels = Levels.Length;
        SetAccidentAsCurrent(GetLevel());
    }

    protected override void OnStart()
    {
        Log.Info($"default traffic settings {new LevelSettingsList().ToJson()}");
        Log.Info($"TotalLevels {TotalLevels} {Owner.Name}");
    }

    private IEnumerable<ScriptableAccident> OrderedDescriptors()
    {
        // A copy, so the swaps do not reach _newLevelList.
        ScriptableAccident?[] descriptors = [.. _newLevelList.Levels];
        for (var i = 0; i < descriptors.Length; i++)
        {
            if (descriptors[i] is null)
                continue;

            // The order is looked up by position, and each swap works on the result of those
            // before. If only index 0 has a valid order, 2, then A, B, C becomes C, B, A.
            var order = FirebaseParameters.LevelOrders.ForIndex(i);
            if (order >= 0 && order < descriptors.Length)
                (descriptors[i], descriptors[order]) = (descriptors[order], descriptors[i]);
        }

        return descriptors.OfType<ScriptableAccident>();
    }

    private void NumberLevelsByType()
    {
        // Ids are unique only within a type: normal, bonus, normal get 0, 0, 1.
        foreach (var levelsOfType in Levels.GroupBy(level => level.LevelType))
        {
            foreach (var (id, level) in levelsOfType.Index())
                level.SetID(id);
        }
    }
}
