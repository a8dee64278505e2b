namespace Torvanne.Scripts.Vehicles;

/// <summary>Throws the rider off a bike that has died, the harder the faster it was going.</summary>
public sealed class PersonageRegDollLauncher : Component
{
    private const float MinPower = 0.75f;
    private const float MaxPower = 2f;
    private const float MaxPowerSpeed = 75f;

    internal MotoDeath _death = null!;
    internal PersonageOnGameMotoSpawner _personageSpawner = null!;

    public event Action<PersonageControl>? Flyled;

    protected override void OnStart() => _death.Died += Activate;

    private void Activate()
    {
        var rider = _personageSpawner.Personage!;
        rider.Die(Maths.Lerp(MinPower, MaxPower, Require<Body>().Velocity.Length() / MaxPowerSpeed));
        Flyled?.Invoke(rider);
    }
}
