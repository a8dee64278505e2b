namespace Torvanne.Scripts.Vehicles;

/// <summary>Nine points of a pose: the solver's targets on a rider, and where they belong on a bike.</summary>
public class RigTransforms
{
    public required SceneObject Pelvis { get; init; }

    public required SceneObject LeftArm { get; init; }

    public required SceneObject LeftArmElbow { get; init; }

    public required SceneObject RightArm { get; init; }

    public required SceneObject RightArmElbow { get; init; }

    public required SceneObject LeftLeg { get; init; }

    public required SceneObject RightLeg { get; init; }

    public required SceneObject LeftLegElbow { get; init; }

    public required SceneObject RightLegElbow { get; init; }
}
