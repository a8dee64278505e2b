namespace Torvanne.Scripts.World;

/// <summary>A stretch of road that shifts traffic sideways or up and down, clears it, or makes it park.</summary>
public sealed class CarEnemyTrigger : Component, ITriggerListener, ITriggerStayListener, ITriggerExitListener
{
    private const float FarFromBikeMetres = 300f;
    private const float ClearPastMetres = 50f;
    private const float ClearBeforeMetres = 100f;
    private const float BanishMetres = 5000f;
    private const float HeightAfterLeavingMetres = 0.3f;

    internal float lane_shift;
    internal float height;
    internal float height_shift_speed = 2f;
    internal bool removeTrafficIfFarFromPlayer;
    internal bool forceParking;

    /// <summary>Metres the trigger moves on at each entry, so that parking cars line up.</summary>
    internal float offsetOnContact;

    internal bool _isForRHD;
    internal LevelType _specialGameMode;

    public bool IsForRHD => _isForRHD;
    public LevelType SpecialGameMode => _specialGameMode;

    /// <param name="delta">Metres by which the car is short of the trigger.</param>
    public static bool NeedRemoveCar(float delta) => delta is > -ClearPastMetres and < ClearBeforeMetres;

    public void OnTriggerEntered(Collider other)
    {
        Owner.LocalPosition += new Vector3(0f, 0f, offsetOnContact);
        if (other.Get<CarEnemy>() is not { } car)
            return;

        if (ClearingSpawner() is not null)
            Banish(car);
        else if (forceParking)
            car.StartRoutine(car.ForceParking());
    }

    public void OnTriggerStay(Collider other) => Shift(other, lane_shift, height)?.height_shift_speed = height_shift_speed;

    public void OnTriggerLeft(Collider other) => Shift(other, 0f, HeightAfterLeavingMetres);

    protected override void OnStart()
    {
        foreach (var car in ClearingSpawner()?.ActiveEnemies ?? [])
        {
            if (NeedRemoveCar(Position.Z - car.Position.Z))
                Banish(car);
        }
    }

    private static void Banish(CarEnemy car)
    {
        Log.Info("Remove car");
        car.Position -= new Vector3(0f, 0f, BanishMetres);
    }

    /// <returns>The car that was shifted, if the collider is one.</returns>
    private static CarEnemy? Shift(Collider other, float sideways, float upwards)
    {
        if (other.Owner.Layer == Layers.Unshifted)
            return null;
        if (other.Owner.Layer == Layers.DistantVehicle)
            other.Get<CarSteerTriggerSensor>()?.lane_shift = sideways;

        var car = other.Get<CarEnemy>();
        car?.lane_shift = sideways;
        car?.height_shift = upwards;
        return car;
    }

    /// <summary>The run's spawner, when this trigger clears traffic and the bike is still far away.</summary>
    private CarEnemySpawner? ClearingSpawner() =>
        removeTrafficIfFarFromPlayer && SceneTree.Find<CarEnemySpawner>() is { IsConstructed: true } spawner
        && Position.Z - spawner.CarPlayer.Position.Z > FarFromBikeMetres
            ? spawner
            : null;
}
