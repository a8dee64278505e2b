namespace Torvanne.Engine.Physics;

/// <summary>Hears when its object's body or collider begins to touch another.</summary>
public interface IContactListener
{
    void OnContact(Contact contact);
}

/// <summary>Hears of every further step that a touch lasts.</summary>
public interface IContactStayListener
{
    void OnContactStay(Contact contact);
}

/// <summary>Hears when a touch ends.</summary>
public interface IContactEndListener
{
    void OnContactEnded(Contact contact);
}

/// <summary>Hears when a collider enters its object's trigger, or its object enters a trigger.</summary>
public interface ITriggerListener
{
    void OnTriggerEntered(Collider other);
}

/// <summary>Hears of every step that a collider is inside the trigger.</summary>
public interface ITriggerStayListener
{
    void OnTriggerStay(Collider other);
}

/// <summary>Hears when a collider moves out of the trigger; being switched off is not leaving.</summary>
public interface ITriggerExitListener
{
    void OnTriggerLeft(Collider other);
}
