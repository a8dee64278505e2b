namespace Torvanne.Scripts.Core;

/// <summary>Keeps its object turned towards another, optionally taking one angle from a third.</summary>
public sealed class LookAt : Component
{
    internal SceneObject look_at = null!;
    internal SceneObject? inheritRotationFrom;
    internal bool ignoreParentRotation;

    /// <summary>Keep the parent's up direction instead of the world's.</summary>
    internal bool lockAxis;

    internal Vector3 _additionalRotation;
    internal Axis Source = Axis.X;
    internal Axis Destination = Axis.Z;

    // Decided once at the start: a source given later is not followed.
    private bool canInheritRotate;

    /// <summary>One of the three Euler angles.</summary>
    public enum Axis
    {
        None = 0,
        X = 1,
        Y = 2,
        Z = 4,
    }

    protected override void OnStart() => canInheritRotate = inheritRotationFrom is not null;

    protected override void OnLateFrame()
    {
        var parent = Owner.Parent;
        if (ignoreParentRotation && parent is not null)
            Owner.LocalRotation = parent.LocalRotation.Inverse();

        Owner.LookAt(look_at.Position, lockAxis && parent is not null ? parent.Up : Vector3.UnitY);
        Owner.Rotate(_additionalRotation);
        if (!canInheritRotate || inheritRotationFrom is null)
            return;

        var inherited = inheritRotationFrom.LocalEuler[IndexOf(Source, nameof(Source))];
        Owner.LocalEuler = Owner.LocalEuler.WithElement(IndexOf(Destination, nameof(Destination)), inherited);
    }

    private static int IndexOf(Axis axis, string role) => axis switch
    {
        Axis.None => throw new InvalidOperationException($"{role} Axis are undefined"),
        Axis.X => 0,
        Axis.Y => 1,
        Axis.Z => 2,
        _ => throw new ArgumentOutOfRangeException(role, axis, null),
    };
}
