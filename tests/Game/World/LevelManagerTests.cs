/*
 * Checks how the level managers choose and run a level, and how the order, settings, progression
 * and cost tables shape it. Most tests build a manager through Add or Sequence, call it and
 * compare a short string or tuple of the results. Names turns a level list into one string, so an
 * order of levels can be read at a glance. RunLevel publishes its choice through static members of
 * LevelManager, which later steps read and Dispose resets.
 */
using Torvanne.Tests.Game.Core;

namespace Torvanne.Tests.Game.World;

/// <summary>The older modes' level managers, their authoring tools and their tuning tables.</summary>
public sealed class LevelManagerTests : SavedDataTest
{
    /// <summary>
    /// The order table, level total, current level and knockout flag are static, so they are put
    /// back before the base class cleans up.
    /// </summary>
    public override void Dispose()
    {
        FirebaseParameters.LevelOrders = new LevelOrders();
        JobManager.TotalLevels = 1;
        LevelManager.ResetCurrent();
        RaceManager.IsKnockout = true;
        base.Dispose();
    }

    [Fact]
    public void RunningALevelSetsOnlyItsOwnModesFlag()
    {
        Accident[] races = [new(), new()];
        var biom = new LevelBiom();
        var race = Add(new RaceManager { _raceLevels = { Levels = races } });
        var endless = Add(new EndlessManager { _accident = new() { _name = "Endless" }, _bioms = [biom, new()] });

        // The endless run that follows must also clear the race flag set here, as the last
        // assertion shows.
        race.RunLevel(race.GetLevel());
        Assert.Contains(LevelManager.CurrentJob, races);
        Assert.Equal((true, false), (LevelManager.IsRace, LevelManager.IsEndless));

        endless.RunLevel(endless.GetLevel());
        Assert.Equal(("Endless", biom), (LevelManager.CurrentJob.Name, EndlessManager.CurrentBiom));

        // A level set by the scene leaves the mode alone.
        Add(new LevelSettingsLoader { _level = races[0] });
        Assert.Equal((races[0], false, true), (LevelManager.CurrentJob, LevelManager.IsRace, LevelManager.IsEndless));
    }

    /// <summary>
    /// The digits stand for race, cyber, heist and endless in that order. A knockout race writes 2
    /// in place of 1, while the knockout flag changes nothing for the other modes.
    /// </summary>
    [Theory]
    [InlineData("race", false, "1000")]
    [InlineData("race", true, "2000")]
    [InlineData("cyber", true, "0100")]
    [InlineData("heist", false, "0010")]
    [InlineData("endless", false, "0001")]
    [InlineData("normal", true, "0000")]
    public void ACrashReportNamesTheModeTheSceneAndTheLevel(string mode, bool isKnockout, string flags)
    {
        RaceManager.IsKnockout = isKnockout;
        var manager = Add(new ReportingManager(mode));

        manager.RunLevel(new Accident { _id = 12, _map = Map.City2077 });

        Assert.Equal("Run Level whith index 12", Logged(LogLevel.Info)[^1]);
        Assert.Equal(
            new Dictionary<string, string> { ["state"] = "load_level", ["mode"] = flags, ["scene"] = "City2077", ["level_id"] = "12" },
            manager.Keys);
    }

    /// <summary>
    /// Each pair swaps two places in the list as the pairs before it left it. With 0 to 2 and 2 to
    /// 2, abc becomes cba and stays so. With 0 to 2 and 2 to 0, the second swap undoes the first.
    /// Place 7 lies outside three levels, so that pair is passed over.
    /// </summary>
    [Theory]
    [InlineData(2, 2, "cba")]
    [InlineData(2, 0, "abc")]
    [InlineData(7, 2, "abc")]
    public void TheOrderTableSwapsPlacesOneAfterAnother(int orderOfFirst, int orderOfThird, string expected)
    {
        FirebaseParameters.LevelOrders = new() { _levelOrderPairs = [new(0, orderOfFirst), new(1, 1), new(2, orderOfThird)] };

        Assert.Equal(expected, Names(Sequence("abc").Levels));
    }

    [Fact]
    public void AnIndexWithoutAPairKeepsItsPlaceAndIsReported()
    {
        // The default table has a pair for 60 but none for 61. The missing one falls back to the
        // index itself and logs an error, which TakeErrors must collect.
        Assert.Equal((60, 61), (FirebaseParameters.LevelOrders.ForIndex(60), FirebaseParameters.LevelOrders.ForIndex(61)));
        Assert.Equal(["No pair for index 61"], TakeErrors());
    }

    [Fact]
    public void TheToolsWeaveBonusAndPoliceLevelsIntoTheHandMadeList()
    {
        var manager = Sequence("abcdefghi");

        // Bonus levels land at places 5 and 10, the last one closing the list after only four more
        // letters.
        manager.RebuildSequense();
        Assert.Equal("abcde$fghi%", Names(manager._levelList.Levels));
        // The tool starts again from the hand-made levels, so the bonus levels of the step before
        // are gone. The one police level is used twice, after each fourth letter.
        manager.AddPoliceLevels();
        Assert.Equal("abcd!efgh!i", Names(manager._levelList.Levels));
        // Both kinds go in together, the bonus level right behind the police level. Levels still
        // gives the plain list afterwards, as these tools write to _levelList.
        manager.AddLevels();
        Assert.Equal("abcd!$efgh!%i", Names(manager._levelList.Levels));
        Assert.Equal("abcdefghi", Names(manager.Levels));
    }

    [Fact]
    public void TheToolsChangeTheManagersCopiesAndNotTheAssets()
    {
        var bonus = new Accident { _trafficSettings = [new(-1f, 1f, count: 30)] };
        var manager = Add(new JobManager { _newLevelList = { Levels = [new()] }, _bonusLevelList = { Levels = [bonus] } });

        manager.RedudeSpawnRateCoefficient();
        manager.SetZeroForDefaultTrafficSettings();
        manager.SetIDs();

        // The copy's new values sit beside the asset's old ones: the ID goes from 0 to -1, the
        // spawn rate from 1 to 0.05 and the right edge from 1 to 0.
        Assert.Equal((-1, 0.05f, 0f), Facts(manager.BonusLevels[0]));
        Assert.Equal((0, 1f, 1f), Facts(bonus));
        Assert.Equal([300], manager.CreateBonusRewards().Rewards);

        static (int, float, float) Facts(Accident level) =>
            (level.ID, level.TrafficSettings[0].SpawnRateCoefficient, level.DefaultTrafficSettings.Right);
    }

    [Fact]
    public void TheProgressionTestWalksTheLoopsAndResetsTheProgress()
    {
        // Three levels give three numbers a row: the first row is all 1 and the second starts at
        // 1.6. The walk must leave Progress at 0, or the player's place would depend on having run
        // the tool.
        Sequence("abc").ProgressionTest();

        Assert.StartsWith("progression test \n \n1 1 1 \n1.6 1.5 1.5 \n", Logged(LogLevel.Info)[^1]);
        Assert.Equal(0, JobManager.Progress);
    }

    [Fact]
    public void AnOlderLevelSurvivesTheWayThroughADescriptor()
    {
        var list = new LevelList { Levels = [new(), new() { _policeCarCount = 2, _startDistance = 300, _levelLength = 2000f }] };
        list.SetPoliceLevelsID();
        list.ConvertToExplicitType();
        // The gate count is set before Fill, which must not overwrite it. It also stays behind in
        // the descriptor, since the level built from it has 0 gates.
        var descriptor = new ScriptableAccident { _gatesCount = 4 };

        descriptor.Fill(list.Levels[1]);
        var level = new Accident(descriptor);

        // The ID fits 1000 plus the place 1 in the list, and the finish is the start distance plus
        // the length, 300 + 2000.
        Assert.Equal((1001, LevelType.Bonus, 2, 2300f), (level.ID, level.LevelType, level.PoliceCount, level.FnishDistance));
        Assert.Equal((4, 0), (descriptor.GatesCount, level.GatesCount));
    }

    [Fact]
    public void TheTablesGiveALevelItsRowAndOtherKindsANeutralOne()
    {
        // A bonus level has no row in the regular table, so its neutral settings come from the
        // current level: length 123 and Id 6, one below the current 7. That is why a current level
        // is set first.
        LevelManager.SetAccidentAsCurrentStatic(new Accident { _id = 7, _levelLength = 123f });
        var (regular, bonus) = (new Accident { _id = 2 }, new Accident { _id = 2, _type = LevelType.Bonus });
        var (levels, bonuses) = (FirebaseParameters.LevelSettingsList, FirebaseParameters.BonusLevelSettings);

        Assert.Equal((2, JobManager.GetLevelLenghts()[2]), (levels.GetSettings(regular).Id, levels.GetSettings(regular).Length));
        Assert.Equal((6, 123f), (levels.GetSettings(bonus).Id, levels.GetSettings(bonus).Length));
        Assert.Equal(JobManager.GetBonusRewards()[2], bonuses.GetSettings(bonus).Reward);
        Assert.Equal(0, bonuses.GetSettings(regular).Reward);
        // The upper bound is exclusive: 50 is already refused.
        var outside = Assert.Throws<ArgumentOutOfRangeException>(() => levels.GetSettings(new Accident { _id = 50 }));
        Assert.Equal("id must be in range(0, 50)", outside.Message);
    }

    [Theory]
    [InlineData(LevelType.Bonus, false, "LevelProgression: id belongs to bonus levels. The default value will be returned")]
    [InlineData(LevelType.Regular, true, "LevelProgression: GameMode do not controlled by level progression")]
    public void ALevelOutsideTheNormalLoopKeepsItsDefaultsAndSaysWhy(LevelType type, bool isRace, string remark)
    {
        // Progress 30 over 12 levels is past two whole loops, so the coefficients of 1 come from
        // the kind of level or mode and not from being in the first loop.
        JobManager.TotalLevels = 12;
        Prefs.SetInt(JobManager.ProgressKey, 30);
        if (isRace)
        {
            var race = Add(new RaceManager { _raceLevels = { Levels = [new Accident()] } });
            race.RunLevel(race.GetLevel());
        }

        var progression = new LevelProgression(new Accident { _id = 3, _type = type });

        Assert.Equal((1f, 1f, false), (progression.DensityCoefficient, progression.TimerCoefficient, progression.IsBossLevel));
        Assert.Equal(remark, Logged(LogLevel.Info)[^1]);
    }

    /// <summary>
    /// The rows fit 10 + (levelIndex + 1) / 40, rounded with halves going to the even number. Index
    /// 19 gives 10.5 and so 10, 59 gives 11.5 and so 12, and 99 gives 12.5 and so 12. The indexes
    /// 20 and 100 lie just past a half and round up.
    /// </summary>
    [Theory]
    [InlineData(19, 10)]
    [InlineData(20, 11)]
    [InlineData(58, 11)]
    [InlineData(59, 12)]
    [InlineData(99, 12)]
    [InlineData(100, 13)]
    public void GemCostsRoundHalvesToEven(int levelIndex, int cost) =>
        Assert.Equal(cost, new DiamondCostProgression(levelIndex).DiamondCost);

    private static T Add<T>(T component) where T : Component => SceneObject.Create("Manager").Add(component);

    private static string Names(IEnumerable<Accident> levels) => string.Concat(levels.Select(level => level.Name));

    /// <summary>One level for each letter, with the bonus levels $ and %, and the police level !.</summary>
    private static JobManager Sequence(string letters) => Add(new JobManager
    {
        _newLevelList = { Levels = [.. letters.Select(letter => new ScriptableAccident { _name = letter.ToString() })] },
        _bonusLevelList = { Levels = [new() { _name = "$" }, new() { _name = "%" }] },
        _policeLevelList = { Levels = [new() { _name = "!" }] },
    });

    /// <summary>
    /// Takes its mode from a string, so that one theory can cover each flag, and keeps the report
    /// keys in a dictionary.
    /// </summary>
    private sealed class ReportingManager(string mode) : LevelManager
    {
        public Dictionary<string, string> Keys { get; } = [];

        public override bool Race => mode == "race";
        public override bool Cyber => mode == "cyber";
        public override bool Heist => mode == "heist";
        public override bool Endless => mode == "endless";

        public override Accident GetLevel() => new();

        /// <summary>
        /// RunLevel reports through this method, so overriding it lets the test read the keys.
        /// </summary>
        protected override void SetKey(string key, string value) => Keys[key] = value;
    }
}
