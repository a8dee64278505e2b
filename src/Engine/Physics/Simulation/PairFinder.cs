namespace Torvanne.Engine.Physics;

/// <summary>Lists the colliders that come near each other and are meant to collide.</summary>
internal sealed class PairFinder(ColliderSet colliders, LayerTable layers, List<Joint> joints)
{
    // More near pairs than a race has in one step: traffic, bikes and riders' limbs in a pile-up.
    private const int UsualPairs = 256;

    private readonly List<Pair> pairs = new(UsualPairs);

    public List<Pair> Find()
    {
        pairs.Clear();
        foreach (var solid in colliders.All)
        {
            if (solid is not { IsTrigger: false, Detects: true, Body.IsMovable: true })
                continue;

            foreach (var other in colliders.Around(solid.Reach))
            {
                var isFoundFromOtherSide = other.Body is { IsMovable: true } && other.Id > solid.Id;
                if (!isFoundFromOtherSide && Collide(solid, other))
                    pairs.Add(new Pair(other, solid));
            }
        }

        return pairs;
    }

    private bool Collide(Solid solid, Solid other) =>
        other is { IsTrigger: false, Detects: true }
        && other.Body != solid.Body
        && layers.Collide(solid.Layer, other.Layer)
        && !AreJointed(solid.Body!, other.Body);

    private bool AreJointed(Body body, Body? other)
    {
        if (!body.IsJointed || other == null)
            return false;

        foreach (var joint in joints)
        {
            if (joint.Holds(body, other))
                return true;
        }

        return false;
    }
}
