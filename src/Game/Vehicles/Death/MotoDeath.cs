namespace Torvanne.Scripts.Vehicles;

/// <summary>Lets a critical impact kill the bike, unless it is in the air.</summary>
public sealed class MotoDeath : Component
{
    private const float GroundProbeMetres = 100f;

    internal ImpactAbsorber _impact = null!;
    internal LayerMask _groundMask;
    internal float _maxDistanceToGround = 0.2f;

    public event Action? Died;
    public event Action? Alive;

    public bool IsDied { get; set; }
    public Vector3 DeathPosition { get; set; }

    public void TryDie(Vector3 contactVector)
    {
        if (!IsDied && Enabled && CanDie())
            Die();
    }

    public bool CanDie() => Require<CarControl>().wheelGrounded || DistToGround() < _maxDistanceToGround;

    public void Die()
    {
        IsDied = true;
        DeathPosition = Position;
        Died?.Invoke();
    }

    public void Revive()
    {
        IsDied = false;
        Alive?.Invoke();
    }

    /// <summary>The height above the ground; 0 when there is none below.</summary>
    public float DistToGround() =>
        PhysicsWorld.Raycast(Position, -Vector3.UnitY, GroundProbeMetres, _groundMask, out var hit) ? hit.Distance : 0f;

    protected override void OnStart() => _impact.ReceivedCritical += TryDie;
}
