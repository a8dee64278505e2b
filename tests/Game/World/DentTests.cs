/*
 * Checks how meshes are dented, from the bare Hull up to the Dorvexa component that dents a car in
 * play. Hull tests call Impact and read the mesh at once. With Dorvexa a hit only queues a job, so
 * those tests call FinishJobs before they look at the view. The rest cover what surrounds this:
 * the stock of models made ahead, the thread manager's queue and workers, mirrored bodies and
 * fractures.
 */
using Torvanne.Content.Models;

namespace Torvanne.Tests.Game.World;

public sealed class DentTests : EngineTest
{
    /// <summary>
    /// The box is 4 long, so its rear face lies at Z = −2, the value the depth checks start from.
    /// The tests share this mesh, so a dent must go into another one.
    /// </summary>
    private static readonly Mesh Block = Shapes.Box(2f, 2f, 4f).ToMesh("Block");
    private static readonly Vector3 RearCentre = new(0f, 0f, -2f);
    private static readonly Vector3 HardHit = new(0f, 0f, 30f);

    [Fact]
    public void ABallRefinesAFlatPanelAndDentsOnlyAroundTheHit()
    {
        var hull = new Hull(Block, 0.8f);
        hull.Impact(RearCentre, new Vector3(0f, 0f, 0.5f), Dorvexa.ImpactShapes.SphericalImpact, Dorvexa.ImpactTypes.Compression);
        var dented = hull.GetMesh()!;

        Assert.InRange(dented.TriangleCount, Hull.c_MinTrianglesPerImpact, 400);
        // A force of 0.5 presses the deepest vertex in by 0.475, from −2 to −1.525. The bounds
        // stay as they were because the rim of the panel does not move.
        Assert.Contains(dented.Vertices, vertex => Vector3.Distance(vertex.Position, new Vector3(0f, 0f, -1.525f)) < 1e-4f);
        Assert.Equal(Block.Bounds, dented.Bounds);
        Assert.All(dented.Triangles.Chunk(3).Select(corners => Array.ConvertAll(corners, i => dented.Vertices[i])), corners =>
        {
            // The cross product follows the order of the corners, so its sign against the stored
            // normal shows whether splitting kept the winding.
            var front = Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position);
            Assert.True(Vector3.Dot(front, corners[0].Normal) > 0f, "a split triangle faces inwards");
        });
    }

    [Theory]
    [InlineData(0.7f, 0.7f)]
    [InlineData(1f, 0.2f)]
    public void AWallPushesTheWholeEndAndMetalSpringsBackBeyondTheThreshold(float push, float moved)
    {
        var hull = new Hull(Block, 0.8f);
        // Dividing by the resistance makes push the distance the metal would move before any
        // springing back.
        var force = Vector3.UnitZ * push / Hull.c_CompressionResistance;
        // The hit lies 9 m to the side, yet a flat impact moves the whole end.
        hull.Impact(RearCentre + Vector3.UnitX * 9f, force, Dorvexa.ImpactShapes.FlatImpact, Dorvexa.ImpactTypes.Compression);

        // With a threshold of 0.8, a push of 0.7 moves the end by all of it, while a push of 1
        // leaves only 1 − 0.8 = 0.2.
        Assert.Equal(-2f + moved, hull.GetMesh()!.Bounds.Min.Z, 1e-4f);
        Assert.Equal(Block.TriangleCount, hull.GetMesh()!.TriangleCount);
    }

    [Fact]
    public void ADentArrivesLaterAndImpactsUntilThenAreDropped()
    {
        var (deformer, view) = Create();
        Hit(deformer, new Vector3(0f, 0f, 10f));
        // A force of 10 is too weak to start a job, so the deformer is still free for the hard
        // hit.
        Assert.True(deformer.CanDoImpact(HardHit));

        Hit(deformer, HardHit);
        Assert.False(deformer.CanDoImpact(HardHit));
        FinishJobs();

        Assert.Equal(-2f + 0.475f, view.Mesh!.Bounds.Min.Z, 1e-4f);
        Assert.True(deformer.CanDoImpact(HardHit));
    }

    [Fact]
    public void AResetDropsThePendingDentAndTheOldOnes()
    {
        var (deformer, view) = Create();
        Hit(deformer, HardHit);
        // The reset comes while the dent is still pending, so the job's result must be thrown away
        // when it arrives.
        deformer.ResetBounds();
        FinishJobs();
        Assert.Same(Block, view.Mesh);

        Hit(deformer, HardHit);
        FinishJobs();
        Assert.Equal(-2f + 0.475f, view.Mesh!.Bounds.Min.Z, 1e-4f);
    }

    [Fact]
    public void ARecycledCarDentsAsIfNew()
    {
        var (fresh, freshView) = Create();
        Hit(fresh, HardHit);
        FinishJobs();

        var (deformer, view) = Create();
        Hit(deformer, HardHit);
        FinishJobs();
        // Recycling takes both steps: the reset clears the deformer's dents, and the caller puts
        // the undented mesh back on the view.
        deformer.ResetBounds();
        view.Mesh = Block;
        Hit(deformer, HardHit);
        FinishJobs();

        Assert.Equal(freshView.Mesh!.Vertices, view.Mesh!.Vertices);
        Assert.Equal(freshView.Mesh.Triangles, view.Mesh.Triangles);
        // The shared block must come through three dents unchanged.
        Assert.Equal(-2f, Block.Bounds.Min.Z);
    }

    [Fact]
    public void CarsDentFromTheStockAsFromNewModelsEachIntoAMeshOfItsOwn()
    {
        // The stock holds models of another, larger mesh.
        var larger = new Hull(Block, Dorvexa.m_VertexOffsetTreshold);
        larger.Impact(RearCentre, new Vector3(0f, 0f, 0.5f), Dorvexa.ImpactShapes.SphericalImpact, Dorvexa.ImpactTypes.Compression);
        DentStock.Fill(larger.GetMesh()!);
        var expected = new Hull(Block, Dorvexa.m_VertexOffsetTreshold);
        // This is the dent the cars should get: their hit of 30 has to reach the hull as a force
        // of 0.5 for the meshes to match.
        expected.Impact(RearCentre, new Vector3(0f, 0f, 0.5f), Dorvexa.ImpactShapes.FlatImpact, Dorvexa.ImpactTypes.Compression);
        var dented = expected.GetMesh()!;

        var (first, firstView) = Create();
        var (second, secondView) = Create();
        Hit(first, HardHit);
        Hit(second, HardHit);
        FinishJobs();

        // Equal dents are not enough. If two cars shared a mesh, the next hit on one would show on
        // the other.
        Assert.NotSame(firstView.Mesh, secondView.Mesh);
        foreach (var view in new[] { firstView, secondView })
        {
            Assert.Equal(dented.Vertices, view.Mesh!.Vertices);
            Assert.Equal(dented.Triangles, view.Mesh.Triangles);
        }
    }

    [Fact]
    public void TheManagerMadeAheadJoinsTheSceneOnlyAtTheFirstDentAndAnotherDentBuildsNothing()
    {
        DentStock.Fill(Block);
        var (deformer, view) = Create();
        var objects = SceneTree.ObjectCount;
        RunFrames(1);
        Assert.Equal(objects, SceneTree.ObjectCount);

        Hit(deformer, HardHit);
        FinishJobs();
        Assert.Equal(objects + 1, SceneTree.ObjectCount);
        // The copy keeps the first dent for comparison even if the second is written into the same
        // mesh.
        var firstDent = view.Mesh!.Vertices.ToArray();

        deformer.ResetBounds();
        view.Mesh = Block;

        // A background collection counts the unused rest of a thread's allocation block as allocated by that thread, and
        // the worker's dent can set one going. Collecting now leaves this thread no block, so only what it builds counts.
        GC.Collect(0);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Hit(deformer, HardHit);
        FinishJobs();
        // Only this thread's allocations are counted, but they include the frames that FinishJobs
        // runs.
        var built = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(firstDent, view.Mesh!.Vertices);
        Assert.Equal(0, built);
    }

    [Fact]
    public void AFailedJobLeavesTheDeformerReady()
    {
        var (deformer, view) = Create();
        // Index 999 points past the block's vertices, which makes the job fail on its worker.
        view.Mesh = new Mesh("Broken", Block.Vertices, [0, 1, 999]);
        Hit(deformer, HardHit);
        FinishJobs();

        Assert.True(deformer.CanDoImpact(HardHit));
        Assert.Single(Logged(LogLevel.Warning));
    }

    [Fact]
    public void ActionsQueuedBeforeAnyJobRunWhenTheyAreDue()
    {
        var ran = "";
        ThreadManager.QueueOnMainThread(() => ran += "later", time: 0.5f);
        ThreadManager.QueueOnMainThread(() => ran += "now ");

        // The first check comes at 0.4 s, before the 0.5 s delay is over, and the second at 0.8 s.
        // The delayed action was queued first but must run last.
        RunSeconds(0.4f);
        Assert.Equal("now ", ran);
        RunSeconds(0.4f);
        Assert.Equal("now later", ran);
    }

    [Fact]
    public void AMirroredBodyIsStillDented()
    {
        var (deformer, _) = Create();
        deformer.Owner.Add(new CarVisualFlipper()).Flip();
        Hit(deformer, HardHit);
        FinishJobs();

        // Flipping moves the mesh to a child scaled by −1 in X, so the deformer has to find its
        // view there and no longer on its own object.
        var moved = deformer.Owner.RequireChild("MovedMesh");
        Assert.Equal(-1f, moved.LocalScale.X);
        Assert.True(moved.Require<MeshView>().Mesh!.Bounds.Min.Z > -2f);
        Assert.Null(deformer.Get<MeshView>());
    }

    [Fact]
    public void AFractureBreaksOffAPieceWithItsShareOfTheMass()
    {
        var (deformer, view) = Create();
        deformer.Owner.Add(new Body { Mass = 100f, UsesGravity = false });
        deformer.Impact(RearCentre, HardHit, Dorvexa.ImpactShapes.FlatImpact, Dorvexa.ImpactTypes.Fracture);
        FinishJobs();

        var bodies = SceneTree.FindAll<Body>();
        Assert.Equal(2, bodies.Count);
        Assert.Equal(100f, bodies.Sum(body => body.Mass), 0.01f);
        Assert.True(view.Mesh!.Bounds.Min.Z > -2f);
        // The piece stays at the old end, Z = −2, while the car's new end lies further in. The
        // masses of the two must still add up to 100.
        Assert.Equal(-2f, bodies[1].Require<MeshView>().Mesh!.Bounds.Max.Z);
    }

    [Fact]
    public void JobsRunOnTheManagersOwnWorkersAndQueueingOneAgainBuildsNothing()
    {
        ThreadManager.Prepare();
        var job = new CountedJob();
        // The first run gets one-off allocations out of the way, so the second shows what queueing
        // alone costs.
        ThreadManager.RunAsync(job);
        FinishJobs();

        var before = GC.GetAllocatedBytesForCurrentThread();
        ThreadManager.RunAsync(job);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        FinishJobs();

        Assert.Equal((2, 0), (job.Runs, job.RunsOnThePool));
    }

    internal static void FinishJobs()
    {
        // Waiting for the workers is not enough: their results are taken up on the main thread, in
        // the frames run afterwards.
        SpinWait.SpinUntil(() => ThreadManager.RunningJobs == 0);
        RunFrames(2);
    }

    /// <summary>
    /// The force points along +Z, from the rear face into the car.
    /// </summary>
    private static void Hit(Dorvexa deformer, Vector3 force) =>
        deformer.Impact(RearCentre, force, Dorvexa.ImpactShapes.FlatImpact, Dorvexa.ImpactTypes.Compression);

    private static (Dorvexa Deformer, MeshView View) Create()
    {
        var car = SceneObject.Create("Car");
        var view = car.Add(new MeshView { Mesh = Block });
        car.Add(new MeshFilterProvider());
        // The deformer is added last, when the view and its provider are already on the car.
        return (car.Add(new Dorvexa()), view);
    }

    private sealed class CountedJob : ThreadJob
    {
        /// <summary>
        /// Plain counters will do because the job is queued again, and its counts read, only after
        /// the run before has finished.
        /// </summary>
        public int Runs;
        public int RunsOnThePool;

        protected internal override void Run()
        {
            Runs++;
            if (Thread.CurrentThread.IsThreadPoolThread)
                RunsOnThePool++;
        }
    }
}
