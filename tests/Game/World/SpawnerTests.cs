/*
 * Runs the traffic spawner in booted races and checks what it puts on the road: cars by lane and
 * direction, side-road cars, coins and roadblocks. A test boots to a cleared road with spawning
 * off, then sets the traffic through TrafficToggle or through a list of segments handed to
 * StartRun. SpawnAlong then pushes the bike forward and asks for a spawn at each stride, and the
 * test reads the spawner's active lists. The spawner is fetched from the game factory at each use,
 * so after StartRun or a new race the same name reaches the new one.
 */
using Torvanne.Content.Scenes;
using Torvanne.Content.Templates;

namespace Torvanne.Tests.Game.World;

public sealed class SpawnerTests : TrafficTest
{
    /// <summary>Side roads meet the road beyond this; the far carriageway ends short of it.</summary>
    private const float SideRoadX = -12f;

    /// <summary>
    /// Multiplied by the frame rate to give the number of frames in which
    /// SideRoadCarsNearTheFirstJunction looks for cars.
    /// </summary>
    private const float SideRoadWatchSeconds = 10f;

    /// <summary>Between the road's left lane and the far carriageway.</summary>
    private const float FarCarriagewayInnerEdge = -4f;

    /// <summary>The two-way level after <see cref="TrafficTest.HighwayLevel"/>.</summary>
    private const int NextTwoWayLevel = 5;

    /// <summary>
    /// The third argument is the segment's budget of cars. With 0 the segment yields no car of its
    /// own, so a run of just this one reads "LLLLL", all from the default.
    /// </summary>
    private static TrafficSettings OwnLane => new(0.1f, 1f, 0);

    /// <summary>
    /// StartRun passes this as the default segment. Its range is wholly negative, so its cars stand
    /// at negative X and show up as L in Sides.
    /// </summary>
    private static TrafficSettings OtherLane => new(-1f, -0.1f, 0) { _spawnRateCoefficient = 4f };

    [Theory]
    [InlineData(TwoWayLevel, Direction.Backward, false)]
    [InlineData(HighwayLevel, Direction.Forward, true)]
    public void TheOtherLaneIsOncomingOnlyOnATwoWayRoad(int level, Direction direction, bool hasFarTraffic)
    {
        BootToEmptyRoad(level);
        // BootToEmptyRoad leaves spawning off, so without this the calls to Spawn in SpawnAlong
        // would have no leave to place cars.
        Spawner.IsCanSpawn = true;
        // The range from -1 to 1 takes in both lanes, and the two speeds differ so that a car
        // given the other lane's speed is caught.
        Spawner.TrafficToggle(-1f, 1f, 0, 4f, rightSpeed: 20f, leftSpeed: 15f, minDistanceFromLastSpawnPos: 60f);

        SpawnAlong(metres: 1500);

        // A far car stands 7.45 m to the left of a car of the road, so one beside a car at X = 2
        // is at -5.45. That is beyond 3 and counts as far, while the road's own lanes lie within 3
        // of the middle.
        var cars = Spawner.ActiveEnemies
            .ToLookup(car => MathF.Abs(car.Position.X) > 3f ? "far" : car.Position.X > 0f ? "own" : "other");
        Assert.True(cars["own"].Any() && cars["other"].Any());
        Assert.All(cars["own"], car => Assert.Equal((Direction.Forward, 20f), (car.MoveDirection, car.Speed)));
        Assert.All(cars["other"], car => Assert.Equal((direction, 15f), (car.MoveDirection, car.Speed)));
        Assert.All(cars["far"], car => Assert.Equal(Direction.Backward, car.MoveDirection));
        // A lookup gives an empty group for a missing key, and the check on far cars above passes
        // on an empty group. This line is what tells the two kinds of road apart.
        Assert.Equal(hasFarTraffic, cars["far"].Any());

        var own = cars["own"].Select(car => car.Position.Z).ToArray();
        // Neighbours are paired in the order of the active list, so a car listed before a nearer
        // one would give a negative gap and fail too.
        Assert.All(own.Zip(own.Skip(1), (near, far) => far - near), gap => Assert.True(gap >= 60f));
    }

    [Fact]
    public void OnAOneWayRoadTheFarCarriagewaysCarsComeTowardTheBikeBesideCarsGoingItsWay()
    {
        BootToEmptyRoad(HighwayLevel);
        Spawner.IsCanSpawn = true;
        Spawner.TrafficToggle(-1f, 1f, 0, 4f, rightSpeed: 20f, leftSpeed: 15f, minDistanceFromLastSpawnPos: 60f);

        SpawnAlong(metres: 1500);

        // The split is by carriageway and not by lane: the left lane of the road, near -2, falls
        // in the false group and must go forward as well.
        var cars = Spawner.ActiveEnemies.ToLookup(car => car.Position.X < FarCarriagewayInnerEdge);
        Assert.NotEmpty(cars[true]);
        Assert.All(cars[false], car => Assert.Equal(Direction.Forward, car.MoveDirection));
        Assert.All(cars[true], far =>
        {
            // Each is put 7.45 m to the left of a car of the road, which is the middle of a far lane.
            var beside = Assert.Single(cars[false], car => car.Position.Z == far.Position.Z);
            Assert.Equal(beside.Position.X - 7.45f, far.Position.X, 0.001f);
            Assert.Equal(Direction.Backward, far.MoveDirection);
        });
    }

    [Fact]
    public void SideRoadsFeedCarsIntoTheRoadOfAOneWayLevelAndStayQuietInTheTwoWayRaceThatFollows()
    {
        BootToEmptyRoad(HighwayLevel);
        // Shows that the helper does see side-road cars when they come. Without it the zeros
        // expected below would prove nothing.
        Assert.True(SideRoadCarsNearTheFirstJunction() > 0);

        // The next race is in the same scene, whose side roads are left as the one-way race had them.
        Player.Progress.Level = NextTwoWayLevel;
        Service<IStateMachine<IGameState>>().Enter<CleanUpLevelStateWithRace>();
        Assert.Equal(typeof(DragRaceLevelState), LevelState);
        // The new race brings its own spawner and traffic, so the wait for the race loop and the
        // clearing have to be done again before anything is counted.
        EmptyRoad();
        var sources = SceneTree.FindAll<TimerSpawnInitor>();
        Assert.All(sources, source => Assert.False(source.Enabled));
        Assert.All(SceneTree.FindAll<SpawnAlongPlayer>(), gate => Assert.False(gate.Enabled));
        Assert.Equal(0, SideRoadCarsNearTheFirstJunction());

        // A source told to stop stays quiet even when it is switched on again.
        foreach (var source in sources)
            source.Enabled = true;
        Assert.Equal(0, SideRoadCarsNearTheFirstJunction());
    }

    [Fact]
    public void ASegmentEndsAfterItsBudgetAndALevelPlaysTheSameTwice()
    {
        BootToEmptyRoad(TwoWayLevel);
        // The first segment has three cars to give. The second starts at 5000, far past the 600 m
        // that Sides covers, so the default has to fill the road in between.
        List<TrafficSettings> segments = [new(0.1f, 1f, count: 3), new() { _start = 5000 }];

        // A run that exhausts its list must not change the next.
        Assert.Equal("LLLLL", Sides([OwnLane]));
        Assert.Equal("LLLLL", Sides([OwnLane]));
        // Three cars on the right use up the budget of 3, and the next two come from the default
        // on the left.
        Assert.Equal("RRRLL", Sides(segments));
        Assert.Equal("RRRLL", Sides(segments));
        // With no list at all nothing comes, not even cars of the default segment.
        Assert.Equal("", Sides(null));
    }

    [Fact]
    public void ThePoolHandsOutCarsAsCarsAndCoinsAsCoins()
    {
        BootToEmptyRoad(TwoWayLevel);
        Spawner.IsCanSpawn = true;

        // Coins are asked for again after cars have been used and cleared, so a pool that mixed up
        // the two kinds would show it in the second or third round.
        foreach (var coins in (bool[])[true, false, true])
        {
            Spawner.GenerateCoin(coins);
            SpawnAlong(metres: 400);

            // Guards the next check, which would pass on an empty road.
            Assert.NotEmpty(Spawner.ActiveUnits);
            Assert.All(Spawner.ActiveUnits, unit => Assert.Equal(coins, unit is Diamond));
            ClearRoad();
        }
    }

    [Theory]
    [InlineData(2f, 0, true)]
    [InlineData(-2f, 1, false)]
    public void ACoinSegmentsGemsAreTakenOrMissedAndReused(float bikeX, int cameraView, bool taken)
    {
        BootToEmptyRoad(TwoWayLevel);
        // The camera button has to be free of anything lying over it before the click, which the
        // second row makes once and the first not at all.
        RunUntil(() => UiQuery.Locate("Camera") is { CoveredBy: null });
        Click("Camera", times: cameraView);

        // Only a car segment switches spawning on; this one has no side, and so no cars.
        StartRun([new(), new(1f, 1f, 0) { _isCoin = true, _spawnRateCoefficient = 2f }, new() { _start = 5000 }]);
        // 1000 frames of 0.8 m take the bike 800 m. The coin range of 1 to 1 is on the right, so a
        // bike at X = 2 rides through the gems and one at -2 passes them by.
        for (var frame = 0; frame < 1000; frame++)
        {
            CarControl.PlayerPosition = Bike.Position = new Vector3(bikeX, Bike.Position.Y, Bike.Position.Z + 0.8f);
            RunFrames();
        }

        Assert.Empty(Spawner.ActiveEnemies);
        // For the bike that misses, both ends of the range are 0, so not one gem may be counted.
        Assert.InRange(CoinCounter.TotalCount, taken ? 18 : 0, taken ? 23 : 0);
        // Counts the gem objects in existence, inactive ones included. At least 18 gems are taken
        // in the first row from at most 14 objects, so some must have served twice.
        Assert.InRange(SceneTree.FindAll<Diamond>(includeInactive: true).Count, 9, 14);
    }

    [Fact]
    public void AnObstacleSegmentWithoutAPackIsSkippedAndCleanUpEmptiesTheRoad()
    {
        BootToEmptyRoad(HighwayLevel);
        var car = PlaceCar(2f, 200f);

        // The obstacle is aimed at the car's own distance. With no pack set, the car must stay,
        // which shows that the road is not cleared for an obstacle that cannot be built.
        Spawner.SpawnObstacle(at: 200f, 1f, 1f, levelLenght: 1000f);
        Assert.True(car.Owner.Active);
        // Only 20 m would be left to the finish here, which brings the three log lines read below
        // from the end of the log: position, level length, reason.
        Spawner.SpawnObstacle(at: 200f, 1f, 1f, levelLenght: 220f);
        Assert.Equal("Obstacle close to finish", Logged(LogLevel.Info)[^1]);
        Assert.StartsWith("levelPosition 200  GetCarPosition() ", Logged(LogLevel.Info)[^3]);
        Assert.StartsWith("levelPosition 220  GetCarPosition() ", Logged(LogLevel.Info)[^2]);

        Spawner.CleanUp();
        // Inactive cars are searched too, so clean-up must remove the pooled ones and not just
        // switch them off. The spawn that follows must then leave the road empty.
        Assert.Empty(SceneTree.FindAll<CarEnemy>(includeInactive: true));
        SceneTree.Require<CarSpawner>().Spawn();
        Assert.Empty(Spawner.ActiveUnits);
    }

    [Fact]
    public void ARoadblockClearsTheTrafficAroundItButIsNotPutNearTheFinish()
    {
        BootToEmptyRoad(HighwayLevel);
        LevelManager.SetAccidentAsCurrentStatic(new Accident { _obstacle = Roadworks.Roadblocks });
        // SpawnObstacle takes distances along the level, while PlaceCar counts from the bike.
        // Adding the present mileage makes 300 mean the same place in both.
        var mileage = CarEnemySpawner.GetCarPosition();
        // This car is 30 m past the roadblock at 300 m and must go; the next is 60 m past it and
        // must stay.
        var cleared = PlaceCar(2f, 330f);
        var kept = PlaceCar(2f, 360f);

        Spawner.SpawnObstacle(at: mileage + 300f, 1f, 1f, levelLenght: mileage + 1000f);
        // Here 49 m would remain to the finish, against 700 m in the call above. The single
        // roadblock found below shows that this one was refused.
        Spawner.SpawnObstacle(at: mileage + 700f, 1f, 1f, levelLenght: mileage + 749f);

        var block = Assert.Single(SceneTree.FindAll<RoadObstacle>());
        Assert.Equal(new Vector2(0f, Bike.Position.Z + 300f), new Vector2(block.Position.X, block.Position.Z));
        Assert.Equal([block.Car], Spawner.AllObstaclesLeft);
        Assert.False(cleared.Owner.Active);
        Assert.True(kept.Owner.Active);
    }

    [Fact]
    public void APrototypeWithoutAnExtentIsReportedAndGivenAGuessedOne()
    {
        BootToEmptyRoad(HighwayLevel);
        // The builder adds nothing, so the object has neither a renderer nor a gem from which its
        // length could be read.
        var shapeless = new Template("Shapeless", _ => { });
        LevelManager.SetAccidentAsCurrentStatic(new Accident { _obstacle = new() { _leftside = shapeless, _rightside = shapeless } });
        Spawner.IsCanSpawn = true;
        Spawner.TrafficToggle(0.1f, 1f, 0, 1f, rightSpeed: 20f, leftSpeed: 20f, minDistanceFromLastSpawnPos: 0f);
        Spawner.GenerateObstacle(true);

        SpawnAlong(metres: 300);

        var errors = TakeErrors();
        Assert.NotEmpty(errors);
        // The errors come in pairs, the reason and then a description of the prototype: 0 and 1
        // for the front bound, 2 and 3 for the rear.
        Assert.StartsWith("GetFrontBound Fail. Reason: prototype is not valid \n ", errors[0], StringComparison.Ordinal);
        Assert.StartsWith("GetRearBound Fail. Reason: prototype is not valid \n ", errors[2], StringComparison.Ordinal);
        Assert.All([errors[1], errors[3]], line =>
            Assert.Equal("Prototype Name Shapeless.Is Prototype has Diamond False.Is Prototype has Renderer False", line));
    }

    [Fact]
    public void ARivalTakesTheBusesOffTheRoadAndOutOfThePool()
    {
        BootToEmptyRoad(TwoWayLevel);
        TakeFromPool(units: 10);
        // Makes sure that buses were in the mix to begin with, or their absence at the end would
        // mean nothing.
        Assert.Contains(SceneTree.FindAll<CarEnemy>(includeInactive: true), IsBus);

        ObjectsPool.Find()!.AnnounceRival();
        // Many more units than before are drawn, so that a bus still in the mix would almost
        // surely turn up.
        TakeFromPool(units: 80);

        Assert.DoesNotContain(SceneTree.FindAll<CarEnemy>(includeInactive: true), IsBus);
        Assert.DoesNotContain(Spawner.ActiveEnemies, IsBus);

        static bool IsBus(CarEnemy car) => car.Owner.Name == "Bus";

        static void TakeFromPool(int units)
        {
            for (var i = 0; i < units; i++)
                Spawner.Spawn(Vector3.Zero, Quaternion.Identity);
        }
    }

    [Fact]
    public void AMixNeverDrawsWhatWasRemoved()
    {
        var mix = new TrafficAsset { _cars = [Entry("Saloon", 3f), Entry("Bus", 5f), Entry("Van", 1f)] };
        mix.Init();
        mix.Remove("Bus");

        var drawn = Enumerable.Range(0, 900).CountBy(_ => mix.GetRandomCar().Name).ToDictionary();

        // Keys are sorted because the order in which they were first drawn is random.
        Assert.Equal(["Saloon", "Van"], drawn.Keys.Order());
        // About 300 of 900 is expected, which is 3 out of the full weight of 9 with the Bus still
        // counted, not 3 out of 4, which would give 675. The Van gets the remaining draws.
        Assert.InRange(drawn["Saloon"], 240, 360);

        static CarWithProbability Entry(string name, float weight) => new(new Template(name, _ => { }), weight);
    }

    /// <summary>
    /// The cars that come onto the road from the side roads while the bike waits short of the first junction, with the
    /// traffic far enough on to open the side road there.
    /// </summary>
    private static int SideRoadCarsNearTheFirstJunction()
    {
        var junction = RoadLayout.Junctions.First();
        CarControl.PlayerPosition = Bike.Position = Bike.Position with { Z = junction - 200f };
        Spawner.IsCanSpawn = true;
        // Spawns are asked for without running a frame until the traffic front has passed the
        // junction, 200 m ahead of the bike.
        RunUntil(() =>
        {
            Spawner.Spawn();
            return Spawner.LastSpawnPosition.Z > junction;
        });
        // Off again before the watch begins, so that the spawner's own calls add no cars while the
        // side roads are observed.
        Spawner.IsCanSpawn = false;

        HashSet<CarEnemy> seen = [];
        for (var frame = 0; frame < SideRoadWatchSeconds * Time.FramesPerSecond; frame++)
        {
            RunFrames();
            // A car leaves this strip as it joins the road, so it has to be caught frame by frame.
            // The set counts it once however many frames it is seen in.
            foreach (var car in Spawner.ActiveEnemies)
            {
                if (car.Position.X < SideRoadX)
                    seen.Add(car);
            }
        }

        return seen.Count;
    }

    /// <summary>Carries the bike along the road within one frame, trying for a car every few metres.</summary>
    private static void SpawnAlong(int metres)
    {
        for (var moved = 0; moved < metres; moved += 5)
        {
            // No frame runs between strides, so placed cars do not drive on and their positions
            // still show the spacing at which they were spawned. 1500 m makes 300 tries.
            Bike.Position += Vector3.UnitZ * 5f;
            Spawner.Spawn();
        }
    }

    /// <summary>The sides of the first cars of a new run whose default segment fills the other lane.</summary>
    private static string Sides(List<TrafficSettings>? segments)
    {
        StartRun(segments);
        SpawnAlong(metres: 600);
        // Reads the first five in the order of the active list, and gives a shorter string if
        // fewer came.
        return string.Concat(Spawner.ActiveEnemies.Take(5).Select(car => car.Position.X > 0f ? 'R' : 'L'));
    }

    /// <summary>
    /// Replaces the spawner so that no count or position from an earlier run carries over. The old
    /// one is cleaned up while it is still the current one, then destroyed; the new one must exist
    /// before it is constructed, and the applicator gets the segments last.
    /// </summary>
    private static void StartRun(List<TrafficSettings>? segments)
    {
        var hub = ObjectsPool.Find()!;
        Spawner.CleanUp();
        Spawner.Owner.Destroy();
        Service<IGameFactory>().CreateEnemySpawner(hub);
        Spawner.Construct(hub, 20f, 20f).ActivateTwoSideRoad();
        hub.Require<TrafficSettingsApplicator>().Construct(segments, OtherLane, 20f, 20f);
    }
}
