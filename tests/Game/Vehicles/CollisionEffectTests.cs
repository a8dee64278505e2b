/*
 * Checks what contacts do to a vehicle: sparks picked by layer and speed, bursts lent from a
 * shared pool, scratches while grinding, a wheel grinder that lifts a truck, and a crawler driven
 * by keys. Most tests build a bare vehicle with Vehicle, pass a made-up contact from Hit straight
 * to the handler, then run the engine and look at the scene. Without a BurstPool in the scene a
 * burst becomes a child of the vehicle's owner; with one it is a child of the hub.
 */
using Torvanne.Content.Templates;

namespace Torvanne.Tests.Game.Vehicles;

public sealed class CollisionEffectTests : EngineTest
{
    /// <summary>
    /// The bounds are inclusive from below: 19.9 gives nothing and 20 a light hit. Road and ragdoll
    /// contacts give no burst even at 71, the speed of a heavy hit.
    /// </summary>
    [Theory]
    [InlineData(Layers.Traffic, 19.9f, null)]
    [InlineData(Layers.Traffic, 20f, "Light hit")]
    [InlineData(Layers.Traffic, 36f, "Medium hit")]
    [InlineData(Layers.Default, 71f, "Heavy hit")]
    [InlineData(Layers.Road, 71f, null)]
    [InlineData(Layers.Ragdoll, 71f, null)]
    public void AHitSparksByItsSpeedForTwoSeconds(int layer, float speed, string? burst)
    {
        var vehicle = Vehicle();

        vehicle.OnContact(Hit(layer, speed));

        // Skip(1) passes over the child the vehicle has from the start. A null name means no
        // burst, and two bursts would make SingleOrDefault throw.
        Assert.Equal(burst, vehicle.Owner.Children.Skip(1).SingleOrDefault()?.Name);
        RunSeconds(2.1f);
        Assert.Single(vehicle.Owner.Children);
    }

    [Fact]
    public void AKeptBurstGoesAlongWithItsVehicleUntilItComesBackAndTheNextHitBuildsNothing()
    {
        var hub = SceneObject.Create("Hub");
        hub.Add(new BurstPool { _bursts = CollisionEffects.Bursts });
        var vehicle = Vehicle();
        vehicle.Require<Body>().Velocity = Vector3.UnitZ * 30f;
        // Built once and used for both hits, because Hit creates scene objects and would spoil the
        // allocation count below.
        var hit = Hit(Layers.Traffic, 36f);

        vehicle.OnContact(hit);
        var burst = Assert.Single(hub.Children, child => child.Active);
        Assert.Equal("Medium hit", burst.Name);
        Assert.Single(vehicle.Owner.Children);
        RunSeconds(1f);
        Assert.InRange(vehicle.Position.Z, 29f, 31f);
        // The contact point lies 1 m ahead of a vehicle at the origin, so a burst that travels
        // along is still 1 m ahead after some 30 m.
        Assert.Equal(vehicle.Position + Vector3.UnitZ, burst.Position);
        RunSeconds(1.1f);
        Assert.DoesNotContain(hub.Children, child => child.Active);

        var before = GC.GetAllocatedBytesForCurrentThread();
        vehicle.OnContact(hit);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Single(hub.Children, child => child.Active);
    }

    [Fact]
    public void AHitWithEveryKeptBurstOfItsKindInFlightBuildsItsOwnAndAVehicleLeavingGivesBackOnlyWhatItStillHas()
    {
        var hub = SceneObject.Create("Hub");
        hub.Add(new BurstPool { _bursts = CollisionEffects.Bursts });
        var (first, second) = (Vehicle(), Vehicle());
        first.OnContact(Hit(Layers.Traffic, 20f));
        var lentFirst = Assert.Single(hub.Children, child => child.Active);
        RunSeconds(2.1f);

        // The hub has four light bursts, and the one lent to the first vehicle is back by now. The
        // second vehicle takes all four, so its fifth hit has to build a burst under the vehicle
        // itself.
        for (var i = 0; i < 5; i++)
            second.OnContact(Hit(Layers.Traffic, 20f));
        Assert.Equal(4, hub.Children.Count(child => child is { Active: true, Name: "Light hit" }));
        Assert.Equal("Light hit", second.Owner.Children[^1].Name);
        Assert.True(lentFirst.Active);

        // The first vehicle's old burst now flies for the second, so the first must not switch it
        // off when it leaves.
        first.DisablePfx();
        Assert.True(lentFirst.Active);
        second.DisablePfx();
        RunFrames();
        Assert.Single(second.Owner.Children);
        Assert.Equal(4, hub.Children.Count(child => child.Active));
    }

    [Fact]
    public void GrindingScratchesUntilItSlowsOrEnds()
    {
        var vehicle = Vehicle();
        var scratch = vehicle.RequireInChildren<ParticleEmitter>();
        List<bool> seen = [];

        // The scratch has to stop at 9 and start again at 11, which shows that slowing down does
        // not end it for good.
        foreach (var speed in new[] { 11f, 9f, 11f })
        {
            vehicle.OnContactStay(Hit(Layers.Traffic, speed));
            seen.Add(scratch.IsEmitting);
        }

        // Ends at a speed that would still scratch, so only the end of the contact can stop the
        // emitter.
        vehicle.OnContactEnded(Hit(Layers.Traffic, 11f));

        Assert.Equal([true, false, true, false], [.. seen, scratch.IsEmitting]);
    }

    [Fact]
    public void AGrindingWheelLiftsItsTruckOverTrafficAndGoesWithIt()
    {
        var truck = Vehicle().Require<Body>();
        truck.Velocity = Vector3.UnitZ * 40f;
        var grinder = truck.Owner.AddChild("Wheel").AddChild("Grinder").Add(new CarWheelGrinder { rb = truck });
        // Waking the grinder logs exactly one error, which this test expects.
        Assert.EndsWith("_ Grinder  -  AWAKE", Assert.Single(TakeErrors()));

        grinder.OnContact(Hit(Layers.Traffic, 30f));
        RunFrames(2);
        // One contact sets 5 m/s upwards and takes 0.5 m/s off the 40 forwards. The figures can be
        // compared exactly because Vehicle turns gravity off.
        Assert.Equal((5f, 39.5f), (truck.Velocity.Y, truck.Velocity.Z));
        // A negative turn about X raises the nose of a truck that drives along +Z.
        Assert.True(truck.AngularVelocity.X < 0f);
        Assert.Equal(truck.Position + Vector3.UnitY * 2f, grinder.Position);

        truck.Owner.Destroy();
        RunFrames(2);
        Assert.False(grinder.Exists());
    }

    [Fact]
    public void TheCrawlerDrivesAndSteersByItsKeysAndBrakesWithoutThem()
    {
        // The box is 2 m thick and centred 1 m down, so the road surface is at height 0.
        SceneObject.Create("Road").Add(new BoxCollider { Centre = -Vector3.UnitY, Size = new Vector3(500f, 2f, 500f) });
        var body = Vehicle().Require<Body>();
        (body.UsesGravity, body.Inertia) = (true, new Vector3(1500f));
        WheelCollider[] front = [Wheel(-1f, 1.4f), Wheel(1f, 1.4f)];
        body.Owner.Add(new CarCrawler { wheelsSteer = front, wheelsDrive = [.. front, Wheel(-1f, -1f), Wheel(1f, -1f)] });

        InputQueue.SetButton(Buttons.Tap, true);
        InputQueue.SetButton("D", true);
        RunSeconds(1f);
        Assert.InRange(body.Yaw, 10f, 120f);

        // D stays held, so letting go of the throttle is enough to bring the crawler to rest.
        InputQueue.SetButton(Buttons.Tap, false);
        RunSeconds(5f);
        Assert.InRange(body.Velocity.Length(), 0f, 0.2f);

        WheelCollider Wheel(float x, float z) => body.Owner.AddChild("Wheel", new Vector3(x, 0.5f, z)).Add(new WheelCollider());
    }

    /// <summary>
    /// Gravity is off so that the vehicle keeps its height without a road. The frames run before it
    /// is returned let its components start before the first contact.
    /// </summary>
    private static CarCollision Vehicle()
    {
        var vehicle = SceneObject.Create("Vehicle");
        vehicle.Add(new Body { Mass = 1000f, UsesGravity = false });
        CollisionEffects.AddTo(vehicle);
        RunFrames();
        return vehicle.Require<CarCollision>();
    }

    /// <summary>
    /// The other object closes along -Z at the given speed and touches 1 m ahead of the origin.
    /// Each call leaves a new object in the scene.
    /// </summary>
    private static Contact Hit(int layer, float speed)
    {
        var other = SceneObject.Create("Other");
        other.Layer = layer;
        return new Contact(
            other.Add(new BoxCollider()), default, Vector3.UnitZ * -speed, new ContactPoint(Vector3.UnitZ, -Vector3.UnitZ));
    }
}
