/*
 * Spawns traffic ahead of a lone bike and checks what its CarSteer reports: name and distance
 * queries first, then the radar's distance for each lane. Cars are placed or moved, frames are
 * run, and only then are the answers read.
 */
namespace Torvanne.Tests.Game.Vehicles;

public sealed class ObstacleQueryTests : RidingTest
{
    [Fact]
    public void TheNearestThingAheadIsFoundByNameAndByDistanceAndNothingBehindCounts()
    {
        RideAlone();
        var steer = Control.CarSteer;
        Assert.Equal(("", CarSteer.NoObstacleDistance), (steer.NameOfNearestObstacle(), steer.Dist2NearestObstacle([])));

        // The farther car is spawned first and listed first in the distance query, so an answer
        // that merely took the first car would fail.
        var far = PutCarAhead(Bike, 160f);
        var near = PutCarAhead(Bike, 120f);
        var behind = PutCarAhead(Bike, 100f);
        (far.Owner.Name, near.Owner.Name, behind.Owner.Name) = ("Far", "Near", "Passed");
        RunFrames();
        Assert.Equal("Passed", steer.NameOfNearestObstacle());

        // One metre behind the bike, the car that was nearest must drop out and leave the one at
        // 120 m.
        behind.Require<Body>().Position = Bike.Position - new Vector3(0f, 0f, 1f);
        RunFrames();

        Assert.Equal("Near", steer.NameOfNearestObstacle());
        Assert.Equal(
            near.Position.Z - Bike.Position.Z,
            steer.Dist2NearestObstacle([far.Owner, behind.Owner, near.Owner]),
            0.001f);
        Assert.Equal(CarSteer.NoObstacleDistance, steer.Dist2NearestObstacle([behind.Owner]));
    }

    [Fact]
    public void The_radar_finds_the_nearest_of_a_crowd_ahead_and_makes_room_for_it_without_building_anything()
    {
        RideAlone();
        var steer = Control.CarSteer;
        var spawner = Service<IGameFactory>().EnemySpawner!;
        var cars = new List<CarEnemy>();
        // The cars stand 12 m apart, from 100 m to 448 m ahead, so cars[0] is the nearest.
        for (var i = 0; i < 30; i++)
        {
            var car = (CarEnemy)spawner.Spawn(Bike.Position + new Vector3(0f, 0.1f, 100f + (12f * i)), Quaternion.Identity);
            car.SetDirection(Direction.Forward, 1f);
            car.Disable();
            cars.Add(car);
        }

        // The cars settle in while the radar is off, so that the frame below is its first look at them.
        steer.Enabled = false;
        RunFrames(3);
        steer.Enabled = true;
        var before = GC.GetAllocatedBytesForCurrentThread();
        RunFrames();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // The bike starts in the overtaking lane, on the far side of the road, which the cars share with it.
        Assert.Equal((0L, CarSteer.NoObstacleDistance), (allocated, steer.dist2nearest_r));
        // The distance runs to the car's lower Z bound, the edge facing the bike, not to its
        // centre.
        Assert.Equal(cars[0].CarBoundMinZ - Bike.Position.Z, steer.dist2nearest_l, 0.1f);
    }
}
