/*
 * Hitches the trailer's body to a car through a ball joint and pushes it back upright when it
 * rolls too far. Construct needs the body that OnWake fetches, since it ends by placing the
 * trailer with SetSafePosition. After that OnStep works alone, from the roll angle of each step.
 */
namespace Torvanne.Old.Vehicles;

/// <summary>The heist trailer: hangs on the back of a car and rights itself when it rolls too far.</summary>
public sealed class CarTrailer : Component
{
    private const float ChasePositionWithTrailer = 0.3f;

    private static readonly Vector3 CentreOfMass = new(0f, 0.1f, -2f);

    internal float rigidbodyMaxRotationSpeed = 7f;
    internal float stabilizeZFromAngle = 35f;
    internal float stabilizationTorqueZ = 3000f;

    private Body rb = null!;
    private Body _car = null!;

    public void Construct(Body car)
    {
        _car = car;
        var hub = car.Require<Car>();
        var box = hub.CarToCarCollider;
        hub.RegisterTrailer(this);

        var joint = Require<BallJoint>();
        joint.Connected = car;
        // The middle of the collider's rear face: with a centre at Z 0 and a length of 4, the
        // hitch sits at Z -2.
        joint.ConnectedAnchor = new Vector3(0f, 0f, box.Centre.Z - box.Size.Z / 2f);
        car.Require<CarControl>().trailerAttached = true;
        SceneTree.Find("Camera")?.Get<CameraScript>()?.chase_cam_pos_minimum = ChasePositionWithTrailer;
        SetSafePosition();
    }

    /// <summary>Stands the trailer still, straight behind the car.</summary>
    public void SetSafePosition()
    {
        var joint = Require<BallJoint>();
        // Moves the trailer by the difference of the two anchors so that they meet: -2 on the car
        // and 3 on the trailer give 5 metres behind.
        Position = _car.Position + _car.Owner.Forward * (joint.ConnectedAnchor.GetValueOrDefault().Z - joint.Anchor.Z);
        Rotation = _car.Rotation;
        rb.Velocity = Vector3.Zero;
        rb.AngularVelocity = Vector3.Zero;
    }

    protected override void OnWake() => rb = Require<Body>();

    protected override void OnStart()
    {
        rb.CentreOfMass = CentreOfMass;
        rb.MaxAngularSpeed = rigidbodyMaxRotationSpeed;
    }

    protected override void OnStep()
    {
        var roll = Maths.DeltaAngle(0f, Owner.LocalEuler.Z);
        var excess = MathF.Max(0f, MathF.Abs(roll) - stabilizeZFromAngle);
        // No torque up to 35 degrees; at a roll of 45 it is 10 * 3000 * Time.Step, turned against
        // the roll.
        rb.AddLocalTorque(new Vector3(0f, 0f, -excess * stabilizationTorqueZ * Maths.Sign(roll) * Time.Step), ForceKind.Impulse);
    }
}
