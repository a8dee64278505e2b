namespace Torvanne.Scripts.Core;

/// <summary>Copies another object's local rotation after every frame.</summary>
public sealed class InheritRotation : Component
{
    internal SceneObject inheritRotationFrom = null!;

    protected override void OnLateFrame() => Owner.LocalRotation = inheritRotationFrom.LocalRotation;
}
