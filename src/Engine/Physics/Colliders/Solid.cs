using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace Torvanne.Engine.Physics;

/// <summary>What the simulation keeps of a collider that is switched on: its shape, body and layer as of this step.</summary>
internal sealed class Solid : IDynamicTreeProxy
{
    /// <summary>Shapes this near to each other count as touching.</summary>
    public const float SkinMetres = 0.02f;

    private SceneObject? parentWhenAttached;
    private bool isAttached;
    private Collider collider = null!;
    private int id;

    public Collider Collider => collider;

    /// <summary>Counts up in the order of switching on, which makes every order of work repeatable.</summary>
    public int Id => id;

    public Body? Body { get; private set; }

    /// <summary>What takes part in a contact: the body, or the collider itself when it is scenery.</summary>
    public Component Party => Body ?? (Component)collider;

    public Convex Shape { get; private set; }

    public int Layer { get; private set; }

    public bool IsTrigger { get; private set; }

    /// <summary>Where it may be during the coming step.</summary>
    public Extent Reach { get; private set; }

    /// <summary>The looser box that the search tree holds, so that it need not be told of every small move.</summary>
    public Extent Leaf { get; set; }

    public bool IsInTree { get; set; }

    public bool IsRemoved { get; set; }

    public bool Detects => Body is not { DetectsCollisions: false } && !collider.IsDoomed;

    public Vector3 Velocity => Body?.Velocity ?? Vector3.Zero;

    int IDynamicTreeProxy.NodePtr { get; set; }

    int IPartitionedSetIndex.SetIndex { get; set; } = -1;

    JVector IDynamicTreeProxy.Velocity => Velocity;

    JBoundingBox IDynamicTreeProxy.WorldBoundingBox => Leaf;

    public void ForgetBody() => isAttached = false;

    /// <summary>Makes it stand for a collider that is switched on, as a new one would.</summary>
    public Solid For(Collider switchedOn, int order)
    {
        (collider, id) = (switchedOn, order);
        (parentWhenAttached, isAttached, Body) = (null, false, null);
        (Shape, Layer, IsTrigger, Reach, Leaf) = (default, 0, false, default, default);
        (IsInTree, IsRemoved) = (false, false);
        ((IDynamicTreeProxy)this).NodePtr = 0;
        ((IPartitionedSetIndex)this).SetIndex = -1;
        return this;
    }

    /// <summary>Lets go of the collider it stood for, so that a spare keeps no destroyed object alive.</summary>
    public void Forget()
    {
        collider = null!;
        (parentWhenAttached, isAttached, Body, Shape) = (null, false, null, default);
    }

    /// <summary>Reads the collider anew, and tells whether its reach has changed.</summary>
    public bool Refresh()
    {
        var owner = collider.Owner;
        if (!isAttached || owner.Parent != parentWhenAttached || Body is { Solved: null })
        {
            // Under a body that is switched off it is scenery, and looks again until the body is back.
            var body = collider.Body;
            isAttached = body is not { Solved: null };
            Body = isAttached ? body : null;
            parentWhenAttached = owner.Parent;
        }

        Layer = owner.Layer;
        IsTrigger = collider.IsTrigger;

        var shape = collider.MeasureShape();
        if (IsInTree && Body == null && shape == Shape)
            return false;

        Shape = shape;
        Reach = shape.Extent.Swept(Velocity * Time.Step).Grown(SkinMetres);
        return true;
    }

    public void Shift(Vector3 move) => Shape = Shape.Moved(move);
}
