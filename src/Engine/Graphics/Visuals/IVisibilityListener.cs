namespace Torvanne.Engine.Graphics;

/// <summary>A component that hears when the visual on its object enters or leaves the main camera's view.</summary>
/// <remarks>
/// It must be on the object by the end of the frame in which the visual is enabled. Switching off counts as leaving.
/// </remarks>
public interface IVisibilityListener
{
    void OnBecameVisible();

    void OnBecameInvisible();
}
