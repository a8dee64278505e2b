/*
 * Gives read-only access to steering reference objects that code in the same assembly assigns; the
 * force point may be null, while the other three must be assigned before use.
 */
namespace CarSettingHolders;

/// <summary>The reference points that a vehicle steers by.</summary>
public sealed class TransformHolder
{
    internal SceneObject? _pointForce;
    internal SceneObject _steer_sensor = null!;
    internal SceneObject _steer_target = null!;
    internal SceneObject _steer_target_shape = null!;

    public SceneObject? PointForce => _pointForce;
    public SceneObject Steer_sensor => _steer_sensor;
    public SceneObject Steer_target => _steer_target;
    public SceneObject Steer_target_shape => _steer_target_shape;
}
