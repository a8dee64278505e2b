/*
 * Turns the near pairs of a step into contacts for the solver, then reads the solved impulses back
 * as touches. Register must run before the world steps: it sends pairs on level scenery to a plane
 * test and the others to an exact shape test, and both open an arbiter through Meet, which notes
 * the pair in a shared list. When the world's substep ends, RecordTouches walks that list, hands
 * each contact that counts to the tracker and marks the arbiter's contacts as unused.
 */
using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics;

namespace Torvanne.Engine.Physics;

/// <summary>Gives the solver the points at which near colliders touch or are about to, and records what came of them.</summary>
internal sealed class ContactBuilder
{
    private readonly World world;
    private readonly TouchTracker touches;
    /// <summary>More pairs than a race brings together in one step, so that the list never grows while it runs.</summary>
    private const int UsualMostMeetings = 64;

    /// <summary>
    /// Filled while registering and read after the substep; a pair without contact points never
    /// gets in.
    /// </summary>
    private readonly List<Meeting> meetings = new(UsualMostMeetings);

    public ContactBuilder(World world, TouchTracker touches)
    {
        this.world = world;
        this.touches = touches;
        world.PostSubStep += _ => RecordTouches();
    }

    public void Register(List<Pair> pairs, float step)
    {
        meetings.Clear();
        foreach (var pair in pairs)
        {
            if (GroundContact.Applies(pair))
                RegisterOnGround(pair, step);
            else
                RegisterBetweenShapes(pair, step);
        }
    }

    private void RegisterOnGround(Pair pair, float step)
    {
        var ground = pair.First.Shape;
        var up = GroundContact.Up(ground);
        var body = pair.Second.Body!;
        // No point of the shape turns faster about its centre than spin times half diagonal, so
        // this bounds how far a corner can drop in the step. Falling at 3 m/s with a swing of 1
        // m/s gives 4 m/s, or 0.08 m in a step of 0.02 s; rising faster than the swing gives 0.
        var swing = body.AngularVelocity.Length() * pair.Second.Shape.HalfSize.Length();
        var fall = MathF.Max(0f, swing - Vector3.Dot(body.Velocity, up)) * step;

        Span<(Vector3 Point, float Gap)> points = stackalloc (Vector3, float)[GroundContact.MaxPoints];
        points = points[..GroundContact.Find(ground, pair.Second.Shape, Solid.SkinMetres + fall, points)];
        if (points.IsEmpty)
            return;

        var nearest = float.MaxValue;
        foreach (var (_, gap) in points)
            nearest = MathF.Min(nearest, gap);

        // One arbiter serves all the points, so the lowest one decides whether the pair counts as
        // touching.
        var arbiter = Meet(pair, nearest);
        foreach (var (point, gap) in points)
            world.RegisterContact(arbiter, point - up * gap, point, up);
    }

    private void RegisterBetweenShapes(Pair pair, float step)
    {
        var (a, b) = (pair.First.Shape, pair.Second.Shape);
        var move = pair.RelativeVelocity * step;
        ShapeTests.CutDown(ref a, ref b, move);
        if (!ShapeTests.Gap(a, b, out var onA, out var onB, out var normal, out var gap))
            return;

        // Still apart: only a pair that looks ahead and would meet within this step gets a
        // contact, at the nearest points.
        if (gap > Solid.SkinMetres)
        {
            var looksAhead = pair.Uses(CollisionDetection.Continuous) || pair.Uses(CollisionDetection.Speculative);
            if (looksAhead && ShapeTests.Sweep(a, b, move, out _, out _))
                world.RegisterContact(Meet(pair, gap), onA, onB, normal);
            return;
        }

        // Faces that lie flat on each other need several points, or a square hit would set the bodies spinning.
        var manifold = default(CollisionManifold);
        manifold.BuildManifold(a, b, a.Pose.Rotation, b.Pose.Rotation, a.Pose.Position, b.Pose.Position, onA, onB, normal);
        var arbiter = Meet(pair, gap);
        for (var i = 0; i < manifold.Count; i++)
            world.RegisterContact(arbiter, manifold.ManifoldA[i], manifold.ManifoldB[i], normal);
    }

    private Arbiter Meet(Pair pair, float gap)
    {
        var (first, second) = pair;
        if (first.Body is { IsSleeping: true } sleeper)
            sleeper.WakeUp();

        // Scenery has no body, so the library's static one stands in; the second always has its
        // own.
        var firstBody = first.Body?.Solved ?? world.NullBody;
        world.GetOrCreateArbiter((ulong)first.Id, (ulong)second.Id, firstBody, second.Body!.Solved!, out var arbiter);
        // The velocity is taken now, since solving changes it.
        meetings.Add(new Meeting(pair, arbiter, pair.RelativeVelocity, IsTouching: gap <= Solid.SkinMetres));
        return arbiter;
    }

    private void RecordTouches()
    {
        foreach (var meeting in meetings)
        {
            ref var data = ref meeting.Arbiter.Handle.Data;
            Record(meeting, data.Contact0, data.UsageMask & ContactData.MaskContact0);
            Record(meeting, data.Contact1, data.UsageMask & ContactData.MaskContact1);
            Record(meeting, data.Contact2, data.UsageMask & ContactData.MaskContact2);
            Record(meeting, data.Contact3, data.UsageMask & ContactData.MaskContact3);

            // The game moves bodies between steps, so points are never carried over.
            data.UsageMask = 0;
        }
    }

    private void Record(in Meeting meeting, in ContactData.Contact contact, uint isUsed)
    {
        // A contact that only looked ahead is a touch if it had to push.
        if (isUsed == 0 || (!meeting.IsTouching && contact.Impulse <= 0f))
            return;

        var (first, second) = meeting.Pair;
        // The normal runs from first to second, so this is the push on the second; the tracker
        // gets both negated, as seen by the first.
        Vector3 push = contact.Normal * contact.Impulse + contact.Tangent1 * contact.TangentImpulse1
            + contact.Tangent2 * contact.TangentImpulse2;
        var point = second.Body!.WorldCentreOfMass + (Vector3)contact.RelativePosition2;
        touches.Record(first, second, meeting.RelativeVelocity, new ContactPoint(point, -(Vector3)contact.Normal), -push);
    }

    private readonly record struct Meeting(Pair Pair, Arbiter Arbiter, Vector3 RelativeVelocity, bool IsTouching);
}
