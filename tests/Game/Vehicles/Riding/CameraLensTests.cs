/*
 * Checks the camera's field of view and its edge effects against formulas of speed, acceleration
 * and nitro. The first two tests ride alone, hold or release the throttle, and compare the lens
 * with values computed from the live Control. The last one boots a race and follows the view over
 * time at the start line.
 */
namespace Torvanne.Tests.Game.Vehicles;

public sealed class CameraLensTests : RidingTest
{
    private const float DegreesPerNitroBoost = 2.5f;
    private const float DegreesPerAcceleration = 7f;

    private static CameraScript Chase => MainCamera.Object.Require<CameraScript>();

    private static Vignette Lens => MainCamera.Object.Require<Vignette>();

    [Fact]
    public void TheViewWidensWithSpeedAndNitroTakesItsOwnWidth()
    {
        RideAlone(boughtPoints: 20, boughtNitro: 20);
        Hold(true);
        // The steps share one ride, so each starts at the speed the last one reached; the order
        // matters.
        foreach (var (seconds, nitro) in ((float, bool)[])[(1.5f, false), (20f, false), (3f, true), (2f, false)])
        {
            if (nitro)
            {
                Meter.FillMax();
                TapTwice();
            }
            else
            {
                Meter.Stop();
            }

            RunSeconds(seconds);
            Assert.Equal(nitro, Meter.IsActive);
            Assert.Equal(0f, Control.brake);

            // The lens trails by a few tenths of a second; the acceleration changes slowly enough.
            var speedShare = MathF.Max(0.4f, Control.speed_smooth / 100f);
            // Nitro ignores the speed share and takes its own end value: a nitro_boost of 3 takes
            // 2.5 * 2 = 5 degrees off fovMin.
            var atSpeed = nitro ? Chase.fovMin - DegreesPerNitroBoost * (Control.nitro_boost - 1f) : Chase.fovMin;
            var expected = Maths.Lerp(Chase.fovMax, atSpeed, nitro ? 1f : speedShare) + DegreesPerAcceleration * Control.acceleration;
            Assert.Equal(expected, Camera.Main!.FieldOfView, 0.5f);
        }
    }

    [Fact]
    public void TheEdgesBlurWithSpeedOnTheThrottleAndMostUnderNitro()
    {
        RideAlone(boughtPoints: 20);
        Hold(true);
        RunSeconds(20f);
        // At 80 m/s this is (0.6 - 0.0095) squared, about 0.35. The cap of 0.75 keeps it from
        // passing 0.5625 without nitro.
        var rush = MathF.Pow(MathF.Min(0.75f, Control.speed * 0.0075f - 0.0095f), 2f);
        Assert.InRange(rush, 0.2f, 0.6f);
        Assert.Equal((0.12f + 0.37f * rush, 0.1f + 0.39f * rush, 0.15f + 3.35f * rush), Look(), Near(0.01f));

        Meter.FillMax();
        TapTwice();
        RunSeconds(1f);
        // These are the formulas above with a rush of 1, and the values after the release are
        // those with a rush of 0.
        Assert.Equal((0.49f, 0.49f, 3.5f), Look(), Near(0.01f));

        Hold(false);
        RunSeconds(2f);
        Assert.Equal((0.12f, 0.1f, 0.15f), Look(), Near(0.01f));

        static (float, float, float) Look() => (Lens.Intensity, Lens.Blur, Lens.ChromaticAberration);
    }

    [Fact]
    public void AtTheStartLineTheViewCreepsInFromWideAtThreeQuartersOfADegreeASecond()
    {
        BootToRace(level: 4);
        var drag = MainCamera.Object.Require<DragRaceCameraCalculator>();
        var started = Time.Now;
        foreach (var seconds in (float[])[1f, 3f])
        {
            RunUntil(() => Time.Now - started >= seconds);
            Assert.Equal(nameof(DragRaceLevelState), LevelState?.Name);
            // Uses the time that really passed, as the wait can overshoot by part of a frame.
            // After 3 s the view is at 62.75 degrees.
            Assert.Equal(65f - 0.75f * (Time.Now - started), Camera.Main!.FieldOfView, 0.1f);
        }
    }

    /// <summary>
    /// The third value spans about ten times the range of the others, so it gets ten times the
    /// tolerance. No hash function is given, so this comparer serves for equality only and not for
    /// sets or dictionaries.
    /// </summary>
    private static IEqualityComparer<(float, float, float)> Near(float tolerance) => EqualityComparer<(float, float, float)>.Create(
        (a, b) => MathF.Abs(a.Item1 - b.Item1) < tolerance && MathF.Abs(a.Item2 - b.Item2) < tolerance
            && MathF.Abs(a.Item3 - b.Item3) < 10f * tolerance);
}
