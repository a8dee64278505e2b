namespace Torvanne.Old.Modes;

/// <summary>Passes on whatever enters its object's trigger.</summary>
public sealed class TriggerObserver_old : Component, ITriggerListener
{
    public event Action<Collider>? Triggered;

    public void OnTriggerEntered(Collider other) => Triggered?.Invoke(other);
}
