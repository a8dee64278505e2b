/*
 * Remembers where a prop stood when it woke and puts it back there on rollback, at rest and
 * without gravity.
 */
namespace Torvanne.Scripts.World;

/// <summary>A prop that can be knocked away and is put back between runs.</summary>
public sealed class DynamicObject : Component
{
    public const int DefaultLayer = Layers.MovableProp;

    internal Body _rigidbody = null!;
    internal BoxCollider _boxCollider = null!;

    private Vector3 _position;
    private Quaternion _rotation;

    /// <summary>
    /// Needs OnWake to have run first, since the saved pose comes from there; the collider and
    /// layer are restored too.
    /// </summary>
    public void Rollback()
    {
        Owner.Layer = DefaultLayer;
        Owner.LocalPosition = _position;
        Rotation = _rotation;
        _boxCollider.Enabled = true;

        Owner.Active = false;
        _rigidbody.UsesGravity = false;
        _rigidbody.Sleep();
        Owner.Active = true;
    }

    protected override void OnWake()
    {
        _position = Owner.LocalPosition;
        _rotation = Rotation;
    }
}
