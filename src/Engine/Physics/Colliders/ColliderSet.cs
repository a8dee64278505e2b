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
    // Room for the colliders of a race's road and traffic, so that switching them on never grows the lists.
    private const int UsualSolids = 2048;

    // Solids of colliders that were switched off wait two steps, until no touch or visit can still name them, and then
    // stand for colliders switched on later: traffic coming and going builds none.
    private const int SpareSolids = 256;

    private readonly List<Solid> solids = new(UsualSolids);
    private readonly List<Solid> found = new(UsualSolids);
    private readonly Stack<Solid> spares = new(UsualSolids);
    private readonly List<Solid> leftThisStep = new(SpareSolids);
    private readonly List<Solid> leftLastStep = new(SpareSolids);
    private int nextId;
    private bool hasNewSolids;
    private bool hasStaleBodies;

    public ColliderSet()
    {
        for (var i = 0; i < SpareSolids; i++)
            spares.Push(new Solid());
    }

    public List<Solid> All => solids;

    public Solid Add(Collider collider)
    {
        var solid = (spares.TryPop(out var spare) ? spare : new Solid()).For(collider, nextId++);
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
        leftThisStep.Add(solid);
    }

    /// <summary>Comes after a step's reports, which drop the touches and visits of colliders that left before it.</summary>
    public void EndStep()
    {
        foreach (var solid in leftLastStep)
        {
            solid.Forget();
            spares.Push(solid);
        }
        leftLastStep.Clear();
        leftLastStep.AddRange(leftThisStep);
        leftThisStep.Clear();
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
