namespace Torvanne.Tests.Game.Vehicles;

/// <summary>How fast the lane target moves: each frame it covers a share of what is left.</summary>
public sealed class LaneChangeTests : RidingTest
{
    private const float OvertakingLaneX = -2f;
    private const float OwnLaneX = 2f;

    /// <summary>The metres of clear road that make one unit of urgency, and the speed gap that takes one off.</summary>
    private const float UrgentMetres = 10f;

    private const float UrgentSpeedGap = 100f;
    private const float PacePerSpeed = 0.02f;
    private const float NitroPace = 0.1f;
    private const float ReferenceMassKilograms = 1250f;

    private static float LaneTarget => Control.CarSteer.lane_target;

    [Fact]
    public void OnAnEmptyRoadAPressAndAReleaseMoveTheLaneAtTheCalmPace()
    {
        RideAlone();
        Hold(true);
        RunSeconds(8f);

        foreach (var (held, laneX) in ((bool, float)[])[(false, OwnLaneX), (true, OvertakingLaneX)])
        {
            Hold(held);
            for (var frame = 0; frame < 30; frame++)
            {
                var before = LaneTarget;
                RunFrames();
                var room = CarSteer.NoObstacleDistance / UrgentMetres
                    - Maths.Clamp01(MathF.Abs(Control.speed - CarEnemySpawner.TrafficSpeed) / UrgentSpeedGap);
                AssertShare(Pace(MathF.Max(Control.CarSteer.speedOfActionMinimum, 1f / room)), before, laneX);
            }

            RunSeconds(3f);
            Assert.Equal(laneX, Bike.Position.X, 0.15f);
        }
    }

    [Fact]
    public void UnderNitroTheLaneMovesAtTheNitroPace()
    {
        RideAlone();
        RunSeconds(6f);
        Meter.FillMax();
        TapTwice();
        Assert.True(Meter.IsActive);

        for (var frame = 0; frame < 20; frame++)
        {
            var before = LaneTarget;
            RunFrames();
            AssertShare(Pace(NitroPace), before, OvertakingLaneX);
        }
    }

    [Fact]
    public void AnOncomingCarInsideTheMiddleRangeMakesAPressPullOutAtOnce()
    {
        RideAlone();
        RunSeconds(6f);
        // New cars this near are taken away at once: bring one in from further off.
        var car = PutCarAhead(Bike, 150f);
        RunFrames(2);
        car.Position = car.Position with { X = OvertakingLaneX, Z = Bike.Position.Z + 20f };
        RunFrames();
        Assert.Equal(OwnLaneX, LaneTarget, 0.01f);

        Hold(true);
        RunFrames();
        Assert.Equal(OvertakingLaneX, LaneTarget);
    }

    /// <summary>The share of the way to the lane covered in one frame, for a base pace.</summary>
    private static float Pace(float basePace) =>
        basePace * MathF.Max(1f, Control.speed * PacePerSpeed) * ReferenceMassKilograms / Control.rb.Mass;

    private static void AssertShare(float share, float before, float laneX)
    {
        Assert.True(MathF.Abs(laneX - before) > 0.01f, $"{before} is at {laneX} already");
        Assert.Equal(share, (LaneTarget - before) / (laneX - before), 0.02f * share);
    }
}
