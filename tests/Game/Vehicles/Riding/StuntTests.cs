/*
 * Checks the bike's stunts: cars that turn into ramps during nitro, flight and bouncing off a
 * roof, and landing after the race has ended. The tests lift the bike with Shift or set its
 * velocity, then let the physics run and read heights, speeds and colliders.
 */
namespace Torvanne.Tests.Game.Vehicles;

public sealed class StuntTests : RidingTest
{
    [Fact]
    public void ACarInTheOvertakingLaneIsARampDuringNitroAndForHalfASecondAfter()
    {
        RideAlone();
        var (oncoming, ahead) = (AddPad(x: -2f), AddPad(x: 2f));
        RunSeconds(1f);
        Assert.False(ahead.Exists());
        // The pad's collider and its car's are never both on in these checks: one is solid while
        // the other is off.
        Assert.Equal((false, true), Solids());

        Meter.FillMax();
        Meter.Begin();
        RunFrames(2);
        Meter.Stop();
        // The two waits lie on either side of the half second: 0.4 s after the nitro the ramp
        // still stands, and at 0.6 s the car is solid again.
        RunSeconds(0.4f);
        Assert.Equal((true, false), Solids());

        RunSeconds(0.2f);
        Assert.Equal((false, true), Solids());

        (bool Ramp, bool Car) Solids() => (oncoming.Require<Collider>().Enabled, oncoming.Parent!.Require<Collider>().Enabled);
    }

    [Fact]
    public void AFlyingBikeBouncesOffARoofAndOnlyFallsFastOffTheThrottle()
    {
        RideAlone();
        Hold(true);
        RunSeconds(2f);
        var jumps = Bike.Require<MotoJumpController>();
        var roof = PutCarAhead(Bike, 200f).Require<Collider>();
        Control.rb.Shift(Vector3.UnitY * 30f);
        RunSeconds(0.5f);
        Assert.Equal(Bike.Position.Y, jumps.GetRealYPos(), tolerance: 0.2f);
        // Half a second of free fall gives about -4.9 m/s, so with the throttle held nothing else
        // pulls the bike down.
        Assert.InRange(Control.rb.Velocity.Y, -6f, -3f);

        var before = Control.rb.Velocity.Y;
        Assert.True(jumps._colliderObject.Active);
        jumps._colliderObject.Require<MotoJumpCollider>().OnTriggerEntered(roof);
        RunFrames(2);
        // This is the speed that two frames of gravity alone would give; the bounce must lift the
        // bike clearly above it.
        var withoutBounce = before - 2f * 9.81f * Time.Step;
        Assert.InRange(Control.rb.Velocity.Y, withoutBounce + 0.3f, before + 1.5f);

        Hold(false);
        RunSeconds(0.5f);
        // Gravity alone would bring the bike to about -11 m/s at most, so this range proves the
        // extra pull off the throttle.
        Assert.InRange(Control.rb.Velocity.Y, -30f, -17f);
        // Waits until the flight's collider is off again, so that finding it active below belongs
        // to the new jump.
        RunUntil(() => Control.wheelGrounded && !jumps._colliderObject.Active);

        // The next jump's flight starts on the steps of the last.
        Control.rb.Shift(Vector3.UnitY * 30f);
        var takingOff = GC.GetAllocatedBytesForCurrentThread();
        RunFrames(1);
        Assert.Equal((0L, true), (GC.GetAllocatedBytesForCurrentThread() - takingOff, jumps._colliderObject.Active));
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(40f)]
    [InlineData(80f)]
    [InlineData(120f)]
    public void ABikeInTheAirWhenTheRaceEndsLandsAndRestsOnTheRoad(float metresPerSecond)
    {
        RideAlone();
        Hold(true);
        RunSeconds(2f);
        Hold(false);
        Control.rb.Velocity = Vector3.UnitZ * metresPerSecond;
        Control.rb.Shift(Vector3.UnitY * 2f);
        // The wheels need to be seen off the ground before the finish is crossed, or the landing
        // would not be tested.
        RunFrames(2);
        Assert.False(Control.wheelGrounded);

        // The engine stops as the finish is crossed; the landing must still be seen.
        SceneTree.Require<Finish>().TryEndGame(Bike.Require<Collider>());
        RunSeconds(10f);
        Assert.Equal(typeof(EndLevelState), LevelState);
        Assert.Equal(0f, Bike.Position.Y, tolerance: 0.03f);
        Assert.Equal(0f, Control.rb.Velocity.Y, tolerance: 0.05f);
    }

    private static SceneObject AddPad(float x)
    {
        var car = PutCarAhead(Bike, 200f);
        car.Position = car.Position with { X = x };
        // The pad is a child with a collider of its own, which lets Solids tell the ramp from the
        // car.
        var pad = car.Owner.AddChild("JumpPad");
        pad.Add(new BoxCollider());
        pad.Add(new MeshView());
        return pad.Add(new MotoJumpPad()).Owner;
    }
}
