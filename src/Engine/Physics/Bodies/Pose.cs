/*
 * Pairs a position with a rotation to carry points between local and world space, without the
 * object's scale.
 */
namespace Torvanne.Engine.Physics;

/// <summary>A place and a rotation in the world.</summary>
internal record struct Pose(Vector3 Position, Quaternion Rotation)
{
    public static Pose Of(SceneObject sceneObject) => new(sceneObject.Position, sceneObject.Rotation);

    public static Pose Lerp(in Pose from, in Pose to, float share) =>
        new(Vector3.Lerp(from.Position, to.Position, share), Quaternion.Lerp(from.Rotation, to.Rotation, share));

    public readonly Vector3 PointToWorld(Vector3 point) => Position + Rotation.Rotate(point);

    public readonly Vector3 PointToLocal(Vector3 point) => DirectionToLocal(point - Position);

    /// <summary>
    /// The conjugate undoes the rotation only at unit length. Position plays no part, so
    /// PointToLocal subtracts it first.
    /// </summary>
    public readonly Vector3 DirectionToLocal(Vector3 direction) => Quaternion.Conjugate(Rotation).Rotate(direction);
}
