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
        var deathZ = _playerDeath.DeathPosition.Z;
        var metresSlid = Position.Z - deathZ;
        if (metresSlid > 0f)
            _odometer.Reduce(metresSlid);

        Rotation = Quaternion.Identity;
        Position = new Vector3(ReviveX, ReviveHeightMetres, deathZ);
        var body = Require<Body>();
        body.Velocity = Vector3.Zero;
        body.AngularVelocity = Vector3.Zero;
    }
}
