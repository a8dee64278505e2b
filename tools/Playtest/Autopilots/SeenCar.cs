namespace Torvanne.Playtest.Autopilots;

/// <summary>A traffic car as a rider judges it: the stretch of road that it covers, with room to spare, and its speed.</summary>
internal readonly record struct SeenCar(float MinX, float MaxX, float Z, float HalfLength, float Speed)
{
    // Half the bike, and a margin.
    private const float SideRoomMetres = 0.5f;
    private const float EndRoomMetres = 2.5f;

    private const float OffLaneMetres = 0.05f;

    public static SeenCar Of(CarEnemy car)
    {
        var box = car.Require<BoxCollider>().Bounds;
        var halfWidth = box.Extents.X + SideRoomMetres;

        // A car that indicates, or is changing lanes, blocks both.
        var indicates = car.Get<CarLineSwitcher>() is { IsSwithingLine: true };
        var isChanging = car.alive && MathF.Abs(car.CurrentBaseLine - box.Centre.X) > OffLaneMetres;
        var heading = indicates ? -box.Centre.X : car.CurrentBaseLine - box.Centre.X;
        var goalX = indicates || isChanging ? Maths.Sign(heading) * CarSteer.OwnLaneX : box.Centre.X;
        return new SeenCar(
            MathF.Min(box.Centre.X, goalX) - halfWidth,
            MathF.Max(box.Centre.X, goalX) + halfWidth,
            box.Centre.Z,
            box.Extents.Z + EndRoomMetres,
            car.rb.Velocity.Z);
    }

    public bool Covers(float x) => x > MinX && x < MaxX;

    /// <summary>Metres from a place on the road to the car's middle, so many seconds from now.</summary>
    public float LeadOver(float z, float seconds) => Z + Speed * seconds - z;
}
