namespace Torvanne.Scripts.Vehicles;

/// <summary>Puts a dead bike back on the road where it crashed, with a fresh rider.</summary>
public sealed class MotoRevive : Component
{
    private const float ReviveX = 2.5f;
    private const float ReviveHeightMetres = 1f;

    internal PersonageOnGameMotoSpawner _personageSpawner = null!;
    internal MotoDeath _playerDeath = null!;
    internal Odometr _odometer = null!;

    public event Action? Revived;

    /// <summary>The bike has slid on past the place of its crash.</summary>
    private bool MotoContinueMove => Position.Z > _playerDeath.DeathPosition.Z;

    public void Revive()
    {
        MoveToRoad();
        _playerDeath.Enabled = true;
        _playerDeath.Revive();
        _personageSpawner.CreatePersonage();
        Revived?.Invoke();
    }

    private void MoveToRoad()
    {
        if (MotoContinueMove)
            RollbackOdometer();

        Rotation = Quaternion.Identity;
        Position = new Vector3(ReviveX, ReviveHeightMetres, _playerDeath.DeathPosition.Z);
        var body = Require<Body>();
        body.Velocity = Vector3.Zero;
        body.AngularVelocity = Vector3.Zero;
    }

    private void RollbackOdometer() => _odometer.Reduce(Position.Z - _playerDeath.DeathPosition.Z);
}
