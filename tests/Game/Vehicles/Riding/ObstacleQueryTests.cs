namespace Torvanne.Tests.Game.Vehicles;

public sealed class ObstacleQueryTests : RidingTest
{
    [Fact]
    public void TheNearestThingAheadIsFoundByNameAndByDistanceAndNothingBehindCounts()
    {
        RideAlone();
        var steer = Control.CarSteer;
        Assert.Equal(("", CarSteer.NoObstacleDistance), (steer.NameOfNearestObstacle(), steer.Dist2NearestObstacle([])));

        var far = PutCarAhead(Bike, 160f);
        var near = PutCarAhead(Bike, 120f);
        var behind = PutCarAhead(Bike, 100f);
        (far.Owner.Name, near.Owner.Name, behind.Owner.Name) = ("Far", "Near", "Passed");
        RunFrames();
        Assert.Equal("Passed", steer.NameOfNearestObstacle());

        behind.Require<Body>().Position = Bike.Position - new Vector3(0f, 0f, 1f);
        RunFrames();

        Assert.Equal("Near", steer.NameOfNearestObstacle());
        Assert.Equal(
            near.Position.Z - Bike.Position.Z,
            steer.Dist2NearestObstacle([far.Owner, behind.Owner, near.Owner]),
            0.001f);
        Assert.Equal(CarSteer.NoObstacleDistance, steer.Dist2NearestObstacle([behind.Owner]));
    }
}
