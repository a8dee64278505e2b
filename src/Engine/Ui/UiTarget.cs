namespace Torvanne.Engine.Ui;

/// <summary>A visible element, the screen point at its centre, and whatever would take a click there in its place.</summary>
public sealed record UiTarget(SceneObject Object, Vector2 Point, SceneObject? CoveredBy);
