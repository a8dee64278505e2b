/*
 * Checks how roadblocks, trigger zones, curves and the shift of the world act on traffic.
 * OpenOwnLane readies the spawner and tells where its next car will appear, while PlaceCar puts
 * cars down directly. Exit builds a curve whose entry gate puts cars on the path and whose end
 * gate gives them back to the pool. Both OpenOwnLane and the placing of cars count from the bike's
 * position, so the bike must not be moved between them and the step that relies on them.
 */
using Torvanne.Content.Templates;

namespace Torvanne.Tests.Game.World;

/// <summary>What roadblocks, triggers and curves do to the traffic, and the shift of the whole world.</summary>
public sealed class RoadFeatureTests : TrafficTest
{
    [Fact]
    public void NoCarAppearsInsideARoadblock()
    {
        BootToEmptyRoad(TwoWayLevel);
        var spawnPoint = new Vector3(0f, 0f, OpenOwnLane());
        var block = Roadworks.Roadblocks.ForPosition(Vector3.UnitX).Create(spawnPoint, Quaternion.Identity);

        Spawner.Spawn();
        Assert.Empty(Spawner.ActiveUnits);

        // Only the block changes between the two attempts, so the refusal must have come from it
        // and must not have used up the chance to spawn.
        block.Active = false;
        Spawner.Spawn();
        Assert.Single(Spawner.ActiveUnits);
    }

    /// <summary>
    /// The trigger acts beyond 300 m from the bike: at 301 it clears and at 299 it does not. It
    /// takes the cars 90 m before it and 40 m after it, but not those at 110 and 60.
    /// </summary>
    [Theory]
    [InlineData(301f, new[] { false, true, true, false })]
    [InlineData(299f, new[] { false, false, false, false })]
    public void AFarTriggerClearsTheCarsAroundIt(float ahead, bool[] cleared)
    {
        BootToEmptyRoad(TwoWayLevel);
        var cars = Array.ConvertAll([-110f, -90f, 40f, 60f], offset => PlaceCar(2f, ahead + offset));

        Marker("Trigger", new Vector3(0f, 0f, Bike.Position.Z + ahead)).Add(new CarEnemyTrigger
        {
            removeTrafficIfFarFromPlayer = true,
        });
        RunFrames();

        // The nearest car starts 189 m ahead of the bike, so a car found behind the bike after
        // these frames has been taken off the road rather than passed.
        Assert.Equal(cleared, cars.Select(car => car.Position.Z < Bike.Position.Z));
    }

    [Fact]
    public void ATriggerLendsItsSideShiftToTheSteeringSensorOnlyWhileTheSensorIsInside()
    {
        BootToEmptyRoad(TwoWayLevel);
        var zone = Marker("Trigger", new Vector3(3f, 1f, Bike.Position.Z + 100f));
        zone.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(6f, 2f, 20f) });
        zone.Add(new CarEnemyTrigger { lane_shift = 1.5f });
        var probe = Marker("Steer_Sensor", zone.Position);
        probe.Layer = Layers.DistantVehicle;
        // A kinematic body lets the probe take part in trigger contacts without falling or being
        // pushed out of the zone.
        probe.Add(new Body { IsKinematic = true });
        probe.Add(new SphereCollider { Radius = 0.2f });
        var sensor = probe.Add(new CarSteerTriggerSensor());

        RunFrames(5);
        Assert.Equal((1.5f, 1.5f), (sensor.lane_shift, CarSteerTriggerSensor.lane_shift_static));

        // The zone reaches 10 m either side of its centre, so 50 m is well clear. The static value
        // must fall back to 0 as well, because it is shared beyond this one sensor.
        probe.Position += Vector3.UnitZ * 50f;
        RunFrames(5);
        Assert.Equal((0f, 0f), (sensor.lane_shift, CarSteerTriggerSensor.lane_shift_static));
    }

    [Fact]
    public void AVehicleIsGivenItsCollisionHandlerAndAReportNamesTheCarsWhereTheyStand()
    {
        BootToEmptyRoad(TwoWayLevel);
        CarEnemy[] cars = [PlaceCar(2f, 150f), PlaceCar(-2f, 250f, Line.Left)];

        var report = new ClosestCarReport(cars.Select(car => car.Owner));

        Assert.Equal(
            cars.Select(car => (car.Owner.Name, (double)car.Position.X, (double)car.Position.Y)),
            report.CarsInfo.Select(info => (info.Name, info.X, info.Y)));
        var van = SceneObject.Create("Van");
        van.Add(new Body());
        van.Add(new CarComponentsCreator());
        // No frame runs between adding the creator and this check, so the handler has to be there
        // as soon as the creator is added.
        Assert.NotNull(van.Get<CarCollision>());
    }

    [Fact]
    public void ACarThatAppearsOnACurveJoinsItPartWayAndIsPooledAtItsEnd()
    {
        BootToEmptyRoad(TwoWayLevel);
        var spawnZ = OpenOwnLane();
        // The curve begins 20 m before the spawn point and ends 60 m after it, so the car appears
        // about a quarter of the way along rather than at the entry gate.
        var exit = Exit(from: new Vector3(2f, 0f, spawnZ - 20f), to: new Vector3(12f, 0f, spawnZ + 60f));
        SceneTree.Require<CurveRoads>().AddRange([exit]);

        Spawner.Spawn();
        // Spawning is shut off after the first car, so that the pool check at the end is not
        // spoilt by later traffic.
        Spawner.IsCanSpawn = false;
        var car = Assert.Single(Spawner.ActiveEnemies);
        RunFrames(2);
        // Within 2 m of the spawn point means that the car joined where it appeared. Starting from
        // the path's beginning would put it about 20 m back.
        Assert.Equal(spawnZ, car.Position.Z, 2f);

        RunUntil(() => !car.Owner.Active);
        Assert.Equal(12f, car.Position.X, 0.5f);
        Assert.Empty(Spawner.ActiveUnits);
    }

    [Fact]
    public void AFarCarriagewayCarAppearsBesideTheCarThatHasJustJoinedACurve()
    {
        BootToEmptyRoad(HighwayLevel);
        // One attempt may give a single car, so up to 30 are made. Each moves the bike on, clears
        // the road and lays a new curve, and the loop ends once one attempt gives two cars.
        for (var tries = 0; tries < 30 && Spawner.ActiveEnemies.Count < 2; tries++)
        {
            var spawnZ = OpenOwnLane();
            var exit = Exit(from: new Vector3(2f, 0f, spawnZ - 20f), to: new Vector3(12f, 0f, spawnZ + 60f));
            SceneTree.Require<CurveRoads>().AddRange([exit]);
            Spawner.Spawn();
        }

        var (first, far) = (Spawner.ActiveEnemies[0], Spawner.ActiveEnemies[1]);
        Assert.NotNull(first.Get<PathFollower>());
        // No frame has run since the spawn, so both cars stand where they were put and the 7.45 m
        // between the carriageways can be compared almost exactly.
        Assert.Equal(0f, Vector3.Distance(first.Position - new Vector3(7.45f, 0f, 0f), far.Position), tolerance: 0.01f);
    }

    [Fact]
    public void AReversedCurveCarriesAnOncomingCarFromItsFarEnd()
    {
        BootToEmptyRoad(TwoWayLevel);
        var z = Bike.Position.Z;
        var road = Exit(from: new Vector3(-12f, 0f, z + 120f), to: new Vector3(-2f, 0f, z + 200f));
        // Two steps are needed: one swaps the places of the gates, the other turns the direction
        // of travel. The start gate keeps its PathInvader through the swap, which is why it can be
        // fetched from there afterwards.
        road.ReverseTails();
        road.Start.Require<PathInvader>().Reverse();
        var car = PlaceCar(-2f, 220f, Line.Left);

        // X = -7 is halfway between the ends at -2 and -12. There the car must face both outwards
        // and towards the bike.
        RunUntil(() => car.Position.X < -7f);
        Assert.True(car.Owner.Forward is { X: < 0f, Z: < 0f });

        RunUntil(() => !car.Owner.Active);
        // The curve's first point is now its exit, so the car leaves at 120 m, having joined near
        // 200.
        Assert.Equal(z + 120f, car.Position.Z, 10f);
    }

    [Fact]
    public void CarsOnACurveCarryOnFromWhereTheyAreWhenItsPathIsReplaced()
    {
        BootToEmptyRoad(HighwayLevel);
        var z = Bike.Position.Z;
        var road = Exit(from: new Vector3(2f, 0f, z + 120f), to: new Vector3(12f, 0f, z + 200f));
        var path = road.Start.Parent!.Require<BezierPath>();
        var entry = road.Start.Require<PathInvader>();
        var (first, second) = (PlaceCar(2f, 150f), PlaceCar(-2f, 150f));
        // The cars join half a second apart, so they are at different distances along the path
        // when it is replaced and each needs its own new place.
        foreach (var car in new[] { first, second })
        {
            car.Position = entry.GetStartPath();
            entry.SetToPath(car);
            RunSeconds(0.5f);
        }

        // The same road, begun 20 m earlier: each car is found again where it stands, rather than 20 m back.
        var before = (first.Position, second.Position);
        path.Segments = [BezierSegment.Bend(new Vector3(2f, 0f, z + 100f), new Vector3(12f, 0f, z + 200f))];
        RunFrames(1);
        // Keeping the old travelled distance on a path that begins 20 m earlier would throw a car
        // back by about that much, well over the 5 m allowed.
        Assert.InRange(Vector3.Distance(before.Item1, first.Position), 0f, 5f);
        Assert.InRange(Vector3.Distance(before.Item2, second.Position), 0f, 5f);

        // Taken off and put on again, a car still hears of the next change.
        first.Get<PathFollower>()!.Destroy();
        second.Get<PathFollower>()!.Destroy();
        // The frame lets the removal of the followers finish before the first car is put on the
        // path again.
        RunFrames(1);
        first.Position = entry.GetStartPath();
        entry.SetToPath(first);
        RunFrames(2);
        var placed = first.Position;
        path.Segments = [BezierSegment.Bend(new Vector3(2f, 0f, z + 80f), new Vector3(12f, 0f, z + 200f))];
        RunFrames(1);
        Assert.InRange(Vector3.Distance(placed, first.Position), 0f, 5f);
    }

    [Fact]
    public void AFollowerTakenBackCarriesTheNextCarFromThePathsStartAndIsNotBuiltAgain()
    {
        BootToEmptyRoad(HighwayLevel);
        var z = Bike.Position.Z;
        var road = Exit(from: new Vector3(2f, 0f, z + 120f), to: new Vector3(12f, 0f, z + 200f));
        var entry = road.Start.Require<PathInvader>();
        var (first, second) = (PlaceCar(2f, 150f), PlaceCar(-2f, 150f));

        // The first car joins a reversed curve part-way along, and is taken off it.
        entry.Reverse();
        first.Position = entry.GetStartPath();
        entry.SetToPath(first);
        var used = first.Require<PathFollower>();
        // The follower is given back with 30 m travelled on a reversed path, so anything left over
        // from that use would show in the next car's place or direction.
        used.AddTravelledDistance(30f);
        RunFrames(2);
        used.Destroy();
        RunFrames(2);

        entry.Normalize();
        second.Position = entry.GetStartPath();
        // The start position is worked out before the count begins, so the bytes counted belong to
        // SetToPath alone.
        var before = GC.GetAllocatedBytesForCurrentThread();
        entry.SetToPath(second);
        var built = GC.GetAllocatedBytesForCurrentThread() - before;
        RunFrames(1);

        Assert.Same(used, second.Get<PathFollower>());
        Assert.Equal(0, built);
        // A leftover distance would put the car 30 m along, and a leftover reversal would start it
        // at the other end. The check after half a second shows that it also moves forwards.
        Assert.InRange(Vector3.Distance(entry.GetStartPath(), second.Position), 0f, 1f);
        RunSeconds(0.5f);
        Assert.True(second.Position.Z > z + 120f, $"the car went {second.Position.Z - z - 120f} m along");
    }

    [Fact]
    public void AFollowerStartsAtMostThePathsWholeLengthAlongIt()
    {
        var path = SceneObject.Create("Curve").Add(new BezierPath { Segments = [BezierSegment.Bend(Vector3.Zero, new Vector3(10f, 0f, 60f))] });
        var follower = new PathFollower { path = path };
        var length = path.Vertices.Length;

        follower.AddTravelledDistance(length);
        Assert.Equal("distance", Assert.Throws<ArgumentOutOfRangeException>(() => follower.AddTravelledDistance(-0.5f)).ParamName);
        // The limit applies to the distance passed in and not to a running total: the whole length
        // was already accepted above, yet the message names only length + 1. The text is compared
        // letter by letter, spelling included.
        Assert.Equal(
            $"distance can't be gather than path leght. {length + 1f} > {length}",
            Assert.Throws<InvalidOperationException>(() => follower.AddTravelledDistance(length + 1f)).Message);
    }

    [Fact]
    public void AShiftMovesTheBikeWithTheRoadAndLeavesPropsAsleep()
    {
        BootToEmptyRoad(TwoWayLevel);
        var loop = SceneTree.Require<WorldLoop>();
        var cone = SceneTree.Require<DynamicObject>();
        var (bikeZ, coneZ) = (Bike.Position.Z, cone.Position.Z);

        // The bodies are gathered before the shift, so that the loop knows them when it moves the
        // world.
        loop.FindAllLevelRigidbodies();
        loop.Loop(WorldLoop.loop_length);
        RunFrames(3);

        Assert.Equal(bikeZ - 4200f, Bike.Position.Z, 0.1f);
        Assert.Equal(coneZ - 4200f, cone.Position.Z, 0.1f);
        // Being moved 4200 m must not wake the cone, even after three frames of physics.
        Assert.True(cone.Require<Body>().IsSleeping);
    }

    /// <summary>
    /// Left-hand traffic leaves the trigger where it was laid, in the wrong-way mode too. The
    /// right-hand highway row turns the sign of both X and Z.
    /// </summary>
    [Theory]
    [InlineData(Traffic.LeftHand, TrafficMode.Normal, 2f, 30f)]
    [InlineData(Traffic.RightHand, TrafficMode.Highway, -2f, -30f)]
    [InlineData(Traffic.LeftHand, TrafficMode.WrongWay, 2f, 30f)]
    public void TriggersAreFittedToTheHandAndTheMode(Traffic hand, TrafficMode mode, float dipX, float dipZ)
    {
        BootToEmptyRoad(TwoWayLevel);
        (Spawner.TrafficHand, Spawner.CurrTrafficMode) = (hand, mode);
        var dip = Marker("Trigger_traffic_dip", new Vector3(2f, 0f, 30f)).Add(new CarEnemyTrigger());
        var mirrored = Marker("Trigger_traffic_lane_change 2", Vector3.Zero).Add(new CarEnemyTrigger { _isForRHD = true });

        SceneTree.Require<WorldLoop>().UpdateTriggers();

        Assert.Equal(new Vector3(dipX, 0f, dipZ), dip.Position);
        // A trigger marked for right-hand traffic is switched on only for that hand, whatever the
        // mode.
        Assert.Equal(hand == Traffic.RightHand, mirrored.Owner.Active);
    }

    /// <summary>Lets the next attempt place a car in the bike's own lane, and tells at which z.</summary>
    private static float OpenOwnLane()
    {
        Bike.Position += Vector3.UnitZ * 200f;
        // This attempt is spent on purpose and its cars are cleared away, so that the caller's own
        // Spawn is the next one.
        Spawner.Spawn();
        ClearRoad();
        Bike.Position += Vector3.UnitZ * 20f;
        Spawner.IsCanSpawn = true;
        Spawner.TrafficToggle(1f, 1f, 0, spawnRateCoefficient: 100f, 20f, 20f, minDistanceFromLastSpawnPos: 0f);
        // Read last, after both moves of the bike. The caller should spawn before running frames,
        // or the bike rolls on and the value goes stale.
        return Bike.Position.Z + Spawner.SpawnDistanceFromPlayer;
    }

    private static SceneObject Marker(string name, Vector3 position)
    {
        var marker = SceneObject.Create(name);
        marker.Position = position;
        return marker;
    }

    /// <summary>A curve that leads off the road and returns its cars to the pool.</summary>
    private static PathTriggerSetter Exit(Vector3 from, Vector3 to)
    {
        var root = SceneObject.Create("Exit");
        var path = root.Add(new BezierPath { Segments = [BezierSegment.Bend(from, to)] });
        var (entry, releaser) = (new PathInvader { _path = path }, new PathReleaser());
        var road = root.Add(new PathTriggerSetter { _path = path, _start = Gate(entry, 1f), _end = Gate(releaser, 6f) });
        road.Start.Add(new EnemyBehaviourActivity { _pathManger = entry });
        road.End.Add(new EnemyPoolReturner { _pathManger = releaser });
        // The gates were made at the root's origin, and this call sets them at the two ends of the
        // path. It therefore has to follow the assignment of the path and both gates.
        road.RefreshTails();
        return road;

        SceneObject Gate(PathManager manager, float length)
        {
            var gate = root.AddChild("Gate");
            // The box is raised by half its height, so it stands on the road and reaches from 0 to
            // 2 m. Only the length along the road differs between the gates.
            gate.Add(new BoxCollider { IsTrigger = true, Centre = Vector3.UnitY, Size = new Vector3(2f, 2f, length) });
            return gate.Add(manager).Owner;
        }
    }
}
