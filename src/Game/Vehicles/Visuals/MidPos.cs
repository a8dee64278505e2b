namespace Torvanne.Scripts.Vehicles;

/// <summary>Keeps its object between two others, at the height where it started.</summary>
public sealed class MidPos : Component
{
    internal SceneObject pos1 = null!;
    internal SceneObject pos2 = null!;

    /// <summary>1 is at <see cref="pos1"/>, 0 at <see cref="pos2"/>.</summary>
    internal float posLerp = 0.5f;

    private float origHeight;

    protected override void OnStart() => origHeight = Position.Y;

    protected override void OnStep() => Position = Vector3.Lerp(pos2.Position, pos1.Position, posLerp) with { Y = origHeight };
}
