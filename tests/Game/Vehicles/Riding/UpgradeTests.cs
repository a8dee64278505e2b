/*
 * Checks how speed, handling and nitro points turn into engine power, tyre grip, brakes,
 * suspension, following distance and nitro time. The tests start a ride, then either pass bought
 * points to RideAlone or set them on Control.Upgrades, and compare the result with rows of
 * UpgradeRow.Table. Effects that build up over frames are read only after the ride has run long
 * enough to settle. Where a physical constant would get in the way, two measurements are compared
 * as a ratio.
 */
using Torvanne.Content.Templates;

namespace Torvanne.Tests.Game.Vehicles;

public sealed class UpgradeTests : RidingTest
{
    private const float NitroSecondsPerPoint = 0.2f;

    /// <summary>
    /// The values for 32 points are those for 29 times 1.05, with drift times 0.9975: grip 1.3 ×
    /// 1.05 = 1.365, drift 7 × 0.9975 = 6.9825. At 33 the factors are 1.1 and 0.99, while power is
    /// 1.87 × 1.05 = 1.9635, twice its value at 32.
    /// </summary>
    [Theory]
    [InlineData(0, 0.2f, 0.5f, 25f, 0.33f)]
    [InlineData(29, 0.935f, 1.3f, 7f, 2.42f)]
    [InlineData(32, 0.98175f, 1.365f, 6.9825f, 2.541f)]
    [InlineData(33, 1.9635f, 1.43f, 6.93f, 2.662f)]
    public void PointsBeyondTheTableScaleItsLastRow(int points, float power, float grip, float drift, float brakes)
    {
        RideAlone();
        var upgrades = Control.Upgrades;
        upgrades.LoadRivalCarData(points, points, nitro: 20);
        // A full meter shows its capacity in CurrentCount: 20 nitro points at 0.2 s each make 4.
        Meter.FillMax();

        Assert.Equal(power, upgrades.engine_power_mul, tolerance: 0.001f);
        Assert.Equal(grip, upgrades.tyres_grip_mul, tolerance: 0.001f);
        Assert.Equal(drift, upgrades.tyres_drift_coeff, tolerance: 0.001f);
        Assert.Equal(brakes, upgrades.brake_mul, tolerance: 0.001f);
        Assert.Equal(4f, Meter.CurrentCount, tolerance: 0.001f);
    }

    [Fact]
    public void BoughtPointsAddToTheBikesOwn()
    {
        RideAlone(MotoTypeId.Cross, boughtPoints: 3);
        var standard = Service<IStaticDataService>().ForCar(MotoTypeId.Cross).BaseCharacteristics;

        // Engine power is half the row's Power, while brakes take the row's value as it is. Both
        // comparisons are exact, and the bike's own points plus 3 must still be an index within
        // the table.
        Assert.Equal(UpgradeRow.Table[standard.Speed + 3].Power / 2f, Control.Upgrades.engine_power_mul);
        Assert.Equal(UpgradeRow.Table[standard.Handle + 3].Brakes, Control.Upgrades.brake_mul);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(7)]
    public void BoughtNitroPointsFillTheMeterAndBurnForAFifthOfASecondEach(int boughtNitro)
    {
        RideAlone(boughtNitro: boughtNitro);
        var seconds = (Standard.Nitro + boughtNitro) * NitroSecondsPerPoint;

        Hold(true);
        RunSeconds(6f);
        Meter.FillMax();
        Assert.Equal(seconds, Meter.CurrentCount, tolerance: 0.001f);

        TapTwice();
        // Had the nitro not started, the loop would end at once with frames at 1, and the
        // comparison below would fail for a capacity of more than 3.5 frames.
        var frames = 1;
        for (; Meter.IsActive; frames++)
            RunFrames();
        Assert.Equal(seconds, frames / (float)Time.FramesPerSecond, tolerance: 2.5f / Time.FramesPerSecond);

        // An overtake brings a tenth.
        Meter.Add(1f);
        // The burn has just emptied the meter, so its whole count is what the overtake brought:
        // 0.4 from a capacity of 4.
        Assert.Equal(0.1f * seconds, Meter.CurrentCount, tolerance: 0.02f);
    }

    [Fact]
    public void SpeedPointsPushTheBikeByTheirRowsPowerAndNitroTriplesIt()
    {
        RideAlone();
        Hold(true);
        var upgrades = Control.Upgrades;

        var pushes = new List<float>();
        // The first pass is the base that both ratios below divide by, so it has to stay first.
        foreach (var (points, boost) in ((int, float)[])[(0, 1f), (29, 1f), (0, 3f)])
        {
            upgrades.UpgradeSpeed(points);
            Control.SetNitroBoost(boost);
            // Without nitro a frame closes a sixtieth of the way to the new power. After 480
            // frames about 0.03% of the gap is left, well within the 1% allowed below.
            RunSeconds(8f);
            var full = Control.powerMul * UpgradeRow.Table[points].Power / 2f * boost;
            Assert.Equal(full, Control.engine_power_current, tolerance: 0.01f * full);
            pushes.Add(EnginePushAt(metresPerSecond: 30f));
        }

        Assert.Equal(1.87f / 0.4f, pushes[1] / pushes[0], tolerance: 0.15f);
        Assert.Equal(3f, pushes[2] / pushes[0], tolerance: 0.1f);

        // Under nitro the engine also answers three times as fast: each frame closes a twentieth of the way.
        var single = Control.powerMul * UpgradeRow.Table[0].Power / 2f;
        // The last pass left 0 points and a triple boost, so the power has to settle at the single
        // value before its rise is timed.
        Control.SetNitroBoost(1f);
        RunSeconds(8f);
        Control.SetNitroBoost(3f);
        RunFrames(15);
        // The gap starts at 2 × single and shrinks by 0.95 a frame. After 15 frames 0.463 of it is
        // left, so the power stands at about 2.07 × single.
        Assert.Equal(3f * single - 2f * single * MathF.Pow(1f - 3f / Time.FramesPerSecond, 15f), Control.engine_power_current, 0.01f);
    }

    [Fact]
    public void HandlingPointsSetTheTyresGripAndTheWheelsSuspension()
    {
        // From 20 points on, the springs and dampers are stiffer than built.
        RideAlone(boughtHandle: 20);
        var row = UpgradeRow.Table[Standard.Handle + 20];
        // A second, unridden bike supplies the springs as built. Its values are read before it is
        // destroyed, and it is gone before the ride goes on.
        var asBuilt = BikeTemplates.For(MotoTypeId.SportMoto).Create();
        var built = asBuilt.Require<Car>().WheelsFront[0].Require<WheelCollider>();
        var (spring, damper) = (built.Spring, built.Damper);
        asBuilt.Destroy();

        Assert.All(Bike.GetAllInChildren<WheelCollider>(), wheel =>
        {
            Assert.Equal(spring * row.Spring, wheel.Spring, tolerance: 1f);
            Assert.Equal(damper * row.Damping, wheel.Damper, tolerance: 1f);
        });

        Hold(true);
        var front = Bike.Require<Car>().WheelsFront[0].Require<WheelCollider>();
        var grips = new List<float>();
        foreach (var points in (int[])[0, 9])
        {
            Control.Upgrades.UpgradeHandle(points);
            RunSeconds(3f);
            grips.Add(front.SidewaysStiffness);
        }

        // Dividing the two stiffnesses cancels the factors they share, which leaves the ratio of
        // the rows' grip.
        Assert.Equal(UpgradeRow.Table[9].Grip / UpgradeRow.Table[0].Grip, grips[1] / grips[0], tolerance: 0.02f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(20)]
    public void BetterBrakesLetTheBikeRunCloserToTheCarAhead(int boughtHandle)
    {
        RideAlone(boughtHandle: boughtHandle);
        Hold(true);
        RunSeconds(10f);
        var brakes = Control.Upgrades.brake_mul;
        Assert.Equal(UpgradeRow.Table[Standard.Handle + boughtHandle].Brakes, brakes);

        // 0.7 s of the speed above the traffic's, less by half the brakes' gain, and never under 12 m.
        var gap = (Control.speed - CarEnemySpawner.TrafficSpeed) * 0.7f / Maths.Lerp(1f, brakes, 0.5f);
        Assert.Equal(MathF.Max(12f, gap), Control.CarSteer.safe_distance, 0.01f * gap);
    }

    /// <summary>
    /// Tests that use these points call RideAlone without a type and count on getting a SportMoto.
    /// </summary>
    private static Scripts.Core.Upgrades Standard =>
        Service<IStaticDataService>().ForCar(MotoTypeId.SportMoto).BaseCharacteristics;

    /// <summary>The engine's share of the bike's acceleration, m/s², with the drag's share added back.</summary>
    private static float EnginePushAt(float metresPerSecond)
    {
        var body = Control.rb;
        body.Velocity = Vector3.UnitZ * metresPerSecond;
        RunFrames();
        // The first frame after the velocity is set is left out of the measurement. A gain of 0.5
        // m/s over the next 6 frames would be 5 m/s² at 60 frames a second.
        var (before, frames) = (body.Velocity.Z, 6);
        RunFrames(frames);
        return (body.Velocity.Z - before) * Time.FramesPerSecond / frames + body.Drag * body.Velocity.Z;
    }
}
