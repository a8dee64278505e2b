namespace Torvanne.Scripts.World;

/// <summary>Mirrors what an object looks like while its body and colliders stay as they are.</summary>
public sealed class CarVisualFlipper : Component
{
    private const string ContainerName = "MovedMesh";

    public bool IsFlipped => Owner.Child(ContainerName) is not null;

    public static void FlipContainer(SceneObject container) => container.LocalScale *= new Vector3(-1f, 1f, 1f);

    public void Flip() => FlipContainer(MoveVisualToContainer());

    /// <summary>Moves the object's mesh to a new child, and returns that.</summary>
    public SceneObject MoveVisualToContainer()
    {
        var container = Owner.AddChild(ContainerName);
        var source = Get<MeshView>() ?? throw new InvalidOperationException("True False");
        var moved = container.Add(new MeshView { Mesh = source.Mesh?.Copy(), Material = source.Material });
        Get<MeshFilterProvider>()?.UpdateComponent(moved);
        Get<RendererProvider>()?.UpdateComponent(moved);
        source.Destroy();
        return container;
    }
}
