/*
 * Checks how the stored progress shapes the sequence of levels: the boss number, traffic density
 * and time of one level, and the numbering and resuming of a whole list. Progress goes in through
 * Prefs before the objects that read it are created.
 */
namespace Torvanne.Tests.Game.Core;

public sealed class LevelSequenceTests : SavedDataTest
{
    public override void Dispose()
    {
        // The level count and the current level are static and outlive a test, so they are put
        // back for the next one.
        JobManager.TotalLevels = 1;
        LevelManager.ResetCurrent();
        base.Dispose();
    }

    [Theory]
    [InlineData(0, 4, 1, 1.1f, 40)]
    [InlineData(0, 3, 0, 1f, 40)]
    [InlineData(30, 4, 0, 2f, 48)]
    [InlineData(100, 4, 0, 3.5f, 84)]
    public void LoopsAndPoliceLevelsAddTrafficAndTime(int progress, int id, int boss, float density, int seconds)
    {
        // With 12 levels, progress 30 lies two whole rounds and 6 levels on, and the 40 seconds
        // grow to 48; progress 100 lies eight rounds on, and they grow to 84.
        JobManager.TotalLevels = 12;
        Prefs.SetInt(JobManager.ProgressKey, progress);

        var level = new Accident(new ScriptableAccident { _id = id, _timeOnStart = 40 });
        var progression = new LevelProgression(level);

        Assert.Equal(boss, progression.BossLevelNumber);
        Assert.Equal(density, progression.DensityCoefficient, precision: 4);
        Assert.Equal(seconds, level.TimeOnStart);
    }

    [Fact]
    public void TheNormalModeSkipsEmptyPlacesNumbersByTypeAndResumesAtTheProgress()
    {
        Prefs.SetInt(JobManager.ProgressKey, 5);
        ScriptableAccident?[] levels = [new(), null, new() { _levelType = LevelType.Bonus }, new() { _name = "Third" }];

        var manager = SceneObject.Create("Jobs").Add(new JobManager { _newLevelList = { Levels = levels } });

        // The empty place is dropped and each type counts for itself: the first normal level is 0,
        // the bonus level is 0 among its own, and the next normal one is 1.
        Assert.Equal([0, 0, 1], manager.Levels.Select(level => level.ID));
        Assert.Equal("Third", LevelManager.CurrentJob.Name);
    }
}
