namespace Torvanne.Engine.Animation;

/// <summary>An arm or a leg of two bones, each running down its own y axis and bending about its x axis.</summary>
public sealed class LimbIk
{
    /// <summary>A limb is never quite straightened, or its joint would snap.</summary>
    private const float MaxStretch = 0.995f;

    public required SceneObject Upper { get; init; }

    public required SceneObject Lower { get; init; }

    /// <summary>The hand or foot.</summary>
    public required SceneObject End { get; init; }

    public required SceneObject Target { get; init; }

    /// <summary>What the elbow or knee points at.</summary>
    public required SceneObject BendTarget { get; init; }

    /// <summary>True for a knee, which leads along its bones' +z; an elbow leads along -z.</summary>
    public bool BendsForward { get; init; }

    /// <summary>The point of the hand or foot, in its own axes, that is put on the target.</summary>
    public Vector3 Grip { get; init; }

    /// <summary>How the hand or foot is turned from the target's rotation.</summary>
    public Quaternion EndTurn { get; init; } = Quaternion.Identity;

    public float Length => Lower.LocalPosition.Length() + End.LocalPosition.Length();

    /// <summary>Where the wrist or ankle belongs.</summary>
    public Vector3 Goal => Target.Position - (Target.Rotation * EndTurn).Rotate(Grip);

    public void Solve()
    {
        var (upperLength, lowerLength) = (Lower.LocalPosition.Length(), End.LocalPosition.Length());
        var toGoal = Goal - Upper.Position;
        var direction = toGoal.Normalized();
        var shortest = MathF.Abs(upperLength - lowerLength) + Length * (1f - MaxStretch);
        var distance = Maths.Clamp(toGoal.Length(), shortest, Length * MaxStretch);

        // The two bones and the line to the goal form a triangle.
        var along = (upperLength * upperLength - lowerLength * lowerLength + distance * distance) / (2f * distance);
        var aside = MathF.Sqrt(MathF.Max(0f, upperLength * upperLength - along * along));
        var bend = (BendTarget.Position - Upper.Position).ProjectOnPlane(direction).Normalized();
        var joint = direction * along + bend * aside;

        var hinge = Vector3.Cross(bend, direction) * (BendsForward ? 1f : -1f);
        Point(Upper, joint, hinge);
        Point(Lower, direction * distance - joint, hinge);
        End.Rotation = Target.Rotation * EndTurn;
    }

    private static void Point(SceneObject bone, Vector3 along, Vector3 hinge) =>
        bone.Rotation = Rotations.Look(Vector3.Cross(along, hinge), -along);
}
