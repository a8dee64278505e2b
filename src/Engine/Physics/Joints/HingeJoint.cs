using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Torvanne.Engine.Physics;

/// <summary>A joint that turns about its axis only, like a door or a knee.</summary>
public sealed class HingeJoint : Joint
{
    /// <summary>Degrees about the axis.</summary>
    public float MinAngle { get; set; } = -180f;

    /// <summary>Degrees about the axis.</summary>
    public float MaxAngle { get; set; } = 180f;

    private protected override void Limit(RigidBody other, RigidBody own)
    {
        var hinge = Constrain<HingeAngle>(other, own);
        hinge.Initialize(Axis, AngularLimit.FromDegree(MinAngle, MaxAngle));
        hinge.Softness = hinge.LimitSoftness = Softness;
    }
}
