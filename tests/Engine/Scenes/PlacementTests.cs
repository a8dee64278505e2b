/*
 * Checks a scene object's axes, angles and parenting against vectors worked out by hand, within a
 * small tolerance.
 */
namespace Torvanne.Tests.Engine.Scenes;

public sealed class PlacementTests : EngineTest
{
    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0, 0, 1, 0)]
    [InlineData(90, 0, 0, 0, -1, 0, 0, 0, 1)]
    [InlineData(0, 0, 90, 0, 0, 1, -1, 0, 0)]
    public void YawTurnsRightPitchDipsAndRollLeansLeft(
        float pitch, float yaw, float roll, float fx, float fy, float fz, float ux, float uy, float uz)
    {
        var item = SceneObject.Create("item");
        item.Euler = new Vector3(pitch, yaw, roll);

        AssertNear(new Vector3(fx, fy, fz), item.Forward);
        AssertNear(new Vector3(ux, uy, uz), item.Up);
        // Forward and up together fix the rotation, so all three angles must come back from them,
        // even at a pitch of 90.
        AssertNear(new Vector3(pitch, yaw, roll), Rotations.Look(item.Forward, item.Up).ToEuler());
    }

    [Fact]
    public void NegativeAnglesReadBackWithinAFullTurn() =>
        AssertNear(new Vector3(350f, 340f, 30f), Rotations.Euler(-10f, -20f, 30f).ToEuler());

    [Fact]
    public void ChildFollowsAMirroredParentAndCanKeepItsPlace()
    {
        var parent = SceneObject.Create("parent");
        var child = parent.AddChild("child", new Vector3(1f, 0f, 2f));
        AssertNear(new Vector3(1f, 0f, 2f), child.Position);

        parent.LocalScale = new Vector3(-1f, 0f, 1f);
        parent.Euler = new Vector3(0f, 90f, 0f);
        // The scale turns (1, 0, 2) into (-1, 0, 2); the yaw then takes z to x and x to -z, giving
        // (2, 0, 1).
        AssertNear(new Vector3(2f, 0f, 1f), child.Position);
        // Y is scaled by zero, so the way back must not yield NaN, which would fail the
        // comparison.
        AssertNear(new Vector3(1f, 0f, 2f), parent.PointToLocal(child.Position));

        // Detaching keeps the world position, so the local one takes over its value.
        child.Parent = null;
        AssertNear(new Vector3(2f, 0f, 1f), child.LocalPosition);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");
}
