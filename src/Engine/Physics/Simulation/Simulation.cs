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

    private readonly List<Body> bodies = [];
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
    }

    public LayerTable Layers { get; } = new();

    public ColliderSet Colliders { get; } = new();

    public List<WheelCollider> Wheels { get; } = [];

    public List<Joint> Joints { get; } = [];

    public RigidBody Add(Body body)
    {
        var place = bodies.Count;
        while (place > 0 && bodies[place - 1].Depth > body.Depth)
            place--;
        bodies.Insert(place, body);

        var solved = world.CreateRigidBody();
        solved.Damping = (0f, 0f);
        return solved;
    }

    public void Remove(Body body)
    {
        if (bodies.Remove(body))
            world.Remove(body.Solved!);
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
    }

    public void Interpolate(float share)
    {
        foreach (var body in bodies)
            body.AdoptFrameWrites();
        foreach (var body in bodies)
            body.ShowBetweenSteps(share);
    }

    public void Dispose() => world.Dispose();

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
