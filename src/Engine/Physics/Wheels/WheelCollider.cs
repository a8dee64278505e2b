namespace Torvanne.Engine.Physics;

/// <summary>
/// A sprung wheel on the body above its object: one ray down from the top of its travel, and a tyre where the ray ends.
/// It points where the body does, plus its steer angle, however its own object is turned.
/// </summary>
public sealed partial class WheelCollider : Component
{
    /// <summary>Ground this far below the hanging wheel still counts as touched, so that bumps do not make it flicker.</summary>
    private const float GroundSlackMetres = 0.06f;

    /// <summary>The ray starts this far above the wheel, to find the road again after a hard landing.</summary>
    private const float RayHeadMetres = 0.3f;

    /// <summary>Share of a bottomed-out wheel's excess travel that is pushed back in one step.</summary>
    private const float BumpStopShare = 0.2f;

    [NotCopied] private Body? body;
    private WheelHit hit;
    private Vector3 impulse;

    /// <summary>The wheel's middle at the top of its travel, in its object's axes.</summary>
    public Vector3 Centre { get; set; }

    /// <summary>Metres.</summary>
    public float Radius { get; set; } = 0.35f;

    /// <summary>How far the wheel can drop, in metres.</summary>
    public float Travel { get; set; } = 0.3f;

    /// <summary>Newtons per metre.</summary>
    public float Spring { get; set; } = 20_400f;

    /// <summary>Newton-seconds per metre.</summary>
    public float Damper { get; set; } = 2_500f;

    /// <summary>
    /// Share of the travel that is used up at rest; the spring is preloaded for that, whatever the body's mass.
    /// </summary>
    public float RestShare { get; set; } = 0.5f;

    public bool IsGrounded { get; private set; }

    public bool TryGetHit(out WheelHit groundHit)
    {
        groundHit = hit;
        return IsGrounded;
    }

    /// <summary>Works out what the ground gives the wheel in this step.</summary>
    internal void FeelGround(float step)
    {
        Attach();
        impulse = Vector3.Zero;
        hit = default;
        IsGrounded = false;
        if (body is not { Solved: not null })
            return;

        var up = body.Owner.Up;
        var origin = Owner.PointToWorld(Centre) + up * RayHeadMetres;
        var hanging = RayHeadMetres + MathF.Max(0f, Travel) + Radius;
        IsGrounded = PhysicsWorld.Raycast(origin, -up, hanging + GroundSlackMetres, new GroundFilter(body), out var ground);
        if (!IsGrounded)
            return;

        var load = body.IsMovable ? Load(body, ground, hanging - ground.Distance, step) : 0f;
        impulse = ground.Normal * (load * step) + Grip(body, ground, load, step, out var slip);
        hit = new WheelHit(ground.Collider, ground.Point, ground.Normal, load, slip);
    }

    internal void PushBody()
    {
        if (impulse != Vector3.Zero)
            body!.ApplyImpulse(impulse, hit.Point);
    }

    protected override void OnEnabled()
    {
        PhysicsWorld.Wheels.Add(this);
        Attach();
    }

    protected override void OnDisabled()
    {
        References.Remove(PhysicsWorld.Wheels, this);
        body?.WheelCount -= 1;
        body = null;
        IsGrounded = false;
    }

    private void Attach()
    {
        if (body.Exists())
            return;

        body = GetInParents<Body>();
        body?.WheelCount += 1;
        body?.WakeUp();
    }

    /// <summary>The suspension's force in newtons; it can only push.</summary>
    private float Load(Body carried, in RayHit ground, float compression, float step)
    {
        if (compression <= 0f)
            return 0f;

        // Gravity has been added for this step already, and a body at rest is not sinking.
        var fallen = carried.UsesGravity ? PhysicsWorld.Gravity * step : Vector3.Zero;
        var sinking = -Vector3.Dot(carried.VelocityAt(ground.Point) - fallen, ground.Normal);
        var weight = carried.Mass * PhysicsWorld.Gravity.Length() / carried.WheelCount;
        var stoppingRate = carried.MassAt(ground.Point, ground.Normal) / (carried.WheelCount * step);

        var load = weight + Spring * (compression - RestShare * Travel) + MathF.Min(Damper, stoppingRate) * sinking;
        if (compression > Travel)
            load += MathF.Max(0f, stoppingRate * (sinking + BumpStopShare * (compression - Travel) / step));
        return MathF.Max(0f, load);
    }

    private readonly struct GroundFilter(Body body) : IRayFilter
    {
        public bool Accepts(Solid solid) => solid.Body != body && PhysicsWorld.Layers.Collide(body.Owner.Layer, solid.Layer);
    }
}
