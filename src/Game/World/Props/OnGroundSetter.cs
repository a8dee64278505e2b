/*
 * Casts a ray down to the road and moves its object to the hit point plus a height, on enabling if
 * set so or when called. Tilting is a flag that callers or the field switch on, and that stays on
 * until a reset.
 */
namespace Torvanne.Scripts.World;

/// <summary>Stands its object on the road below, and can tilt it with the slope.</summary>
public sealed class OnGroundSetter : Component
{
    private const float ReachMetres = 10f;
    private const float RestHeightMetres = 1f;

    internal bool _autoSet;
    internal bool _correctRotation;
    internal float _height;

    private Vector3 _additionalRotationAfterCorrection;
    private bool _isCorrectRotation;
    private float _defaultPositionY;

    public OnGroundSetter WithRotationCorrection()
    {
        _isCorrectRotation = true;
        return this;
    }

    /// <param name="additionalRotation">Degrees about the world's right, the ground's normal and the world's forward.</param>
    public OnGroundSetter WithRotationCorrection(Vector3 additionalRotation)
    {
        _additionalRotationAfterCorrection = additionalRotation;
        return WithRotationCorrection();
    }

    public void ResetOnGroundSetter()
    {
        _isCorrectRotation = false;
        Position = Position with { Y = _defaultPositionY };
    }

    /// <summary>Without ground in reach the object stays where it is.</summary>
    public void SetOnGround(float height)
    {
        // The ray starts one unit above the object, so it finds road slightly above it, or up to 9
        // units below.
        if (!PhysicsWorld.Raycast(Position + Vector3.UnitY, -Vector3.UnitY, ReachMetres, LayerMask.Of(Layers.Road), out var hit))
            return;

        if (_isCorrectRotation)
            AlignTo(hit.Normal);
        Position = Position with { Y = hit.Point.Y + height };
    }

    protected override void OnEnabled()
    {
        // Or-ing keeps a correction that a caller asked for before the object was enabled.
        _isCorrectRotation |= _correctRotation;
        if (_autoSet)
            SetOnGround(_height);
    }

    protected override void OnStart() => _defaultPositionY = RestHeightMetres;

    private void AlignTo(Vector3 normal)
    {
        Rotation = Rotations.FromTo(Owner.Up, normal);
        // Only the pitch of the slope is kept; yaw and roll are zeroed before the extra rotation
        // is added.
        Owner.LocalEuler = new Vector3(Owner.LocalEuler.X, 0f, 0f);

        var extra = _additionalRotationAfterCorrection;
        // The product applies from right to left: first X, then Y about the normal, then Z.
        Rotation = Rotations.AngleAxis(extra.Z, Vector3.UnitZ) * Rotations.AngleAxis(extra.Y, normal)
            * Rotations.AngleAxis(extra.X, Vector3.UnitX) * Rotation;
    }
}
