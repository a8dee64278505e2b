/*
 * Keeps a fixed world offset from its target, so the view follows the rider's movement but not his
 * tumbling.
 */
namespace Torvanne.Scripts.Vehicles;

/// <summary>Flies close beside the thrown rider.</summary>
public sealed class MotoDeathCamera : ViewCalculator, IFixedUpdateCalculator
{
    private const float DeathFieldOfView = 60f;

    private static readonly Vector3 Offset = new(2f, 1f, -3f);
    private static readonly Vector3 AimOffset = new(0f, 0f, 1f);

    private SceneObject? _target;

    public override void Follow(SceneObject target)
    {
        _target = target;
        // Gives a valid pose immediately, without waiting for a physics step.
        FixedCalculate();
    }

    public void TrySetCameraTypeToCarControl()
    {
    }

    public void FixedCalculate()
    {
        if (!_target.Exists())
            return;

        Position = _target.Position + Offset;
        // Constant: it looks at a point 1 m ahead of the target.
        Rotation = Rotations.Look(AimOffset - Offset);
        FieldOfView = DeathFieldOfView;
    }
}
