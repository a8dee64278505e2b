/*
 * Checks that FramePacer turns the time between draws into a number of game frames that does not
 * depend on the display's rate, and that long stalls are capped. Fly plays the same three seconds
 * at a given rate and returns where the ball ended and how many frames ran.
 */
namespace Torvanne.Tests.Engine.Timing;

public sealed class FramePacerTests : EngineTest
{
    [Fact]
    public void TheDisplaysRateChangesNothingInTheGame()
    {
        var slow = Fly(drawnPerSecond: 30);

        Assert.NotEqual(Vector3.Zero, slow.Position);
        Assert.Equal(3 * Time.FramesPerSecond, slow.Frames);
        Assert.Equal(slow, Fly(drawnPerSecond: 144));
    }

    [Fact]
    public void AStallIsDroppedRatherThanCaughtUpWith()
    {
        var pacer = new FramePacer();

        Assert.Equal(FramePacer.MaxFramesPerDraw, pacer.Advance(5.0));
        // One frame's time gives one frame, so nothing of the five seconds was carried over.
        Assert.Equal(1, pacer.Advance(Time.RealDelta));
    }

    [Theory]
    [InlineData(0.27, 16)]
    [InlineData(5.0, FramePacer.MaxFramesPerCoveredDraw)]
    public void AStallThatNobodySeesIsCaughtUpWithAsFarAsTheCoveredCap(double stallSeconds, int frames)
    {
        var pacer = new FramePacer();

        Assert.Equal(frames, pacer.Advance(stallSeconds, isCovered: true));
        Assert.Equal(1, pacer.Advance(Time.RealDelta, isCovered: true));
    }

    private static (Vector3 Position, int Frames) Fly(int drawnPerSecond)
    {
        // Both runs must start from the same state, or the exact comparison of positions would
        // fail.
        GameLoop.Reset();
        var ball = SceneObject.Create("ball");
        ball.Add(new SphereCollider());
        ball.Add(new Body { Interpolates = true, Drag = 0.5f });
        ball.Add(new Thruster());
        InputQueue.SetButton(Buttons.Tap, down: true);

        var pacer = new FramePacer();
        for (var drawn = 0; drawn < 3 * drawnPerSecond; drawn++)
            RunFrames(pacer.Advance(1.0 / drawnPerSecond));
        return (ball.Position, Time.FrameCount);
    }

    private sealed class Thruster : Component
    {
        protected override void OnFrame()
        {
            // One random push per frame makes the path depend on the frame count.
            if (Buttons.Held(Buttons.Tap))
                Require<Body>().AddForce(Rng.InsideUnitSphere * 100f);
        }
    }
}
