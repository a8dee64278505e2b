/*
 * Probes a box beside the car, one lane to the left or right, and reports the lane busy if a
 * collider there belongs to another CarEnemy.
 */
namespace Torvanne.Scripts.World;

/// <summary>Answers whether another car is in the neighbouring lane.</summary>
public sealed class SwitchLineTester : Component
{
    private const int MaxColliders = 10;

    /// <summary>
    /// Added unrotated to the position: with the default half size, the right box spans 1.5 to 3.5
    /// along X from the car.
    /// </summary>
    private static readonly Vector3 ToRightLane = new(2.5f, 0f, 0f);

    internal CarEnemy _enemy = null!;
    internal Vector3 _halfSize = new(1f, 1f, 3f);

    private readonly Collider?[] _colliders = new Collider[MaxColliders];

    public bool CanTurnLeft() => CanTurnLeft(Position);

    public bool CanTurnRight() => CanTurnRight(Position);

    public bool CanTurnLeft(Vector3 from) => !LineBusy(-ToRightLane, from);

    public bool CanTurnRight(Vector3 from) => !LineBusy(ToRightLane, from);

    public bool LineBusy(Vector3 localPosition) => LineBusy(localPosition, Position);

    public bool LineBusy(Vector3 localPosition, Vector3 testPosition)
    {
        // A car with a PathFollower finds both lanes busy, so it may not turn.
        if (Get<PathFollower>() is not null)
            return true;

        // The buffer is reused, so only the first count entries belong to this query.
        var count = PhysicsWorld.OverlapBox(testPosition + localPosition, _halfSize, _colliders, LayerMask.All);
        for (var i = 0; i < count; i++)
        {
            if (IsOtherCar(_colliders[i]))
                return true;
        }

        return false;
    }

    private bool IsOtherCar(Collider? collider) => collider.Exists() && collider.Get<CarEnemy>() is { } car && car != _enemy;
}
