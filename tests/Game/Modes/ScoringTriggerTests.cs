using Torvanne.Tests.Game.World;

namespace Torvanne.Tests.Game.Modes;

/// <summary>The bike's own triggers catch the cars that it passes, as it is carried along the road.</summary>
public sealed class ScoringTriggerTests : TrafficTest
{
    private static int Pot => Service<IRaceRewardService>().Coins;

    [Fact]
    public void ACarPassedInTheOtherLaneIsAnOvertake()
    {
        BootToEmptyRoad(TwoWayLevel);
        var car = PlaceCar(2f, 120f);

        Ride(-2f, metresPerSecond: 45f, until: () => car.Position.Z < Bike.Position.Z - 20f);

        Assert.Equal(5, Pot);
    }

    [Theory]
    [InlineData(0.6f, 50)]
    [InlineData(1.5f, 0)]
    public void AnOncomingCarMetCloseAheadAndPassedQuicklyIsANearMiss(float apart, int coins)
    {
        BootToEmptyRoad(TwoWayLevel);
        var car = PlaceCar(-2f, 120f, Line.Left);

        // Heads straight at the car, then swerves into its own lane just before they meet.
        Ride(-2f + apart, metresPerSecond: 60f, until: () => car.Position.Z < Bike.Position.Z + 12f);
        Ride(2f, metresPerSecond: 60f, until: () => car.Position.Z < Bike.Position.Z - 20f);

        Assert.Equal(coins, Pot);
    }

    private static void Ride(float x, float metresPerSecond, Func<bool> until)
    {
        RunUntil(() =>
        {
            CarControl.PlayerPosition = Bike.Position = new Vector3(x, Bike.Position.Y, Bike.Position.Z + (metresPerSecond * Time.Delta));
            return until();
        });
    }
}
