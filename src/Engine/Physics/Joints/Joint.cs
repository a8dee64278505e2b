using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Torvanne.Engine.Physics;

/// <summary>
/// Pins its object's body to another at one point; the two do not collide. Limits count from how the two were turned
/// when the joint was given its other body.
/// </summary>
public abstract class Joint : Component
{
    /// <summary>The solver's default lets heavy bodies sag well past their limits.</summary>
    private protected const float Softness = 0.0001f;

    [NotCopied] private BallSocket? socket;
    private Body? body;
    private Body? connected;
    private Pose restPose;
    private bool isRestPoseKnown;

    /// <summary>The other body. Without one the joint holds nothing.</summary>
    public Body? Connected
    {
        get => connected;
        set
        {
            Release();
            connected = value;
            isRestPoseKnown = false;
        }
    }

    /// <summary>The pivot, in this object's axes.</summary>
    public Vector3 Anchor { get; set; }

    /// <summary>The pivot in the other body's axes; unless set, wherever the anchor lies at rest.</summary>
    public Vector3? ConnectedAnchor { get; set; }

    /// <summary>The unit vector, in this object's axes, that a hinge turns about and a ball joint twists about.</summary>
    public Vector3 Axis { get; set; } = Vector3.UnitX;

    internal bool Holds(Body one, Body other) => (body == one && connected == other) || (body == other && connected == one);

    /// <summary>Keeps the solver's constraints in being for as long as there is something to hold.</summary>
    internal void Prepare()
    {
        body ??= Get<Body>();
        if (body?.Solved == null || connected?.Solved == null)
            return;

        if (!isRestPoseKnown)
            TakeRestPose(connected);
        if (body.IsKinematic && connected.IsKinematic)
            return;

        // The solver drops a constraint with either of its bodies.
        if (socket is not { IsValid: true })
            Build(body, connected);

        body.IsJointed = connected.IsJointed = true;
        if (body.IsSleeping != connected.IsSleeping)
        {
            body.WakeUp();
            connected.WakeUp();
        }
    }

    /// <summary>Adds the limits on turning, with the bodies at rest and the world's axes the same as this object's.</summary>
    private protected abstract void Limit(RigidBody other, RigidBody own);

    private protected T Constrain<T>(RigidBody other, RigidBody own)
        where T : Constraint, new()
    {
        var constraint = own.World.CreateConstraint<T>(other, own);
        constraint.Tag = this;
        return constraint;
    }

    protected override void OnEnabled()
    {
        PhysicsWorld.Joints.Add(this);
        if (!isRestPoseKnown && connected != null)
            TakeRestPose(connected);
    }

    protected override void OnDisabled()
    {
        PhysicsWorld.Joints.Remove(this);
        Release();
    }

    private void TakeRestPose(Body other)
    {
        var own = Pose.Of(Owner);
        restPose = new Pose(own.PointToLocal(other.Owner.Position), Quaternion.Conjugate(own.Rotation) * other.Owner.Rotation);
        isRestPoseKnown = true;
    }

    private void Build(Body ownBody, Body otherBody)
    {
        // The bodies get their true poses back before they are solved.
        var (own, other) = (ownBody.Solved!, otherBody.Solved!);
        var pivot = Anchor * Owner.Scale;
        var otherPivot = ConnectedAnchor * otherBody.Owner.Scale ?? restPose.PointToLocal(pivot);
        own.Position = ownBody.CentreOfMass;
        own.Orientation = Quaternion.Identity;
        other.Position = pivot + restPose.Rotation.Rotate(otherBody.CentreOfMass - otherPivot);
        other.Orientation = restPose.Rotation;

        socket = Constrain<BallSocket>(other, own);
        socket.Initialize(pivot);
        Limit(other, own);
    }

    private void Release()
    {
        if (socket is { IsValid: true } && body?.Solved is { } own)
        {
            foreach (var constraint in own.Constraints.Where(constraint => constraint.Tag == this).ToList())
                own.World.Remove(constraint);
        }

        socket = null;
    }
}
