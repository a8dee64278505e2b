namespace Torvanne.Content.Templates;

/// <summary>The components that drive and steer a bike, with the tuning that gives it its feel.</summary>
public static class BikeControls
{
    private const float PowerMul = 1.5f;
    private const float HitPoints = 100f;

    /// <summary>Degrees: the most that a bike rears up on the start line, as much as its rider's wheelie.</summary>
    private const float StartWheelieDegrees = 33f;

    /// <summary>The sounds of creaks and pops are pitched for a vehicle of this mass.</summary>
    private const float SoundReferenceKilograms = 3500f;

    public static void Add(SceneObject bike)
    {
        var car = bike.Require<Car>();
        car._carControlFields._powerMul = PowerMul;
        SteeringMarkers.Add(car);

        var odometer = bike.Add(new Odometr());

        // The controller comes before the steering, which reads the throttle of the same frame.
        var control = bike.Add(new CarControl
        {
            is_motorcycle = true,
            _odometr = odometer,
            enginePitchFactor = BikeChassis.MassKilograms / SoundReferenceKilograms,

            // The tyres alone would swing a metre past the lane; this spring settles the bike within a hand's width.
            sideForceCoeff = 6000f,
            sideSpeedCoeff = 0.65f,

            // At the default, the slightest drift to the right would cut the engine.
            reduce_power_on_drift = 0.4f,

            // Both negative: the bike tips into the turn at the press, and stays there while it moves across.
            leanBySteerAngleMul = -1f,
            leaningFlipSpeedXCoeff = -6f,

            // A soft roll spring, which keeps most of its damping after a press, does not ring.
            stabilizeZFromAngle = 0f,
            stabilizationTorqueZ = 700f,
            motorcycleWobblingReductionDelay = -0.6f,

            // Without it the start line's wheelie target is always 0.
            wheelieAngleMax = StartWheelieDegrees,
        });
        var steer = bike.Add(new CarSteer { speedOfActionMinimum = 0.05f });

        bike.Add(new Upgrades { Health = HitPoints });
        bike.Add(new LineKeeper { _carSteer = steer, _odometr = odometer });
        bike.Require<MotoWheelie>()._carControl = control;
        AddJumps(bike, control);
    }

    private static void AddJumps(SceneObject bike, CarControl control)
    {
        var trigger = bike.AddChild("JumpTrigger");
        trigger.Add(new BoxCollider { Size = new Vector3(0.6f, 0.5f, 2f), IsTrigger = true });
        var jumps = bike.Add(new MotoJumpController
        {
            _carControl = control,
            _colliderObject = trigger,
            _levelMask = LayerMask.Of(Layers.Road),
        });
        trigger.Add(new MotoJumpCollider { _jumpController = jumps });
    }
}
