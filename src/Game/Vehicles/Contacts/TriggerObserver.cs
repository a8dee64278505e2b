namespace Torvanne.Scripts.Vehicles;

/// <summary>Relays what enters and leaves its object's trigger volume as events.</summary>
public sealed class TriggerObserver : Component, ITriggerListener, ITriggerExitListener
{
    public event Action<Collider>? TriggerEnter;
    public event Action<Collider>? TriggerExit;

    public void OnTriggerEntered(Collider other) => TriggerEnter?.Invoke(other);

    public void OnTriggerLeft(Collider other) => TriggerExit?.Invoke(other);
}
