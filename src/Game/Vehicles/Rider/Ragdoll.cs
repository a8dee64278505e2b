/*
 * Holds the rider's bones in one of two states: kinematic with colliders off while seated, or
 * simulated with gravity and collisions once thrown. PersonageControl disables it on waking and,
 * at death, enables it and then pushes.
 */
namespace Torvanne.Scripts.Vehicles;

/// <summary>Switches the rider's bones between being carried along and tumbling freely.</summary>
public sealed class Ragdoll : Component
{
    private const float FreezeAfterSeconds = 6f;

    internal List<Body> _ragDollBones = [];
    internal List<Body> _pushedBones = [];
    internal Body _rootHip = null!;

    /// <summary>Newton-seconds for each pushed bone at power 1.</summary>
    internal float _pushPower = 1000f;

    public Body RootHip => _rootHip;

    public void Enable() => SetPhysical(true);

    public void Disable() => SetPhysical(false);

    /// <summary>
    /// Enable has to come first, since kinematic bodies do not respond to impulses. The vector is
    /// not normalised, so its length scales the push too.
    /// </summary>
    public void Push(Vector3 vector, float power)
    {
        foreach (var bone in _pushedBones)
            bone.AddForce(vector * power * _pushPower, ForceKind.Impulse);
    }

    /// <summary>
    /// Does nothing until run as a routine. It stops the bones where they lie but keeps their layer
    /// and colliders, unlike Disable.
    /// </summary>
    public IEnumerator<Wait> RagdollDisableWaiter()
    {
        yield return Wait.Seconds(FreezeAfterSeconds);
        foreach (var bone in _ragDollBones)
            bone.IsKinematic = true;
    }

    private void SetPhysical(bool isPhysical)
    {
        foreach (var bone in _ragDollBones)
        {
            bone.Owner.Layer = isPhysical ? Layers.Ragdoll : Layers.SeatedRider;
            bone.IsKinematic = !isPhysical;
            bone.UsesGravity = isPhysical;
            bone.Interpolates = isPhysical;
            bone.Detection = isPhysical ? CollisionDetection.Speculative : CollisionDetection.Discrete;
            bone.Require<Collider>().Enabled = isPhysical;
        }
    }
}
