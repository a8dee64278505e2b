using Jitter2.Dynamics;

namespace Torvanne.Engine.Physics;

/// <summary>Gives its object mass and motion; the colliders on and below the object are its shape.</summary>
public sealed partial class Body : Component
{
    private bool isKinematic;
    private Vector3 velocity;
    private Vector3 angularVelocity;

    /// <summary>Metres per second. On a kinematic body it only tells what the body hits; it does not move it.</summary>
    public Vector3 Velocity
    {
        get => velocity;
        set
        {
            velocity = Finite(value);
            WakeFor(velocity);
        }
    }

    /// <summary>Radians per second about the world's axes.</summary>
    public Vector3 AngularVelocity
    {
        get => angularVelocity;
        set
        {
            angularVelocity = Finite(value);
            WakeFor(angularVelocity);
        }
    }

    /// <summary>Share of the velocity lost per second.</summary>
    public float Drag { get; set; }

    /// <summary>Share of the angular velocity lost per second.</summary>
    public float AngularDrag { get; set; } = 0.05f;

    /// <summary>Radians per second.</summary>
    public float MaxAngularSpeed { get; set; } = 7f;

    /// <summary>Sliding friction of its colliders; the rougher of two bodies decides.</summary>
    public float Friction { get; set; } = 0.5f;

    /// <summary>A kinematic body is moved by code alone, and pushes others without giving way.</summary>
    public bool IsKinematic
    {
        get => isKinematic;
        set
        {
            if (isKinematic != value)
                WakeUp();
            isKinematic = value;
        }
    }

    public bool UsesGravity { get; set; } = true;

    /// <summary>Whether frames see the object between its last two steps, which keeps its motion smooth.</summary>
    public bool Interpolates { get; set; }

    public bool DetectsCollisions { get; set; } = true;

    public CollisionDetection Detection { get; set; }

    /// <summary>A sleeping body stays where it is until it is moved, pushed or hit.</summary>
    public bool IsSleeping { get; private set; }

    /// <summary>Its counterpart in the solver, while it is switched on.</summary>
    [field: NotCopied]
    internal RigidBody? Solved { get; private set; }

    internal bool IsMovable => !isKinematic && !IsSleeping;

    /// <summary>The number of objects above it. Parents are placed first, since that shifts their children.</summary>
    internal int Depth { get; private set; }

    /// <summary>Its wheel colliders that are switched on.</summary>
    [field: NotCopied]
    internal int WheelCount { get; set; }

    public void Sleep()
    {
        // A move just before must not wake it again.
        AdoptFrameWrites();
        FallAsleep();
    }

    public void WakeUp()
    {
        IsSleeping = false;
        restSeconds = 0f;
    }

    /// <summary>The velocity of a world point that is fixed to the body.</summary>
    public Vector3 VelocityAt(Vector3 point) => velocity + Vector3.Cross(angularVelocity, point - WorldCentreOfMass);

    protected override void OnWake() => PhysicsWorld.Colliders.ForgetBodies();

    protected override void OnEnabled()
    {
        Depth = 0;
        for (var above = Owner.Parent; above != null; above = above.Parent)
            Depth++;

        previous = current = shown = Pose.Of(Owner);
        Solved = PhysicsWorld.Add(this);
    }

    protected override void OnDisabled()
    {
        PhysicsWorld.Remove(this);
        Solved = null;
        hasTarget = false;
        ClearPushes();
    }

    protected override void OnDestroyed() => PhysicsWorld.Colliders.ForgetBodies();

    private void FallAsleep()
    {
        velocity = angularVelocity = Vector3.Zero;
        ClearPushes();
        IsSleeping = true;
    }

    private void WakeFor(Vector3 motion)
    {
        if (IsSleeping && motion != Vector3.Zero)
            WakeUp();
    }

    // One bad number would spread to every body that this one touches.
    private static Vector3 Finite(Vector3 value) => float.IsFinite(value.LengthSquared()) ? value : Vector3.Zero;
}
