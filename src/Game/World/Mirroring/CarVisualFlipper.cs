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
        // The renderer's settings come along, so the mirrored copy draws and fades out as the unmirrored one did.
        var moved = container.Add(new MeshView
        {
            Mesh = source.Mesh?.Copy(),
            Material = source.Material,
            LowMesh = source.LowMesh,
            LowMeshDistance = source.LowMeshDistance,
            DrawDistance = source.DrawDistance,
            LevelHeight = source.LevelHeight,
        });
        Get<MeshFilterProvider>()?.UpdateComponent(moved);
        Get<RendererProvider>()?.UpdateComponent(moved);
        source.Destroy();
        return container;
    }
}
