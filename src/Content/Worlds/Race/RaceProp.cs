using Torvanne.Content.Models;

namespace Torvanne.Content.Worlds;

/// <summary>A piece of the race's own furniture, modelled once in the livery of each world that shows it.</summary>
internal sealed class RaceProp(string name, Func<Livery, Shape> model)
{
    private readonly Dictionary<World, Mesh> meshes = [];

    public Template Template => field ??= new Template(name, root => AddTo(root));

    public MeshView AddTo(SceneObject parent)
    {
        var world = Scenery.Current;
        if (!meshes.TryGetValue(world, out var mesh))
            meshes[world] = mesh = model(world.Livery).ToMesh(name);

        return parent.AddMesh(name, mesh, world.Scenery);
    }
}
