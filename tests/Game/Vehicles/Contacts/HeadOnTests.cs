namespace Torvanne.Tests.Game.Vehicles;

/// <summary>The real bike meets a real traffic car on an empty road: however fast they close, it hits and dies once.</summary>
public sealed class HeadOnTests : RidingTest
{
    private const float BikeMetresPerSecond = 63f;
    private const float SettleSeconds = 2f;
    private const int HeadOnRuns = 40;
    private const float NearestHeadOnMetres = 150f;

    /// <summary>Not a whole number of steps of travel at any closing speed, so the runs meet at all points of a step.</summary>
    private const float HeadOnGapStepMetres = 5.07f;

    /// <summary>Far enough for the car to have lived 2 s by the hit: a younger wreck is taken off the road at once.</summary>
    private const float NearestRamMetres = 500f;

    private const int RamRuns = 6;
    private const float RamGapStepMetres = 0.93f;
    private const int RivalRuns = 12;

    /// <summary>Far enough ahead of the player that only the rival can make a car solid.</summary>
    private const float RivalLeadMetres = 400f;

    /// <summary>The fastest bike at the top of its nitro, in m/s.</summary>
    private const float FullNitroSpeed = 140f;

    [Theory]
    [InlineData(90f)]
    [InlineData(130f)]
    [InlineData(160f)]
    [InlineData(190f)]
    public void AnOncomingCarInTheBikesLaneIsHitAndKillsOnceAtAnyClosingSpeed(float closingSpeed)
        => AssertEachRunHitsOnce(HeadOnRuns, gap => HeadOn(closingSpeed, gap));

    [Theory]
    [InlineData(160f)]
    [InlineData(190f)]
    public void AnOncomingCarInTheRivalsLaneIsHitAndKillsItOnce(float closingSpeed)
        => AssertEachRunHitsOnce(RivalRuns, gap => RivalHeadOn(closingSpeed, gap));

    [Fact]
    public void ABikeAtFullNitroThatRamsTheCarAheadInItsLaneDiesOnce()
    {
        List<string> failures = [];
        for (var run = 0; run < RamRuns; run++)
        {
            var gap = NearestRamMetres + run * RamGapStepMetres;
            if (Ram(gap) is var (seen, underNitro) && (seen, underNitro) != ((1, 1, 1), true))
                failures.Add($"{gap:0.00} m: (contacts, critical, deaths) {seen}, under nitro {underNitro}");
        }

        Assert.Empty(failures);
    }

    /// <summary>Meets the car from each gap in turn and lists every run without one contact, one critical hit and one death.</summary>
    private static void AssertEachRunHitsOnce(int runs, Func<float, ((int, int, int) Seen, float Ahead)> meet)
    {
        List<string> failures = [];
        for (var run = 0; run < runs; run++)
        {
            var gap = NearestHeadOnMetres + run * HeadOnGapStepMetres;
            var (seen, ahead) = meet(gap);
            if (seen != (1, 1, 1))
                failures.Add($"{gap:0.00} m: (contacts, critical, deaths) {seen}, car {ahead:0.0} m ahead at the end");
        }

        Assert.Empty(failures);
    }

    /// <returns>What <see cref="Watch"/> saw, and how far the car is ahead of the bike at the end.</returns>
    private ((int Contacts, int Critical, int Deaths) Seen, float Ahead) HeadOn(float closingSpeed, float gap)
    {
        Reboot();
        RideAlone();
        var seen = Watch(Bike, out var death);
        Bike.Add(new SteadySpeed(Bike.Require<Body>(), death, BikeMetresPerSecond));

        // Without the throttle held, the bike leaves the start for its own lane.
        RunSeconds(SettleSeconds);
        var car = SendOncoming(Bike, closingSpeed, gap);

        RunUntilPassedOrDead(car, Bike, death, closingSpeed);
        return (seen(), car.Position.Z - Bike.Position.Z);
    }

    private ((int Contacts, int Critical, int Deaths) Seen, float Ahead) RivalHeadOn(float closingSpeed, float gap)
    {
        Reboot();
        RideWithRival();
        Hold(false);
        var rival = RivalControl.Owner;
        RivalControl.rb.Shift(Vector3.UnitZ * RivalLeadMetres);
        var seen = Watch(rival, out var death);
        rival.Add(new SteadySpeed(RivalControl.rb, death, BikeMetresPerSecond));
        RunSeconds(SettleSeconds);

        // Nothing but a lock keeps the rival from dodging the car it sees coming.
        RivalControl.CarSteer.KeepLine();
        var car = SendOncoming(rival, closingSpeed, gap);

        RunUntilPassedOrDead(car, rival, death, closingSpeed);
        return (seen(), car.Position.Z - rival.Position.Z);
    }

    /// <returns>What <see cref="Watch"/> saw, and whether the nitro still burned when the bike hit.</returns>
    private ((int Contacts, int Critical, int Deaths) Seen, bool UnderNitro) Ram(float gap)
    {
        Reboot();
        RideAlone(MotoTypeId.SiFiMoto, boughtPoints: 17);
        Hold(true);
        RunSeconds(SettleSeconds);
        Meter.FillMax();
        TapTwice();
        RunUntil(() =>
        {
            Meter.FillMax();
            return Control.speed > FullNitroSpeed;
        });

        var seen = Watch(Bike, out var death);
        var car = PutCarAhead(Bike, gap);

        // Whether it burned in the frame before the hit: a death ends it.
        var underNitro = false;
        RunUntilPassedOrDead(car, Bike, death, Control.speed - car.Speed, () =>
        {
            Meter.FillMax();
            underNitro = Meter.IsActive;
        });
        return (seen(), underNitro);
    }

    /// <summary>Drives a car from the pool towards the bike in the bike's lane, which the driver does not dodge in.</summary>
    private static CarEnemy SendOncoming(SceneObject bike, float closingSpeed, float gap)
    {
        CarEnemySpawner.TrafficSpeed = CarEnemySpawner.TrafficSpeedOpposite = closingSpeed - BikeMetresPerSecond;
        var spawner = Service<IGameFactory>().EnemySpawner!;
        var car = (CarEnemy)spawner.Spawn(bike.Position + new Vector3(0f, 0.1f, gap), Quaternion.Identity);
        car.SetDirection(Direction.Backward, 1f);
        car.EnableReaction();
        car.Require<CarLineSwitchInitor>().Enabled = false;
        return car;
    }

    private static void RunUntilPassedOrDead(
        CarEnemy car, SceneObject bike, MotoDeath death, float closingSpeed, Action? everyFrame = null)
    {
        var end = Time.Now + (MathF.Abs(car.Position.Z - bike.Position.Z) + 20f) / closingSpeed;
        while (Time.Now < end && !death.IsDied)
        {
            everyFrame?.Invoke();
            RunFrames();
        }

        // A second critical hit would come while the two part.
        RunSeconds(1f);
    }

    /// <summary>Counts the bike's contacts with traffic up to its death, its critical impacts and its deaths.</summary>
    private static Func<(int Contacts, int Critical, int Deaths)> Watch(SceneObject bike, out MotoDeath death)
    {
        var (contacts, critical, deaths, diedAt) = (0, 0, 0, float.PositiveInfinity);
        death = bike.Require<MotoDeath>();
        bike.Require<ImpactAbsorber>().ReceivedCritical += _ => critical++;
        death.Died += () => (deaths, diedAt) = (deaths + 1, Time.Now);

        // The absorber hears of a contact first, so the hit that kills comes at the moment of death. After it the wreck
        // may settle onto the bike, which is a new and light touch.
        bike.Require<CollisionObserver>().ColliderEnter += contact =>
        {
            if (contact.OtherObject.Get<CarEnemy>() != null && Time.Now <= diedAt)
                contacts++;
        };
        return () => (contacts, critical, deaths);
    }
}
