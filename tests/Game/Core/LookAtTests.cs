/*
 * Checks how LookAt treats its settings at the start and afterwards. Each test builds a watcher
 * with a target and a parent to inherit rotation from, then runs frames so that the component
 * acts.
 */
namespace Torvanne.Tests.Game.Core;

public sealed class LookAtTests : EngineTest
{
    [Theory]
    [InlineData(LookAt.Axis.None, LookAt.Axis.Z, "Source Axis are undefined")]
    [InlineData(LookAt.Axis.X, LookAt.Axis.None, "Destination Axis are undefined")]
    public void AnUndefinedAxisIsRefusedByName(LookAt.Axis source, LookAt.Axis destination, string message)
    {
        var parent = SceneObject.Create("parent");
        SceneObject.Create("watcher").Add(new LookAt
        {
            look_at = SceneObject.Create("target"),
            inheritRotationFrom = parent,
            Source = source,
            Destination = destination,
        });

        RunFrames();

        Assert.Contains(TakeErrors(), error => error.Contains(message, StringComparison.Ordinal));
    }

    [Fact]
    public void ASourceGivenAfterTheStartIsNotFollowed()
    {
        var parent = SceneObject.Create("parent");
        // The tilt of 30 makes a followed parent visible. A target on the X axis alone turns the
        // watcher by 90 about Y, which is the rotation expected below.
        parent.Euler = new Vector3(30f, 0f, 0f);
        var target = SceneObject.Create("target");
        target.Position = Vector3.UnitX;
        var watcher = SceneObject.Create("watcher").Add(new LookAt { look_at = target });
        RunFrames();

        // The component has already started in the frames above, so this late assignment must have
        // no effect.
        watcher.inheritRotationFrom = parent;
        RunFrames();

        Assert.InRange(Rotations.Angle(watcher.Owner.Rotation, Rotations.Euler(0f, 90f, 0f)), 0f, 0.1f);
    }
}
