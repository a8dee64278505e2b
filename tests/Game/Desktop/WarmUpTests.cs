using Torvanne.Desktop;

namespace Torvanne.Tests.Game.Desktop;

public sealed class WarmUpTests : EngineTest
{
    private const int DropFrames = 30;

    [Fact]
    public void TheRehearsalOnAWorkerLeavesTheEngineAsANewProcessForTheThreadThatFinishes()
    {
        var fresh = Drop();
        GameLoop.Reset();

        WarmUp.BeginRehearsal(CrashRehearsal.Play);
        WarmUp.Finish();

        Assert.Equal(0, SceneTree.ObjectCount);
        Assert.Null(DataFolder.Location);
        Assert.Equal(fresh, Drop());
    }

    [Fact]
    public void FinishWaitsForTheRehearsal()
    {
        var played = false;
        WarmUp.BeginRehearsal(() =>
        {
            Thread.Sleep(50);
            played = true;
        });

        WarmUp.Finish();

        Assert.True(played);
    }

    [Fact]
    public void AFailingRehearsalIsThrownOnTheThreadThatFinishesAsItWasThrown()
    {
        WarmUp.BeginRehearsal(static () => throw new InvalidOperationException("The solver broke"));

        var thrown = Assert.Throws<InvalidOperationException>(WarmUp.Finish);

        Assert.Equal("The solver broke", thrown.Message);

        // Once reported, it is not reported again.
        WarmUp.Finish();
    }

    /// <summary>A box dropped fast beside the rehearsal's floor: anything the rehearsal left behind would change where it lies.</summary>
    private static Vector3 Drop()
    {
        var box = SceneObject.Create("Dropped");
        box.Position = new Vector3(3f, 2f, 1f);
        box.Add(new BoxCollider());
        box.Add(new Body { Detection = CollisionDetection.Continuous, Velocity = -Vector3.UnitY * 40f });
        RunFrames(DropFrames);
        return box.Position;
    }
}
