namespace Torvanne.Scripts.Vehicles;

/// <summary>Handles a bike in the air: presses it down off the throttle, stops its drift and bounces it off car roofs.</summary>
public sealed class MotoJumpController : Component
{
    private const float AirborneFromMetres = 0.5f;
    private const float BounceFromMetres = 1f;
    private const float FallGrowth = 100f;
    private const float MaxFallSpeed = 2500f;

    /// <summary>The sideways braking starts at this many m/s² and grows by as much each second.</summary>
    private const float DriftBraking = 5f;

    private const float GroundProbeMetres = 50f;
    private const float BounceImpulsePerSpeed = 50f;
    private const float MinBounceImpulse = 500f;
    private const float MaxBounceImpulse = 1500f;

    internal CarControl _carControl = null!;

    /// <summary>Carries the <see cref="MotoJumpCollider"/>.</summary>
    internal SceneObject _colliderObject = null!;

    internal LayerMask _levelMask;
    internal float _downForce = 1f;
    internal float _jumpPowerMult = 1f;

    private Routine? _jumpProcess;
    private Routine? _jumpXPosProcess;

    private Body Body => _carControl.rb;

    public void Jump()
    {
        var upShare = Rng.Range(0.75f, 1.25f);
        var forwardShare = Rng.Range(0.5f, 1f);
        var impulse = Maths.Clamp(Body.Velocity.Length() * BounceImpulsePerSpeed, MinBounceImpulse, MaxBounceImpulse);
        impulse *= _jumpPowerMult * Rng.Range(0.75f, 1f);
        Body.AddForce(new Vector3(0f, upShare, forwardShare) * impulse, ForceKind.Impulse);
    }

    /// <summary>The height above the road, or -1 when there is no road below.</summary>
    public float GetRealYPos() =>
        PhysicsWorld.Raycast(_carControl.Position, -Vector3.UnitY, GroundProbeMetres, _levelMask, out var hit)
            ? hit.Distance
            : -1f;

    protected override void OnWake() => _colliderObject.Active = false;

    protected override void OnFrame()
    {
        if (_jumpProcess is { IsRunning: true } || _carControl.wheelGrounded || Position.Y <= AirborneFromMetres)
            return;

        _jumpProcess = StartRoutine(Fly());
        _jumpXPosProcess?.Stop();
        _jumpXPosProcess = StartRoutine(BrakeDrift());
    }

    private IEnumerator<Wait> Fly()
    {
        var fallSpeed = 0f;
        while (!_carControl.wheelGrounded)
        {
            _colliderObject.Active = GetRealYPos() > BounceFromMetres;
            if (!_carControl.accelerate)
            {
                fallSpeed += _downForce * FallGrowth * Time.Step;
                var climb = Maths.MoveTowards(Body.Velocity.Y, -MaxFallSpeed, fallSpeed * Time.Step);
                Body.Velocity = Body.Velocity with { Y = climb };
            }

            yield return Wait.Step;
        }

        _colliderObject.Active = false;
    }

    private IEnumerator<Wait> BrakeDrift()
    {
        var braking = DriftBraking;
        while (!_carControl.wheelGrounded)
        {
            braking += DriftBraking * Time.Delta;
            Body.Velocity = Body.Velocity with { X = Maths.MoveTowards(Body.Velocity.X, 0f, braking * Time.Delta) };
            yield return Wait.EndOfFrame;
        }
    }
}
