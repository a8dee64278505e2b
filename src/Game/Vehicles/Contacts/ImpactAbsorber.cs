namespace Torvanne.Scripts.Vehicles;

/// <summary>Sorts a bike's hits by their impulse into critical ones, which can kill, and ordinary ones.</summary>
public sealed class ImpactAbsorber : Component
{
    internal CollisionObserver _collisionObserver = null!;

    // In newton seconds.
    internal float _deathImpulseThreshold;
    internal float _soundImpulseThreshold;

    /// <summary>The layers whose hits can be critical.</summary>
    internal LayerMask _receiveFrom;

    public event Action<Vector3>? ReceivedCritical;
    public event Action<Vector3>? Received;

    protected override void OnStart() => _collisionObserver.ColliderEnter += OnReceiveImpact;

    private void OnReceiveImpact(Contact contact)
    {
        var strength = contact.Impulse.Length();
        if (strength > _deathImpulseThreshold && _receiveFrom.HasLayer(contact.OtherObject.Layer))
            InformAboutCriticalImpact(contact.Impulse);
        else if (strength > _soundImpulseThreshold)
            InformAboutImpact(contact.Impulse);
    }

    private void InformAboutCriticalImpact(Vector3 impulse) => ReceivedCritical?.Invoke(impulse);

    private void InformAboutImpact(Vector3 impulse) => Received?.Invoke(impulse);
}
