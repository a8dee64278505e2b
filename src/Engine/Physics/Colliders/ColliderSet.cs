using Jitter2.Collision;
using Jitter2.DataStructures;

namespace Torvanne.Engine.Physics;

/// <summary>All colliders that are switched on, in a tree that finds those around a place.</summary>
internal sealed class ColliderSet
{
    /// <summary>A leaf's box runs this many steps ahead of a moving collider.</summary>
    private const float LeafSteps = 4f;

    /// <summary>And reaches this far further on every side.</summary>
    private const float LeafMarginMetres = 0.25f;

    // The tree's own pairing is switched off: pairs are looked up per moving collider.
    private readonly DynamicTree tree = new((_, _) => false);
    private readonly List<Solid> solids = [];
    private readonly List<Solid> found = [];
    private int nextId;
    private bool hasNewSolids;
    private bool hasStaleBodies;

    public List<Solid> All => solids;

    public Solid Add(Collider collider)
    {
        var solid = new Solid(collider, nextId++);
        solids.Add(solid);
        hasNewSolids = true;
        return solid;
    }

    public void Remove(Solid solid)
    {
        solid.IsRemoved = true;
        solids.Remove(solid);
        if (solid.IsInTree)
            tree.RemoveProxy(solid);
    }

    /// <summary>Has every collider look for its body again, because one came or went.</summary>
    public void ForgetBodies() => hasStaleBodies = true;

    /// <summary>Brings every collider up to date with its object.</summary>
    public void Refresh()
    {
        foreach (var solid in solids)
        {
            if (hasStaleBodies)
                solid.ForgetBody();
            Refresh(solid);
        }

        hasNewSolids = hasStaleBodies = false;
    }

    /// <summary>The colliders that may reach into a region, oldest first. The list is reused by the next search.</summary>
    public List<Solid> Around(in Extent region)
    {
        if (hasNewSolids)
            Refresh();

        found.Clear();
        var sink = new Collector(found, region);
        tree.Query(ref sink, region);
        return found;
    }

    private void Refresh(Solid solid)
    {
        if (!solid.Refresh())
            return;

        // Searches check the reach itself, so a leaf whose box still holds it may stay where it is.
        if (solid.IsInTree && Holds(solid.Leaf, solid.Reach))
            return;

        solid.Leaf = solid.Reach.Swept(solid.Velocity * (Time.Step * LeafSteps)).Grown(LeafMarginMetres);
        if (solid.IsInTree)
            tree.Update(solid);
        else
            tree.AddProxy(solid, active: false);
        solid.IsInTree = true;
    }

    // Strictly inside, so that a region that only touches the reach still meets the leaf's box.
    private static bool Holds(in Extent box, in Extent reach) =>
        box.Min.X < reach.Min.X && box.Min.Y < reach.Min.Y && box.Min.Z < reach.Min.Z
        && box.Max.X > reach.Max.X && box.Max.Y > reach.Max.Y && box.Max.Z > reach.Max.Z;

    private readonly struct Collector(List<Solid> found, Extent region) : ISink<IDynamicTreeProxy>
    {
        public void Add(in IDynamicTreeProxy item)
        {
            var solid = (Solid)item;
            if (!solid.Reach.Overlaps(region))
                return;

            var place = found.Count;
            while (place > 0 && found[place - 1].Id > solid.Id)
                place--;
            found.Insert(place, solid);
        }
    }
}
