/*
 * Checks the chains of cyber, heist and normal levels as GameLoader starts them from saved
 * progress. Managers builds the loader with its level managers and input field, a Play method is
 * called, and the test reads the level that became current. Relaunch stands between winning and
 * playing where progress must survive a restart. Totals, heist stage and current level are static,
 * so Dispose resets them.
 */
using Torvanne.Content.Data;
using Torvanne.Tests.Game.Core;

namespace Torvanne.Tests.Game.World;

public sealed class LevelChainTests : SavedDataTest
{
    public override void Dispose()
    {
        JobManager.TotalLevels = 1;
        HeistManager.ResetHeistStage();
        LevelManager.ResetCurrent();
        base.Dispose();
    }

    [Fact]
    public void TheCyberChainGoesOnAfterARestartWithTheTimesOfItsMap()
    {
        for (var won = 0; won < 7; won++)
            CyberManager.AddProgress();

        CyberManager.CheckMapProgress();
        Relaunch();
        var loader = Managers();
        var cyber = (CyberManager)loader._cyberManager;
        loader.PlayCyber();

        Assert.True(LevelManager.IsCyber);
        Assert.Same(cyber._maps[1].Levels[2], LevelManager.CurrentJob);
        Assert.Equal(35f, LevelManager.CurrentJob.TimeOnStart);
        // An index outside the maps falls back to the first one and logs an error, so the caller
        // still gets a map.
        Assert.Same(cyber._maps[0], cyber.GetMap(3));
        Assert.Equal(["Index ('3') of map is out of range"], TakeErrors());
    }

    [Fact]
    public void ACyberMapPaysOnceAndTheProgressStaysInItsRange()
    {
        Prefs.SetInt("CyberProgress", 10);
        Prefs.SetInt("CyberMapProgress", 1);
        Assert.True(CyberManager.CanGetReward);
        // Checking the map progress uses up the reward, so the same map cannot pay again.
        CyberManager.CheckMapProgress();
        Assert.False(CyberManager.CanGetReward);

        // At 0 the removal stops instead of going negative, and a value of 40 comes down to 30 in
        // one call.
        foreach (var (before, after) in new[] { (0, 0), (40, 30) })
        {
            Prefs.SetInt("CyberProgress", before);
            CyberManager.RemoveProgress();
            Assert.Equal(after, CyberManager.Progress);
        }
    }

    [Fact]
    public void AHeistTakesTheSamePlaceOfEveryStageAndOnlyItsFirstStageClearsTheTotals()
    {
        for (var won = 0; won < 6; won++)
            HeistManager.AddProgress();

        Relaunch();
        var loader = Managers();
        var stages = ((HeistManager)loader._heistManager)._levelChain._stages;
        // A death is added before each start. Stage 0 clears both counts, stage 2 clears only its
        // own and keeps the total of 1, and the return to stage 0 clears the total again. Six wins
        // keep the level at place 2 throughout.
        foreach (var (stage, totalDeaths) in new[] { (0, 0), (2, 1), (0, 0) })
        {
            HeistManager.CurrentStage = stage;
            HeistManager.Analytic.AddDeath();
            loader.PlayHeist();

            Assert.Equal(stages[stage].Levels[2]!.Name, LevelManager.CurrentJob.Name);
            Assert.Equal((stage == 2, 1), (HeistManager.IsLastStage, HeistManager.Loop));
            Assert.Equal((0, totalDeaths), (HeistManager.Analytic.StageDeath, HeistManager.Analytic.TotalDeath));
        }

        // Dropping one level breaks the rule that the stages are equally long, which the chain
        // needs to take the same place from each.
        stages[1].Levels = stages[1].Levels[1..];
        var error = Assert.Throws<InvalidDataException>(loader.PlayHeist);
        Assert.Equal("Stage Stage 2 has different levels amount with Stage 1", error.Message);
    }

    /// <summary>
    /// Empty text, a fraction and a negative number leave the saved progress of 2 alone. Only the
    /// whole number 7 replaces it.
    /// </summary>
    [Theory]
    [InlineData("7", 7)]
    [InlineData("", 2)]
    [InlineData("1.5", 2)]
    [InlineData("-3", 2)]
    public void OnlyALevelNumberOverridesTheSavedProgress(string typed, int progress)
    {
        Prefs.SetInt(JobManager.ProgressKey, 2);
        var loader = Managers();
        loader._inputField.Text = typed;
        loader.Play();

        Assert.Equal(progress, JobManager.Progress);
        Assert.Same(((JobManager)loader._jobManager).Levels[progress], LevelManager.CurrentJob);
    }

    [Fact]
    public void OnlyTheKnockoutButtonStartsAKnockoutAndTheLevelFieldShowsOnRequest()
    {
        var loader = Managers();
        // The knockout race comes first, so that the plain race has to clear the flag it left
        // behind.
        loader.PlayRace(GameType.RaceKnockout);
        Assert.True(RaceManager.IsKnockout);
        loader.PlayRace(GameType.Race);
        Assert.False(RaceManager.IsKnockout);

        loader.CustomLevelSwitch(false);
        Assert.False(loader._inputField.Owner.Active);
        loader.CustomLevelSwitch(true);
        Assert.True(loader._inputField.Owner.Active);
    }

    private static GameLoader Managers()
    {
        var holder = SceneObject.Create("Managers");
        return OlderLevels.AddManagers(holder, holder.Add(new InputField()));
    }
}
