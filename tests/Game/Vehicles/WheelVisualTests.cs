/*
 * Follows the rear wheel through one race start: skid marks at the launch, clean rolling at speed,
 * then dust off the road. The stages share one ride and must keep this order, because each starts
 * from the state the last one left.
 */
namespace Torvanne.Tests.Game.Vehicles;

public sealed class WheelVisualTests : BootedGameTest
{
    [Fact]
    public void TheRearWheelMarksTheRoadAtTheLaunchRollsCleanlyAfterwardsAndRaisesDustOffIt()
    {
        BootToRace(level: 1);
        var wheel = Bike.GetAllInChildren<WheelVisual>()
            .Single(visual => visual is { mesh: not null, Owner.LocalPosition.Z: < 0f });
        var (marks, dust) = (Effect(WheelVisual.SkidName), Effect(WheelVisual.DustName));

        InputQueue.SetButton(Buttons.Tap, true);
        RunUntil(() => marks.ParticleCount > 0);
        // The marks have to show while the bike is still slow, not at some later skid.
        Assert.InRange(Bike.Require<CarControl>().speed, 0f, 17f);

        RunUntil(() => Bike.Require<CarControl>().speed > 30f);
        var turned = wheel.mesh!.LocalRotation;
        RunFrames();
        Assert.NotEqual(turned, wheel.mesh.LocalRotation);
        Assert.False(marks.IsEmitting || dust.IsEmitting);

        // The bike is moved sideways onto the gravel without steering, so the wheel's surface is
        // all that changes.
        Bike.Position = Bike.Position with { X = 5.2f };
        RunFrames(2);
        Assert.True(wheel.isOnGravel && dust.IsEmitting);

        ParticleEmitter Effect(string name) => wheel.Owner.RequireChild(name).Require<ParticleEmitter>();
    }
}
