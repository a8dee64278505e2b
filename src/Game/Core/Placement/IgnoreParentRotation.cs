namespace Torvanne.Scripts.Core;

/// <summary>Undoes the parent's own turn after every frame.</summary>
public sealed class IgnoreParentRotation : Component
{
    protected override void OnLateFrame() => Owner.LocalRotation = Owner.Parent?.LocalRotation.Inverse() ?? Quaternion.Identity;
}
