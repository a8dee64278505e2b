namespace Torvanne.Scripts.Vehicles;

/// <summary>A change of pose: a shift for each of the rider's nine targets, in metres along her axes.</summary>
public readonly record struct BikerPointsActionOffset(
    Vector3 Pelvis = default,
    Vector3 LeftArm = default,
    Vector3 LeftArmElbow = default,
    Vector3 RightArm = default,
    Vector3 RightArmElbow = default,
    Vector3 LeftLeg = default,
    Vector3 LeftLegElbow = default,
    Vector3 RightLeg = default,
    Vector3 RightLegElbow = default)
{
    public BikerPointsActionOffset GetMultipliedOffsets(float multValue) => new(
        Pelvis * multValue,
        LeftArm * multValue,
        LeftArmElbow * multValue,
        RightArm * multValue,
        RightArmElbow * multValue,
        LeftLeg * multValue,
        LeftLegElbow * multValue,
        RightLeg * multValue,
        RightLegElbow * multValue);
}
