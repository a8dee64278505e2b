/*
 * Checks what happens to a vehicle around a crash: the wreck and its repair, the paint, the
 * respawn timer and riding with collisions off. Most tests act on the ridden bike through Hub. The
 * respawn test builds a bare vehicle instead, with a proxy as its game service, so that it can set
 * the speed by hand and count the requests.
 */
using System.Reflection;

namespace Torvanne.Tests.Game.Vehicles;

public sealed class WreckTests : RidingTest
{
    private static Car Hub => Bike.Require<Car>();

    private static Material Paint => Bike.Require<RendererProvider>().Component!.OwnMaterial;

    [Fact]
    public void AWreckTurnsGreyAndStopsAndARepairedVehicleRidesOn()
    {
        RideAlone();
        Hold(true);
        RunUntil(() => Control.speed > 30f);
        var wheel = Hub.WheelsFront[0].Require<WheelCollider>();
        // The radius is kept from before the wreck, which shrinks the wheel to 0.05, so that the
        // repair can be checked against it.
        var radius = wheel.Radius;

        Hub.Explose();
        Hub.SetBrighness(0.4f);
        RunSeconds(3f);
        Assert.Equal((true, 0.05f), (Hub.Explosed, wheel.Radius));
        Assert.Equal((Hub._explosedColor, 0.4f), (Paint.GetColor(Car.ColorID), Paint.GetFloat(Car.Brightness)));
        Assert.InRange(Control.rb.Velocity.Length(), 0f, 1f);

        Hub.Repair();
        Assert.Equal((false, radius), (Hub.Explosed, wheel.Radius));
        RunUntil(() => Control.speed > 40f && MathF.Abs(Lean) < 5f);
    }

    [Fact]
    public void OnlyTheLastHitPointBurnsThePaint()
    {
        RideAlone();
        var fresh = Paint.GetColor(Car.ColorID);

        // The argument is what is left, not what is lost: 0.01 keeps the paint and 0 burns it.
        Hub.OnDamaged(0.01f);
        Assert.Equal(fresh, Paint.GetColor(Car.ColorID));
        Hub.OnDamaged(0f);
        Assert.Equal(Hub._explosedColor, Paint.GetColor(Car.ColorID));
    }

    [Fact]
    public void AVehicleAsksForARespawnAfterSevenSecondsOfStandingWithoutABreak()
    {
        var service = DispatchProxy.Create<IGameService, RespawnCounter>();
        var counter = (RespawnCounter)service;
        var vehicle = SceneObject.Create("Vehicle");
        var body = vehicle.Add(new Body { UsesGravity = false });
        var respawn = new AutoRespawn();
        // The service, body and arrest are handed over before the component joins the vehicle, so
        // it has them from its first frame.
        respawn.Constructor(service);
        respawn.Construct(body, vehicle.Add(new Arrest()));
        vehicle.Add(respawn);

        RunSeconds(6f);
        // One frame at 3.2 m/s is the break that restarts the count, while 3.1 still counts as
        // standing. Without the break, 6 + 6.9 s would have passed the seven seconds.
        body.Velocity = Vector3.UnitZ * 3.2f;
        RunFrames();
        body.Velocity = Vector3.UnitZ * 3.1f;
        RunSeconds(6.9f);
        Assert.Equal(0, counter.Respawns);

        // Standing has now lasted 12.9 s since the break: enough for one request, but short of the
        // 14 s that two would take.
        RunSeconds(6f);
        Assert.Equal(1, counter.Respawns);
    }

    [Fact]
    public void ABikeWithItsCollisionsOffRidesThroughACar()
    {
        RideAlone();
        Hold(true);
        RunSeconds(9f);
        var collisions = Bike.Require<CarCollision>();
        var bumper = Hub._collidersToEnabling.Single();
        var car = PutCarAhead(Bike, 120f);

        collisions.DIsableCollision();
        // The wait ends only when the bike is 10 m beyond the car in its path, so getting here
        // already shows that it was not stopped.
        RunUntil(() => Bike.Position.Z > car.Position.Z + 10f);
        Assert.False(Bike.Require<MotoDeath>().IsDied || bumper.Enabled);

        collisions.EnableCollision();
        Assert.True(Bike.Require<CapsuleCollider>().Enabled && bumper.Enabled);
        Assert.False(Hub.CarToCarCollider.Enabled);
    }

    /// <summary>A run that always allows control.</summary>
    public class RespawnCounter : DispatchProxy
    {
        public int Respawns { get; private set; }

        protected override object? Invoke(MethodInfo? targetMethod, object?[]? args)
        {
            // Calls other than SetCarToRoad are answered with true, which suits members that
            // return bool or nothing. One returning an int would fail on the cast.
            if (targetMethod?.Name != nameof(IGameService.SetCarToRoad))
                return true;

            Respawns++;
            return null;
        }
    }
}
