namespace Torvanne.Scripts.World;

/// <summary>Marks a roadside advertising board.</summary>
public sealed class Billboard : Component
{
    /// <summary>The chunk it stands in: its ancestor just below the top of the scene.</summary>
    public SceneObject? GetParent()
    {
        var item = Owner;
        while (item.Parent?.Parent is not null)
            item = item.Parent;
        return item.Parent is null ? null : item;
    }
}
