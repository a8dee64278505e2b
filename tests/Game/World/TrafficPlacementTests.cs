/*
 * Checks where traffic is placed and how fast it drives. The first test lets a race spawn by
 * itself while the bike is carried along the kerb, and notes how far ahead each new car appears.
 * The second sets one lane's density, moves the bike in small strides without running frames and
 * measures the gaps.
 */
namespace Torvanne.Tests.Game.World;

public sealed class TrafficPlacementTests : TrafficTest
{
    [Fact]
    public void ARacesCarsComeIn240MetresAheadAndDriveAtTheLevelsLaneSpeeds()
    {
        // This level's cars drive 21 m/s with the bike and 16 m/s towards it.
        BootToEmptyRoad(TwoWayLevel);
        Spawner.IsCanSpawn = true;

        // Into the stretch where most cars come towards the bike.
        Bike.Require<Odometr>().Distance = 1900f;

        List<float> aheads = [];
        for (var (frame, placed) = (0, Spawner.SpawnObjectCountGeneral); frame < 12 * Time.FramesPerSecond; frame++)
        {
            // The bike rides along the kerb at 60 m/s, clear of the traffic.
            CarControl.PlayerPosition = Bike.Position = new Vector3(5f, Bike.Position.Y, Bike.Position.Z + 1f);
            RunFrames();
            // A change in the count marks the frame in which something was placed, so the distance
            // is taken before the bike moves on.
            if (Spawner.SpawnObjectCountGeneral != placed)
                aheads.Add(Spawner.LastSpawnPosition.Z - Bike.Position.Z);
            placed = Spawner.SpawnObjectCountGeneral;
        }

        Assert.True(aheads.Count > 5, $"only {aheads.Count} cars came");
        Assert.All(aheads, ahead => Assert.Equal(240f, ahead, 1f));

        var cars = Spawner.ActiveEnemies.Where(car => car.Owner.Active && MathF.Abs(car.Position.X) < 3f).ToLookup(car => car.Position.X > 0f);
        Assert.True(cars[true].Any() && cars[false].Any());
        Assert.All(cars[true], car => Assert.Equal((Direction.Forward, 21f), (car.MoveDirection, car.Speed)));
        Assert.All(cars[false], car => Assert.Equal((Direction.Backward, 16f), (car.MoveDirection, car.Speed)));
        // Speed is compared just for cars more than 100 m ahead, where the passing bike has no
        // part in it.
        foreach (var car in cars[true].Concat(cars[false]).Where(car => car.Position.Z - Bike.Position.Z > 100f))
            Assert.Equal(car.CarDirection * car.Speed, car.rb.Velocity.Z, 0.5f);
    }

    [Theory]
    [InlineData(true, 1f, 50f)]
    [InlineData(true, 2f, 25f)]
    [InlineData(false, 1f, 180f)]
    [InlineData(false, 3f, 60f)]
    public void CarsOfALaneKeepItsGapDividedByTheDensity(bool ownLane, float density, float gap)
    {
        BootToEmptyRoad(TwoWayLevel);
        Spawner.IsCanSpawn = true;
        var (left, right) = ownLane ? (0.1f, 1f) : (-1f, -0.1f);
        Spawner.TrafficToggle(left, right, 0, density, rightSpeed: 20f, leftSpeed: 15f, minDistanceFromLastSpawnPos: 5f);

        for (var metres = 0; metres < 800; metres++)
        {
            // Strides of 1 m keep each placing within a metre of the exact gap, which is the
            // tolerance used below.
            Bike.Position += Vector3.UnitZ;
            Spawner.Spawn();
        }

        var lane = Spawner.ActiveEnemies.Select(car => car.Position.Z).Order().ToArray();
        // The gap check passes on an empty lane, so several cars are demanded first.
        Assert.True(lane.Length > 3);
        Assert.All(lane.Zip(lane.Skip(1), (near, far) => far - near), between => Assert.Equal(gap, between, 1f));
    }
}
