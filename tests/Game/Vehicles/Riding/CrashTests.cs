/*
 * Puts bikes through crashes to check what kills, what only hurts, and what is left behind
 * afterwards. Some tests ride into a placed car and step the game until the hit; others hand a
 * contact, a speed or an impulse straight to the component that handles it, so that one exact
 * number decides the outcome. Handlers are attached before the hit, because the asserts read what
 * they recorded.
 */
namespace Torvanne.Tests.Game.Vehicles;

public sealed class CrashTests : RidingTest
{
    private const float OvertakingLaneX = -2f;

    /// <summary>Under nitro, the share of its sideways speed that a bike keeps as it strikes a car.</summary>
    private const float SideSpeedKeptUnderNitro = 0.033f;

    [Fact]
    public void RammingACarKillsOnceInSlowMotionAndAReviveGoesOnFromThere()
    {
        RideAlone();
        Hold(true);
        RunSeconds(9f);
        var (death, odometer) = (Bike.Require<MotoDeath>(), Bike.Require<Odometr>());
        var rider = Bike.Require<PersonageOnGameMotoSpawner>().Personage!;
        var deaths = 0;
        // Counted rather than flagged, so that a second death during the long slide fails the
        // test.
        death.Died += () => deaths++;
        PutCarAhead(Bike, 120f);

        RunUntil(() => death.IsDied);
        RunSeconds(0.3f);
        Assert.InRange(Time.Scale, 0.04f, 0.6f);

        RunSeconds(8f);
        Assert.Equal((1, typeof(DeathLevelSate)), (deaths, LevelState));
        Assert.InRange(rider.Root.Position.Y, 0f, 0.4f);
        Assert.InRange(MathF.Abs(rider.Root.Position.X), 0f, 5.95f);
        Assert.InRange(rider.Root.Require<Body>().Velocity.Length(), 0f, 0.3f);

        // The wreck slides on past the place of death and the odometer counts it, so this must be
        // read before the revive moves the bike. With a death at 400 m, a wreck at 430 m and 500 m
        // on the odometer, 470 m must remain.
        var drivenWithoutSlide = odometer.Distance - (Bike.Position.Z - death.DeathPosition.Z);
        Click("Revive");
        Assert.Equal(death.DeathPosition.Z, Bike.Position.Z, tolerance: 0.1f);
        Assert.Equal(drivenWithoutSlide, odometer.Distance, tolerance: 0.1f);

        RunSeconds(4f);
        Assert.False(rider.Exists() || death.IsDied);
        Assert.True(Control.speed > 15f && MathF.Abs(Lean) < 10f);
    }

    [Fact]
    public void ARivalThatCrashesComesBackWithoutTouchingTheLevelStateTheCameraOrTime()
    {
        RideWithRival();
        RivalControl.rb.Shift(Vector3.UnitZ * 60f);
        var lookTarget = Bike.RequireChild("Camera_Lookat_Target");
        var death = RivalControl.Require<MotoDeath>();
        Hold(false);

        // Too late for the rival to swerve.
        var car = PutCarAhead(RivalControl.Owner, 150f);
        // A car created very near is taken away at once, so it starts 150 m off and is moved close
        // two frames later.
        RunFrames(2);
        car.Position = car.Position with { Z = RivalControl.Position.Z + 8f };
        car.Owner.Layer = Layers.Traffic;
        // At this speed the 8 m to a standing car would take a tenth of a second.
        RivalControl.rb.Velocity = Vector3.UnitZ * 80f;

        RunUntil(() => death.IsDied);
        // The asserts sit inside the condition so that they hold throughout the wait, from the
        // crash until the rival is riding again, and not just at its end.
        RunUntil(() =>
        {
            Assert.Equal((typeof(RaceLoopLevelState), 1f, Bike), (LevelState, Time.Scale, lookTarget.Parent));
            Assert.InRange(Vector3.Distance(MainCamera.Object.Position, Bike.Position), 0f, 15f);
            return !death.IsDied && RivalControl.speed > 20f;
        });
    }

    /// <summary>
    /// Just above 10,000 a hit from traffic turns critical, and it kills on the ground but not a
    /// metre up. Another vehicle's hit stays ordinary even at 90,000, and a traffic hit of 1,000
    /// raises neither event.
    /// </summary>
    [Theory]
    [InlineData(10_000f, Layers.Traffic, 1f, "ordinary")]
    [InlineData(10_001f, Layers.Traffic, 0f, "critical, died")]
    [InlineData(10_001f, Layers.Traffic, 1f, "critical")]
    [InlineData(90_000f, Layers.Vehicle, 0f, "ordinary")]
    [InlineData(1_000f, Layers.Traffic, 0f, "")]
    public void OnlyAHardHitFromTrafficKillsAndNotInTheAir(float impulse, int layer, float height, string expected)
    {
        RideAlone();
        Bike.Position = Bike.Position with { Y = height };
        // Long enough for the new height to take effect, yet too short for a bike set at 1 m to
        // fall back to the road.
        RunFrames(4);
        List<string> heard = [];
        var impacts = Bike.Require<ImpactAbsorber>();
        impacts.Received += _ => heard.Add("ordinary");
        // Death is read inside the handler, so the first critical case needs it to be set by the
        // time this event arrives.
        impacts.ReceivedCritical += _ => heard.Add(Bike.Require<MotoDeath>().IsDied ? "critical, died" : "critical");

        var obstacle = SceneObject.Create("Obstacle");
        obstacle.Layer = layer;
        Bike.Require<CollisionObserver>().OnContact(new Contact(obstacle.Add(new BoxCollider()), Vector3.UnitZ * -impulse));

        // The texts are joined, so a contact that raised both events would fail as well.
        Assert.Equal(expected, string.Concat(heard));
    }

    [Fact]
    public void ABurstOfTrafficHitsIsCappedAfterTheOneThatOpensIt()
    {
        RideAlone();
        var health = Bike.Require<Health>();
        var receiver = Bike.Require<DamageReciver>();
        RunSeconds(1f);

        // The last column is a running total. The first 40 opens the burst and counts in full; the
        // following traffic hits add 40, then 10, then nothing, which is 50 between them. A hit
        // from another layer still counts, and the total ends at 100.
        foreach (var (speed, layer, damageSoFar) in new[]
        {
            (1.9f, Layers.Traffic, 0f),
            (40f, Layers.Traffic, 40f),
            (40f, Layers.Traffic, 80f),
            (40f, Layers.Traffic, 90f),
            (40f, Layers.Traffic, 90f),
            (40f, Layers.Default, 100f),
        })
        {
            receiver.Process(speed, layer);
            RunFrames(4);
            Assert.Equal(damageSoFar, health.LastDamage, tolerance: 0.01f);
        }

        Assert.Equal(0f, health.Value);
        health.Heal(0.25f);
        Assert.Equal(0.25f, health.Value, tolerance: 0.001f);
        Assert.Throws<ArgumentOutOfRangeException>(() => health.ApplyDamage(-1f));
        Assert.Throws<ArgumentOutOfRangeException>(() => health.Heal(-1f));
    }

    [Theory]
    [InlineData(true, 30f)]
    [InlineData(true, 70f)]
    [InlineData(true, 120f)]
    [InlineData(false, 30f)]
    [InlineData(false, 70f)]
    public void UnderNitroABikeThatPullsOutIntoTheSideOfACarLosesNoHealthAndIsNotThrownAside(bool nitro, float speed)
    {
        RideAlone();
        var (body, health) = (Control.rb, Bike.Require<Health>());
        Bike.Add(new SteadySpeed(body, Bike.Require<MotoDeath>(), speed));
        RunSeconds(1f);

        // A car beside the bike in the overtaking lane, as fast as the bike: pulling out, the bike strikes its side.
        CarEnemySpawner.TrafficSpeed = CarEnemySpawner.TrafficSpeedOpposite = speed;
        var car = PutCarAhead(Bike, 150f);
        RunFrames(2);
        // Almost level with the bike and at the same speed, so the bike meets its flank and the
        // closing speed is sideways.
        car.Position = car.Position with { X = OvertakingLaneX, Z = Bike.Position.Z + 1f };
        car.SetDirection(Direction.Forward, 1f);

        (float SideSpeed, float X, bool UnderNitro)? hit = null;
        var impact = 0f;
        // Only the first touch of this car is kept, with the speed, place and nitro state as they
        // were when the contact was reported.
        Bike.Require<CollisionObserver>().ColliderEnter += contact =>
        {
            if (contact.OtherObject == car.Owner)
                hit ??= (body.Velocity.X, Bike.Position.X, Meter.IsActive);
        };
        Bike.Require<DamageReciver>().Damaged += value => impact = value;
        if (nitro)
        {
            // A double tap leaves the button down, so the bike pulls out in both branches and only
            // the nitro differs.
            Meter.FillMax();
            TapTwice();
        }
        else
        {
            Hold(true);
        }

        // The frame of the hit has no step after the hit: the speed is as the hit left it.
        RunUntil(() => hit is not null);
        var (sideSpeed, x, underNitro) = hit!.Value;
        // Shows that the hit was strong enough to hurt; without this, an unharmed bike under nitro
        // would prove nothing.
        Assert.True(x < 0f && underNitro == nitro && impact > FirebaseParameters.DamageSensitivity, $"{impact} at x {x}");
        Assert.Equal(nitro ? 0f : impact, health.LastDamage, tolerance: 0.001f);
        // Under nitro a side speed of 3 m/s falls to about 0.1 m/s; without it the hit leaves the
        // speed as it was.
        Assert.Equal(sideSpeed * (nitro ? SideSpeedKeptUnderNitro : 1f), body.Velocity.X, tolerance: 0.0001f);
    }

    /// <summary>
    /// The impulse of the last case is 45 times that of the first, yet it moves the target 5 m
    /// instead of 90, so the shove is limited.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 20_000f, 2f)]
    [InlineData(1f, -1f, 20_000f, -2f)]
    [InlineData(-1f, 1f, 900_000f, -5f)]
    public void AShovePushesTheSteeringTowardAHitInFrontAndAwayFromOneBehind(float x, float z, float impulse, float metres)
    {
        RideAlone();
        RunSeconds(2f);
        var steer = Control.CarSteer;

        steer.DestabilizeFromDamage(Bike.Position + new Vector3(x, 0f, z), impulse);
        RunFrames();

        // Measured from the lane target, so that ordinary lane keeping does not count as part of
        // the shove.
        Assert.Equal(metres, steer.steer_target.Position.X - steer.lane_target, tolerance: 0.1f);
    }
}
