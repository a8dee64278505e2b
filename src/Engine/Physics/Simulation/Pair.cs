namespace Torvanne.Engine.Physics;

/// <summary>Two colliders that may meet in this step; the second always belongs to a body that can be pushed.</summary>
internal readonly record struct Pair(Solid First, Solid Second)
{
    public Vector3 RelativeVelocity => Second.Velocity - First.Velocity;

    public bool Uses(CollisionDetection detection) => First.Body?.Detection == detection || Second.Body?.Detection == detection;
}
