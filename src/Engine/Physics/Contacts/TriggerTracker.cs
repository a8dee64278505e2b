namespace Torvanne.Engine.Physics;

/// <summary>Finds what is inside each trigger after a step, or passed through it, and reports the changes.</summary>
internal sealed class TriggerTracker(ColliderSet colliders)
{
    // More visits than a race's triggers have in one step, so that the lists and sets never grow while it runs.
    private const int UsualVisits = 128;

    private readonly List<Visit> lastVisits = new(UsualVisits);
    private readonly List<Visit> visits = new(UsualVisits);
    private readonly HashSet<Visit> wasInside = new(UsualVisits);
    private readonly HashSet<Visit> isInside = new(UsualVisits);

    public void Detect()
    {
        foreach (var solid in colliders.All)
        {
            if (solid is { IsTrigger: true, Detects: true })
                FindVisitors(solid);
        }
    }

    public void Report()
    {
        foreach (var visit in lastVisits)
        {
            if (!isInside.Contains(visit))
                Tell<ITriggerExitListener>(visit, static (listener, other) => listener.OnTriggerLeft(other));
        }

        foreach (var visit in visits)
        {
            if (!wasInside.Contains(visit))
                Tell<ITriggerListener>(visit, static (listener, other) => listener.OnTriggerEntered(other));
            Tell<ITriggerStayListener>(visit, static (listener, other) => listener.OnTriggerStay(other));
        }

        lastVisits.Clear();
        lastVisits.AddRange(visits);
        wasInside.Clear();
        foreach (var visit in visits)
            wasInside.Add(visit);
        visits.Clear();
        isInside.Clear();
    }

    private void FindVisitors(Solid trigger)
    {
        foreach (var other in colliders.Around(trigger.Reach))
        {
            // Equal bodies also rule out the trigger itself, and scenery in a trigger that is scenery.
            if (other.Body == trigger.Body || !other.Detects || (other.IsTrigger && other.Id < trigger.Id))
                continue;

            var visit = new Visit(trigger, other);
            if (ShapeTests.Overlap(trigger.Shape, other.Shape) || (!wasInside.Contains(visit) && PassedThrough(trigger, other)))
            {
                visits.Add(visit);
                isInside.Add(visit);
            }
        }
    }

    private static bool PassedThrough(Solid trigger, Solid other)
    {
        var wayBack = (trigger.Velocity - other.Velocity) * Time.Step;
        return ShapeTests.Sweep(trigger.Shape, other.Shape, wayBack, out _, out _);
    }

    private static void Tell<TListener>(Visit visit, Action<TListener, Collider> tell)
    {
        if (visit.Trigger.IsRemoved || visit.Visitor.IsRemoved)
            return;

        Audience.Tell(visit.Trigger, visit.Visitor.Collider, tell);
        Audience.Tell(visit.Visitor, visit.Trigger.Collider, tell);
    }

    private readonly record struct Visit(Solid Trigger, Solid Visitor);
}
