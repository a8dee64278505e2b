/*
 * Runs one play script; the test itself adds no assertion.
 */
namespace Torvanne.Tests.Playthroughs;

public sealed class CameraTests
{
    [Fact]
    public void EveryViewOfTheChaseCameraShowsTheBike() => Tool.PlayFile("Cameras/other-views.play");
}
