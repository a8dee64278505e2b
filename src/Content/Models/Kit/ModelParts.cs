namespace Torvanne.Content.Models;

/// <summary>Hangs meshes into templates.</summary>
public static class ModelParts
{
    /// <summary>Clear of whatever is painted on the road, in metres.</summary>
    private const float ShadowLift = 0.025f;

    private const float ShadowDrawDistance = 180f;

    private static readonly Mesh ShadowSquare = Shapes.Panel(1f, 1f).Turned(pitch: 90f).ToMesh("Shadow");

    /// <summary>Adds a child that draws a mesh.</summary>
    public static MeshView AddMesh(
        this SceneObject parent, string name, Mesh mesh, Material material, Vector3 localPosition = default) =>
        parent.AddChild(name, localPosition).Add(new MeshView { Mesh = mesh, Material = material });

    /// <summary>Adds a soft shadow on the ground below an object; make it about a third larger than the body.</summary>
    public static MeshView AddShadow(this SceneObject parent, float width, float length, float z = 0f, float groundHeight = 0f)
    {
        var shadow = parent.AddMesh("Shadow", ShadowSquare, SharedMaterials.Shadow, Vector3.UnitZ * z);
        shadow.LevelHeight = groundHeight + ShadowLift;
        shadow.Owner.LocalScale = new Vector3(width, 1f, length);
        shadow.DrawDistance = ShadowDrawDistance;
        return shadow;
    }
}
