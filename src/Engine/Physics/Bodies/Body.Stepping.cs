using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Torvanne.Engine.Physics;

public sealed partial class Body
{
    private const float RestSpeed = 0.05f;
    private const float RestSecondsBeforeSleep = 1f;

    private float restSeconds;
    private bool wasMovedToTarget;
    private Vector3 solvedCentre;

    /// <summary>Share of this step by which the body was moved ahead to meet an impact.</summary>
    internal float Lead { get; private set; }

    /// <summary>How far the solver moved the body in the last step, not counting its lead.</summary>
    internal Vector3 StepShift { get; private set; }

    /// <summary>Whether a joint holds it in this step; such a body cannot sleep on its own.</summary>
    internal bool IsJointed { get; set; }

    /// <summary>Takes in the game's writes and pushes, which gives the velocity that the step starts with.</summary>
    internal void Accelerate(float step)
    {
        AdoptStepWrites();
        Lead = 0f;
        IsJointed = false;

        if (isKinematic && (hasTarget || wasMovedToTarget))
            velocity = hasTarget ? (target.Position - current.Position) / step : Vector3.Zero;
        wasMovedToTarget = isKinematic && hasTarget;

        if (hasTarget && !isKinematic)
        {
            current = target;
            hasTarget = false;
            WakeUp();
            ShowExactly();
        }

        if (IsMovable)
            ApplyPushes(step);
        ClearPushes();
    }

    /// <summary>Moves the body ahead to where it will be after that share of the step.</summary>
    internal void LeadBy(float share, float step)
    {
        Lead = share;
        current.Position += velocity * (share * step);
    }

    internal void HandToSolver()
    {
        var solved = Solved!;
        var type = isKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        if (solved.MotionType != type)
            solved.MotionType = type;

        LimitSpin();
        solvedCentre = WorldCentreOfMass;
        solved.SetMassInertia(JSymmetricMatrix.CreateScale(Vector3.One / Inertia), 1f / Mass, setAsInverse: true);
        solved.Position = solvedCentre;
        solved.Orientation = current.Rotation;
        solved.Velocity = velocity;
        solved.AngularVelocity = angularVelocity;
        solved.Friction = Friction;
    }

    /// <summary>Takes the solver's result and shows it.</summary>
    internal void TakeFromSolver(float step)
    {
        var before = current;
        if (isKinematic)
            FinishKinematicStep(step);
        else if (!IsSleeping)
            FinishDynamicStep(step);

        StepShift = current.Position - before.Position;
        if (current != shown || Pose.Of(Owner) != shown)
            ShowExactly();
    }

    private void FinishKinematicStep(float step)
    {
        if (hasTarget)
            current = target;
        else if (Lead > 0f)
            current.Position -= velocity * (Lead * step);

        // Without a target it goes where its parent takes it.
        if (!hasTarget && Pose.Of(Owner) != shown)
            current = shown = Pose.Of(Owner);
        hasTarget = false;
    }

    private void FinishDynamicStep(float step)
    {
        var solved = Solved!;
        velocity = Finite(solved.Velocity);
        angularVelocity = Finite(solved.AngularVelocity);
        LimitSpin();

        // A body that was led to an impact has only the rest of the step left.
        var centre = solvedCentre + Finite((Vector3)solved.Position - solvedCentre) * (1f - Lead);
        var rotation = Quaternion.Normalize(solved.Orientation);
        var centreShift = centre - solvedCentre;
        current.Position += centreShift + (current.Rotation.Rotate(CentreOfMass) - rotation.Rotate(CentreOfMass));
        current.Rotation = rotation;

        FallAsleepAtRest(step);
    }

    private void LimitSpin()
    {
        var speed = angularVelocity.Length();
        if (speed > MaxAngularSpeed)
            angularVelocity *= MaxAngularSpeed / speed;
    }

    private void FallAsleepAtRest(float step)
    {
        var isAtRest = WheelCount == 0 && !IsJointed && velocity.Length() < RestSpeed && angularVelocity.Length() < RestSpeed;
        restSeconds = isAtRest ? restSeconds + step : 0f;
        if (restSeconds > RestSecondsBeforeSleep)
            FallAsleep();
    }
}
