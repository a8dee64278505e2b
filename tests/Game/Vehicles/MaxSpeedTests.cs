/*
 * Feeds speeds to a MaxSpeed window of four samples and checks both of its verdicts.
 */
namespace Torvanne.Tests.Game.Vehicles;

public sealed class MaxSpeedTests
{
    /// <summary>
    /// With five samples the first has left the window: a release at 0 no longer prevents a top
    /// speed, while one at 2 is still inside.
    /// </summary>
    [Theory]
    [InlineData(new[] { 10f, 12f, 12f, 11f }, -1, false, false)]
    [InlineData(new[] { 12f, 10f, 12f, 13f }, -1, false, true)]
    [InlineData(new[] { 0f, 60f, 61f, 60f, 60f }, 0, true, false)]
    [InlineData(new[] { 0f, 60f, 60f, 60f, 61f }, 2, false, true)]
    public void TheLastFourSamplesTellATopSpeedAndARisingOne(float[] speeds, int releasedAt, bool isTop, bool isRising)
    {
        var window = new MaxSpeed(4);
        for (var i = 0; i < speeds.Length; i++)
            window.Add(speeds[i], isAccelerate: i != releasedAt);

        Assert.Equal((isTop, isRising), (window.IsMaxSpeed, window.IsAccelerate));
    }
}
