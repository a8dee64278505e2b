/*
 * Checks the revs on the road, in the air, through the gears and after a drag launch. Each test
 * sets the throttle, steps the game and reads the revs from the engine's sound blender, while the
 * limits come from the gearbox's own fields. Retuning those fields therefore moves most
 * expectations along with them.
 */
namespace Torvanne.Tests.Game.Vehicles;

public sealed class EngineRevsTests : RidingTest
{
    /// <summary>
    /// The test framework builds the class anew for each case, so each starts with a fresh ride.
    /// </summary>
    public EngineRevsTests() => RideAlone();

    private static BikeSound Gearbox => Bike.RequireInChildren<BikeSound>();

    private static float Revs => Bike.RequireInChildren<Halbrint_mobile>().engineCurrentRPM;

    [Fact]
    public void OnTheRoadTheRevsStayInTheirBandWhileTheMixerFollowsTheThrottle()
    {
        foreach (var (down, seconds) in ((bool, float)[])[(true, 12f), (false, 4f), (true, 3f)])
        {
            Hold(down);
            for (var frame = 0; frame < seconds * Time.FramesPerSecond; frame++)
            {
                RunFrames();
                Assert.InRange(Revs, Gearbox._minRpm, 0.9f * Gearbox._maxRpm);
            }

            // Checked only at the end of a stage, which leaves the mixer at least 3 s to arrive at
            // its new values.
            var (volume, lowpass) = down ? (Gearbox._maxVolume, Gearbox._maxBass) : (Gearbox._minVolume, Gearbox._minBass);
            Assert.Equal(volume, Mixer.GetParameter(BikeSound.Volume), tolerance: 0.01f);
            Assert.Equal(lowpass, Mixer.GetParameter(BikeSound.Lowpass), tolerance: 1f);
        }
    }

    [Theory]
    [InlineData(true, 0.95f, 1f)]
    [InlineData(false, 0f, 0.5f)]
    public void InTheAirTheRevsGoByTheButtonAlone(bool down, float fromShare, float toShare)
    {
        Hold(true);
        RunSeconds(3f);
        Hold(down);
        // High enough that the bike is still falling when the revs are read half a second later.
        Bike.Position += Vector3.UnitY * 40f;
        RunSeconds(0.5f);

        Assert.False(Control.wheelGrounded);
        Assert.InRange(Revs / Gearbox._maxRpm, fromShare, toShare);
    }

    [Fact]
    public void AHeldThrottleShiftsUpOnTheGearboxsClockAndTheRevsDropAtEachShift()
    {
        var gearbox = Gearbox;
        var (idle, top, upshiftShare) = (gearbox._minRpm, 0.9f * gearbox._maxRpm, gearbox._maxRpmPrecent);
        Hold(true);
        var revs = new List<float> { Revs };
        for (var frame = 0; frame < 12f * Time.FramesPerSecond; frame++)
        {
            RunFrames();
            revs.Add(Revs);
        }

        // The first entry precedes the first frame, so an index is also a count of frames. The
        // last shift drops the revs least, by the band times the upshift share over the number of
        // gears, and that must stay above 300 to be found.
        var shifts = Enumerable.Range(1, revs.Count - 1).Where(frame => revs[frame] < revs[frame - 1] - 300f).ToArray();
        Assert.Equal(gearbox._maxGear - 1, shifts.Length);
        for (var gear = 1; gear < gearbox._maxGear; gear++)
        {
            // Gear g takes g times as long as the first, and its revs start where the last left them.
            var seconds = upshiftShare * gearbox._rpmUpSensetivity * gear * (gear + 1) / 2f;
            // The times of the gears add up: the third shift comes after 1 + 2 + 3 = 6 times the
            // first gear's time.
            var shift = shifts[gear - 1];
            Assert.Equal(seconds * Time.FramesPerSecond, shift, 2f);
            // Within what a frame adds in first gear.
            Assert.Equal(Maths.Lerp(idle, top, upshiftShare), revs[shift - 1], 170f);
            // With the upshift at share s of the band, the first shift lands at s/2 and the second
            // at 2s/3.
            Assert.Equal(Maths.Lerp(idle, top, upshiftShare * gear / (gear + 1)), revs[shift], 170f);
        }

        // Off the throttle it drops a gear at half revs, down to first and idle.
        Hold(false);
        RunSeconds(20f);
        Assert.Equal(idle, Revs);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AfterTheLaunchTheRevsSweepForOneAndAHalfSecondsToTheLimitOrToIdle(bool excellent)
    {
        var gearbox = Gearbox;
        Hold(true);
        RunSeconds(0.5f);
        var (from, to) = (Revs, excellent ? gearbox._maxRpm : gearbox._minRpm);
        if (excellent)
            gearbox.SetExcellentDragStatus(from);
        else
            gearbox.SetBadDragStatus(from);

        // Each frame closes a sixtieth of the gap, for 90 frames.
        gearbox.PlaySoundAfterDrag();
        RunSeconds(1.5f);
        // About 22 % of the gap is left after 90 frames: from 4,000 towards 10,000 the revs reach
        // roughly 8,680.
        Assert.Equal(to + (from - to) * MathF.Pow(1f - 1f / Time.FramesPerSecond, 90f), Revs, 60f);
    }
}
