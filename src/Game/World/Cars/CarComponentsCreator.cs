namespace Torvanne.Scripts.World;

/// <summary>Gives a vehicle its sparks and crash sounds; showroom bikes go without it.</summary>
public sealed class CarComponentsCreator : Component
{
    protected override void OnWake() => Owner.Add(new CarCollision());
}
