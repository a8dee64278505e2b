/*
 * Copies the pose of the orbit's Sputnik after each frame's updates, with a fixed field of view.
 */
namespace Torvanne.Scripts.Vehicles;

/// <summary>Rides on the garage's camera orbit.</summary>
public sealed class GarageCameraCalculator : ViewCalculator, ILateUpdateCalculator
{
    private const float GarageFieldOfView = 60f;

    private CameraOrbit? _cameraOrbit;

    public override void Follow(SceneObject target)
    {
        // A target without an orbit fails here at once, rather than leaving a view that never
        // moves.
        _cameraOrbit = target.Get<CameraOrbit>()
            ?? throw new InvalidOperationException($"{target.Name} is not contain CameraOrbit component");
        FieldOfView = GarageFieldOfView;
    }

    public void LateCalculate()
    {
        if (!_cameraOrbit.Exists())
            return;

        Position = _cameraOrbit.Sputnik.Position;
        Rotation = _cameraOrbit.Sputnik.Rotation;
    }
}
