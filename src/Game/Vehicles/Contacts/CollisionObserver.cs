namespace Torvanne.Scripts.Vehicles;

/// <summary>Relays the solid contacts of its object as events.</summary>
public sealed class CollisionObserver : Component, IContactListener, IContactEndListener
{
    public event Action<Contact>? ColliderEnter;
    public event Action<Contact>? ColliderExit;

    public void OnContact(Contact contact) => ColliderEnter?.Invoke(contact);

    public void OnContactEnded(Contact contact) => ColliderExit?.Invoke(contact);
}
