/*
 * Checks the endless mode's road: object spacing, gates and their safe zones, ghosts of
 * leaderboard runs, boosters and a trigger observer. The base class stands player and rival on a
 * waiting start line, so a test calls a component directly, or adds an object and lets frames run.
 * Gates work on the static GameModeRallyGate.Timer, so that test compares with the value read at
 * its start. The ghost tests also go through EndlessCarContainer, whose Save and Load carry a
 * bike's id by name from one use to the next.
 */
using Torvanne.Content.Templates;

namespace Torvanne.Tests.Game.Modes;

public sealed class EndlessRoadTests : OlderRaceTest
{
    private static SceneObject Level => SceneTree.Require("Level");

    /// <summary>
    /// With a spacing of 250 the halfway point is 125: 124 goes down to 0, 125 already goes up to
    /// 250, and 500 is itself a multiple and stays.
    /// </summary>
    [Theory]
    [InlineData(124f, 0)]
    [InlineData(125f, 250)]
    [InlineData(500f, 500)]
    public void TheNearestMultipleTakesTiesUpwards(float horizon, int metres) =>
        Assert.Equal(metres, EndlessObjectCreator.FindClosest(250, horizon));

    /// <summary>
    /// No multiple of zero can be the nearest, so the spacing is refused even with an ordinary
    /// horizon.
    /// </summary>
    [Fact]
    public void ARuleWithoutSpacingIsRejected() =>
        Assert.Throws<ArgumentOutOfRangeException>(() => EndlessObjectCreator.FindClosest(0, 1000f));

    [Fact]
    public void OnlyThePlayersBodyPassesAGateAndOnlyOnce()
    {
        var gate = GateTemplates.Endless.Create().Require<EndlessGate>();
        gate.Construct(gemsPercent: 25, gateNumber: 1, Level.Add(new EndlessGateSafeZoneCleaner()));
        var seconds = GameModeRallyGate.Timer;

        // Neither the rival nor the player's near-miss collider may buy time: the gate has to tell
        // the bike's body from the colliders of its children.
        gate.OnTriggerEntered(RivalsBody);
        gate.OnTriggerEntered(Bike.Child("NearMissFront")!.Require<Collider>());
        Assert.Equal(seconds, GameModeRallyGate.Timer);

        gate.OnTriggerEntered(PlayersBody);
        // The second entry must add nothing; paid twice, the timer would stand 90 higher instead
        // of 45.
        gate.OnTriggerEntered(PlayersBody);
        Assert.Equal(seconds + 45f, GameModeRallyGate.Timer);
    }

    /// <summary>
    /// The cases mark the edges of the zone: at z = -149 a billboard goes, at -150 it stays, as it
    /// does at 210 or 4 to the side. The last one stands in the middle and stays only for its
    /// TunnelWall layer.
    /// </summary>
    [Theory]
    [InlineData(0f, -149f, false, false)]
    [InlineData(0f, -150f, false, true)]
    [InlineData(0f, 210f, false, true)]
    [InlineData(4f, 0f, false, true)]
    [InlineData(0f, 0f, true, true)]
    public void AGateClearsItsZoneOfBannersButSparesTunnels(float x, float z, bool isInTunnel, bool stays)
    {
        var billboard = Billboards.Template.Create();
        var banner = billboard.RequireInChildren<SayolloBannerActivator>();
        banner.Position = new Vector3(x, 0f, z);
        billboard.Children[0].Layer = isInTunnel ? Layers.TunnelWall : Layers.Default;

        new EndlessGateSafeZoneCleaner { SayolloBanners = [banner] }.CleanAround(SceneObject.Create("Gate"));

        // The banner's position is what counts, but the billboard that carries it is what gets
        // switched off.
        Assert.Equal(stays, billboard.Active);
    }

    [Fact]
    public void GhostsStandAtTheirScoresWithinTheHorizonAndKeepTheirBikes()
    {
        var leader = new LeaderboardData { Name = "Me", Score = 799 };
        var ghosts = Hub.Require<OpponentVisualizer>();
        ghosts.Construct(Bike, Level, playerRecordID: 0);
        // Zeroed so that a score of 799 means 799 m ahead of where the bike stands.
        Bike.Require<Odometr>().Distance = 0f;

        // "Me" comes in twice, as the first record and as the leader, and must still give one
        // ghost. A score of 800 already lies past the horizon, while 799 is within it.
        ghosts.Visualize(new() { Name = "Me", Score = 799 }, leader, [new() { Name = "Far", Score = 800 }]);

        var ghost = Assert.Single(Level.Children, child => child.Name.StartsWith("User_"));
        Assert.Equal(Bike.Position.Z + 799f, ghost.Position.Z, 0.01f);
        Assert.Equal(2, ghost.Children.Count(child => child.Name == "User_element"));

        // This container reads only what was saved, so finding the id proves that Visualize stored
        // the ghost's bike, and the mesh below proves that the same bike is shown.
        var stored = new EndlessCarContainer();
        stored.Load();
        Assert.True(stored.CarId("Me", out var id));
        var body = Hub.carProps[id].Template.Prototype.Require<RendererProvider>().Component!;
        Assert.Same(body.Mesh, ghost.Require<MeshView>().Mesh);
    }

    [Fact]
    public void AGhostWhoseStoredBikeIsNotInTheCatalogueGetsAnother()
    {
        var stored = new EndlessCarContainer();
        stored.SetId("Vesna", 99);
        stored.Save();
        var ghosts = Hub.Require<OpponentVisualizer>();
        ghosts.Construct(Bike, Level, playerRecordID: 0);

        ghosts.Visualize(null, new() { Name = "Vesna", Score = 100 }, []);

        // Loaded again because Visualize has to replace the saved 99 as well, not just show
        // another bike.
        stored.Load();
        stored.CarId("Vesna", out var id);
        Assert.Contains(Hub.carProps, car => car.carID == id);
    }

    [Theory]
    [InlineData(0f, 2)]
    [InlineData(30f, 0)]
    public void ARunThatIsShortOfTimeGetsAnExtraBoosterEveryTenSeconds(float secondsLeft, int boosters)
    {
        // With an empty rule list no rule can place a booster, so those found come from the
        // shortage of time.
        var table = new EndlessObjectCollection { Rule = [] };
        var creator = Hub.Require<EndlessObjectCreator>();
        Service<IGameService>().Timer = secondsLeft;
        Hub.Require<EndlessObjectFactory>().Construct(Level, table);
        creator.Construct(Bike);
        RunSeconds(10f);

        creator.StartSpawn(table);
        // If the first booster waited ten seconds from StartSpawn, the second would come at 20 s
        // and only one would be found after 19.
        RunSeconds(19f);

        Assert.Equal(boosters, SceneTree.FindAll<BoosterBonus>().Count);
    }

    [Fact]
    public void ABoosterPickupHopsOverACarThatComesUpBehindIt()
    {
        var pickup = Pickups.Booster.Create(new Vector3(2f, 0f, Bike.Position.Z + 40f), Quaternion.Identity);
        RunSeconds(1f);
        var car = Level.AddChild("Car");
        (car.Layer, car.Position) = (Layers.Traffic, pickup.Position with { Y = 0f } - Vector3.UnitZ * 7.5f);

        // The box is 4 m long with its centre 7.5 m behind the pickup, so 5.5 m are left between
        // them: the pickup has to rise before any contact.
        car.Add(new BoxCollider { Size = new Vector3(2f, 3f, 4f) });

        RunUntil(() => pickup.Position.Y > 2.4f);
    }

    [Fact]
    public void ABoosterPickupLooksDownAgainAsSoonAsItsHopHasRested()
    {
        var pickup = Pickups.Booster.Create(new Vector3(2f, 0f, Bike.Position.Z + 40f), Quaternion.Identity);
        RunSeconds(1f);
        var car = Level.AddChild("Car");
        (car.Layer, car.Position) = (Layers.Traffic, pickup.Position with { Y = 0f } - Vector3.UnitZ * 7.5f);
        car.Add(new BoxCollider { Size = new Vector3(2f, 3f, 4f) });
        // The wait ends at the top of the hop, so the clock below starts with the rest and not
        // with the climb.
        RunUntil(() => pickup.Position.Y >= 2.45f);

        // With the car gone there is nothing left to hop over, and the time until the pickup sinks
        // is the rest alone.
        car.Destroy();
        var arrived = Time.Now;
        RunUntil(() => pickup.Position.Y < 2.45f);

        // A quarter of a second's rest on top, and the road below is found in the frame after it.
        Assert.InRange(Time.Now - arrived, 0.25f, 0.3f);
    }

    [Fact]
    public void AnObserverPassesOnTheBikeThatEntersIt()
    {
        var zone = SceneObject.Create("Zone");
        List<Collider> entered = [];
        zone.Position = Bike.Position;
        zone.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(2f) });
        zone.Add(new TriggerObserver_old()).Triggered += entered.Add;

        RunFrames(5);

        // The bike's other colliders may enter the zone too, so the list is searched for the body
        // and not compared whole.
        Assert.Contains(PlayersBody, entered);
    }
}
