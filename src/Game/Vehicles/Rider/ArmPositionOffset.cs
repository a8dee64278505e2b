namespace Torvanne.Scripts.Vehicles;

/// <summary>A twist of the hand in degrees, and the shift of the elbow that goes with it.</summary>
public readonly struct ArmPositionOffset(Vector3 armTargetEuler, Vector3 armElbowOffset)
{
    internal readonly Vector3 _armTargetEuler = armTargetEuler;
    internal readonly Vector3 _armElbowOffset = armElbowOffset;

    public ArmPositionOffset GetMultipliedOffsets(float multValue) =>
        new(_armTargetEuler * multValue, _armElbowOffset * multValue);
}
