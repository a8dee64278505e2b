/*
 * Follows single traffic cars through crashes, lane changes, headlight flashes, side roads and
 * removal. Tests place a car at a set distance from a bike that stands still, let simulated time
 * run and read the car's state, and the last one leaves the race running to crash the rival.
 * PlaceCar turns off the car's own lane-change trigger, so lane changes happen when a test asks
 * for them. Where pooling matters, Reuse brings the same object back for another life. Allocation
 * checks read the thread's byte counter just before and after the call, with the contact built
 * beforehand.
 */
namespace Torvanne.Tests.Game.World;

public sealed class TrafficCarTests : TrafficTest
{
    [Fact]
    public void AWreckComesBackFromThePoolLikeANewCar()
    {
        BootToEmptyRoad(HighwayLevel);
        var car = PlaceCar(2f, 110f);
        // Kept from before the crash, to be compared after reuse: a wreck's changed balance must
        // not pass into the next life.
        var centreOfMass = car.rb.CentreOfMass;
        RunSeconds(2.5f);
        car.OnContact(new Contact(Bike.Require<Collider>(), impulse: new Vector3(0f, 0f, 251f)));
        RunSeconds(1f);
        Assert.True(car is { killed: true, TouchedPlayer: true, Owner.Layer: Layers.WreckedTraffic });

        // Reuse keeps drawing from the pool until this very object returns, so the checks below
        // are about its second life and not about some other car.
        Reuse(car, -2f, 150f);
        RunSeconds(3f);

        Assert.True(car is { alive: true, killed: false, TouchedPlayer: false, Owner.Layer: Layers.Traffic });
        Assert.Equal(centreOfMass, car.rb.CentreOfMass);
        Assert.All(car.wheel_objects, wheel => Assert.Equal(0f, wheel.Require<WheelCollider>().SteerAngle));
        Assert.Equal(-2f, car.Position.X, 0.01f);
        Assert.Equal(0.2f, car.Position.Y, 0.01f);
        // The bike stands still, so the distance is the 150 m of the placing plus three seconds at
        // the car's speed, give or take 3 m.
        Assert.Equal(150f + 3f * car.Speed, car.Position.Z - Bike.Position.Z, 3f);
    }

    [Fact]
    public void AHitWrecksACarOnceJoinsTheWrecksAStepLaterCutsItsHornAndBuildsNothingInItsNextLife()
    {
        BootToEmptyRoad(HighwayLevel);
        var car = PlaceCar(2f, 110f);
        var kills = 0;
        // Subscribed once for both lives, so the total must equal the number of the life: 1, then
        // 2. A second hit on a wreck that counted again would already give 2 in the first.
        car.CarKilled += () => kills++;
        var hit = new Contact(Bike.Require<Collider>(), impulse: new Vector3(0f, 0f, 251f));
        var built = 0L;
        // The first life may allocate while things are set up. The figure is overwritten on each
        // pass, so the check after the loop is about the second life.
        for (var life = 1; life <= 2; life++)
        {
            RunSeconds(2.5f);
            var horn = car.Require<SoundSource>();
            (horn.Sound, horn.Loop) = (car.carHornOnOvertake[0], true);
            horn.Play();

            var before = GC.GetAllocatedBytesForCurrentThread();
            car.OnContact(hit);
            built = GC.GetAllocatedBytesForCurrentThread() - before;
            // The car is dead at once but still on the traffic layer; the move to the wrecks'
            // layer shows only after time has run.
            Assert.True(car is { killed: true, TouchedPlayer: true, Owner.Layer: Layers.Traffic });
            RunSeconds(0.1f);
            Assert.Equal(Layers.WreckedTraffic, car.Owner.Layer);
            Assert.True(horn.IsPlaying);
            // Hits the wreck again while its horn still sounds. The horn must fall silent between
            // 0.1 and 0.3 s after the first hit, and the kill count must not rise.
            car.OnContact(hit);
            RunSeconds(0.2f);
            Assert.False(horn.IsPlaying);
            Assert.Equal(life, kills);

            Reuse(car, -2f, 150f);
        }

        Assert.Equal(0, built);
    }

    [Fact]
    public void HitsOnACarWithinAFewFramesCountOnceAndAHitInItsNextLifeBuildsNothing()
    {
        BootToEmptyRoad(HighwayLevel);
        Service<IGameService>().ImpulseToValueCollisionEvents = 1;
        var car = PlaceCar(2f, 110f);
        var events = car.Require<CollisionEvents>();
        // Builds a hit at a given closing speed. A local function is used so that the contact
        // point follows the car's position at the moment of the hit.
        Contact Hit(float speed) =>
            new(Bike.Require<Collider>(), relativeVelocity: Vector3.UnitZ * -speed, points: new ContactPoint(car.Position, -Vector3.UnitZ));

        var built = 0L;
        // Health starts at 100 and is not restored by reuse. Each life costs 50, so it ends at 50
        // and then at 0.
        foreach (var (life, healthAfter) in new[] { (1, 50), (2, 0) })
        {
            RunSeconds(1f);
            // Made before the counter is read, as building the contact would itself be counted.
            var first = Hit(30f);
            var before = GC.GetAllocatedBytesForCurrentThread();
            events.OnContact(first);
            built = GC.GetAllocatedBytesForCurrentThread() - before;
            RunFrames(1);
            events.OnContact(Hit(50f));
            RunFrames(1);
            events.OnContact(Hit(10f));
            // Hits of 30, 50 and 10 have come in by now and none has been charged yet. One frame
            // later health drops by 50, which is the strongest of them and not their sum of 90.
            Assert.Equal(100 - 50 * (life - 1), events.health);
            RunFrames(1);
            Assert.Equal(healthAfter, events.health);
            if (life == 1)
            {
                // A car taken back while it weighs a hit forgets the hit.
                events.OnContact(Hit(40f));
                Reuse(car, -2f, 150f);
                // Enough frames for a pending hit to be charged, as the ones above were after
                // three. Health still at 50 shows that the hit of 40 was dropped.
                RunFrames(4);
                Assert.Equal(50, events.health);
            }
        }

        Assert.Equal(0, built);
    }

    [Fact]
    public void ACarsFirstBlinkAndLaneChangeBuildNothingAndTheChangeEndsOnTheNextLane()
    {
        BootToEmptyRoad(HighwayLevel);
        var car = PlaceCar(2f, 150f);
        RunFrames(2);

        var before = GC.GetAllocatedBytesForCurrentThread();
        car._carLights!.TurnLeft();
        car.TurnLeft();
        // Taken before time runs on, so that the figure covers the two calls and not the frames of
        // the simulation.
        var built = GC.GetAllocatedBytesForCurrentThread() - before;
        RunSeconds(1f);

        Assert.Equal(-2.1f, car.CurrentBaseLine, 1e-4f);
        Assert.Equal(0, built);
    }

    [Fact]
    public void SparksFromHittingACarTakeItsPaintDarkened()
    {
        BootToEmptyRoad(HighwayLevel);
        var car = PlaceCar(2f, 20f);
        Assert.Equal(car.Require<MeshView>().Material!.Color, car.car_color);

        Bike.Require<CarCollision>().OnContact(
            new Contact(car.Require<Collider>(), relativeVelocity: Vector3.UnitZ * -40f, points: new ContactPoint(car.Position, -Vector3.UnitZ)));

        // Bursts are pooled too, so inactive children are passed over and exactly one active burst
        // of this name is expected.
        var burst = Assert.Single(BurstPool.Find()!.Owner.Children, child => child is { Active: true, Name: "Medium hit" });
        var sparks = burst.RequireInChildren<ParticleEmitter>();
        // Half way to black halves each colour channel: 0.8, 0.4, 0.2 becomes 0.4, 0.2, 0.1.
        Assert.Equal(Color.Lerp(car.car_color, Color.Black, 0.5f), sparks.StartColor);
    }

    /// <summary>
    /// At 150 m a car changes from either lane, unless another car is in the way. At 105 m the
    /// right-lane car still changes while the bike does not accelerate, but stays if it does, and
    /// the left-lane car stays in any case.
    /// </summary>
    [Theory]
    [InlineData(2f, 150f, false, false, -2.1f)]
    [InlineData(-2f, 150f, false, false, 2.1f)]
    [InlineData(2f, 150f, false, true, 2f)]
    [InlineData(2f, 105f, false, false, -2.1f)]
    [InlineData(2f, 105f, true, false, 2f)]
    [InlineData(-2f, 105f, false, false, -2f)]
    public void ALaneChangeNeedsRoomAndFairWarning(float fromX, float ahead, bool bikeAccelerates, bool laneTaken, float toX)
    {
        BootToEmptyRoad(HighwayLevel);
        var car = PlaceCar(fromX, ahead);
        if (laneTaken)
            PlaceCar(-fromX, ahead + 10f);
        RunFrames(2);

        Bike.Require<CarControl>().accelerate = bikeAccelerates;
        car.Require<CarLineSwitcher>().SwitchLine();
        // Long enough for a change to be finished, so the position read is that of a settled car
        // and not of one between lanes.
        RunSeconds(4f);

        Assert.Equal(toX, car.Position.X, 0.05f);
    }

    [Fact]
    public void ACarSwitchedOffInMidActionChangesLanesAndFlashesAgain()
    {
        BootToEmptyRoad(HighwayLevel);
        var car = PlaceCar(2f, 150f);
        car.TurnLeft();
        // The exception shows that the left turn is still under way, so the car really is switched
        // off in mid-action below.
        Assert.Throws<InvalidOperationException>(car.TurnRight);
        car.Require<CarLineSwitcher>().SwitchLine();
        car._carLights!.MotoInFrontDetected();

        Reuse(car, 2f, 150f);
        car._carLights.MotoInFrontDetected();
        // The lamps have no material while dark. Seeing that right after the call proves that a
        // new flash began and was not ignored as part of the old one.
        Assert.Null(car._carLights._frontLights.Require<MeshView>().Material);
        car.Require<CarLineSwitcher>().SwitchLine();
        RunSeconds(2f);

        Assert.Equal(-2.1f, car.CurrentBaseLine);
    }

    [Fact]
    public void AnOncomingCarFlashesAtABikeInItsLane()
    {
        BootToEmptyRoad(TwoWayLevel);
        var car = PlaceCar(Bike.Position.X, 120f, Line.Left);
        var headLamps = car._carLights!._frontLights.Require<MeshView>();

        // Waits for the first dark blink. The distance at that moment is the one at which the
        // driver noticed the standing bike, well inside the 120 m it started from.
        RunUntil(() => headLamps.Material is null);

        Assert.InRange(car.Position.Z - Bike.Position.Z, 68f, 78f);
    }

    [Fact]
    public void AFlashIsSixEverLongerBlinksOfTheHeadlightsThatBuildNothingAndCanComeAgain()
    {
        BootToEmptyRoad(HighwayLevel);
        var car = PlaceCar(2f, 150f);
        var headLamps = car._carLights!._frontLights.Require<MeshView>();
        RunFrames(2);
        var on = headLamps.Material;

        var before = GC.GetAllocatedBytesForCurrentThread();
        car._carLights.MotoInFrontDetected();
        var built = GC.GetAllocatedBytesForCurrentThread() - before;

        // Off and on for 0.1 s each, then for 0.2 s, and so on up to 0.6 s: 4.2 s in all. Seeing the bike again meanwhile
        // changes nothing; after the end it flashes anew.
        var (now, lit) = (0f, new List<bool>());
        // The blinks are dark from 0 to 0.1 s, lit to 0.2, dark to 0.4, lit to 0.6, dark to 0.9,
        // and the last lit one runs from 3.6 to 4.2. Each time falls inside one of these or after
        // the end.
        foreach (var at in new[] { 0.05f, 0.15f, 0.3f, 0.5f, 0.75f, 4.1f, 4.3f, 4.35f })
        {
            RunSeconds(at - now);
            now = at;
            // Read before the bike is reported again. At 4.3 s the lamps are therefore still lit,
            // and the flash started there shows at 4.35.
            lit.Add(headLamps.Material == on);
            car._carLights.MotoInFrontDetected();
        }

        Assert.Equal(0L, built);
        Assert.Equal([false, true, false, true, false, true, true, false], lit);
    }

    [Fact]
    public void ACarOutOfSightBehindTheBikeLingersThreeSecondsUnlessItIsSeenAgain()
    {
        BootToEmptyRoad(HighwayLevel);
        var passed = PlaceCar(2f, 110f);
        var ahead = PlaceCar(-2f, 150f);
        // Both cars must have been seen first, as the test is about cars that go out of sight.
        RunUntil(() => IsSeen(passed) && IsSeen(ahead));

        MoveTo(passed, -300f);
        MoveTo(ahead, 3000f);
        RunSeconds(2f);
        Assert.True(passed.Owner.Active);

        // Being seen again must restart the count. Without that, the two waits of 2 s would add up
        // to more than three and the car would be gone at the next check.
        MoveTo(passed, 110f);
        RunUntil(() => IsSeen(passed));
        MoveTo(passed, -300f);
        RunSeconds(2f);
        Assert.True(passed.Owner.Active);

        // Now 3.2 s have passed since the car was last moved out of sight, so it goes. The other
        // car has been away for longer still, but ahead of the bike, and stays.
        RunSeconds(1.2f);
        Assert.False(passed.Owner.Active);
        Assert.True(ahead.Owner.Active);
    }

    [Theory]
    [InlineData(TwoWayLevel, false)]
    [InlineData(HighwayLevel, true)]
    public void AReviveAllowsLaneChangesOnlyOnAOneWayRoad(int level, bool allowed)
    {
        BootToEmptyRoad(level);
        var car = PlaceCar(2f, 150f);

        Spawner.EnableCarLineSwitch();

        // PlaceCar switched this off, so finding it on can only be the work of the call above.
        Assert.Equal(allowed, car.Require<CarLineSwitchInitor>().Enabled);
    }

    [Fact]
    public void ASlipRoadsCarFollowsTheCurveAndDrivesOnInTheFarLane()
    {
        BootToEmptyRoad(HighwayLevel);
        var road = SceneTree.Require<CurveRoads>().All.First(slip => slip.Position.Z > Bike.Position.Z + 200f);
        road.Require<CarSpawner>().Spawn();
        var car = Assert.Single(Spawner.ActiveEnemies);

        RunUntil(() => car.Get<PathFollower>() is not null);
        // While the path follower steers, the car's own component is off; it comes back on when
        // the curve has been driven.
        Assert.False(car.IsEnabled);
        RunUntil(() => car.IsEnabled);
        RunSeconds(2f);

        Assert.Null(car.Get<PathFollower>());
        Assert.Equal(road.End.Position.X, car.Position.X, 0.3f);
        // The far lane runs towards the bike, so two seconds after the curve the car has a smaller
        // Z than the road's end, by 30 to 60 m.
        Assert.InRange(road.End.Position.Z - car.Position.Z, 30f, 60f);
    }

    [Theory]
    [InlineData(HighwayLevel, 4)]
    [InlineData(TwoWayLevel, 0)]
    public void ASideRoadTriesOnceABeatAndNeverOnATwoWayRoad(int level, int cars)
    {
        BootToEmptyRoad(level);
        // Silences every side road, so that the cars counted come from the one source switched on
        // below.
        foreach (var side in SceneTree.FindAll<SpawnAlongPlayer>())
            side.Enabled = side._timerSpawnInitor.Enabled = false;
        var source = SceneTree.FindAll<TimerSpawnInitor>().First(side => side.Position.Z > Bike.Position.Z + 300f);
        source._spawnDelay = 1f;
        // Makes each try succeed, so cars equal tries. Four in 3.5 s at one a second means that
        // the first try does not wait out a full second.
        source._spawnProbability = 1f;
        source.Enabled = true;

        RunSeconds(3.5f);

        Assert.Equal(cars, Spawner.ActiveEnemies.Count);
    }

    [Fact]
    public void ARoadTriggerShiftsACarOnlyWhileItIsInsideAndCanMakeItPark()
    {
        BootToEmptyRoad(HighwayLevel);
        var car = PlaceCar(2f, 110f);
        AddTrigger(ahead: 150f, new CarEnemyTrigger { lane_shift = 1f });
        AddTrigger(ahead: 300f, new CarEnemyTrigger { lane_shift = 2.5f, forceParking = true });

        // The shift of 1 takes the car from 2 to about 3, and it must come back to 2 once it has
        // left the zone. The second zone aims at 4.5 and also stops the car.
        RunUntil(() => car.Position.X > 2.9f);
        RunUntil(() => car.Position.X < 2.1f);
        RunUntil(() => !car.alive && car.rb.Velocity.Z < 3f);

        Assert.True(car.Position.X > 3.9f);
    }

    [Fact]
    public void TheRivalsCrashLeavesTheRaceAndTheCameraAlone()
    {
        // Boots to a running race and not to the emptied road, since the bikes have to be riding
        // for the rival's crash to mean anything.
        BootToRace(HighwayLevel);
        RunUntil(() => LevelState == typeof(RaceLoopLevelState));
        RunSeconds(3f);
        var death = Service<IGameFactory>().Rival!.Require<MotoDeath>();
        var view = Camera.Main!.Position - Bike.Position;

        death.Die();
        RunUntil(() =>
        {
            // Checked on each pass until the rival is back up, so a brief change of state, slow
            // motion or camera swing is caught as well.
            Assert.Equal(typeof(RaceLoopLevelState), LevelState);
            Assert.Equal(1f, Time.Scale, 0.01f);
            Assert.True(Vector3.Distance(view, Camera.Main.Position - Bike.Position) < 1f);
            return !death.IsDied;
        });
    }

    private static bool IsSeen(CarEnemy car) => car.RequireInChildren<VisibleInCamera>().Visible;

    private static void MoveTo(CarEnemy car, float ahead)
    {
        car.Position = car.Position with { Z = Bike.Position.Z + ahead };
        car.PosLastFramesAsCurrent();
    }

    private static void AddTrigger(float ahead, CarEnemyTrigger trigger)
    {
        var zone = SceneObject.Create("Trigger");
        // The zone spans X from 0 to 6, so a car shifted to 4.5 is still inside, and 25 m of road
        // either way from its centre.
        zone.Position = new Vector3(3f, 1f, Bike.Position.Z + ahead);
        zone.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(6f, 2f, 50f) });
        zone.Add(trigger);
    }
}
