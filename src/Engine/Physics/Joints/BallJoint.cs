using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Torvanne.Engine.Physics;

/// <summary>A joint whose axis swings within a cone and twists a little, like a shoulder or a tow hitch.</summary>
public sealed class BallJoint : Joint
{
    /// <summary>Degrees that the axis may swing away from the middle of the cone.</summary>
    public float SwingLimit { get; set; } = 60f;

    /// <summary>Degrees of twist either way.</summary>
    public float TwistLimit { get; set; } = 30f;

    /// <summary>The middle of the cone in this object's axes at rest; unless set, the axis.</summary>
    public Vector3? ConeAxis { get; set; }

    private protected override void Limit(RigidBody other, RigidBody own)
    {
        var middle = ConeAxis?.Normalized() ?? Axis;
        Constrain<ConeLimit>(other, own).Initialize(middle, Axis, AngularLimit.FromDegree(0f, SwingLimit));
        Constrain<TwistAngle>(other, own).Initialize(middle, Axis, AngularLimit.FromDegree(-TwistLimit, TwistLimit));
    }
}
