namespace Torvanne.Scripts.World;

/// <summary>Knows where one of a vehicle's components is now; mirroring moves the body's mesh to a child object.</summary>
public abstract class ComponentProvider<T> : Component where T : Component
{
    public event Action? ComponentChanged;

    /// <summary>Unless set, the component of that kind on the same object.</summary>
    public virtual T? Component
    {
        get => field ??= Get<T>();
        set;
    }

    public void UpdateComponent(T component)
    {
        Component = component;
        ComponentChanged?.Invoke();
    }
}

/// <summary>Leads to the view that holds the body's mesh.</summary>
public sealed class MeshFilterProvider : ComponentProvider<MeshView>;

/// <summary>Leads to the view that draws the body.</summary>
public sealed class RendererProvider : ComponentProvider<MeshView>;
