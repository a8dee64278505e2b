namespace Torvanne.Engine.Scenes;

/// <summary>A registered scene. The children that <c>Build</c> adds to its argument become the top of the tree.</summary>
public sealed record Scene(string Name, int Index, Action<SceneObject> Build);
