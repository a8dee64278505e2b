/*
 * Builds one event at the start of a race and one at its end from the saved progress, the level
 * catalogue and the level timer. Both take their level facts from CurrentLevel, which reads the
 * saved level at the moment of the call; once that level is raised, a finish would describe the
 * next one.
 */
using System.Globalization;

namespace Torvanne.Scripts.Economy;

/// <inheritdoc cref="ISendAnalyticService"/>
public sealed class SendAnalyticService(
    IAnalyticService analytics,
    IPersistenceProgressService progress,
    ILevelDescriptionService levels,
    ITimerService timer) : ISendAnalyticService
{
    public void StartLevel() => analytics.Send(new LevelStartEvent(CurrentLevel()));

    public void FinishLevel(GameResult result, Odometr odometr)
    {
        var percent = levels.GetProgressOnLevel(progress.Player.Progress.Level, odometr.Distance);
        var revives = progress.Analytics.ContinueCountOnCurrentLevel;
        analytics.Send(new LevelFinishEvent(CurrentLevel(), result, timer.Value, percent, revives));
    }

    private LevelFacts CurrentLevel()
    {
        var player = progress.Player.Progress;
        var descriptor = levels.ForLevel(player.Level);
        // The saved level counts from 0, the reported number from 1.
        var number = player.Level + 1;
        // Loop is an integer division, so number 25 of 10 levels gives 2; a total of 0 is answered
        // with 0 instead of dividing by it.
        return new LevelFacts(
            Number: number,
            Name: $"level_{descriptor.ID}",
            TotalCount: player.RaceAmount,
            Difficult: player.Skill.Value.ToString(CultureInfo.InvariantCulture),
            Loop: levels.TotalLevel == 0 ? 0 : number / levels.TotalLevel,
            Random: false,
            Type: descriptor.Type == LevelType.Highway ? "highway" : "regular",
            GameMode: $"default_{SceneDirector.Current?.Name}");
    }
}
