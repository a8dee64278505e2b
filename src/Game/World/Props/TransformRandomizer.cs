namespace Torvanne.Scripts.World;

/// <summary>Jitters a placed object, so that a row of them does not look stamped.</summary>
public sealed class TransformRandomizer : Component
{
    internal Vector3 _positionThreshold;
    internal Vector3 _angleThreshold;
    internal Vector3 _scaleThreshold;

    protected override void OnStart()
    {
        Position += _positionThreshold * Rng.InsideUnitSphere;
        Owner.Euler += _angleThreshold * Rng.InsideUnitSphere;
        Owner.LocalScale += _scaleThreshold * Rng.InsideUnitSphere;
    }
}
