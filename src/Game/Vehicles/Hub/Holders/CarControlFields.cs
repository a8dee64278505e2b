/*
 * Exposes two engine numbers and an optional force point as read-only properties, over fields that
 * only code in the same assembly can set.
 */
namespace CarSettingHolders;

/// <summary>The engine tuning of one vehicle model.</summary>
public sealed class CarControlFields
{
    internal float _powerMul;
    internal float _accelerationRotationForce;
    internal SceneObject? _pointForce;

    public float PowerMul => _powerMul;
    public float AccelerationRotationForce => _accelerationRotationForce;
    public SceneObject? PointForce => _pointForce;
}
