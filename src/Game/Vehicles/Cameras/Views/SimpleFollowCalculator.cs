namespace Torvanne.Scripts.Vehicles;

/// <summary>Asks for a position a little nearer to its target than the camera is.</summary>
public sealed class SimpleFollowCalculator : ViewCalculator
{
    internal Camera _camera = null!;
    internal SceneObject _target = null!;

    protected override void OnStep() => Position = Maths.Lerp(_camera.Position, _target.Position, Time.Delta);
}
