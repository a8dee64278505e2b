namespace Torvanne.Scripts.Vehicles;

/// <summary>Holds the points at which a bike supports its rider.</summary>
public sealed class MotoBikerSitPosition : Component
{
    internal MotoRigTransforms _motoSupportPoints = null!;

    public MotoRigTransforms Points => _motoSupportPoints;
}
