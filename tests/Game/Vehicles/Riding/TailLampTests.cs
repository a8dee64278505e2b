/*
 * Takes the bike past 50 m/s, slows it below 35 and speeds it up again; the tail lamps may be lit
 * only in between.
 */
namespace Torvanne.Tests.Game.Vehicles;

public sealed class TailLampTests : RidingTest
{
    [Fact]
    public void TheLampsLightOnlyWhenABikeThatWasFastHasSlowedRightDown()
    {
        RideAlone();
        var lamps = Bike.RequireInChildren<MotoTailLights>()._tailLights;
        Hold(true);
        RunUntil(() => Control.speed > 30f);
        Assert.False(lamps.Active);

        RunUntil(() => Control.speed > 50.5f);
        Assert.False(lamps.Active);

        Hold(false);
        // Sets the lower speed outright instead of waiting for the bike to coast down.
        Control.rb.Velocity = Vector3.UnitZ * 30f;
        RunUntil(() => Control.speed < 35f);
        RunFrames();
        Assert.True(lamps.Active);

        Hold(true);
        RunUntil(() => Control.speed > 50.5f);
        RunFrames();
        Assert.False(lamps.Active);
    }
}
