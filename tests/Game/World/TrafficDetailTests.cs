namespace Torvanne.Tests.Game.World;

/// <summary>A car's detail by where it will be one second from now, metres ahead of the nearest bike.</summary>
public sealed class TrafficDetailTests : TrafficTest
{
    // Model, shadow, interpolation, dynamic movement.
    [Theory]
    [InlineData(-60f, "MSID")]
    [InlineData(72f, "MSID")]
    [InlineData(78f, "MS-D")]
    [InlineData(117f, "MS-D")]
    [InlineData(123f, "-S-D")]
    [InlineData(152f, "-S-D")]
    [InlineData(158f, "---D")]
    [InlineData(322f, "---D")]
    [InlineData(328f, "----")]
    public void DetailFallsWithDistanceFromTheBike(float ahead, string detail)
    {
        var car = CarAhead(rivalBehind: 1000f);

        Keep(car, ahead);

        Assert.Equal(detail, Detail(car));
    }

    [Fact]
    public void ARivalKeepsTheCarsNearItFullyDetailed()
    {
        var car = CarAhead(rivalBehind: -300f);

        // 380 m ahead of the player, but only 30 m ahead of the point 50 m ahead of the rival.
        Keep(car, 380f);

        Assert.Equal("MSID", Detail(car));
    }

    [Theory]
    [InlineData(72f, "MSID")]
    [InlineData(158f, "---D")]
    public void AMirroredCarChangesTheMeshItDrawsFrom(float ahead, string detail)
    {
        var car = CarAhead(rivalBehind: 1000f);
        car.Require<CarVisualFlipper>().Flip();

        Keep(car, ahead);

        // A mirrored car draws its body from a child object, and that is the mesh that must change.
        Assert.Equal("MovedMesh", car.Require<MeshFilterProvider>().Component!.Owner.Name);
        Assert.Equal(detail, Detail(car));
    }

    private static CarEnemy CarAhead(float rivalBehind)
    {
        BootToEmptyRoad(HighwayLevel);
        var rival = Service<IGameFactory>().Rival!;
        rival.Position = rival.Position with { Z = Bike.Position.Z - rivalBehind };
        var car = PlaceCar(2f, 150f);

        // Cars take turns by their place in the pool before they first measure with this life's speed.
        RunFrames(car.Owner.SiblingIndex + 2);
        return car;
    }

    /// <summary>Holds the car where its next second will take it that far ahead, through a whole check.</summary>
    private static void Keep(CarEnemy car, float ahead)
    {
        var travel = car.MoveDirection == Direction.Forward ? car.Speed : -car.Speed;
        Assert.Equal(travel - CarControl.PlayerSpeed, car.Require<TrafficQuality>().DistanceToPlayer - (car.Position.Z - Bike.Position.Z), 0.01f);

        for (var frame = 0; frame < (TrafficQuality.UpdateDelay * Time.FramesPerSecond) + 3; frame++)
        {
            car.Position = car.Position with { Z = Bike.Position.Z + ahead - travel + CarControl.PlayerSpeed };
            car.PosLastFramesAsCurrent();
            RunFrames();
        }
    }

    private static string Detail(CarEnemy car)
    {
        var quality = car.Require<TrafficQuality>();
        return string.Concat(
            car.Require<MeshFilterProvider>().Component!.Mesh == quality._fullResolutionModel ? "M" : "-",
            quality._shadow.Active ? "S" : "-",
            car.rb.Interpolates ? "I" : "-",
            car.rb.IsKinematic ? "-" : "D");
    }
}
