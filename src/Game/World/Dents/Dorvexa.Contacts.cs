namespace Torvanne.Scripts.World;

// Which contacts count as impacts.
public sealed partial class Dorvexa : IContactListener, IContactEndListener
{
    private const int QuietStepsNeeded = 3;

    internal int m_CollisionLayerToIgnore = Layers.MovableProp;

    private bool m_ClearedForCollisions = true;
    [NotCopied] private int m_CollisionCount;
    private int _quietSteps;

    /// <summary>Ignores impacts until nothing has touched the object for a few steps.</summary>
    public void DelayCollisions()
    {
        m_ClearedForCollisions = false;
        _quietSteps = 0;
    }

    public void OnContact(Contact contact)
    {
        m_CollisionCount++;
        if (m_ClearedForCollisions && contact.OtherObject.Layer != m_CollisionLayerToIgnore)
            Impact(OnBody(contact.Point), contact.RelativeVelocity, m_ImpactShape, m_ImpactType);
    }

    public void OnContactEnded(Contact contact) => m_CollisionCount = Math.Max(0, m_CollisionCount - 1);

    protected override void OnDisabled() => m_CollisionCount = 0;

    protected override void OnStep()
    {
        if (m_ClearedForCollisions)
            return;

        _quietSteps = m_CollisionCount > 0 ? 0 : _quietSteps + 1;
        m_ClearedForCollisions = _quietSteps > QuietStepsNeeded;
    }

    /// <summary>A contact is reported after the step, by when a fast car has left the point of it behind.</summary>
    private Vector3 OnBody(Vector3 point) =>
        MeshHolder?.Mesh?.Bounds is { } box
            ? Owner.PointToWorld(Vector3.Clamp(Owner.PointToLocal(point), box.Min, box.Max))
            : point;
}
