/*
 * Exercises the older mission manager and its list: the window of active missions, the routing of
 * records to goals, saving, remote ordering, slots, validation, and the loading screen and star
 * meter beside them. The constructor creates a fresh manager and runs frames so that it can start;
 * tests then act on it directly or through the static ConditionsProgress, which reaches the same
 * list. The manager and list references and the progress events are static, so a test has to undo
 * what it leaves there.
 */
using Torvanne.Content.Data;
using Torvanne.Content.Ui;
using Torvanne.Old._scripts.ShortRunWinConditions.Observers;
using OlderMission = Torvanne.Old._scripts.MissionsRoot.Mission;

namespace Torvanne.Tests.Game.Missions;

public sealed class MissionListTests : Core.SavedDataTest
{
    private readonly MissionManager manager;

    public MissionListTests()
    {
        manager = OlderMissions.Manager.Create().Require<MissionManager>();
        RunFrames();
    }

    private MissionList List => manager.MissionList;

    public override void Dispose()
    {
        // Destroyed with frames run first, so the manager has gone before its static references
        // are cleared; left set, they would carry this list into the next test.
        manager.Owner.Destroy();
        RunFrames();
        (MissionManager.Instance, MissionManager.MissionListStatic) = (null, null);
        base.Dispose();
    }

    [Theory]
    [InlineData(new int[0], new[] { 0, 1, 2 })]
    [InlineData(new[] { 0, 1 }, new[] { 2, 3, 4 })]
    [InlineData(new[] { 1 }, new[] { 0, 2, 3 })]
    [InlineData(new[] { 6, 7 }, new[] { 0, 1, 2 })]
    [InlineData(new[] { 0, 1, 2, 3, 4, 5 }, new[] { 6, 7 })]
    public void TheWindowMovesOnAsMissionsAreClosed(int[] closed, int[] active)
    {
        // The window holds the first three open missions in list order: closing 1 gives 0, 2, 3;
        // closing 6 and 7, beyond it, changes nothing; and with six of the eight closed just two
        // remain.
        Array.ForEach(closed, index => manager.CloseMission(List.Missions[index]));

        Assert.Equal(active.Select(index => List.Missions[index]), List.ActiveMissions);
    }

    [Fact]
    public void RecordsReachOnlyTheActiveGoalsOfTheirKind()
    {
        var (changes, completions) = (0, 0);
        // Kept in variables because unsubscribing from the static events needs the same delegates.
        Action<IReadOnlyList<ITrackedMission>> changed = _ => changes++;
        Action completed = () => completions++;
        ConditionsProgress.TrackedMissionChanged += changed;
        ConditionsProgress.TrackedMissionComplete += completed;

        var inactive = ConditionsProgress.MissionProcessEvent(new NearMissOvertakeEvent());
        var reached = ConditionsProgress.MissionProcessEvent(new CrazyOvertakeEvent(5));
        ConditionsProgress.MissionFailedEvent(new FullHpEvent());
        ConditionsProgress.TrackedMissionChanged -= changed;
        ConditionsProgress.TrackedMissionComplete -= completed;

        Assert.Empty(inactive!);
        Assert.Equal("Overtakes\nin a row 5/5", Assert.Single(reached!).Description);
        Assert.Equal((1, 2, 1), (changes, completions, manager.ComplitedCount));
    }

    [Fact]
    public void TheFileKeepsCountsMarksAndSlotsAndToleratesMissionsThatAreGone()
    {
        ConditionsProgress.MissionProcessEvent(new UseNitroEvent(7));
        manager.ReadMission(List.Missions[1]);
        manager.CloseMission(List.Missions[0]);
        manager.GetSlot("Nitro rookie");
        manager.Owner.Destroy();
        RunFrames();

        Relaunch();
        // Holds just one of the saved missions. The closed name Overtaker survives the load
        // although its mission is missing, and Getaway's data is reported in the log without an
        // exception.
        var shorter = new MissionList(
            [new OlderMission { Name = "Nitro rookie", Conditions = [new UseNitroEventComplitionCondition()] }]);
        shorter.Load();

        Assert.Equal(7, shorter.Missions[0].Conditions[0].CurrentValue);
        Assert.Equal(["Overtaker"], shorter.GetClosetMission);
        Assert.Equal(["Nitro rookie"], shorter.MissionProgress.ReadedMission);
        Assert.Equal("Nitro rookie", Assert.Single(shorter.MissionProgress.Slots).Name);
        Assert.Contains("We have a data for Getaway but suitable mission is not exist", Logged(LogLevel.Info));
    }

    [Fact]
    public void ARemoteOrderMovesAndPricesMissionsAndSkipsUnknownOnes()
    {
        List.Sort(new MissionSettingsList([new(1, "Nobody", 1), new(0, "Getaway", 4321)]));

        Assert.Equal(["Mission 'Nobody' is not exist"], TakeErrors());
        var order = Json.Read<MissionSettingsList>(List.CreateJsonMissionOrder(prettyPrint: true));
        Assert.Equal("0 Mission: Getaway whih reward 4321", order.GetMissionPosition("Getaway")!.ToString());
        Assert.Equal("7 Mission: Overtaker whih reward 200", order.GetMissionPosition("Overtaker")!.ToString());
    }

    [Fact]
    public void SlotsGoToTheFreeThenTheOwnThenThatOfTheMissionClosedLast()
    {
        // X takes the free slots 1 and 2 before its own is handed out again; with none free, its
        // third call returns 2.
        Assert.Equal([0, 1, 2, 2], new[] { "Overtaker", "X", "X", "X" }.Select(manager.GetSlot));

        manager.CloseMission(List.Missions[0]);
        Assert.Equal(["Overtaker", "X", "X"], manager._missionNamesBeforeClose);
        // Y gets slot 0 from the closed Overtaker. For Z no slot is free, its own or left by a
        // closed mission, so that call throws.
        Assert.Equal(0, manager.GetSlot("Y"));
        Assert.Throws<NoMissionSlotExeption>(() => manager.GetSlot("Z"));
    }

    [Fact]
    public void OnlyTheSlotOfAClosedMissionIsUnusedAndRemoved()
    {
        Assert.Equal([0, 1, 2], List.ActiveMissions.Select(mission => manager.GetSlot(mission.Name)));
        // Clearing is not enough: the mission is still active, so its slot does not count as
        // unused until the close below.
        manager.ClearSlot(1);
        Assert.False(manager.TryGetNotUsedSlot(out _));

        manager.CloseMission(List.Missions[1]);
        // Tuple members are evaluated left to right, so slot is set by the time it is read.
        Assert.Equal((true, 1, 1), (manager.TryGetNotUsedSlot(out var slot), slot, manager.ClosedCount));

        List.RemoveNotUsedSlots();
        Assert.Equal([0, 2], List.MissionProgress.Slots.Select(row => row.Slot));
    }

    [Fact]
    public void ValidationPassesTheShippedListAndNamesTwinsAndEmptyMissions()
    {
        manager.OnValidate();
        Assert.Empty(TakeErrors());

        // The second Overtaker is both a duplicate name and an empty mission, so this one entry
        // causes the three messages.
        var faulty = SceneObject.Create("Faulty").Add(
            new MissionManager { Enabled = false, MissionList = new([List.Missions[0], new() { Name = "Overtaker" }]) });
        faulty.OnValidate();

        Assert.Equal(
            [
                "Mission Names Has A Duplicate. Duplicate Name: Overtaker",
                "Mission Names Has A corrupted mission",
                "Name Overtaker",
            ],
            TakeErrors());
    }

    [Fact]
    public void ResettingTheProgressKeepsTheCounts()
    {
        var goal = ConditionsProgress.MissionProcessEvent(new UseNitroEvent(7))![0].ConditionContext;
        Assert.Equal(7, goal.Progress);

        ConditionsProgress.ResetProgress();

        Assert.Equal((0, 7), (goal.Progress, goal.CurrentValue));
    }

    [Fact]
    public void APropReportsOnlyTheBikesFirstHit()
    {
        // Records reach active goals alone, so the crash mission is put first in the list, where
        // the window is sure to hold it.
        List.SwapMission(0, List.Missions.Index().Single(entry => entry.Item.Name == "Wrecking ball").Index);
        var observer = SceneObject.Create("Cone").Add(new CrashPropsObjectEventObserver());

        Assert.Equal([0, 1, 1], new[] { "Untagged", Tags.Player, Tags.Player }.Select(CountAfterHitBy));

        // The three hits share one observer, so it is the observer's memory of the second hit that
        // keeps the count at 1 on the third.
        int CountAfterHitBy(string tag)
        {
            var other = SceneObject.Create("Vehicle").Add(new BoxCollider());
            other.Owner.Tag = tag;
            observer.OnContact(new Contact(other, default, default, []));
            return List.Missions[0].Conditions[0].CurrentValue;
        }
    }

    [Theory]
    [InlineData(true, new[] { "0/200", "0/2000" })]
    [InlineData(false, new string[0])]
    public void TheLoadingScreenListsOpenGoalsAndGoesWithoutAny(bool hasList, string[] counts)
    {
        LevelManager.SetCurrentGameType(GameType.Normal);
        // Five overtakes complete one of the three active goals, which leaves two lines open.
        ConditionsProgress.MissionProcessEvent(new CrazyOvertakeEvent(5));
        MissionManager.MissionListStatic = hasList ? List : null;
        var view = new Template("Screen", root => root.AsCanvas().GoalList()).Create().GetInChildren<LoadingScreenMissions>()!;

        view.Startup();
        RunFrames();

        Assert.Equal(counts, view._missionInfo.Where(line => line.Owner.Active).Select(line => line._progress.Text));
        Assert.Equal(hasList, view.Exists());
    }

    [Fact]
    public void TheStarMeterPaysOnlyEarnedLevelsAndRepeatsItsLast()
    {
        // The levels cost 3 and 5 stars. 4 stars pay 50 and leave 1, which pays nothing more; 4
        // further stars make 5 and pay 120, giving 170; 5 more repeat the last level, giving 290.
        var meter = new MissionBigReward { _rewardsList = new() { _rewardInfo = [new(3, 50), new(5, 120)] } };

        Assert.Equal([50, 50, 170, 290], new[] { 4, 0, 4, 5 }.Select(GemsAfterCollectingWith));

        int GemsAfterCollectingWith(int moreStars)
        {
            for (var i = 0; i < moreStars; i++)
                meter.AddProgress();

            meter.GetReward();
            return PlayerStats.Instance.RegularCurrency;
        }
    }
}
