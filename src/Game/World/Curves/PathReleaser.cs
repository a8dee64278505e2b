/*
 * Ends a car's ride on a curve road when it enters this trigger from the side it should arrive
 * from. The follower is destroyed, the body is stopped, and then listeners are told.
 */
namespace Torvanne.Scripts.World;

/// <summary>The exit of a curve road: it takes the arriving cars off the path.</summary>
public sealed class PathReleaser : PathManager
{
    public static CarEnemy GetEnemy(Collider collider) => collider.Get<CarEnemy>() ?? throw new InvalidOperationException();

    public static void Release(PathFollower follower)
    {
        var body = follower.Require<Body>();
        follower.Destroy();
        body.Velocity = Vector3.Zero;
        body.AngularVelocity = Vector3.Zero;
    }

    /// <summary>
    /// With the exit at Z 100, a forward car at 95 is released; one at 105 stays on its path,
    /// unannounced.
    /// </summary>
    public bool ComeFromCorrectSide(CarEnemy car) =>
        car.MoveDirection == Direction.Backward ? EnemyZLarger(car) : EnemyZSmaller(car);

    public override void OnTriggerEntered(Collider other)
    {
        if (other.Get<PathFollower>() is not { } follower)
            return;

        var car = GetEnemy(other);
        if (!ComeFromCorrectSide(car))
            return;

        Release(follower);
        Announce(car);
    }

    private bool EnemyZLarger(CarEnemy car) => car.Position.Z > Position.Z;

    private bool EnemyZSmaller(CarEnemy car) => car.Position.Z < Position.Z;
}
