namespace Torvanne.Engine.Scenes;

/// <summary>A recipe for an object: a function that fills a dormant root with children and components.</summary>
/// <remarks>The function runs at every creation, so it should share meshes and other assets rather than make them.</remarks>
public sealed class Template(string name, Action<SceneObject> build)
{
    public string Name => name;

    /// <summary>An instance that never comes to life, for looking at what the template holds.</summary>
    public SceneObject Prototype => field ??= Build();

    /// <summary>Builds, injects, wakes and enables an instance, placed as the template has it.</summary>
    public SceneObject Create(SceneObject? parent = null)
    {
        var root = Build();
        root.Launch(parent);
        return root;
    }

    /// <summary>The instance already stands at that world placement when it wakes.</summary>
    public SceneObject Create(Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        var root = Build();
        root.LocalPosition = parent?.PointToLocal(position) ?? position;
        root.LocalRotation = parent is null ? rotation : parent.Rotation.Inverse() * rotation;
        root.Launch(parent);
        return root;
    }

    /// <summary>
    /// Builds an instance that stays dormant, neither called nor found, until <see cref="SceneObject.LaunchDormant"/>
    /// brings it to life as if it were created then.
    /// </summary>
    /// <param name="futureParent">Gets room for the instance now, so that launching it there allocates nothing.</param>
    public SceneObject CreateDormant(SceneObject? futureParent)
    {
        var root = Build();
        futureParent?.MakeRoomForChild();
        return root;
    }

    /// <summary>Nests an instance in a template or scene that is being built; it comes to life with that.</summary>
    public SceneObject BuildUnder(SceneObject parent) => Create(parent);

    public override string ToString() => name;

    private SceneObject Build()
    {
        var root = SceneObject.CreateDormant(name);
        build(root);
        return root;
    }
}
