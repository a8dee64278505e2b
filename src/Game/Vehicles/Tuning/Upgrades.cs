/*
 * Looks up a row of UpgradeRow.Table by points and stores its columns in the fields. On waking
 * outside the menu scene the component loads the selected bike's points; LoadRivalCarData writes a
 * rival's points over them. Both paths run UpgradeHandle, UpgradeSpeed and UpgradeNitro. The first
 * two read through Get methods that end in Lookup and change no field, so a value can also be
 * asked for without applying it. The injected services and _nitro must be in place before a load.
 */
namespace Torvanne.Scripts.Vehicles;

/// <summary>Turns a vehicle's speed, handling and nitro points into the multipliers that its physics and sound read.</summary>
public sealed partial class Upgrades : Component
{
    private const int MenuSceneIndex = 1;
    private const float EngineShare = 0.5f;
    private const float NitroSecondsPerPoint = 0.2f;

    // Beyond the table its last row is scaled, by steps that begin a little past its end.
    private const int LastUnscaledPoints = 31;
    private const int MaxExtraSteps = 1000;
    private const float ExtraEngineFactor = 1.05f;
    private const float ExtraHandlingShare = 0.05f;

    internal Nitro _nitro = null!;
    internal float Health;
    internal float chassis_armor_mul = 1f;
    internal float wheels_armor_mul = 1f;

    /// <summary>
    /// These multipliers are 0 until a model is applied. The part upgrades write the same fields,
    /// so the later write stands.
    /// </summary>
    internal float engine_power_mul;
    internal float engine_sound_pitch;
    internal float engine_sound_volume;
    internal float suspension_width_mul;
    internal float suspension_length_mul;
    internal float suspension_spring_mul;
    internal float suspension_damping_mul;
    internal float tyres_grip_mul;
    internal float tyres_drift_coeff;
    internal float tyres_skid_snd_mul;
    internal float brake_mul;

    private IPersistenceProgressService _progressService = null!;
    private IStaticDataService _staticData = null!;

    /// <summary>The component that was constructed last; once a rival is built, that is the rival's.</summary>
    public static Upgrades? Player { get; set; }

    public bool IsRival { get; set; }

    [Inject]
    public void Constructor(IPersistenceProgressService progressService, IStaticDataService staticDataService)
    {
        _progressService = progressService;
        _staticData = staticDataService;
    }

    public void Construct(Car car)
    {
        LoadPlayerCarData(car.Require<CarVisual_garage>().props, 0);
        Player = this;
    }

    /// <summary>Applies the points of the player's selected bike, whichever vehicle this is.</summary>
    public void LoadPlayerCarData(CarProps props, int charcteristicBoost)
    {
        var motos = _progressService.Player.Moto;
        // First throws when the selected bike is not among the bought ones.
        var bought = motos.Bought.First(moto => moto.TypeId == motos.Selected).Upgrades;
        var standard = _staticData.ForCar(motos.Selected).BaseCharacteristics;
        // The boost counts toward handling and speed but not nitro: boost 2, standard 5 and bought
        // 3 make 10 handling points.
        UpgradeHandle(charcteristicBoost + standard.Handle + bought.Handle);
        UpgradeSpeed(charcteristicBoost + standard.Speed + bought.Speed);
        UpgradeNitro(standard.Nitro + bought.Nitro);
    }

    public void LoadRivalCarData(int speed, int handling, int nitro)
    {
        Log.Info($"Rival Stats - speed:{speed} handling:{handling} nitro:{nitro}");
        UpgradeHandle(handling);
        UpgradeSpeed(speed);
        UpgradeNitro(nitro);
    }

    public void UpgradeSpeed(int CurrentProp)
    {
        (var power, engine_sound_pitch, var volume) = GetEngineValue(CurrentProp);
        // Power and volume are halved but pitch is not: 3 points give power 0.35, pitch 0.90 and
        // volume 0.425.
        engine_power_mul = EngineShare * power;
        engine_sound_volume = EngineShare * volume;
    }

    public void UpgradeHandle(int CurrentProp)
    {
        (tyres_grip_mul, tyres_drift_coeff, tyres_skid_snd_mul) = GetTyresValue(CurrentProp);
        brake_mul = GetBrakesValue(CurrentProp);
        (suspension_width_mul, suspension_length_mul, suspension_spring_mul, suspension_damping_mul) =
            GetSuspenValue(CurrentProp);
    }

    /// <summary>
    /// With 10 points the nitro's maximum is set to 2.
    /// </summary>
    public void UpgradeNitro(int currentProp) => _nitro.SetMaxCount(currentProp * NitroSecondsPerPoint);

    public (float Power, float Pitch, float Volume) GetEngineValue(int CurrentProp)
    {
        var (row, extraSteps) = Lookup(CurrentProp, "SpeedUpgrade");
        // Zero steps need their own case, since the product would be 0 and wipe out power and
        // sound.
        var scale = extraSteps == 0 ? 1f : ExtraEngineFactor * extraSteps;
        return (row.Power * scale, row.Pitch * scale, row.Volume * scale);
    }

    public (float Grip, float Drift, float Skid) GetTyresValue(int CurrentProp)
    {
        var (row, extra) = LookupHandling(CurrentProp);
        // The two drift factors multiply to 1 - extra * extra, so drift eases down while grip and
        // skid rise. At 33 points extra is 0.1: grip goes from 1.30 to 1.43 and drift from 7 to
        // 6.93.
        return (row.Grip * (1f + extra), row.Drift * (1f + extra) * (1f - extra), row.Skid * (1f + extra));
    }

    public float GetBrakesValue(int CurrentProp)
    {
        var (row, extra) = LookupHandling(CurrentProp);
        return row.Brakes * (1f + extra);
    }

    public (float Width, float Length, float Spring, float Damping) GetSuspenValue(int CurrentProp)
    {
        var (row, extra) = LookupHandling(CurrentProp);
        var scale = 1f + extra;
        return (row.Width * scale, row.Length * scale, row.Spring * scale, row.Damping * scale);
    }

    protected override void OnWake()
    {
        // With no current scene the comparison also holds, and the car is constructed.
        if (SceneDirector.Current?.Index != MenuSceneIndex)
            Construct(Require<Car>());
    }

    protected override void OnStart()
    {
        // UpgradeSpeed stores the table's pitch without looking for Police, so it is set back
        // here, after the load in OnWake.
        if (Get<Police>() is not null)
            engine_sound_pitch = 1f;
    }

    private (UpgradeRow Row, float ExtraShare) LookupHandling(int points)
    {
        var (row, extraSteps) = Lookup(points, "HandleUpgrade");
        return (row, ExtraHandlingShare * extraSteps);
    }

    private (UpgradeRow Row, int ExtraSteps) Lookup(int points, string upgradeName)
    {
        // Points index the table directly, so they must not be negative.
        if (points < UpgradeRow.Table.Length)
            return (UpgradeRow.Table[points], 0);

        Log.Info($"{Owner.Name} {upgradeName} is out of range ({points})");
        // The table ends at 29 points. The lower clamp makes 30, 31 and 32 all count as one step;
        // 33 is two, and from 1031 on it stays at 1000.
        return (UpgradeRow.Table[^1], Maths.Clamp(points - LastUnscaledPoints, 1, MaxExtraSteps));
    }
}
