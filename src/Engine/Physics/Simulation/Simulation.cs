using Jitter2;
using Jitter2.Dynamics;

namespace Torvanne.Engine.Physics;

/// <summary>Runs a physics step. The library's world gets bodies without shapes, and solves the contacts that we find.</summary>
internal sealed class Simulation : IDisposable
{
    private const int SolverIterations = 12;
    private const int RelaxationIterations = 4;

    private readonly World world = new()
    {
        Gravity = Vector3.Zero,
        AllowDeactivation = false,
        CcdRelaxationFactor = 1f,
        SolveMode = SolveMode.Deterministic,
        SolverIterations = (SolverIterations, RelaxationIterations),
    };

    // More bodies than a race has switched on at once, so that switching traffic on never grows the list.
    private const int UsualBodies = 256;

    // Counterparts that the solver keeps ready, so that switching a body on in a race builds none: the library takes
    // no removed body back. A race has some dozens of bodies switched on at once, and a crash adds the riders' limbs.
    private const int SpareSolvedBodies = 128;

    // Four to a car or bike, for more of them than a race has switched on at once.
    private const int UsualWheels = 4 * UsualBodies;

    // More pairs of solids than a race has meeting at once, and then some: the library's table of them grows in parts.
    private const int UsualMeetings = 512;

    // More contacts than one body has at a time.
    private const int UsualContactsOfBody = 16;

    private readonly List<Body> bodies = new(UsualBodies);
    private readonly Stack<RigidBody> spares = new(SpareSolvedBodies);
    private readonly List<Arbiter> endedArbiters = new(UsualContactsOfBody);
    private readonly PairFinder pairs;
    private readonly ImpactFinder impacts = new();
    private readonly ContactBuilder contacts;
    private readonly TouchTracker touches = new();
    private readonly TriggerTracker triggers;

    public Simulation()
    {
        world.NullBody.Friction = 0f;
        ShapeTests.Prepare();
        pairs = new PairFinder(Colliders, Layers, Joints);
        contacts = new ContactBuilder(world, touches);
        triggers = new TriggerTracker(Colliders);
        for (var i = 0; i < SpareSolvedBodies; i++)
            spares.Push(Idle(world.CreateRigidBody()));
        ReadyMeetingTable();
        ReadySpareBodies();
    }

    public LayerTable Layers { get; } = new();

    public ColliderSet Colliders { get; } = new();

    public List<WheelCollider> Wheels { get; } = new(UsualWheels);

    public List<Joint> Joints { get; } = [];

    public RigidBody Add(Body body)
    {
        var place = bodies.Count;
        while (place > 0 && bodies[place - 1].Depth > body.Depth)
            place--;
        bodies.Insert(place, body);
        return spares.TryPop(out var spare) ? spare : Idle(world.CreateRigidBody());
    }

    public void Remove(Body body)
    {
        if (!bodies.Remove(body))
            return;

        // A joint notices that the library dropped its constraint, and builds it again with the body.
        var solved = body.Solved!;
        if (solved.Constraints.Count > 0)
        {
            world.Remove(solved);
            return;
        }

        EndContacts(solved);
        spares.Push(Idle(solved));
    }

    public void BeginStep()
    {
        foreach (var body in bodies)
            body.AdoptFrameWrites();
        foreach (var body in bodies)
            body.BeginStep();
    }

    public void Step(float step)
    {
        Accelerate(step);
        Solve(step);

        // Listeners change the game, so they hear only once everything has moved.
        triggers.Detect();
        touches.Report();
        triggers.Report();
        Colliders.EndStep();
    }

    public void Interpolate(float share)
    {
        foreach (var body in bodies)
            body.AdoptFrameWrites();
        foreach (var body in bodies)
            body.ShowBetweenSteps(share);
    }

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Makes a counterpart touch nothing and stand still. The body that takes it gives it all its state before every
    /// step, so the solver treats it as a new one.
    /// </summary>
    private static RigidBody Idle(RigidBody solved)
    {
        solved.Damping = (0f, 0f);
        solved.Velocity = Vector3.Zero;
        solved.AngularVelocity = Vector3.Zero;
        return solved;
    }

    /// <summary>
    /// Fills the library's table of meeting pairs and empties it again, so that the pairs of a race find their room in
    /// it, and their contacts ready to reuse, rather than growing it part by part as new pairs meet.
    /// </summary>
    /// <remarks>The keys lie far above every solid's number, and the pairs are gone before anything steps.</remarks>
    private void ReadyMeetingTable()
    {
        var spare = spares.Peek();
        var key = ulong.MaxValue;
        List<Arbiter> made = new(UsualMeetings);
        for (var i = 0; i < UsualMeetings; i++, key -= 2)
        {
            world.GetOrCreateArbiter(key, key - 1, spare, world.NullBody, out var arbiter);
            made.Add(arbiter);
        }

        foreach (var arbiter in made)
            world.Remove(arbiter);
    }

    /// <summary>
    /// Lets the spare counterparts touch one another in a chain, and each of them the static world, for a step and part
    /// again, so that the library's sets of what each of them and the static world touch, and of their islands, have
    /// their room before a race: its first touches build nothing.
    /// </summary>
    /// <remarks>A body that takes a spare gives it all its state before every step, so nothing of this is left to see.</remarks>
    private void ReadySpareBodies()
    {
        var key = ulong.MaxValue - 2 * UsualMeetings;
        List<Arbiter> made = new(2 * SpareSolvedBodies);
        RigidBody? previous = null;
        foreach (var spare in spares)
        {
            if (previous is not null)
                Touch(previous, spare);
            Touch(spare, world.NullBody);
            previous = spare;
        }

        world.Step(Time.Step, multiThread: false);
        foreach (var arbiter in made)
            world.Remove(arbiter);
        world.Step(Time.Step, multiThread: false);
        foreach (var spare in spares)
            Idle(spare);

        void Touch(RigidBody first, RigidBody second)
        {
            world.GetOrCreateArbiter(key, key - 1, first, second, out var arbiter);
            world.RegisterContact(arbiter, Vector3.Zero, Vector3.UnitX, Vector3.UnitY);
            made.Add(arbiter);
            key -= 2;
        }
    }

    /// <summary>Ends the contacts of a body that leaves, as removing it from the solver would.</summary>
    private void EndContacts(RigidBody solved)
    {
        endedArbiters.Clear();
        foreach (var arbiter in solved.Contacts)
            endedArbiters.Add(arbiter);
        foreach (var arbiter in endedArbiters)
            world.Remove(arbiter);
        endedArbiters.Clear();
    }

    private void Accelerate(float step)
    {
        foreach (var body in bodies)
            body.Accelerate(step);
        Colliders.Refresh();

        // All wheels feel the same motion, so that their order does not pull a vehicle to one side.
        foreach (var wheel in Wheels)
            wheel.FeelGround(step);
        foreach (var wheel in Wheels)
            wheel.PushBody();
    }

    private void Solve(float step)
    {
        foreach (var joint in Joints)
            joint.Prepare();

        var nearPairs = pairs.Find();
        impacts.LeadBodies(nearPairs, Colliders, step);
        foreach (var body in bodies)
            body.HandToSolver();
        contacts.Register(nearPairs, step);

        world.Step(step, multiThread: false);

        foreach (var body in bodies)
            body.TakeFromSolver(step);
        foreach (var solid in Colliders.All)
        {
            if (solid.Body is { } body)
                solid.Shift(body.StepShift);
        }
    }
}
