/*
 * Covers the older mission goals: how counters, progress and failure flags react to records, how
 * sets of goals are reset and described, how goals and rewards are created from text, and which
 * goals a game mode lets through. Goals differ in the record type they take, so the rule table
 * goes through Apply, which finds that type with RecordOf and calls the goal by reflection. The
 * catalogue of kinds is itself checked against the assembly.
 */
using Torvanne.Content.Data;
using OlderTimedMission = Torvanne.Old._scripts.ShortRunWinConditions.Conditions.ITimedMission;

namespace Torvanne.Tests.Game.Missions;

public sealed class ConditionTests : Core.SavedDataTest
{
    private static IEnumerable<ComplitionCondition> EveryKind =>
        GoalKinds.ByName()._conditionNamePairs.Select(pair => pair.Condition);

    // A step is a record's value, with "!" before it for a failure record and "?" for a reachability record.
    [Theory]
    [InlineData("UseNitro", 2, "1 1 1 !1", 3, 3, false)]
    [InlineData("CrazyOvertake", 3, "1 1 0 1", 1, 1, false)]
    [InlineData("CrazyOvertake", 3, "1 1 0 1 1 1 0 1", 3, 3, false)]
    [InlineData("CollectMoney", 50, "5 3", 5, 5, false)]
    [InlineData("CollectMoney", 50, "5 0 2", 2, 2, false)]
    [InlineData("NitroSpend", 50, "4 10 10", 10, 6, false)]
    [InlineData("UseNitroFewSecond", 3, "3 4 !1", 4, 4, false)]
    [InlineData("CrashPoliceCar", 5, "1 1 !1", 2, 3, true)]
    [InlineData("LowHp", 1, "!1 ?1", 0, 0, false)]
    [InlineData("RiderOnTime", 60, "!75", 0, 0, true)]
    [InlineData("RiderOnTime", 60, "!75 !60", 60, 60, false)]
    [InlineData("OvertakingDistance", 100, "40 70 !0", 110, 110, false)]
    [InlineData("OvertakingDistance", 100, "40 !0 70", 70, 0, false)]
    public void EachRuleCountsInItsOwnWay(string kind, int target, string steps, int count, int progress, bool failed)
    {
        // CrazyOvertake is a streak: the 0 in "1 1 0 1" restarts the count, which ends at 1, yet
        // once the target of 3 is reached a later 0 no longer lowers it. CollectMoney keeps the
        // higher of 5 and 3. NitroSpend counts 10, its last record, but its progress is 6, which
        // is that less the first 4. RiderOnTime fails at 75 against 60 and recovers at 60.
        var goal = Assets.Load<ComplitionCondition>(MissionConditionCreator.Create(1, kind, target));

        foreach (var step in steps.Split(' '))
            Apply(goal, step[0] switch { '!' => "Fail", '?' => "CanReach", _ => "Handle" }, int.Parse(step.TrimStart('!', '?')));

        Assert.Equal((count, progress, failed), (goal.CurrentValue, goal.Progress, goal.Failed));
    }

    [Fact]
    public void TheCatalogueHasEveryKindOnceAndTheModeTableEveryTrackedOne()
    {
        var kinds = typeof(ComplitionCondition).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(ComplitionCondition)) && !type.IsAbstract);

        Assert.Equal(kinds.Select(type => type.Name).Order(), EveryKind.Select(kind => kind.GetType().Name).Order());
        // Counted as distinct, since two goals may take the same record type.
        Assert.Equal(36, EveryKind.Select(RecordOf).Distinct().Count());
        // The comparison is ordered, so the mode table's rows must follow the catalogue's order.
        Assert.Equal(EveryKind.Where(kind => kind is ITrackedMission), MissionIgnore.Instance!.Select(row => row.condition));
        Assert.Equal((10, 2), (EveryKind.OfType<IBinaryMission>().Count(), EveryKind.OfType<OlderTimedMission>().Count()));
    }

    [Fact]
    public void TimesAreCutToMillisecondsAndOnlySomeFlagsAreReset()
    {
        var timed = new MaxSpeedComplitionCondition();
        timed.Handle(new MaxSpeedEvent(0.5009f));
        // 0.5009 is cut to 0.500; rounding to the millisecond would give 0.501.
        Assert.Equal(0.5f, timed.GetCurentTime());
        Assert.Throws<NotImplementedException>(() => timed.Fail(new MaxSpeedEvent(1f)));

        var (full, low) = (new FullHpComplitionCondition(), new LowHpEventComplitionCondition());
        full.Fail(new FullHpEvent());
        low.Fail(new LowHpEvent());
        new WinConditions(full, low).ResetConditions();
        Assert.Equal((false, true), (full.Failed, low.Failed));
    }

    [Fact]
    public void AListOfGoalsKeepsItsLastLineBreakOnlyWhenItHasOneLine()
    {
        var far = new ReachDistanceComplitionCondition { TargetValue = 500 };

        Assert.Equal("- Reach 500M\n", new WinConditions(far).GetDescription());
        Assert.Equal("- Reach 500M\n- Reach 500M", new WinConditions(far, far).GetDescription());
        // A set without goals counts as completed.
        Assert.Equal((true, false), (new WinConditions().IsCompleted(), new WinConditions(far).IsCompleted()));
    }

    [Fact]
    public void OnlyGoalKindsAreFoundInAnyLetterCase()
    {
        // Goal kinds match in any letter case and the path keeps the case given, whereas "gold" is
        // refused as a reward although "Gold" works.
        Assert.Equal("Missions/Conditions/Mission4_usenitro_7", MissionConditionCreator.Create(4, "usenitro", 7));
        Assert.Equal(9, Assert.IsType<RewardGold>(Assets.Load<WinReward>(MissionRewardCreator.Create(4, "Gold", "9"))).Amount);
        Assert.Throws<ArgumentException>(() => MissionRewardCreator.Create(4, "gold", "9"));
    }

    // The row's flags are named by their initials: normal, bonus, police, cyber.
    [Theory]
    [InlineData(GameType.Normal, LevelType.Regular, 0, "n", true)]
    [InlineData(GameType.Normal, LevelType.Regular, 1, "n", false)]
    [InlineData(GameType.Normal, LevelType.Regular, 1, "p", true)]
    [InlineData(GameType.Normal, LevelType.Bonus, 0, "np", false)]
    [InlineData(GameType.Normal, LevelType.Bonus, 0, "b", true)]
    [InlineData(GameType.Normal, LevelType.Bonus, 1, "p", true)]
    [InlineData(GameType.Cyber, LevelType.Bonus, 1, "c", true)]
    [InlineData(GameType.Cyber, LevelType.Bonus, 1, "nbp", false)]
    [InlineData(GameType.ShortRuns, LevelType.Regular, 0, "nbpc", false)]
    public void TheFilterGoesByModeAndInTheNormalModeByTheKindOfLevel(
        GameType mode, LevelType level, int police, string row, bool isShown)
    {
        // LocalModeAccess takes no arguments and depends on the mode and level set here on
        // LevelManager, so both must be in place before it is called.
        LevelManager.SetCurrentGameType(mode);
        LevelManager.SetAccidentAsCurrentStatic(new Accident { _type = level, _policeCarCount = police });
        var goal = new UseNitroEventComplitionCondition { TargetValue = 1 };
        var access = new ModeAccess(row.Contains('n'), row.Contains('b'), row.Contains('p'), row.Contains('c'));
        // Another kind's row comes first, so the filter has to look the goal up instead of taking
        // the first row.
        var table = new MissionIgnore { _missionInfos = [new(new WinComplitionCondition(), new()), new(goal, access)] };
        var filter = new MissionFilter();

        Assert.Equal(isShown, filter.Filter(goal, table, filter.LocalModeAccess()).Contains(goal));

        // Loading 1 against a target of 1 completes the goal, which then drops out even where its
        // row lets it through.
        goal.Load(1);
        Assert.DoesNotContain(goal, filter.Filter(goal, table, filter.LocalModeAccess()));
    }

    /// <summary>
    /// Needs a single public Handle on the goal: GetMethod gives null for none and throws for
    /// overloads.
    /// </summary>
    private static Type RecordOf(ComplitionCondition goal) =>
        goal.GetType().GetMethod("Handle")!.GetParameters()[0].ParameterType;

    /// <summary>
    /// Fail and CanReach are given the same record type as Handle, and that type needs a
    /// constructor that accepts the one value.
    /// </summary>
    private static void Apply(ComplitionCondition goal, string operation, int value) =>
        goal.GetType().GetMethod(operation)!.Invoke(goal, [Activator.CreateInstance(RecordOf(goal), value)]);
}
