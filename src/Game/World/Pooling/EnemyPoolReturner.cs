namespace Torvanne.Scripts.World;

/// <summary>Returns to the pool every car that a curve road has finished with.</summary>
public sealed class EnemyPoolReturner : Component
{
    internal PathManager _pathManger = null!;

    protected override void OnWake() => _pathManger.Interacted += ReturnCar;

    private void ReturnCar()
    {
        var car = _pathManger.LastInteracted!;
        car.Enable();
        car.Owner.Active = false;
    }
}
