namespace Torvanne.Tests.Game.Vehicles;

public sealed class WheelSpinTests : RidingTest
{
    /// <summary>The drawn wheels turn half a turn for each circumference they roll.</summary>
    private const float RadiansPerCircumference = MathF.PI;

    private const float WheelspinMetresPerFrame = 0.5f;

    [Fact]
    public void BothWheelsRollForwardByTheRoadTheyCoverAtEverySpeed()
    {
        RideAlone(boughtPoints: 20);
        Hold(true);
        foreach (var speed in (float[])[30f, 60f, 90f])
        {
            RunUntil(() => Control.speed > speed);
            var (metres, turns) = OneFrame();
            Assert.All(turns, turn => Assert.Equal(metres * RadiansPerCircumference, turn, 0.02f * metres));
        }
    }

    [Fact]
    public void TheRearWheelSpinsUpAtALaunch()
    {
        RideAlone();
        Control.rb.Velocity = Vector3.Zero;
        Hold(true);
        RunFrames(3);

        var (metres, turns) = OneFrame();
        Assert.InRange(metres, 0f, WheelspinMetresPerFrame / 2f);
        Assert.InRange(turns[0], 0f, metres * RadiansPerCircumference * 1.25f);
        Assert.Equal(WheelspinMetresPerFrame * RadiansPerCircumference, turns[1], 0.003f);
    }

    /// <summary>The road covered in one frame, and each drawn wheel's turn in radians per metre of its circumference, front first.</summary>
    private static (float Metres, float[] Turns) OneFrame()
    {
        var wheels = Bike.GetAllInChildren<WheelVisual>()
            .Where(visual => visual.mesh is not null)
            .OrderByDescending(visual => visual.Owner.LocalPosition.Z)
            .ToArray();
        var (start, spokes) = (Bike.Position, wheels.Select(Spoke).ToArray());
        RunFrames();

        var turns = new float[wheels.Length];
        for (var i = 0; i < wheels.Length; i++)
        {
            var turn = Spoke(wheels[i]) - spokes[i];
            turn = turn > MathF.PI ? turn - MathF.Tau : turn < -MathF.PI ? turn + MathF.Tau : turn;
            turns[i] = turn * MathF.Tau * wheels[i].Require<WheelCollider>().Radius;
        }

        return (Vector3.Distance(start, Bike.Position), turns);
    }

    /// <summary>Where the mesh's own up points, as an angle from the bike's up toward its front.</summary>
    private static float Spoke(WheelVisual wheel)
    {
        var up = Bike.DirectionToLocal(wheel.mesh!.Up);
        return MathF.Atan2(up.Z, up.Y);
    }
}
