namespace Torvanne.Old.World;

/// <summary>Picks the next level of one older mode, and holds the current level and mode for the whole process.</summary>
/// <remarks>The newer flow runs no manager, so there the level stays a default one and every flag false.</remarks>
public abstract class LevelManager : Component
{
    public GameType LastPlayed = GameType.Unknown;

    public static Accident CurrentJob { get; private set; } = new();
    public static bool IsRace { get; private set; }
    public static bool IsCyber { get; private set; }
    public static bool IsHeist { get; private set; }
    public static bool IsEndless { get; private set; }
    public static GameType GameType { get; set; } = GameType.ShortRuns;

    public virtual bool Race => false;
    public virtual bool Cyber => false;
    public virtual bool Heist => false;
    public virtual bool Endless => false;

    /// <summary>Leaves the mode flags as they are.</summary>
    public static void SetAccidentAsCurrentStatic(Accident level) => CurrentJob = level;

    public static void SetCurrentGameType(GameType gameType) => GameType = gameType;

    public abstract Accident GetLevel();

    /// <summary>The mode's own set-up, before its level becomes current.</summary>
    public virtual void PreRunInstalls()
    {
    }

    public void RunLevel(Accident level)
    {
        PreRunInstalls();
        SetAccidentAsCurrent(level);
        UpdateCrashlyticsInfo(level);
    }

    public void SetAccidentAsCurrent(Accident level)
    {
        CurrentJob = level;
        IsRace = Race;
        IsCyber = Cyber;
        IsHeist = Heist;
        IsEndless = Endless;
    }

    public void UpdateCrashlyticsInfo(Accident level)
    {
        Log.Info($"Run Level whith index {level.ID}");

        var race = IsRace && RaceManager.IsKnockout ? '2' : Digit(IsRace);
        SetKey(CrashlyticsKeys.State, "load_level");
        SetKey(CrashlyticsKeys.Mode, $"{race}{Digit(IsCyber)}{Digit(IsHeist)}{Digit(IsEndless)}");
        SetKey(CrashlyticsKeys.Scene, level.Map.ToString());
        SetKey(CrashlyticsKeys.LevelId, level.ID.ToString());
    }

    /// <summary>Returns the statics to those of a new process, for tests.</summary>
    internal static void ResetCurrent()
    {
        CurrentJob = new Accident();
        IsRace = IsCyber = IsHeist = IsEndless = false;
        GameType = GameType.ShortRuns;
    }

    /// <summary>Where a value for crash reports would leave the game; there is no crash reporter to take it.</summary>
    protected virtual void SetKey(string key, string value)
    {
    }

    private static char Digit(bool flag) => flag ? '1' : '0';
}
