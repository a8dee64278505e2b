using System.Runtime.CompilerServices;

namespace Torvanne.Playtest.Autopilots;

/// <summary>A rider's rough feel for what the bike will do next. Its place across the road is known only within bounds.</summary>
internal struct ImaginedBike(CarControl control)
{
    public const float StepSeconds = 0.04f;

    // In m/s².
    private const float Acceleration = 4f;
    private const float NitroAcceleration = 20f;
    private const float Braking = 40f;

    /// <summary>The bike brakes by itself for a car this near in its own lane.</summary>
    private const float BrakingMetres = 12f;

    private Swerve sluggish = new(control, haste: 0.8f);
    private Swerve brisk = new(control, haste: 1.5f);
    private float z = control.Position.Z;
    private float speed = control.rb.Velocity.Z;

    public bool IsOnNitro { get; init; } = control.IsNitroRunning;

    /// <summary>Rides on by one step, the <paramref name="step"/>th from now.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Advance(bool isHeld, SeenTraffic traffic, int step)
    {
        var laneX = isHeld ? CarSteer.OvertakingLaneX : CarSteer.OwnLaneX;
        sluggish.Advance(laneX, speed);
        brisk.Advance(laneX, speed);
        if (isHeld)
            speed += (IsOnNitro ? NitroAcceleration : Acceleration) * StepSeconds;
        else if (sluggish.X > 0f)
            BrakeForTraffic(traffic, step);

        z += speed * StepSeconds;
    }

    /// <param name="carZ">Where the car's middle lies along the road at the same moment.</param>
    public readonly bool Hits(in SeenCar car, float carZ) =>
        MathF.Abs(carZ - z) < car.HalfLength && (car.Covers(sluggish.X) || car.Covers(brisk.X));

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void BrakeForTraffic(SeenTraffic traffic, int step)
    {
        // In the order seen: each car may brake the bike further.
        var cars = traffic.Cars;
        var places = traffic.At(step);
        for (var i = 0; i < cars.Length; i++)
        {
            ref readonly var car = ref cars[i];
            var gap = places[i] - z - car.HalfLength;
            if (car.Covers(CarSteer.OwnLaneX) && gap is > 0f and < BrakingMetres && speed > car.Speed)
                speed = Maths.MoveTowards(speed, MathF.Max(car.Speed, 0f), Braking * StepSeconds);
        }
    }

    /// <summary>One guess at the sideways motion: the faster the bike, the sooner it is across.</summary>
    private struct Swerve(CarControl control, float haste)
    {
        private const float MetresToCross = 28f;
        private const float MinRate = 0.8f;
        private const float MaxRate = 2.4f;
        private const float LagSeconds = 0.15f;

        private float sideSpeed = control.rb.Velocity.X;

        public float X { get; private set; } = control.Position.X;

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public void Advance(float laneX, float speed)
        {
            var wanted = (laneX - X) * Maths.Clamp(speed / MetresToCross, MinRate, MaxRate) * haste;
            sideSpeed = Maths.Lerp(sideSpeed, wanted, StepSeconds / LagSeconds);
            X += sideSpeed * StepSeconds;
        }
    }
}
