namespace Torvanne.Engine.Physics;

public sealed partial class Body
{
    // Pushes are gathered here and take effect together in the next step.
    private Vector3 impulse;
    private Vector3 angularImpulse;
    private Vector3 spinChange;
    private bool isDriven;

    public void AddForce(Vector3 force, ForceKind kind = ForceKind.Force)
    {
        if (isKinematic)
            return;

        impulse += ToImpulse(force, kind);
        WakeFor(force);
    }

    /// <summary>Pushes along the object's own axes.</summary>
    public void AddLocalForce(Vector3 force, ForceKind kind = ForceKind.Force) => AddForce(Owner.Rotation.Rotate(force), kind);

    /// <summary>Pushes at a world point, which also turns the body.</summary>
    public void AddForceAt(Vector3 force, Vector3 point, ForceKind kind = ForceKind.Force)
    {
        var lever = point - Pose.Of(Owner).PointToWorld(CentreOfMass);
        AddForce(force, kind);
        AddTorque(Vector3.Cross(lever, ToImpulse(force, kind)), ForceKind.Impulse);
    }

    public void AddTorque(Vector3 torque, ForceKind kind = ForceKind.Force)
    {
        if (isKinematic)
            return;

        if (IgnoresMass(kind))
            spinChange += OverOneStep(torque, kind);
        else
            angularImpulse += OverOneStep(torque, kind);
        WakeFor(torque);
    }

    /// <summary>Turns about the object's own axes.</summary>
    public void AddLocalTorque(Vector3 torque, ForceKind kind = ForceKind.Force) =>
        AddTorque(Owner.Rotation.Rotate(torque), kind);

    /// <summary>
    /// Sets the velocity that the body keeps through the coming step. Unlike a plain write, its drag takes nothing off it;
    /// pushes, gravity and contacts still act.
    /// </summary>
    public void Drive(Vector3 velocity)
    {
        Velocity = velocity;
        isDriven = true;
    }

    /// <summary>Changes the motion at once, for use inside a step.</summary>
    internal void ApplyImpulse(Vector3 amount, Vector3 point)
    {
        velocity += amount / Mass;
        angularVelocity += SpinFrom(Vector3.Cross(point - WorldCentreOfMass, amount));
    }

    private void ApplyPushes(float step)
    {
        velocity += impulse / Mass;
        if (UsesGravity)
            velocity += PhysicsWorld.Gravity * step;
        angularVelocity += spinChange + SpinFrom(angularImpulse);

        if (!isDriven)
            velocity *= MathF.Max(0f, 1f - Drag * step);
        angularVelocity *= MathF.Max(0f, 1f - AngularDrag * step);
    }

    private void ClearPushes()
    {
        impulse = angularImpulse = spinChange = Vector3.Zero;
        isDriven = false;
    }

    private Vector3 ToImpulse(Vector3 force, ForceKind kind) => OverOneStep(force, kind) * (IgnoresMass(kind) ? Mass : 1f);

    private static bool IgnoresMass(ForceKind kind) => kind is ForceKind.Acceleration or ForceKind.VelocityChange;

    private static Vector3 OverOneStep(Vector3 push, ForceKind kind) =>
        Finite(kind is ForceKind.Force or ForceKind.Acceleration ? push * Time.Step : push);
}
