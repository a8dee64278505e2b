/*
 * Measures how far a car really moves over three seconds and compares that with the spawner's
 * speed for its lane. The car runs for a second first, then StepLog is added to it and notes its
 * position at each step.
 */
namespace Torvanne.Tests.Game.World;

public sealed class TrafficLaneSpeedTests : TrafficTest
{
    [Theory]
    [InlineData(2f, Line.Right)]
    [InlineData(-2f, Line.Left)]
    public void ACarNearTheBikeMovesAtItsLanesSpeed(float x, Line line)
    {
        BootToEmptyRoad(TwoWayLevel);
        var car = PlaceCar(x, 250f, line);
        RunSeconds(1f);
        var log = car.Owner.Add(new StepLog(car));
        RunSeconds(3f);

        var laneSpeed = x > 0f ? CarEnemySpawner.TrafficSpeed : CarEnemySpawner.TrafficSpeedOpposite;
        Assert.False(car.rb.IsKinematic);
        Assert.Equal(laneSpeed * car.CarDirection, log.MetresPerSecond, 0.01f);
    }

    /// <summary>Notes where the car is at the start of each step.</summary>
    private sealed class StepLog(CarEnemy car) : Component
    {
        private float firstZ;
        private float lastZ;
        /// <summary>
        /// Starts at -1 so that the first step brings it to 0 and sets the starting point. It then
        /// counts the intervals between readings and not the readings: four readings make three
        /// steps.
        /// </summary>
        private int steps = -1;

        public float MetresPerSecond => (lastZ - firstZ) / (steps * Time.Step);

        protected override void OnStep()
        {
            if (++steps == 0)
                firstZ = car.Position.Z;
            lastZ = car.Position.Z;
        }
    }
}
