/*
 * Exercises the camera's views on a rig built from its template, with a bare object as target. The
 * tests cover where the death view ends up, what the drag view removes and hands over when another
 * view follows, and the garage view's demand for an orbit component.
 */
using Torvanne.Content.Templates;

namespace Torvanne.Tests.Game.Vehicles;

public sealed class CameraRigTests : EngineTest
{
    private readonly SceneObject camera;
    private readonly SceneObject target;

    public CameraRigTests()
    {
        camera = new Template("Scene", scene => CameraRig.Build(scene)).Create().RequireChild("Camera");
        target = SceneObject.Create("Target");
    }

    private CameraFollower Rig => camera.Require<CameraFollower>();

    [Fact]
    public void TheDeathViewGlidesStraightToARiderFarDownTheRoad()
    {
        camera.Position = new Vector3(0f, 2f, 1990f);
        target.Position = new Vector3(0f, 0f, 2000f);

        Rig.DeathView(target, 0.4f);
        for (var frame = 0; frame < 40; frame++)
        {
            RunFrames();
            // The camera starts at 1990 and ends at 1997, so this rules out both backing away and
            // overshooting on any frame, with 0.01 to spare for rounding.
            Assert.InRange(camera.Position.Z, 1990f, 1997.01f);
        }

        // The resting place is the target's position plus (2, 1, -3).
        Assert.Equal(0f, Vector3.Distance(new Vector3(2f, 1f, 1997f), camera.Position), 0.01f);
    }

    [Fact]
    public void TheDragViewDropsTheBodyAndTakesItsTargetAlongWhenLeft()
    {
        Rig.DeathView(SceneObject.Create("Rider"), 2f);
        Rig.DragRaceView(target, 1f);
        RunSeconds(3f);

        Assert.Null(camera.Get<Body>());
        Assert.InRange(Vectors.Angle(camera.Forward, target.Position - camera.Position), 0f, 1f);

        // Leaving the drag view destroys its target, and the death view brings back the body that
        // the drag view had dropped.
        Rig.DeathView(SceneObject.Create("Rider"), 0f);
        RunFrames();

        Assert.NotNull(camera.Get<Body>());
        Assert.False(target.Exists());
        Assert.Null(SceneTree.Find("LookingObject"));
    }

    [Fact]
    public void TheGarageViewRefusesATargetWithoutAnOrbit() =>
        Assert.Equal(
            "Target is not contain CameraOrbit component",
            Assert.Throws<InvalidOperationException>(() => Rig.GarageView(target)).Message);
}
