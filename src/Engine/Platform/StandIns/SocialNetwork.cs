namespace Torvanne.Engine.Platform;

/// <summary>Stands in for a social network's client: it is ready at once and nobody is ever logged in.</summary>
public sealed class SocialNetwork
{
    public string AppId => App.BundleId;

    public bool IsInitialised { get; private set; }

    public bool IsLoggedIn => false;

    public void Initialise(Action completed)
    {
        IsInitialised = true;
        completed();
    }
}
