namespace Torvanne.Old.Ui;

/// <summary>Opens the web address that a button gives it.</summary>
public sealed class URLOpener : Component
{
    public void OpenURL(string address) => Browser.Open(address);
}
