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

    // Each switch on starts a watch; a recycled car runs it again on the steps it had.
    [NotCopied] private RoutinePool<Watching>? _watches;

    public event Action? MotoInFrontDetected;

    protected override void OnWake() => _carEnemy = Require<CarEnemy>();

    protected override void OnEnabled()
    {
        _watches ??= new RoutinePool<Watching>(this, () => new Watching(this));
        _watches.Take();
        _watches.Start();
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

    /// <summary>Once the car knows its direction, an oncoming one looks ahead every interval while it lives.</summary>
    private sealed class Watching(TrafficRaysGun gun) : RepeatableSteps
    {
        private Phase phase;

        private enum Phase
        {
            Settle,
            Direction,
            Look,
        }

        protected override bool Next(out Wait wait)
        {
            wait = Wait.Seconds(IntervalSeconds);
            switch (phase)
            {
                // The car gets its direction only after it was switched on.
                case Phase.Settle:
                    wait = Wait.Seconds(SettleSeconds);
                    phase = Phase.Direction;
                    return true;
                case Phase.Direction when gun._carEnemy.MoveDirection != Direction.Backward:
                    return false;
                case Phase.Look when gun.SeesVehicle():
                    gun.MotoInFrontDetected?.Invoke();
                    break;
            }

            phase = Phase.Look;
            return gun._carEnemy.alive;
        }

        protected override void Rewind() => phase = Phase.Settle;
    }
}
