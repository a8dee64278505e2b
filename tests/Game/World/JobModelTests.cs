/*
 * Checks the rules behind jobs and rewards: the saved marks of a zone, the perfect reward, pay by
 * distance, damage to patients and the time of a cyber level. The tests call the models directly,
 * without booting a race. JobManager and CyberManager keep static state, so the class puts back
 * what it changes after each test.
 */
namespace Torvanne.Tests.Game.World;

public sealed class JobModelTests : Core.SavedDataTest
{
    /// <summary>
    /// Static values outlive a test, so a zone or total left here would reach the next one.
    /// </summary>
    public override void Dispose()
    {
        JobManager.CurrentZone = null;
        CyberManager.TotalLevels = CyberManager.TotalMaps = 0;
        base.Dispose();
    }

    [Fact]
    public void AZoneMarksEachLevelByItselfAndKeepsItsMarks()
    {
        Accident[] levels = [new() { _id = 0 }, new() { _id = 1 }];
        var zone = new Zone { _name = "Docks" };
        // The tuple is evaluated from left to right: the first call makes the mark and returns
        // true, the second finds it made and returns false.
        Assert.Equal((true, false), (zone.SetAsPerfect(levels[1]), zone.SetAsPerfect(levels[1])));
        zone.ReciveReward(levels[1], index: 2);
        zone.Dispose();

        // A second zone of the same name must get the marks back from saved data alone. The first
        // level counts as opened although nothing marked it.
        var loaded = new Zone { _name = "Docks" };
        loaded.Load();

        Assert.Equal([true, false], levels.Select(loaded.IsOpened));
        Assert.Equal([false, true], levels.Select(loaded.IsPerfect));
        Assert.Equal([true, false], levels.Select(level => loaded.CanReciveReward(level, index: 2)));
    }

    [Fact]
    public void ThePerfectRewardIsOnOfferUntilItIsWon()
    {
        Assert.Equal(1000, JobManager.GetMaxPossibleReward());

        var zone = new Zone();
        new JobManager().SetupButtons(zone);
        zone.SetAsPerfect(LevelManager.CurrentJob);

        Assert.Equal(0, JobManager.GetMaxPossibleReward());
    }

    /// <summary>
    /// The rows fit a fifth of the metres for each patient, cut down to whole hundreds: 2300 / 5 =
    /// 460 becomes 400, and two patients make 800. For 250 metres the 50 is cut to 0.
    /// </summary>
    [Theory]
    [InlineData(250, 0)]
    [InlineData(2300, 800)]
    [InlineData(5000, 2000)]
    public void DistancePaysWholeHundredsForEachPatient(int metres, int gemsForTwo) =>
        Assert.Equal(gemsForTwo, new UnconditionalMaxRewardCalculator(metres, patientCount: 2).SumReward);

    [Fact]
    public void AJobWithoutPatientsIsNeitherWonNorLostAndMarksNoReward()
    {
        JobManager.CurrentZone = new Zone { _levels = [LevelManager.CurrentJob] };

        JobManager.CurrentZone.Sort();
        JobManager.ResetPacients();
        JobManager.TryOpenBlocks();
        // With no patients there is nobody to hurt, and the blow must pass without an exception.
        SceneObject.Create("Bike").Add(new PatientDamage()).Process(damage: 40);
        JobManager.RewardRecived(isFinished: true);

        Assert.Equal((false, false, null), (JobManager.IsWin(), JobManager.IsDefeat(), JobManager.Zones));
        Assert.Empty(JobManager.CurrentZone.PatientReduced);
        Assert.Throws<InvalidOperationException>(() => JobManager.IsPatientRescued(new Patient(100)));
        Assert.Throws<Exception>(() => new ZoneProgress().LevelCompliteEvent(LevelManager.CurrentJob));
    }

    [Fact]
    public void APatientTakesHalfOfEachBlow()
    {
        var patient = new Patient(10);
        patient.Damage(5);
        // Each blow is halved to a whole number by itself: 5 takes 2 and 1 takes 0, which leaves
        // 8. Halving the sum of 6 would leave 7.
        patient.Damage(1);

        Assert.Throws<ArgumentOutOfRangeException>(() => patient.Damage(-1));
        Assert.Equal(8, patient.Health);
    }

    [Fact]
    public void TheCyberLevelTakesItsTimeFromItsMapsTierWithoutTouchingTheAsset()
    {
        CyberLevelList[] maps = [.. Enumerable.Range(0, 2).Select(_ => new CyberLevelList { Levels = [new(), new(), new()] })];
        Prefs.SetInt("CyberProgress", 2);
        Prefs.SetInt("CyberMapProgress", 3);

        // The spread gives the manager an array of its own, while maps still refers to the lists
        // passed in. The last assertion can therefore show that their time stayed 0.
        var level = SceneObject.Create("Cyber").Add(new CyberManager { _maps = [.. maps] }).GetLevel();

        Assert.Equal((35f, 0f), (level.TimeOnStart, maps[1].Levels[2].TimeOnStart));
    }
}
