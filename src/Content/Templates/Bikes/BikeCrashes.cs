/*
 * Builds the chain of components that runs from a collision to the rider's return. One MotoDeath
 * takes the ImpactAbsorber, and the spawner, ragdoll launcher, level end, controller and revive
 * all refer to it. The bike must already carry its Car, CarControl and Odometr, so the chassis and
 * the controls come first; BikeAudio, which requires the ImpactAbsorber, comes later.
 */
namespace Torvanne.Content.Templates;

/// <summary>What a bike needs to take damage, to throw its rider and to come back.</summary>
public static class BikeCrashes
{
    /// <summary>In newton seconds: a car hit at about 15 m/s of closing speed.</summary>
    private const float DeadlyImpulse = 10_000f;

    /// <summary>
    /// In newton seconds too: it changes the speed of the bike's 1250 kg by 0.8 m/s, where the
    /// deadly impulse changes it by 8 m/s.
    /// </summary>
    private const float AudibleImpulse = 1_000f;

    public static void Add(SceneObject bike, BikeLook look)
    {
        var impacts = bike.Add(new ImpactAbsorber
        {
            _collisionObserver = bike.Add(new CollisionObserver()),
            _deathImpulseThreshold = DeadlyImpulse,
            _soundImpulseThreshold = AudibleImpulse,
            _receiveFrom = LayerMask.Of(Layers.Traffic, Layers.Default),
        });
        var death = bike.Add(new MotoDeath { _impact = impacts, _groundMask = LayerMask.Of(Layers.Road) });
        var riders = bike.Add(new PersonageOnGameMotoSpawner
        {
            _motoPlayerDeath = death,
            _spawnTransform = look.Root,
            _motoBikerSitPosition = RiderSeat.AddSitPosition(look),
        });
        var launcher = bike.Add(new PersonageRegDollLauncher { _death = death, _personageSpawner = riders });
        bike.Add(new CameraAlongRagDoll { _redgoll = launcher });
        bike.Add(new EndLevelStateOnDeath { _death = death });

        var control = bike.Require<CarControl>();
        control._motoDeath = death;
        control._motoRevive = bike.Add(new MotoRevive
        {
            _playerDeath = death,
            _personageSpawner = riders,
            _odometer = bike.Require<Odometr>(),
        });

        bike.Require<Car>()._health = bike.Add(new Health());
        bike.Add(new DamageReciver());
        bike.Add(new CarParticleController());
    }
}
