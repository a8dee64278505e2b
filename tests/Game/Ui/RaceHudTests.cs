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
        RunUntil(() => !popUp.Exists());
        var paid = 0;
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

        Assert.True(Bike.RequireInChildren<NearMissChain>().IsStreak);
        Assert.False(popUp.IsShowed);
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
        RunSeconds(0.2f);

        registrar._exitObserver.OnTriggerLeft(collider);
        car.Position = Bike.Position.AddZ(-20f);
        RunFrames(5);
    }
}
