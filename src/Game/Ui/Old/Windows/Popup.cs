namespace Torvanne.Old.Ui;

/// <summary>A panel that a <see cref="PopupOpener"/> shows when no other is open.</summary>
public abstract class Popup : Component
{
    public event Action<Popup>? Closed;

    public abstract void Open();

    protected void OnClose() => Closed?.Invoke(this);
}
