namespace Torvanne.Tests.Game.Vehicles;

public sealed class EngineRevsTests : RidingTest
{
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
        Bike.Position += Vector3.UnitY * 40f;
        RunSeconds(0.5f);

        Assert.False(Control.wheelGrounded);
        Assert.InRange(Revs / Gearbox._maxRpm, fromShare, toShare);
    }
}
