namespace Torvanne.Scripts.Core;

/// <summary>The base of the services that create objects from templates, named by resource path or given outright.</summary>
public abstract class Factory
{
    protected static SceneObject Instantiate(string path, SceneObject? parent = null) =>
        Assets.Load<Template>(path).Create(parent);

    protected static SceneObject Instantiate(Template template, SceneObject? parent = null) => template.Create(parent);

    protected static SceneObject Instantiate(
        Template template, Vector3 position, Quaternion rotation, SceneObject? parent = null) =>
        template.Create(position, rotation, parent);
}
