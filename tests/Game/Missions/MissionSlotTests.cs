/*
 * Tests the five mission slots, the payouts and the event tracker, through the services directly
 * or through clicks in the missions window. InSlot reads the active list afresh on each call,
 * because passing or skipping can put another mission in the slot. Results are then compared with
 * the player's record.
 */
namespace Torvanne.Tests.Game.Missions;

public sealed class MissionSlotTests : BootedGameTest
{
    private static IMissionService Missions => Service<IMissionService>();

    private static int CatalogueSize => Service<IStaticDataService>().Missions.Count;

    [Fact]
    public void SkippedMissionsComeBackOnlyWhenNothingElseIsLeft()
    {
        BootToGarage();
        Missions.Skip(InSlot(1));
        Missions.Pass(InSlot(2));
        // The slots began as 1 to 5: skipping 2 brought in 6 and passing 3 brought in 7, each in
        // the place that was left.
        Assert.Equal([1, 6, 7, 4, 5], Player.Mission.Slots);

        while (InSlot(0).ID != CatalogueSize)
            Missions.Pass(InSlot(0));

        // Slot 0 now holds the catalogue's last mission, so no fresh one is left and the skipped 2
        // returns, while the last becomes the locked one.
        Missions.Skip(InSlot(0));
        Assert.Equal(2, InSlot(0).ID);
        Assert.Equal([CatalogueSize], Missions.GetLocked().Select(mission => mission.ID));
    }

    [Fact]
    public void EveryMissionPaysOnceHoweverOftenItsButtonIsPressed()
    {
        OpenWindow();
        foreach (var line in SceneTree.FindAll<MissionViewButton>())
        {
            // Pressing as often as there are missions is enough to use them up, however many pass
            // through one line.
            Click(line._collectButton.Require<UiRect>().ScreenCentre, times: CatalogueSize);
            Assert.False(line._collectButton.Interactable);
        }

        // With the missions used up, a pass or a skip must leave the whole record unchanged,
        // compared here as JSON.
        var record = Player.ToJson();
        Missions.Pass(InSlot(0));
        Missions.Skip(InSlot(0));

        Assert.Equal(record, Player.ToJson());
        Assert.Equal(Service<IStaticDataService>().Missions.Values.Sum(mission => mission.Reward), Player.Progress.Coins);
        Assert.Equal(CatalogueSize, Player.Mission.CollectedMissionCount);
    }

    [Fact]
    public void ARewardPaysOnceItsLevelIsReachedAndStaysCollected()
    {
        OpenWindow();
        var slot = Service<ICollectedMissionService>().GetActiveRewardPack().RewardSlot2;
        Click("Collect", times: slot.Level - 1);
        Click("Reward2");
        Assert.Equal(0, Player.Progress.Tickets);

        Click("Collect");
        Click("Reward2", times: 3);
        Click("Close");
        RunSeconds(0.5f);
        Click("Missions");
        RunSeconds(0.5f);
        Click("Reward2");

        Assert.Equal(slot.CountedReward.Count, Player.Progress.Tickets);
    }

    [Fact]
    public void PacksFollowEachOtherAndThenStartOver()
    {
        BootToGarage();
        var collection = Service<ICollectedMissionService>();
        var packs = Service<IStaticDataService>().MissionPacks;

        // The first pack is appended to show the wrap-around after the last.
        foreach (var pack in packs.Append(packs[0]))
        {
            Assert.Same(pack, collection.GetActiveRewardPack());
            Assert.True(collection.CanCollect(pack.RewardSlot1.CountedReward));
            collection.CollectReward(pack.RewardSlot1.CountedReward);
            collection.ResetRewardPack();
        }
    }

    [Fact]
    public void TheTrackerAdvancesOnlyActiveMissionsThatTakeTheEvent()
    {
        BootToGarage();
        var tracker = Service<IMissionTrackerService>();
        var handled = 0;
        tracker.Handled += () => handled++;

        tracker.Receive("something else");
        Assert.False(Missions.CanPass(InSlot(0)));

        tracker.Receive(new GameStartEvent());
        // The count runs over both events, and of the two slots checked just slot 0 becomes
        // passable.
        Assert.Equal((5, true, false), (handled, Missions.CanPass(InSlot(0)), Missions.CanPass(InSlot(1))));
    }

    private static IMission InSlot(int slot) => Missions.GetActive().ElementAt(slot);

    private static void OpenWindow()
    {
        BootToGarage();
        Click("Missions");
        RunSeconds(0.5f);
    }
}
