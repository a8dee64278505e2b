namespace Torvanne.Tests.Game.Vehicles;

public sealed class GearShiftTests : RidingTest
{
    private static BikeSound Gearbox => Bike.RequireInChildren<BikeSound>();

    private static Halbrint_mobile Blender => Bike.RequireInChildren<Halbrint_mobile>();

    private static int FramesUntilSettled()
    {
        var frames = 0;
        for (; Blender.isShifting; frames++)
            RunFrames();

        return frames;
    }

    [Fact]
    public void EveryFrameOfAShiftStartsItsOwnSettlingSoALateShiftSettlesWithAnEarlierOne()
    {
        // On the start line the gearbox is idle, so the gears move only by hand here.
        BootToRace(level: 4);
        RunSeconds(0.5f);

        Gearbox._currentGear = 2;
        RunFrames();
        Assert.False(Blender.gasPedalPressing);
        Assert.Equal(18, FramesUntilSettled());

        // The settlings started in the later frames of the first shift are still waiting, and settle this one early.
        RunFrames(2);
        Gearbox._currentGear = 3;
        RunFrames();
        Assert.InRange(FramesUntilSettled(), 0, 1);
        Assert.Equal(3, Gearbox._savedGear);
        RunFrames();
        Assert.True(Blender.gasPedalPressing);
    }
}
