/*
 * Drives the four-wheeled bike over the laid road and checks suspension, drive, steering, brakes
 * and rolling loss. Torques and angles are set on the wheels, then the body's pose and speed are
 * read after some seconds.
 */
namespace Torvanne.Tests.Engine.Physics;

public sealed class WheelTests : PhysicsTest
{
    [Theory]
    [InlineData(300f)]
    [InlineData(2500f)]
    public void ADroppedBodySettlesAtItsRideHeightWhateverItsMass(float mass)
    {
        LayRoad();
        var (bike, wheels) = Bike(Vector3.UnitY);
        bike.Mass = mass;

        RunSeconds(5f);

        Assert.All(wheels, wheel => Assert.True(wheel.IsGrounded));
        // The length covers all axes, so creeping sideways fails as well as a wrong height.
        Assert.InRange(bike.Position.Length(), 0f, 0.01f);
        Assert.InRange(bike.Velocity.Length(), 0f, 0.01f);
    }

    [Fact]
    public void ItAcceleratesSteersAndBrakesWithoutLeavingTheGround()
    {
        LayRoad();
        var (bike, wheels) = Bike(Vector3.Zero);
        // Lets the suspension settle before airborne steps are counted.
        RunSeconds(0.5f);
        var airborneSteps = 0;
        bike.Owner.Add(new EveryStep(() => airborneSteps += wheels.TrueForAll(wheel => wheel.IsGrounded) ? 0 : 1));

        // 4 × 437.5 Nm on 0.35 m wheels is 4 m/s².
        wheels.ForEach(wheel => wheel.MotorTorque = 437.5f);
        RunSeconds(10f);
        // 4 m/s² for 10 s gives 40 m/s; the lower bound leaves room for rolling loss.
        Assert.InRange(bike.Velocity.Z, 39f, 40.1f);
        Assert.InRange(bike.Position.X, -0.01f, 0.01f);

        wheels.ForEach(wheel => wheel.MotorTorque = 0f);
        wheels[0].SteerAngle = wheels[1].SteerAngle = 3f;
        RunSeconds(1f);
        Assert.InRange(bike.Yaw, 3f, 45f);
        Assert.True(bike.Velocity.X > 1f);

        wheels[0].SteerAngle = wheels[1].SteerAngle = 0f;
        wheels.ForEach(wheel => wheel.BrakeTorque = 1500f);
        RunSeconds(8f);
        Assert.InRange(bike.Velocity.Length(), 0f, 0.05f);
        Assert.Equal(0, airborneSteps);
    }

    [Fact]
    public void AWheelIgnoresItsObjectsYawAndBarelyResistsRolling()
    {
        LayRoad();
        var (bike, wheels) = Bike(Vector3.Zero);
        // Only SteerAngle may steer; a wheel object turned by 30 degrees must not pull the bike
        // off its line.
        wheels[0].Owner.LocalEuler = wheels[1].Owner.LocalEuler = new Vector3(0f, 30f, 0f);
        bike.Velocity = new Vector3(0f, 0f, 80f);

        RunSeconds(5f);

        Assert.InRange(bike.Position.X, -0.01f, 0.01f);
        Assert.InRange(bike.Velocity.Z, 79f, 80f);
    }
}
