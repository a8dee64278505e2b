namespace Torvanne.Scripts.World;

/// <summary>Passes on when the renderer of its object comes into view and leaves it.</summary>
public sealed class VisibleInCamera : Component, IVisibilityListener
{
    public event Action? BecameVisible;
    public event Action? BecameInvisible;

    public bool Visible { get; set; }

    public void OnBecameVisible()
    {
        Visible = true;
        BecameVisible?.Invoke();
    }

    public void OnBecameInvisible()
    {
        Visible = false;
        BecameInvisible?.Invoke();
    }
}
