namespace Torvanne.Old._scripts.ShortRunWinConditions.Observers;

/// <summary>Reports, once, that the player's bike has hit this prop.</summary>
public sealed class CrashPropsObjectEventObserver : Component, IContactListener
{
    private bool isCrash;

    public void OnContact(Contact contact)
    {
        if (isCrash || contact.OtherObject.Tag != Tags.Player)
            return;

        ConditionsProgress.MissionProcessEvent(new CrashPropsObjectEvent());
        isCrash = true;
    }
}
