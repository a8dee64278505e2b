/*
 * Each frame turns the held keys into a throttle, a brake and a steering direction, then eases the
 * wheels towards them. Wheels in the drive list get motor and brake torque, wheels in the steer
 * list get an angle, and a wheel may be in both. The body's centre of mass is set once at the
 * start.
 */
namespace Torvanne.Old.Vehicles;

/// <summary>A test vehicle driven by its wheels alone, from the keyboard.</summary>
public sealed class CarCrawler : Component
{
    // How fast each control follows its key, per second.
    private const float MotorResponse = 2f;
    private const float BrakeResponse = 100f;
    private const float SteerResponse = 5f;

    private static readonly Vector3 CentreOfMass = new(0f, 0.1f, 0.2f);

    internal WheelCollider[] wheelsDrive = [];
    internal WheelCollider[] wheelsSteer = [];
    internal float enginePower = 50_000f;
    internal float brakePower = 50_000f;
    internal float steeringAngle = 33f;

    private float accelerate;
    private float brake;
    private float steering;
    private Vector3 steeringAngleCurrent;

    protected override void OnStart() => Require<Body>().CentreOfMass = CentreOfMass;

    protected override void OnFrame()
    {
        // The brake key wins over the tap and drives backwards at full power. With neither held
        // the throttle is zero, which puts the brake on, so the vehicle does not coast.
        accelerate = Buttons.Held(TestKeys.Brake) ? -1f : Buttons.Held(Buttons.Tap) ? 1f : 0f;
        brake = accelerate == 0f ? 1f : 0f;
        steering = Buttons.Held(TestKeys.SteerRight) ? 1f : Buttons.Held(TestKeys.SteerLeft) ? -1f : 0f;

        foreach (var wheel in wheelsDrive)
        {
            wheel.MotorTorque = Maths.Lerp(wheel.MotorTorque, accelerate * enginePower, MotorResponse * Time.Delta);
            wheel.BrakeTorque = Maths.Lerp(wheel.BrakeTorque, brake * brakePower, BrakeResponse * Time.Delta);
        }

        foreach (var wheel in wheelsSteer)
        {
            wheel.SteerAngle = Steered(wheel.SteerAngle);
            steeringAngleCurrent.Y = Steered(steeringAngleCurrent.Y);
            wheel.Owner.LocalEuler = steeringAngleCurrent;
        }
    }

    /// <summary>
    /// With the right key held, a 0.02 s frame covers a tenth of the gap: from 0 towards 33 degrees
    /// gives 3.3.
    /// </summary>
    private float Steered(float angle) => Maths.Lerp(angle, steering * steeringAngle, SteerResponse * Time.Delta);
}
