/*
 * Tests bodies, joints and queries against the running physics, and that a busy scene neither
 * allocates nor loses repeatability. Frames come 60 to the second and physics steps every 0.02 s,
 * so a frame may hold one step or none, and many expected values rest on that ratio. EveryStep
 * runs a callback in each physics step, while code between RunFrames calls acts per frame.
 * Simulated counterparts of bodies are pooled and reused, so several tests switch bodies off or
 * destroy them and check that nothing of the old use remains.
 */
namespace Torvanne.Tests.Engine.Physics;

public sealed class BodyTests : PhysicsTest
{
    /// <summary>
    /// With 100 on a mass of 10 and a step of 0.02 s: a force gives 100 / 10 * 0.02 = 0.2, an
    /// impulse 100 / 10 = 10, an acceleration 100 * 0.02 = 2, and a velocity change the full 100.
    /// </summary>
    [Theory]
    [InlineData(ForceKind.Force, 0.2f)]
    [InlineData(ForceKind.Impulse, 10f)]
    [InlineData(ForceKind.Acceleration, 2f)]
    [InlineData(ForceKind.VelocityChange, 100f)]
    public void APushActsOnceInTheVeryNextStep(ForceKind kind, float speed)
    {
        var crate = Crate(Vector3.Zero, Vector3.One, mass: 10f, falls: false);
        crate.AddForce(Vector3.UnitZ * 100f, kind);

        // Two frames last 0.033 s and hold one step, so the crate has moved by speed times one
        // step. The ten frames after that show that the push does not act again.
        RunFrames(2);
        Assert.Equal(speed * Time.Step, crate.Position.Z, 1e-4f);
        RunFrames(10);
        Assert.Equal(speed, crate.Velocity.Z, 1e-4f);
    }

    /// <summary>
    /// Drag takes 0.6 * 0.02 = 1.2 % in each step, so a written 30 moves at 30 * 0.988 = 29.64,
    /// while a driven one keeps 30.
    /// </summary>
    [Theory]
    [InlineData(true, 30f)]
    [InlineData(false, 29.64f)]
    public void ADrivenVelocityKeepsItsWholeSpeedWhereAWrittenOneLosesItsDrag(bool drives, float speed)
    {
        var crate = Crate(Vector3.Zero, Vector3.One, falls: false);
        crate.Drag = 0.6f;
        crate.Owner.Add(new EveryStep(() =>
        {
            if (drives)
                crate.Drive(Vector3.UnitZ * 30f);
            else
                crate.Velocity = Vector3.UnitZ * 30f;
        }));
        RunSeconds(0.5f);

        // Speed is taken from distance over elapsed time, since what matters is how far the body
        // really gets, not what Velocity reports.
        var (from, start) = (crate.Position.Z, Time.Now);
        RunSeconds(2f);
        Assert.Equal(speed, (crate.Position.Z - from) / (Time.Now - start), 0.01f);

        // Once the game stops driving it, the body coasts as its drag says.
        crate.Owner.Get<EveryStep>()!.Destroy();
        RunSeconds(1f);
        // One second holds 50 steps, each multiplying the speed by 0.988; 30 falls to about 16.4.
        Assert.Equal(speed * MathF.Pow(1f - 0.6f * Time.Step, 50f), crate.Velocity.Z, 0.05f);
    }

    [Fact]
    public void FramesSeeEvenMotionThoughTheGameWritesInStepsAndFrames()
    {
        var crate = Crate(Vector3.Zero, Vector3.One, falls: false);
        var passenger = crate.Owner.AddChild("Passenger", Vector3.UnitY).Add(new Body { IsKinematic = true });
        crate.Interpolates = true;
        crate.Velocity = Vector3.UnitZ * 60f;
        // Reads and writes the position inside the step, while the loop below does so between
        // frames. Neither may disturb the interpolated motion along Z.
        crate.Owner.Add(new EveryStep(() => crate.Position -= Vector3.UnitY * 0.01f));
        RunFrames(3);

        for (var frame = 0; frame < 60; frame++)
        {
            var before = crate.Position.Z;
            crate.Position += Vector3.UnitX * 0.01f;
            RunFrames();
            // 60 m/s over 60 frames a second is 1 m per frame, although some frames hold one step
            // and others two or none.
            Assert.Equal(1f, crate.Position.Z - before, 1e-3f);
        }

        // Sixty writes of 0.01 must all survive; none may be overwritten by an interpolated
        // position.
        Assert.Equal(0.6f, crate.Position.X, 1e-3f);
        Assert.Equal(Vector3.UnitY, passenger.Owner.LocalPosition);
    }

    [Fact]
    public void ABodyPlacedInAFrameStaysThere()
    {
        var crate = Crate(Vector3.Zero, Vector3.One, falls: false);
        (crate.Interpolates, crate.Velocity) = (true, Vector3.UnitZ * 60f);
        // Seven frames are 5.83 steps, so the body is placed between two steps, where
        // interpolation would still blend in the old motion.
        RunFrames(7);

        (crate.Position, crate.Velocity) = (new Vector3(2.5f, 1f, 3f), Vector3.Zero);
        RunFrames(7);

        Assert.Equal(new Vector3(2.5f, 1f, 3f), crate.Position);
    }

    [Fact]
    public void MovingASleeperWakesItUnlessItIsPutToSleepAfterwards()
    {
        var crate = Crate(Vector3.Zero, Vector3.One);
        crate.Position = Vector3.UnitY;
        // The order decides: the move wakes the body, and Sleep after it wins. Below, a move
        // without Sleep lets the crate fall.
        crate.Sleep();
        RunSeconds(0.5f);
        Assert.Equal(Vector3.UnitY, crate.Position);

        crate.Position = Vector3.Zero;
        RunSeconds(0.5f);
        Assert.True(crate.Position.Y < -1f);
    }

    [Fact]
    public void AKinematicBodyMovesOnlyWhenItIsMoved()
    {
        // The velocity is set to show that a kinematic body ignores it.
        var crate = Crate(Vector3.Zero, Vector3.One);
        (crate.IsKinematic, crate.Interpolates, crate.Velocity) = (true, true, Vector3.UnitX * 20f);
        RunSeconds(0.5f);
        Assert.Equal(Vector3.Zero, crate.Position);

        // Each step moves the body 1.2 m; interpolation must turn that into an even 1 m per frame.
        crate.Owner.Add(new EveryStep(() => crate.MoveTo(crate.Position + Vector3.UnitZ * (60f * Time.Step))));
        RunFrames(5);
        var before = crate.Position.Z;
        RunFrames();

        Assert.Equal(1f, crate.Position.Z - before, 1e-3f);
    }

    [Fact]
    public void AHingeHoldsItsPivotAndStopsAtItsLimit()
    {
        var post = Crate(Vector3.UnitY * 5f, Vector3.One);
        post.IsKinematic = true;
        // The flap is 2 m long and its anchor is at its near end, which puts the pivot at the
        // centre of the post. Its weight swings it down until the 40 degree limit holds it.
        var flap = Crate(new Vector3(0f, 5f, 1f), new Vector3(1f, 0.1f, 2f));
        flap.Owner.Add(new HingeJoint { Connected = post, Anchor = -Vector3.UnitZ, MinAngle = -5f, MaxAngle = 40f });

        RunSeconds(4f);

        Assert.Equal(40f, flap.Owner.Euler.X, 2f);
        Assert.InRange(Vector3.Distance(flap.Owner.PointToWorld(-Vector3.UnitZ), post.Position), 0f, 0.02f);
    }

    [Fact]
    public void ATrailerFollowsItsHitch()
    {
        var car = Crate(Vector3.Zero, Vector3.One, mass: 1000f, falls: false);
        var trailer = Crate(Vector3.UnitZ * -2f, Vector3.One, mass: 1000f, falls: false);
        // Both anchors meet at z = -1: the trailer's is 1 m ahead of z = -2, the car's 1 m behind
        // the origin. The joint therefore starts without strain.
        var hitch = new BallJoint { Anchor = Vector3.UnitZ, Axis = Vector3.UnitZ, ConnectedAnchor = -Vector3.UnitZ };
        trailer.Owner.Add(hitch).Connected = car;
        car.Velocity = Vector3.UnitZ * 60f;

        RunSeconds(2f);

        // The car's momentum is shared by two equal masses, so 60 becomes 30 for both, and the gap
        // stays at 2 m.
        Assert.Equal(30f, trailer.Velocity.Z, 0.5f);
        Assert.Equal(2f, car.Position.Z - trailer.Position.Z, 0.05f);
    }

    [Fact]
    public void ABodyThatLeavesAJointHandsNoHeldCounterpartOn()
    {
        var car = Crate(Vector3.Zero, Vector3.One, mass: 1000f, falls: false);
        var trailer = Crate(Vector3.UnitZ * -2f, Vector3.One, mass: 1000f, falls: false);
        trailer.Owner.Add(new BallJoint { Anchor = Vector3.UnitZ, Axis = Vector3.UnitZ, ConnectedAnchor = -Vector3.UnitZ })
            .Connected = car;
        RunFrames(3);

        // Disabling the trailer gives up its counterpart while the joint still names the car. The
        // crate made next is of the same size and mass and may take that counterpart; if the joint
        // still held it, the car would drag the crate along.
        trailer.Enabled = false;
        var crate = Crate(new Vector3(5f, 0f, 0f), Vector3.One, mass: 1000f, falls: false);
        car.Velocity = Vector3.UnitZ * 60f;
        RunSeconds(1f);

        Assert.Equal(Vector3.Zero, crate.Velocity);
        Assert.Equal(new Vector3(5f, 0f, 0f), crate.Position);
        Assert.Equal(60f, car.Velocity.Z, 1e-3f);
    }

    [Fact]
    public void RaysAndOverlapsRespectMasksAndSeeWhatWasJustPlaced()
    {
        LayRoad(pieceLength: 8000f, length: 1f);
        var ball = SceneObject.Create("Ball");
        ball.Add(new SphereCollider());
        (ball.Position, ball.Layer) = (new Vector3(0f, 2f, 7000f), 14);
        var above = new Vector3(0f, 5f, 7000f);

        // The mask admits only layer 0, so the ray passes through the ball on layer 14 and meets
        // the road 5 m down.
        Assert.True(PhysicsWorld.Raycast(above, -Vector3.UnitY, 10f, LayerMask.Of(0), out var road));
        Assert.Equal((5f, Vector3.UnitY), (road.Distance, road.Normal));
        // Two metres of ray end at y = 3, short of the ball.
        Assert.False(PhysicsWorld.Raycast(above, -Vector3.UnitY, 2f, LayerMask.All, out _));
        var hits = PhysicsWorld.RaycastAll(above, -Vector3.UnitY, 10f, LayerMask.All);
        Assert.Equal(["Ball", "Road"], hits.Select(hit => hit.Collider.Owner.Name));

        // No frame runs between the move and the query, so the query itself has to see the new
        // position.
        ball.Position = above;
        Assert.True(PhysicsWorld.CheckBox(above, Vector3.One, LayerMask.Of(14)));
        Assert.False(PhysicsWorld.CheckBox(above + new Vector3(1.4f), Vector3.One));
    }

    [Fact]
    public void APileUpRepeatsExactly()
    {
        var first = PileUp();
        GameLoop.Reset();

        Assert.Equal(first, PileUp());
        // The crates start within 1 m of the middle, so one beyond 3 m proves that there was a
        // crash to repeat.
        Assert.Contains(first, position => MathF.Abs(position.X) > 3f);
    }

    [Fact]
    public void DrivingAmongTrafficAllocatesNothing()
    {
        LayRoad();
        var bike = Bike(Vector3.Zero).Body;
        bike.Velocity = Vector3.UnitZ * 70f;
        // The trigger is wide enough to reach the traffic at x = 4. The bike starts 50 m/s faster
        // than cars spaced 15 m apart, so overlaps keep beginning and ending.
        bike.Owner.AddChild("Sensor").Add(new BoxCollider { IsTrigger = true, Size = new Vector3(10f, 2f, 40f) });
        Crate(new Vector3(-20f, 0.5f, 0f), Vector3.One).Velocity = Vector3.UnitZ * 60f;
        for (var i = 0; i < 100; i++)
            Crate(new Vector3(4f, 0.8f, i * 15f), new Vector3(1.8f, 1.4f, 4.4f), falls: false).Velocity = Vector3.UnitZ * 20f;
        // The first seconds fill pools and buffers; only the five after them are measured.
        RunSeconds(3f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        RunSeconds(5f);

        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1024);
    }

    [Fact]
    public void TrafficSwitchedOnAgainTakesSpareCounterpartsAndAllocatesNothing()
    {
        LayRoad();
        var crates = new List<Body>();
        for (var i = 0; i < 40; i++)
            crates.Add(Crate(new Vector3(i * 3f, 0.5f, 0f), Vector3.One));
        RunFrames(3);

        // The first round comes as the pool is filled, and sizes the library's search tree.
        SwitchOffAndOn(crates);
        var allocated = 0L;
        for (var round = 0; round < 5; round++)
            allocated += SwitchOffAndOn(crates);

        Assert.Equal(0L, allocated);
        // The crates must still rest on the road, half their height up, so the reuse did not just
        // look cheap.
        Assert.All(crates, crate => Assert.Equal(0.5f, crate.Position.Y, 0.03f));
    }

    [Fact]
    public void ADestroyedObjectIsNotKeptAliveByTheSpareThatItsColliderHandedBack()
    {
        LayRoad();
        var gone = DestroyedCrate();
        RunFrames(3);

        // The second collection frees what was kept only until its finalizer had run.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(gone.IsAlive);

        // Made apart, so that no local of this frame keeps the crate.
        static WeakReference DestroyedCrate()
        {
            var crate = Crate(new Vector3(0f, 0.5f, 0f), Vector3.One);
            RunFrames(3);
            crate.Owner.Destroy();
            return new WeakReference(crate.Owner);
        }
    }

    [Fact]
    public void APileUpOnCounterpartsThatCrashedBeforeRepeatsOneOnNewOnes()
    {
        var fresh = PileUp();
        GameLoop.Reset();

        // Bodies that leave in the middle of a crash, spinning and in contact, hand their counterparts on.
        var wrecks = PileUp(seconds: 1.2f);
        // Switching the bodies off in mid-crash returns their counterparts with whatever spin and
        // contacts they had; PileUp at the end must behave as if they were new.
        foreach (var body in SceneTree.FindAll<Body>())
            body.Owner.Active = false;
        Assert.NotEmpty(wrecks);

        // Whole tenths of a second, so that the steps fall on the frames as they did.
        RunFrames(3);
        foreach (var body in SceneTree.FindAll<Body>())
            body.Owner.Destroy();
        foreach (var road in SceneTree.FindAll<BoxCollider>())
            road.Owner.Destroy();
        // The 1.2 s run and two lots of three frames make 1.3 s, exactly 65 steps, so the next run
        // starts on a step boundary.
        RunFrames(3);
        // PileUp draws the crates' places from Rng, and no Reset comes before the last run, so the
        // seed is set here.
        Rng.Seed(0);

        Assert.Equal(fresh, PileUp());
    }

    [Fact]
    public void TheFirstCrashOnAThreadFindsItsDepthWithoutAllocating()
    {
        // A thread of its own, on which no test before has measured an overlap.
        var bike = new Convex(new Pose(Vector3.Zero, Quaternion.Identity), new Vector3(0.3f, 0.5f, 1f));
        var car = new Convex(new Pose(new Vector3(0.2f, 0f, 2.5f), Quaternion.Identity), new Vector3(0.9f, 0.7f, 2f));
        // Starts at -1 so that a thread that never got as far as measuring cannot pass as zero
        // bytes.
        var (allocated, gap) = (-1L, 0f);
        var thread = new Thread(() =>
        {
            new Simulation().Dispose();
            var before = GC.GetAllocatedBytesForCurrentThread();
            ShapeTests.Gap(bike, car, out _, out _, out _, out gap);
            allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        });
        // Does the work once on this thread first, so that costs shared by the whole process are
        // paid; what remains would be the new thread's own.
        ShapeTests.Gap(bike, car, out _, out _, out _, out _);
        thread.Start();
        thread.Join();

        // Along Z the half-lengths 1 and 2 meet over a distance of 2.5, an overlap of 0.5. The
        // overlaps across and upwards, 1.0 and 1.2, are deeper, so this one is the depth.
        Assert.Equal(-0.5f, gap, 1e-4f);
        Assert.Equal(0L, allocated);
    }

    /// <summary>The bytes that switching the bodies off and on again took; then lets the steps go on.</summary>
    private static long SwitchOffAndOn(List<Body> bodies)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        foreach (var body in bodies)
            body.Owner.Active = false;
        foreach (var body in bodies)
            body.Owner.Active = true;
        // Read before the frames run, so the count covers only the switching and not the steps
        // that follow.
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        RunFrames(3);
        return allocated;
    }

    /// <summary>
    /// Sends a bike at 70 m/s into twelve crates between 30 m and 52 m ahead. The result repeats
    /// only if the scene is empty, Rng has the same seed and the steps fall on the same frames;
    /// positions come back in the order FindAll gives.
    /// </summary>
    private static List<Vector3> PileUp(float seconds = 5f)
    {
        LayRoad();
        Bike(Vector3.Zero).Body.Velocity = Vector3.UnitZ * 70f;
        for (var i = 0; i < 12; i++)
            Crate(new Vector3(Rng.Range(-1f, 1f), 0.6f, 30f + i * 2f), Vector3.One, mass: 200f).Detection =
                CollisionDetection.Continuous;
        RunSeconds(seconds);
        return [.. SceneTree.FindAll<Body>().Select(body => body.Position)];
    }
}
