/*
 * Drives the game factory in a booted game and checks what it adds to the scene. One test makes a
 * second opponent during a race and looks at which parts it keeps and how it is registered. The
 * other creates things in the garage under a moved and turned parent.
 */
namespace Torvanne.Tests.Game.Core;

public sealed class FactoryTests : BootedGameTest
{
    [Fact]
    public void AFurtherOpponentLosesThePlayersPartsByTheFrameEndAndBecomesTheRival()
    {
        BootToRace(level: 2);
        var factory = Service<IGameFactory>();
        var hub = SceneTree.Require<ObjectsPool>();
        var first = factory.Rival!;

        var second = hub.CarFactory.CreateRival(factory.CreateOpponent(MotoTypeId.Cross));
        // The player's parts need only be gone once the frame has ended, so a frame must pass
        // before the checks.
        RunFrames();

        Assert.Same(second, factory.Rival);
        // The first rival stays in the list of cars although the factory's Rival now points to the
        // second.
        Assert.Equal([Bike, first, second], hub.AllCars.Select(car => car.Owner));
        Assert.Equal("Car_Player", Bike.Name);
        Assert.Equal(Tags.Rival, second.Tag);
        Assert.All(
            new Component?[]
            {
                second.Get<PlayerNitroInitor>(), second.Get<MotoSoundInitor>(), second.Get<DoubleTap>(),
                second.Get<CameraAlongRagDoll>(), second.Get<EndLevelStateOnDeath>(), second.Get<NearMissRegistrar>(),
                second.Get<OvertakeChain>(), second.Get<NearMissChain>(), second.Get<GameRewardCounter>(),
                second.Get<SoundListener>(), second.Get<GamePickups>(), second.Get<OvertakeCounter>(),
                second.Get<CoinCounter>(),
            },
            Assert.Null);
        Assert.Null(second.Child("Camera_Lookat_Target"));
        Assert.Single(second.Components.OfType<EnemyNitroInitor>());
        Assert.Single(second.Components.OfType<OpponentAutoRevive>());
    }

    [Fact]
    public void PlacedCreationsIgnoreTheirParentsPlacementWhereTheyMust()
    {
        BootToGarage();
        var factory = Service<IGameFactory>();
        var parent = SceneObject.Create("Tilted");
        // The parent is both moved and turned, so that anything wrongly inherited shows. The
        // finish must stand at 500 on the world's Z axis, while the rider takes the parent's
        // position but not its rotation.
        parent.Position = new Vector3(4f, 2f, -30f);
        parent.Rotation = Rotations.Euler(20f, 35f, 10f);

        var finish = factory.CreateFinish(500f, parent);
        var rider = factory.CreatePersonage(PersonageID.Girl, parent);

        Assert.True(Vector3.Distance(new Vector3(0f, 0f, 500f), finish.Owner.Position) < 1e-3f);
        Assert.Same(finish, factory.Finish);
        Assert.Same(parent, rider.Owner.Parent);
        Assert.True(Vector3.Distance(parent.Position, rider.Owner.Position) < 1e-4f);
        Assert.InRange(Rotations.Angle(rider.Owner.Rotation, Quaternion.Identity), 0f, 0.1f);
        Assert.Equal("GarageMotoSpawner", factory.CreateGarageMotoSpawner().Owner.Name);
    }
}
