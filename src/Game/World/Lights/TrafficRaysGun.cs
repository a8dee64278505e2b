namespace Torvanne.Scripts.World;

/// <summary>Watches the lane in front of an oncoming car for a bike.</summary>
public sealed class TrafficRaysGun : Component
{
    private const float SettleSeconds = 1f;
    private const float IntervalSeconds = 0.1f;
    private const int Rays = 8;
    private const float RaySpacingMetres = 0.2f;
    private const float RayLengthMetres = 75f;

    private static readonly Vector3 FirstRayOffset = new(-0.8f, 0.25f, 0f);

    internal LayerMask _frontLayerMask;

    private CarEnemy _carEnemy = null!;

    public event Action? MotoInFrontDetected;

    protected override void OnWake() => _carEnemy = Require<CarEnemy>();

    protected override void OnEnabled() => StartRoutine(Watch());

    private IEnumerator<Wait> Watch()
    {
        // The car gets its direction only after it was switched on.
        yield return Wait.Seconds(SettleSeconds);
        if (_carEnemy.MoveDirection != Direction.Backward)
            yield break;

        while (_carEnemy.alive)
        {
            yield return Wait.Seconds(IntervalSeconds);
            if (SeesVehicle())
                MotoInFrontDetected?.Invoke();
        }
    }

    private bool SeesVehicle()
    {
        for (var i = 0; i < Rays; i++)
        {
            var origin = Position + FirstRayOffset + new Vector3(RaySpacingMetres * i, 0f, 0f);
            if (PhysicsWorld.Raycast(origin, Owner.Forward, RayLengthMetres, _frontLayerMask, out var hit)
                && hit.Collider.GetInParents<CarControl>() is not null)
            {
                return true;
            }
        }

        return false;
    }
}
