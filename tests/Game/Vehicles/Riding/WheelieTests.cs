/*
 * Checks when the drawn bike lifts its nose, and by how much: under nitro, and during a launch
 * from the line. Each test drives the input, lets the pitch settle, and compares NoseUpDegrees
 * with the WheelieAngle in the bike's static data, to within one degree.
 */
namespace Torvanne.Tests.Game.Vehicles;

public sealed class WheelieTests : RidingTest
{
    [Theory]
    [InlineData(MotoTypeId.SportMoto)]
    [InlineData(MotoTypeId.Choper)]
    public void NitroLiftsTheNoseByTheBikesOwnAngleAndAReleaseDropsIt(MotoTypeId type)
    {
        RideAlone(type);
        Hold(true);
        RunSeconds(5f);
        Assert.Equal(0f, NoseUpDegrees(), 1f);

        Meter.FillMax();
        TapTwice();
        RunSeconds(1.5f);
        Assert.True(Meter.IsActive);
        Assert.Equal(Service<IStaticDataService>().ForCar(type).WheelieAngle, NoseUpDegrees(), 1f);

        Hold(false);
        RunSeconds(0.5f);
        Assert.Equal(0f, NoseUpDegrees(), 1f);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void OffTheLineOnlyAnExcellentLaunchHeldOnLiftsTheNose(bool excellent, bool held)
    {
        BootToRace(level: 4);
        var run = Service<IGameService>();
        RunUntil(() => run.IsKeepLine);
        if (excellent)
            Bike.Require<MotoWheelie>().ActivateDragWheelie();
        Hold(held);
        RunSeconds(1.5f);

        // The launch phase must still be on here, or the angle below would say nothing about it.
        Assert.True(run.IsKeepLine);
        var angle = Service<IStaticDataService>().ForCar(MotoTypeId.SportMoto).WheelieAngle;
        Assert.Equal(excellent && held ? angle : 0f, NoseUpDegrees(), 1f);
    }

    /// <summary>The drawn bike's pitch against its body: the line from the rear wheel to the front.</summary>
    private static float NoseUpDegrees()
    {
        var wheels = Bike.GetAllInChildren<WheelVisual>().Where(visual => visual.mesh is not null).ToArray();
        var front = wheels.Single(visual => visual.Owner.LocalPosition.Z > 0f).mesh!;
        var rear = wheels.Single(visual => visual.Owner.LocalPosition.Z < 0f).mesh!;
        // Both axles are taken into the bike's own space, so a slope or a pitch of the body does
        // not count. A front axle 0.25 higher and 1 ahead reads as 14 degrees.
        var axle = Bike.PointToLocal(front.Position) - Bike.PointToLocal(rear.Position);
        return MathF.Atan2(axle.Y, axle.Z) * 180f / MathF.PI;
    }
}
