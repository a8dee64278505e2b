namespace Torvanne.Scripts.Core;

/// <summary>The base of the services that create objects from templates, named by resource path or given outright.</summary>
public abstract class Factory
{
    protected static SceneObject Instantiate(string path) => MoveToCurrentScene(Assets.Load<Template>(path).Create());

    protected static SceneObject Instantiate(string path, SceneObject? parent) => Assets.Load<Template>(path).Create(parent);

    protected static SceneObject Instantiate(string path, Vector3 position, Quaternion rotation, SceneObject? parent = null) =>
        MoveToCurrentScene(Assets.Load<Template>(path).Create(position, rotation, parent));

    protected static SceneObject Instantiate(Template template) => MoveToCurrentScene(template.Create());

    protected static SceneObject Instantiate(Template template, SceneObject? parent) => template.Create(parent);

    protected static SceneObject Instantiate(
        Template template, Vector3 position, Quaternion rotation, SceneObject? parent = null) =>
        MoveToCurrentScene(template.Create(position, rotation, parent));

    /// <summary>Hands the object to the scene that is loaded now, so that it goes when that scene is unloaded.</summary>
    /// <remarks>
    /// The container lives across loads, but what it creates must not: here every object that was not asked to be kept
    /// across loads already belongs to the loaded scene, so there is nothing left to move.
    /// </remarks>
    protected static SceneObject MoveToCurrentScene(SceneObject item) => item;
}
