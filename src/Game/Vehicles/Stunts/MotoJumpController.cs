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

    // Kept steps: a jump in the middle of a race builds no routine.
    [NotCopied] private Flying? _flying;
    [NotCopied] private Braking? _braking;

    private Body Body => _carControl.rb;

    private Flying FlySteps => _flying ??= new Flying(this);

    private Braking DriftSteps => _braking ??= new Braking(this);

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

    protected override void OnWake()
    {
        _colliderObject.Active = false;
        this.Prepare(ref _jumpProcess, FlySteps);
        this.Prepare(ref _jumpXPosProcess, DriftSteps);
    }

    protected override void OnFrame()
    {
        if (FlySteps.IsBusy || _carControl.wheelGrounded || Position.Y <= AirborneFromMetres)
            return;

        this.Rerun(ref _jumpProcess, FlySteps);
        this.Rerun(ref _jumpXPosProcess, DriftSteps);
    }

    /// <summary>Off the throttle the bike is pressed down ever harder until its wheels are on the road again.</summary>
    private sealed class Flying(MotoJumpController jump) : RepeatableSteps
    {
        private float fallSpeed;

        protected override bool Next(out Wait wait)
        {
            wait = Wait.Step;
            var control = jump._carControl;
            if (control.wheelGrounded)
            {
                jump._colliderObject.Active = false;
                return false;
            }

            jump._colliderObject.Active = jump.GetRealYPos() > BounceFromMetres;
            if (!control.accelerate)
            {
                fallSpeed += jump._downForce * FallGrowth * Time.Step;
                var body = jump.Body;
                var climb = Maths.MoveTowards(body.Velocity.Y, -MaxFallSpeed, fallSpeed * Time.Step);
                body.Velocity = body.Velocity with { Y = climb };
            }

            return true;
        }

        protected override void Rewind() => fallSpeed = 0f;
    }

    /// <summary>The sideways drift is braked ever harder while the bike is in the air.</summary>
    private sealed class Braking(MotoJumpController jump) : RepeatableSteps
    {
        private float braking;

        protected override bool Next(out Wait wait)
        {
            wait = Wait.EndOfFrame;
            if (jump._carControl.wheelGrounded)
                return false;

            braking += DriftBraking * Time.Delta;
            var body = jump.Body;
            body.Velocity = body.Velocity with { X = Maths.MoveTowards(body.Velocity.X, 0f, braking * Time.Delta) };
            return true;
        }

        protected override void Rewind() => braking = DriftBraking;
    }
}
