namespace Torvanne.Engine.Physics;

/// <summary>Moves fast bodies ahead to the moment they touch, so that one solve gives a hit its whole impulse.</summary>
internal sealed class ImpactFinder
{
    /// <summary>Slower approaches are left to ordinary contacts.</summary>
    private const float MinClosingSpeed = 2f;

    // More impacts than a race has in one step, so that a pile-up does not grow the list.
    private const int UsualImpacts = 64;

    private readonly List<(float Share, Pair Pair)> impacts = new(UsualImpacts);

    public void LeadBodies(List<Pair> pairs, ColliderSet colliders, float step)
    {
        impacts.Clear();
        foreach (var pair in pairs)
        {
            if (pair.Uses(CollisionDetection.Continuous) && !GroundContact.Applies(pair))
                FindImpact(pair, step);
        }

        if (impacts.Count == 0)
            return;

        // A body can be led to one moment only: its first. Later hits are caught by contacts that look ahead.
        foreach (var (share, pair) in impacts)
        {
            if (pair.First.Body is { Lead: > 0f } || pair.Second.Body is { Lead: > 0f })
                continue;

            pair.First.Body?.LeadBy(share, step);
            pair.Second.Body?.LeadBy(share, step);
        }

        foreach (var solid in colliders.All)
        {
            if (solid.Body is { Lead: > 0f } body)
                solid.Shift(body.Velocity * (body.Lead * step));
        }
    }

    private void FindImpact(Pair pair, float step)
    {
        var velocity = pair.RelativeVelocity;
        if (!ShapeTests.Sweep(pair.First.Shape, pair.Second.Shape, velocity * step, out var share, out var normal))
            return;

        var closingSpeed = -Vector3.Dot(velocity, normal);
        if (closingSpeed < MinClosingSpeed)
            return;

        // Stopping just short keeps the shapes apart, where their normal is exact.
        share -= Solid.SkinMetres * 0.25f / (closingSpeed * step);
        if (share <= 0f)
            return;

        var place = impacts.Count;
        while (place > 0 && impacts[place - 1].Share > share)
            place--;
        impacts.Insert(place, (share, pair));
    }
}
