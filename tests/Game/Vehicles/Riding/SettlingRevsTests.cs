namespace Torvanne.Tests.Game.Vehicles;

/// <summary>How the revs leave a nitro or a jump and go back to the gearbox, with the throttle held in third gear.</summary>
public sealed class SettlingRevsTests : RidingTest
{
    // Each settling ramp closes half the gap to idle a second, and one more starts in every frame of the settling.
    private const float RampSharePerSecond = 0.5f;
    private const int AirSettlingFrames = 12;
    private const int NitroSettlingFrames = 18;

    private const float JumpMetres = 3f;
    private const float NitroSeconds = 0.5f;

    public SettlingRevsTests()
    {
        RideAlone();
        Hold(true);

        // Third gear lasts until 4.3 s of the gearbox's clock, beyond the end of every case.
        RunSeconds(2.5f);
    }

    public enum Boost
    {
        Nitro,
        Jump,
        JumpThatOutlastsTheNitro,
    }

    private static BikeSound Gearbox => Bike.RequireInChildren<BikeSound>();

    private static float Revs => Bike.RequireInChildren<Halbrint_mobile>().engineCurrentRPM;

    [Theory]
    [InlineData(Boost.Nitro, NitroSettlingFrames)]
    [InlineData(Boost.Jump, AirSettlingFrames)]
    [InlineData(Boost.JumpThatOutlastsTheNitro, AirSettlingFrames)]
    public void AfterANitroOrAJumpTheRevsSettleTowardIdleAndThenTheGearboxTakesThemBackWhereItLeftThem(
        Boost boost, int settlingFrames)
    {
        var (note, boosted) = boost switch
        {
            Boost.Nitro => BurnNitro(),
            Boost.Jump => (TakeOff(), Land()),
            _ => JumpOnNitroThatRunsOutInTheAir(),
        };

        // The first frame of the settling has run; k frames in, the ramps have pulled 1 + 2 + ... + k times.
        var idle = Gearbox._minRpm;
        var pull = 1f - RampSharePerSecond / Time.FramesPerSecond;
        var start = Time.FrameCount;
        var halfway = settlingFrames / 2;
        RunFrames(halfway - 1);
        Assert.Equal(idle + (boosted - idle) * MathF.Pow(pull, halfway * (halfway + 1) / 2f), Revs, 1f);

        // The gearbox takes over in the frame after the settling time, and the ramps still running are over by twice it.
        // A ramp times itself on a clock of single precision, so it may end a frame late.
        RunFrames(3 * settlingFrames - halfway);
        var gearboxFrames = Time.FrameCount - start - settlingFrames;
        Assert.Equal(note.After(gearboxFrames), Revs, 1.5f * note.Climb);
    }

    /// <summary>One frame on the road: its revs, and their climb in a frame of this gear.</summary>
    private static GearboxNote Note()
    {
        var before = Revs;
        RunFrames();
        return new GearboxNote(Revs, Revs - before);
    }

    private static (GearboxNote Note, float Boosted) BurnNitro()
    {
        var note = Note();
        Meter.FillMax();
        Meter.Begin();
        RunSeconds(NitroSeconds);
        Assert.True(Meter.IsActive);
        Meter.Stop();
        var boosted = Revs;
        RunFrames();
        return (note, boosted);
    }

    private static (GearboxNote Note, float Boosted) JumpOnNitroThatRunsOutInTheAir()
    {
        var note = Note();
        Meter.SetMaxCount(NitroSeconds);
        Meter.FillMax();
        Meter.Begin();
        RunSeconds(0.1f);
        Control.rb.Shift(Vector3.UnitY * JumpMetres);
        RunUntil(() => !Control.wheelGrounded);
        RunUntil(() => !Meter.IsActive);
        Assert.False(Control.wheelGrounded);

        // Still at the airborne revs, near the limit.
        var boosted = Land();
        Assert.Equal(Gearbox._maxRpm, boosted, 0.02f * Gearbox._maxRpm);
        return (note, boosted);
    }

    /// <summary>The gearbox's note in the last frame on the road.</summary>
    private static GearboxNote TakeOff()
    {
        var note = Note();
        Control.rb.Shift(Vector3.UnitY * JumpMetres);
        for (RunFrames(); Control.wheelGrounded; RunFrames())
            note = note with { Revs = Revs };

        return note;
    }

    /// <summary>Runs the landing frame; returns the revs of the last frame in the air.</summary>
    private static float Land()
    {
        var inTheAir = Revs;
        for (RunFrames(); !Control.wheelGrounded; RunFrames())
            inTheAir = Revs;

        return inTheAir;
    }

    /// <summary>The gearbox's revs climb one step a frame in a gear; its clock stands while it does not drive them.</summary>
    private readonly record struct GearboxNote(float Revs, float Climb)
    {
        public float After(int frames) => Revs + frames * Climb;
    }
}
