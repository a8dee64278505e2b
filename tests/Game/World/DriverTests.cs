/*
 * Places traffic cars at chosen spots near the bike and checks how their drivers dodge, brake,
 * honk and swerve. Cars at negative X drive towards the bike, those at positive X drive its way. A
 * driver who has been startled shows as no longer alive, which is what most of these tests read.
 * The bike is often moved by hand each frame, so that the distance between the two is exact.
 */
namespace Torvanne.Tests.Game.World;

/// <summary>How the driver of a traffic car answers what is around it.</summary>
public sealed class DriverTests : TrafficTest
{
    private const float OwnLaneX = 2f;

    /// <summary>Ahead of the car, but too far to startle it.</summary>
    private const float PassedByMetres = 5f;

    private const float OvertakeHonkShare = 0.2f;
    private const int Overtakes = 1000;

    /// <summary>A driver looks at a car 110 m away every 0.35 s, and then 40 times a second at a bike so near.</summary>
    private const int FramesToHonk = 30;

    [Theory]
    [InlineData(-3.6f, true)]
    [InlineData(-3.4f, false)]
    public void AnOncomingCarDodgesOnlyABikeDeepInItsLane(float bikeX, bool dodges)
    {
        BootToEmptyRoad(TwoWayLevel);
        Bike.Position = Bike.Position with { X = bikeX };
        var car = PlaceCar(-2f, 110f, Line.Left);

        RunUntil(() => car.Position.Z - Bike.Position.Z < 60f);
        // At just under 60 m the driver has not reacted yet, so a dodge found a second later began
        // nearer than that.
        Assert.True(car.alive);
        RunSeconds(1f);

        Assert.Equal(dodges, !car.alive);
        Assert.Equal(dodges, car.wheel_objects_steer[0].Require<WheelCollider>().SteerAngle is >= 19f and <= 33f);
    }

    /// <summary>
    /// The car is at X = 2, so the bike passes 2.5 m away in the first case and 4 m away in the
    /// second.
    /// </summary>
    [Theory]
    [InlineData(-0.5f, true)]
    [InlineData(-2f, false)]
    public void APassedCarIsScoredAndBrakesOnlyWhenBrushed(float bikeX, bool startled)
    {
        BootToEmptyRoad(TwoWayLevel);
        var car = PlaceCar(2f, 110f);

        // Riding level does not score yet. The score comes once the bike is ahead, and a startled
        // car still gives it.
        RideBeside(car, bikeX, lead: 0f);
        Assert.Equal((startled, false), (!car.alive, car.Scored));
        Assert.Equal(startled, car.wheel_objects[0].Require<WheelCollider>().BrakeTorque > 0f);

        RideBeside(car, bikeX, lead: 12f);
        Assert.True(car.Scored);
    }

    [Fact]
    public void SomeOncomingDriversHonkAndEachStopsAgain()
    {
        BootToEmptyRoad(TwoWayLevel);
        Bike.Position = Bike.Position with { X = -5f };
        var cars = Enumerable.Range(0, 8).Select(i => PlaceCar(-2f, 110f + 12f * i, Line.Left)).ToArray();
        var horns = cars.Select(car => car.Require<SoundSource>()).ToArray();

        RunUntil(() => horns.Any(horn => horn.IsPlaying));
        var honking = horns.First(horn => horn.IsPlaying);
        Assert.InRange(honking.Position.Z - Bike.Position.Z, 0f, 50f);

        RunUntil(() => !honking.IsPlaying);
        // The car is still in play, so the horn stopped by itself and not because its car was put
        // away.
        Assert.True(honking.Owner.Active);
    }

    [Fact]
    public void OneInFiveDriversHonkAtABikeThatHasJustPassedThem()
    {
        BootToEmptyRoad(TwoWayLevel);
        var honked = 0;
        for (var overtake = 0; overtake < Overtakes; overtake++)
        {
            var car = PlaceCar(OwnLaneX, 110f);
            var horn = car.Require<SoundSource>();
            var heard = false;
            for (var frame = 0; frame < FramesToHonk; frame++)
            {
                // Both vehicles move, so the bike is put back 5 m ahead of the car before each
                // frame.
                Bike.Position = new Vector3(OwnLaneX, Bike.Position.Y, car.Position.Z + PassedByMetres);
                RunFrames();
                // A short honk may be over before the last frame, so it is remembered.
                heard |= horn.IsPlaying;
            }

            honked += heard ? 1 : 0;
            // The car is put away so that it is not there when the next one is placed at the same
            // distance.
            car.Owner.Active = false;
        }

        // Three standard deviations of the share of so many.
        Assert.Equal(OvertakeHonkShare, (float)honked / Overtakes, tolerance: 0.038f);
    }

    /// <summary>
    /// A car at X = −2 faces −Z, so police 10 m towards −Z are in front of it. For a car at X = 2
    /// the same spot is behind.
    /// </summary>
    [Theory]
    [InlineData(-2f, -10f, true)]
    [InlineData(-2f, 10f, false)]
    [InlineData(2f, 10f, true)]
    [InlineData(2f, -10f, false)]
    public void APoliceCarScaresOnlyADriverWhoFacesIt(float x, float policeAhead, bool swerves)
    {
        BootToEmptyRoad(TwoWayLevel);
        var car = PlaceCar(x, 150f, x > 0f ? Line.Right : Line.Left);

        car.ReactOnObstacle(car.Position + Vector3.UnitZ * policeAhead, reactionSpeed: 0.5f);

        Assert.Equal(swerves, !car.alive);
    }

    [Fact]
    public void AGrinderSquashesACarUpToALimitAndThePoolRestoresIt()
    {
        BootToEmptyRoad(TwoWayLevel);
        var car = PlaceCar(2f, 150f);
        var grinder = SceneObject.Create("Grinder");
        grinder.Layer = Layers.Grinder;
        var touch = new Contact(grinder.Add(new SphereCollider()));

        // Thirty touches are more than it takes to reach the limit, so the scale must stop at
        // these values and not shrink further.
        for (var i = 0; i < 30; i++)
            car.OnContact(touch);
        Assert.Equal((true, new Vector3(1.15f, 0.75f, 1f)), (car.killed, car.Owner.LocalScale));

        Reuse(car, 2f, 150f);
        Assert.Equal(Vector3.One, car.Owner.LocalScale);
    }

    private static void RideBeside(CarEnemy car, float x, float lead)
    {
        // Runs for one second, setting the bike beside the moving car again before each frame and
        // keeping its height.
        for (var frame = 0; frame < Time.FramesPerSecond; frame++)
        {
            Bike.Position = new Vector3(x, Bike.Position.Y, car.Position.Z + lead);
            RunFrames();
        }
    }
}
