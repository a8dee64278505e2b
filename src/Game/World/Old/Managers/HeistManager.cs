namespace Torvanne.Old.World;

/// <summary>The manager of the heist mode: one heist takes the level at the same place from every stage's list.</summary>
public sealed class HeistManager : LevelManager
{
    private const string ProgressKey = "StageProgress";

    internal HeistLevelChain _levelChain = new();

    public static HeistAnalytic Analytic { get; } = new();

    public static HeistLevelChain? LevelChain { get; set; }

    public static CarProps? Car { get; set; }

    /// <summary>What is left in the safe from the stage before.</summary>
    public static int? SavedGems { get; set; }

    /// <summary>Counted from 0.</summary>
    public static int CurrentStage { get; set; }

    public static int TotalStage { get; set; }

    public static int TotalLevels { get; private set; }

    public static bool IsLastStage => CurrentStage + 1 >= TotalStage;

    public static int Progress => Prefs.GetInt(ProgressKey);

    /// <summary>How often the player has been through the whole chain; 0 until its length is known.</summary>
    public static int Loop => TotalLevels == 0 ? 0 : Progress / TotalLevels;

    public override bool Heist => true;

    public static void AddProgress() => Prefs.SetInt(ProgressKey, Progress + 1);

    public static void ResetHeistStage()
    {
        CurrentStage = 0;
        SavedGems = null;
    }

    public override Accident GetLevel()
    {
        TotalLevels = _levelChain.AllLevels[0].Levels.Length;
        Log.Info($"levelsCount {TotalLevels} progress {Progress}");

        var stages = _levelChain.Stages(Progress % TotalLevels);
        TotalStage = stages.Length;
        var level = stages[CurrentStage];
        Log.Info($"Level name {level.Name}");
        AnalyticsEventSender.Send(new StartLevelTypeEvent($"heist_stage_{CurrentStage}"));
        return level;
    }

    public override void PreRunInstalls()
    {
        if (CurrentStage == 0)
        {
            Analytic.ClearAll();
            Analytic.StartTime = Clock.LocalNow;
        }

        Analytic.ClearStage();
    }
}
