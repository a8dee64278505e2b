/*
 * Checks the start-up work that runs on a worker: a rehearsal, then the host's preparation, with
 * Finish as the point where the caller waits and receives a failure. BeginRehearsal takes the two
 * steps as delegates, and the tests put a probe, a delay or an exception in them. Finish also ends
 * the hold on the precompiler, whether the worker succeeded or failed.
 */
using Torvanne.Desktop;

namespace Torvanne.Tests.Game.Desktop;

public sealed class WarmUpTests : EngineTest
{
    private const int DropFrames = 30;
    private const int Seed = 7;

    [Fact]
    public void TheRehearsalOnAWorkerLeavesTheEngineAsANewProcessBeforeTheHostPreparesIt()
    {
        var fresh = Drop();
        GameLoop.Reset();
        // Starts at -1 so that a preparation that never ran can't pass for an empty scene.
        var objectsWhenPrepared = -1;

        WarmUp.BeginRehearsal(CrashRehearsal.Play, () =>
        {
            objectsWhenPrepared = SceneTree.ObjectCount;
            Rng.Seed(Seed);
        });
        WarmUp.Finish();

        Assert.Equal(0, objectsWhenPrepared);
        // The first number after the seed must still be undrawn, so nothing may use Rng between
        // the preparation and here.
        Assert.Equal(new Random(Seed).NextSingle(), Rng.Value);
        Rng.Seed(0);
        // The comparison is exact: the same drop must end at the same position without any
        // tolerance.
        Assert.Equal(fresh, Drop());
    }

    [Fact]
    public void FinishWaitsForTheHostsPreparation()
    {
        var prepared = false;
        WarmUp.BeginRehearsal(static () => { }, () =>
        {
            // The delay gives a Finish that doesn't wait time to return while the flag is still
            // false.
            Thread.Sleep(50);
            prepared = true;
        });

        WarmUp.Finish();

        Assert.True(prepared);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFailureOnTheWorkerIsThrownByFinishAsItWasThrown(bool inRehearsal)
    {
        static void Fail() => throw new InvalidOperationException("The solver broke");
        WarmUp.BeginRehearsal(inRehearsal ? Fail : static () => { }, inRehearsal ? static () => { } : Fail);

        // Assert.Throws accepts the exact type only, so an AggregateException around the failure
        // would not pass.
        var thrown = Assert.Throws<InvalidOperationException>(WarmUp.Finish);

        Assert.Equal("The solver broke", thrown.Message);

        // Once reported, it is not reported again.
        WarmUp.Finish();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void FinishLetsTheHeldBackPrecompilerGoOnAlsoAfterAFailure(bool workerFails)
    {
        Precompiler.HoldInstances();
        WarmUp.BeginRehearsal(static () => { }, workerFails ? static () => throw new InvalidOperationException() : static () => { });

        if (workerFails)
            Assert.Throws<InvalidOperationException>(WarmUp.Finish);
        else
            WarmUp.Finish();

        Assert.False(Precompiler.HoldsInstances);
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
