namespace Torvanne.Playtest.Autopilots;

/// <summary>A traffic car as a rider judges it: the stretch of road that it covers, with room to spare, and its speed.</summary>
internal readonly record struct SeenCar(float MinX, float MaxX, float Z, float HalfLength, float Speed)
{
    // Half the bike, and a margin.
    private const float SideRoomMetres = 0.5f;
    private const float EndRoomMetres = 2.5f;

    private const float DriftSeconds = 1f;

    /// <summary>Where a car that changes lanes ends up, on either side of the middle.</summary>
    private const float LaneChangeX = 2.1f;

    public static SeenCar Of(CarEnemy car)
    {
        var box = car.Require<BoxCollider>().Bounds;
        var halfWidth = box.Extents.X + SideRoomMetres;
        var goalX = GoalX(car, box.Centre.X);
        return new SeenCar(
            MathF.Min(box.Centre.X, goalX) - halfWidth,
            MathF.Max(box.Centre.X, goalX) + halfWidth,
            box.Centre.Z,
            box.Extents.Z + EndRoomMetres,
            car.rb.Velocity.Z);
    }

    /// <summary>Where the car is bound for across the road: the lane that it indicates for or is moving to.</summary>
    private static float GoalX(CarEnemy car, float x)
    {
        // A car that has lost its lane, swerving or wrecked, goes where its momentum takes it.
        if (!car.alive)
            return x + car.rb.Velocity.X * DriftSeconds;

        if (car.Get<CarLineSwitcher>() is { IsSwithingLine: true })
            return car.CurrentBaseLine > 0f ? -LaneChangeX : LaneChangeX;

        return car.CurrentBaseLine;
    }

    public bool Covers(float x) => x > MinX && x < MaxX;

    /// <summary>Where the car's middle lies along the road so many seconds from now.</summary>
    public float ZAfter(float seconds) => Z + Speed * seconds;
}
