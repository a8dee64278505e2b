namespace Torvanne.Playtest.Autopilots;

/// <summary>A rider's rough feel for what the bike will do next.</summary>
internal struct ImaginedBike(CarControl control)
{
    public const float StepSeconds = 0.04f;

    // Sideways the bike swings to its lane like a damped spring.
    private const float LanePull = 9f;
    private const float LaneDamping = 4.5f;

    // In m/s².
    private const float Acceleration = 4f;
    private const float NitroAcceleration = 16f;
    private const float Braking = 40f;

    /// <summary>The bike brakes by itself for a car this near in its own lane.</summary>
    private const float BrakingMetres = 17f;

    private Vector2 velocity = new(control.rb.Velocity.X, control.rb.Velocity.Z);

    /// <summary>Across and along the road.</summary>
    public Vector2 Position { get; private set; } = new(control.Position.X, control.Position.Z);

    public bool IsOnNitro { get; init; } = control.IsNitroRunning;

    public void Advance(bool isHeld, List<SeenCar> cars, float secondsFromNow)
    {
        var laneX = isHeld ? CarSteer.OvertakingLaneX : CarSteer.OwnLaneX;
        velocity.X += (LanePull * (laneX - Position.X) - LaneDamping * velocity.X) * StepSeconds;
        if (isHeld)
            velocity.Y += (IsOnNitro ? NitroAcceleration : Acceleration) * StepSeconds;
        else if (Position.X > 0f)
            BrakeForTraffic(cars, secondsFromNow);

        Position += velocity * StepSeconds;
    }

    private void BrakeForTraffic(List<SeenCar> cars, float secondsFromNow)
    {
        foreach (var car in cars)
        {
            var gap = car.LeadOver(Position.Y, secondsFromNow) - car.HalfLength;
            if (car.Covers(CarSteer.OwnLaneX) && gap is > 0f and < BrakingMetres && velocity.Y > car.Speed)
                velocity.Y = Maths.MoveTowards(velocity.Y, car.Speed, Braking * StepSeconds);
        }
    }
}
