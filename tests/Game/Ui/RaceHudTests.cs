/*
 * Checks what the race HUD shows for near misses, overtakes and nitro, how long it stays, and that
 * some of these paths allocate no memory. Overtake and MissNarrowly spawn a disabled car beside
 * the bike's path and raise the trigger events by hand, so no real traffic is needed. The events
 * pass through the bike's registers and chains to the viewers, whose texts and fill are then read.
 * Both helpers also run frames, so game time moves on during them.
 */
using Torvanne.Tests.Game.Vehicles;

namespace Torvanne.Tests.Game.Ui;

public sealed class RaceHudTests : RidingTest
{
    [Fact]
    public void A_near_miss_after_the_finish_leaves_the_destroyed_hud_alone()
    {
        RideAlone();
        RunSeconds(3f);
        MissNarrowly();
        var popUp = SceneTree.Require<NearMissViewer>();
        var shown = Shown();
        Assert.Equal(("+50", ""), shown);

        SceneTree.Require<Finish>().TryEndGame(Bike.Require<Collider>());
        // The viewer must be gone before the next near miss. Its object is still referenced here,
        // so its last texts can be compared.
        RunUntil(() => !popUp.Exists());
        var paid = 0;
        // Counts the payment, which proves that the second near miss was registered although the
        // HUD did not react.
        Bike.Require<GameRewardCounter>().NearMissRewardAdded += (_, _) => paid++;
        MissNarrowly();

        Assert.Equal((1, shown), (paid, Shown()));

        (string Reward, string Streak) Shown() => (popUp._rewardCount.Text, popUp._streakCount.Text);
    }

    [Fact]
    public void A_crash_takes_the_reward_pop_up_away_at_once()
    {
        RideAlone();
        RunSeconds(3f);
        MissNarrowly();
        var popUp = SceneTree.Require<NearMissViewer>();
        Assert.True(popUp.IsShowed);

        Bike.Require<MotoDeath>().Die();
        RunFrames(2);

        // The streak is still running, so the pop-up went because of the crash and not because its
        // time was up.
        Assert.True(Bike.RequireInChildren<NearMissChain>().IsStreak);
        Assert.False(popUp.IsShowed);
    }

    [Fact]
    public void A_second_near_miss_shows_its_streak_and_an_overtake_takes_the_pop_up_over()
    {
        RideAlone();
        RunSeconds(3f);
        MissNarrowly();
        MissNarrowly();
        var nearMisses = SceneTree.Require<NearMissViewer>();
        // The second near miss in a streak pays 75, one and a half times the 50 of the first.
        Assert.Equal(("+75", "x2"), (nearMisses._rewardCount.Text, nearMisses._streakCount.Text));

        Overtake();
        var overtakes = SceneTree.Require<OverTakeViewer>();
        Assert.Equal(
            (true, false, "+5", ""),
            (overtakes.IsShowed, nearMisses.IsShowed, overtakes._rewardCount.Text, overtakes._streakCount.Text));
    }

    [Fact]
    public void The_first_overtake_and_near_miss_of_a_race_pay_and_show_without_building_anything()
    {
        RideAlone();
        RunSeconds(3f);
        // Everything is looked up, and both cars are spawned, before the counting starts, so that
        // none of this adds to the measured bytes.
        var (overtakes, nearMisses) = (SceneTree.Require<OverTakeViewer>(), SceneTree.Require<NearMissViewer>());
        var register = Bike.RequireInChildren<OvertakeRegister>();
        var registrar = Bike.Require<NearMissRegistrar>();
        var (ahead, oncoming) = (Car(Direction.Forward, x: 4.5f), Car(Direction.Backward, x: Bike.Position.X + 0.5f));

        // Not this test's business: the cards make their fading groups at their first clip, and a car its list of the
        // bikes that passed it at the first one.
        overtakes._animator.Play("Hide");
        nearMisses._animator.Play("Hide");
        // A register other than the bike's own is used, so the overtake measured below still
        // counts as the bike's first.
        ahead.GetInParents<CarEnemy>()!.MarkAsOvertaken(new OvertakeRegister());
        _ = ahead.GetInParents<CarEnemy>()!.ScoredBy(register);
        RunFrames();

        // The counter covers this thread only and keeps growing, so the difference is what the
        // code in between allocated.
        var before = GC.GetAllocatedBytesForCurrentThread();
        register._triggerObserver.OnTriggerLeft(ahead);
        RunFrames(2);
        var overtaking = GC.GetAllocatedBytesForCurrentThread() - before;
        var overtakeShown = (overtakes._rewardCount.Text, overtakes._streakCount.Text);

        before = GC.GetAllocatedBytesForCurrentThread();
        registrar._enterObserver.OnTriggerEntered(oncoming);
        RunSeconds(0.2f);
        registrar._exitObserver.OnTriggerLeft(oncoming);
        // The exit is raised twice, yet the total of 55 coins is 5 for the overtake and 50 for one
        // near miss: a repeat pays nothing.
        registrar._exitObserver.OnTriggerLeft(oncoming);
        oncoming.GetInParents<CarEnemy>()!.Position = Bike.Position.AddZ(-20f);
        RunFrames(5);
        var nearMissing = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(
            (0L, 0L, ("+5", ""), ("+50", ""), 55),
            (overtaking, nearMissing, overtakeShown, (nearMisses._rewardCount.Text, nearMisses._streakCount.Text), Service<IRaceRewardService>().Coins));
    }

    [Theory]
    [InlineData(true, 3f)]
    [InlineData(false, 5f)]
    public void A_pop_ups_bar_shows_the_share_of_the_streaks_window_that_is_left(bool overtakes, float windowSeconds)
    {
        RideAlone();
        RunSeconds(3f);
        // If neither event came, this would stay NaN and the comparison at the end would fail.
        var counted = float.NaN;
        Bike.RequireInChildren<OvertakeChain>().Overtake += () => counted = Time.Now;
        Bike.RequireInChildren<NearMissChain>().NearMiss += () => counted = Time.Now;
        if (overtakes)
            Overtake();
        else
            MissNarrowly();

        GameRewardViewer popUp = overtakes ? SceneTree.Require<OverTakeViewer>() : SceneTree.Require<NearMissViewer>();
        RunSeconds(1.2f);

        // The helpers run frames after the event, so the time since it is measured, not taken as
        // 1.2 seconds. At exactly 1.2 the bar would show 0.6 for an overtake and 0.76 for a near
        // miss.
        Assert.Equal(1f - ((Time.Now - counted) / windowSeconds), popUp._filler.Fill, 0.02f);
    }

    [Fact]
    public void The_nitro_gauge_appears_as_the_bike_leaves_its_start_lane_and_builds_nothing()
    {
        BootToRace(level: 4);
        RunUntil(() => LevelState == typeof(RaceLoopLevelState));
        var gauge = SceneTree.Require<NitroView>()._sizeRect.Owner;
        var hidden = gauge.IsActiveInTree;

        var before = GC.GetAllocatedBytesForCurrentThread();
        // No frame runs before the gauge is read, so it has to appear within this call.
        Bike.Require<LineKeeper>().Release();
        var built = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal((false, true, 0L), (hidden, gauge.IsActiveInTree, built));
    }

    [Fact]
    public void The_nitro_bar_jumps_to_the_meter_while_its_glowing_filler_falls_evenly_and_rises_faster_over_a_longer_gap()
    {
        RideAlone();
        var view = SceneTree.Require<NitroView>();
        RunSeconds(1f);
        var capacity = Meter.CurrentCount;
        Assert.Equal((1f, 1f), (Share(view._addFiller), Share(view._currentFiller)));

        // The meter's content stays the same while its room grows fourfold, so the share drops
        // from 1 to a quarter.
        Meter.SetMaxCount(4f * capacity);
        RunSeconds(0.4f);
        Assert.Equal(0.25f, Share(view._addFiller), 3);
        // The filler falls by 1.25 of the bar a second, so after 0.4 seconds it stands at 0.5.
        AssertNear(1f - 0.4f * 1.25f, Share(view._currentFiller));

        // The fall of 0.75 takes 0.6 seconds in all, so the filler rests at 0.25 before the rise
        // begins.
        RunSeconds(0.6f);
        Meter.SetMaxCount(capacity);
        RunSeconds(1f);

        // From c the filler rises at a quarter of the bar a second, times 1 + (1 - c) / 2.
        Assert.Equal(1f, Share(view._addFiller), 3);
        // That speed equals (3 - c) / 8, so the distance to 3 shrinks by a factor of e^(-1/8) each
        // second: from 2.75 to about 2.43, which puts c near 0.57.
        AssertNear(3f - (3f - 0.25f) * MathF.Exp(-1f / 8f), Share(view._currentFiller));

        float Share(UiRect filler) => filler.Size.Y / view._sizeRect.Size.Y;
        static void AssertNear(float expected, float actual) => Assert.InRange(actual, expected - 0.01f, expected + 0.01f);
    }

    /// <summary>
    /// Returns the collider, since that is what the trigger observers are given. The car is
    /// disabled, so it does not drive off by itself.
    /// </summary>
    private static Collider Car(Direction direction, float x)
    {
        var car = (CarEnemy)Service<IGameFactory>().EnemySpawner!.Spawn(Bike.Position.SetX(x).AddZ(60f), Quaternion.Identity)!;
        car.SetDirection(direction, 1f);
        car.Disable();
        return car.RequireInChildren<Collider>();
    }

    private static void Overtake()
    {
        var spawner = Service<IGameFactory>().EnemySpawner!;
        var car = (CarEnemy)spawner.Spawn(Bike.Position.AddZ(-5f), Quaternion.Identity)!;
        car.SetDirection(Direction.Forward, 1f);
        car.Disable();
        // Raised by hand, because the disabled car five metres behind does not leave the trigger
        // by itself.
        Bike.RequireInChildren<OvertakeRegister>()._triggerObserver.OnTriggerLeft(car.RequireInChildren<Collider>());
        RunFrames(2);
    }

    private static void MissNarrowly()
    {
        var registrar = Bike.Require<NearMissRegistrar>();
        var spawner = Service<IGameFactory>().EnemySpawner!;
        var car = (CarEnemy)spawner.Spawn(Bike.Position.AddX(0.5f).AddZ(60f), Quaternion.Identity)!;
        car.SetDirection(Direction.Backward, 1f);
        car.Disable();
        var collider = car.RequireInChildren<Collider>();
        registrar._enterObserver.OnTriggerEntered(collider);
        // The near miss is counted between an entry and an exit, so some time passes with the car
        // inside. Afterwards the car is put behind the bike.
        RunSeconds(0.2f);

        registrar._exitObserver.OnTriggerLeft(collider);
        car.Position = Bike.Position.AddZ(-20f);
        RunFrames(5);
    }
}
