namespace Torvanne.Scripts.Vehicles;

/// <summary>How one bike is sat on.</summary>
public sealed class MotoRigTransforms : RigTransforms
{
    /// <summary>Where the elbow points, in the rider's axes.</summary>
    public Vector3 LeftArmElbowOffset { get; init; }

    /// <summary>Where the elbow points, in the rider's axes.</summary>
    public Vector3 RightArmElbowOffset { get; init; }

    /// <summary>The bend of the spine, in degrees.</summary>
    public Vector3 SpineAngle { get; init; }

    /// <summary>The throttle hand at full throttle.</summary>
    public ArmPositionOffset RightArmAccelerateOffsets { get; init; }
}
