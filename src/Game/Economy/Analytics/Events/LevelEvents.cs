namespace Torvanne.Scripts.Economy;

/// <summary>What both level events say about the level and the player.</summary>
public sealed record LevelFacts(
    int Number,
    string Name,
    int TotalCount,
    string Difficult,
    int Loop,
    bool Random,
    string Type,
    string GameMode);

/// <summary>An event about one race.</summary>
public abstract class LevelEvent : AnalyticEvent, IMajorAnalyticEvent
{
    protected LevelEvent(string name, LevelFacts level) : base(name)
    {
        Add("level_number", level.Number);
        Add("level_name", level.Name);
        Add("level_count", level.TotalCount);
        Add("level_diff", level.Difficult);
        Add("level_loop", level.Loop);
        Add("level_random", level.Random);
        Add("level_type", level.Type);
        Add("game_mode", level.GameMode);
    }
}

/// <summary>A race has been set up.</summary>
public sealed class LevelStartEvent(LevelFacts level) : LevelEvent("level_start", level);

/// <summary>A race is over, after so many seconds, percent of its length and revives.</summary>
public sealed class LevelFinishEvent : LevelEvent
{
    public LevelFinishEvent(LevelFacts level, GameResult result, int time, int progress, int continueCount)
        : base("level_finish", level)
    {
        Add("result", result.ToString());
        Add("time", time);
        Add("progress", progress);
        Add("continue", continueCount);
    }
}
