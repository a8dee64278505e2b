/*
 * Keeps a level for each car part and copies the values of the product at that level into the
 * multiplier fields, which the points model writes too, so the model applied last wins.
 * LoadUpgrades brings in the levels, CreteProgress gives them their products and Initialize puts
 * them to use by calling the Upgrade methods with 0 points. Loading or resetting alone changes
 * levels, not multipliers. Handling is the lead part: its level sets those of tyres, brakes and
 * suspension. Fuel has tank sizes instead of products, and maneuver is a bare counter.
 */
using Torvanne.Old.Economy;

namespace Torvanne.Scripts.Vehicles;

// The older model: seven parts, each upgraded a step at a time along its ladder of products from the car's lists.
public sealed partial class Upgrades
{
    public const string EngineKey = "up_engine";
    public const string HandlingKey = "up_handling";
    public const string SuspensionKey = "up_suspension";
    public const string TyresKey = "up_tyres";
    public const string BrakesKey = "up_brakes";
    public const string ChassisKey = "up_chassis";
    public const string FuelKey = "up_fuel";
    public const string NitroKey = "up_nitro";

    private const int PointsPerUpgrade = 1;
    private const int HighestHandlingLevel = 30;
    private const int FirstSceneIndex = 0;

    // Levels of the older part upgrades (x current, y highest), which the older damage model and spec sheet read.
    internal Vector2 up_engine_level = new(0f, 7f);
    internal Vector2 up_handling_level = new(0f, 9f);
    internal Vector2 up_suspension_level = new(0f, 3f);
    internal Vector2 up_tyres_level = new(0f, 4f);
    internal Vector2 up_brakes_level = new(0f, 3f);
    internal Vector2 up_chassis_level = new(0f, 3f);
    internal Vector2 up_fuel_level = new(0f, 2f);
    internal int[] fuel_capacities = [60, 70, 90];

    /// <summary>
    /// The ladders start without products; CreteProgress replaces these objects and carries their
    /// levels over.
    /// </summary>
    private UpgradeProgress<EngineUpgradeProduct> _engineProgress = new([], 0);
    private UpgradeProgress<HandlingUpgradeProduct> _handlingProgress = new([], 0);
    private UpgradeProgress<SuspensionUpgradeProduct> _suspensionProgress = new([], 0);
    private UpgradeProgress<TyresUpgradeProduct> _tyresProgress = new([], 0);
    private UpgradeProgress<BrakesUpgradeProduct> _brakesProgress = new([], 0);
    private UpgradeProgress<ChassisUpgradeProduct> _chassisProgress = new([], 0);
    private UpgradeProgress<NitroUpgradeProduct> _nitroProgress = new([], 0);
    /// <summary>
    /// Not rebuilt by CreteProgress, since its steps are tank sizes and need nothing from the car's
    /// lists.
    /// </summary>
    private readonly FuelProgress _fuelProgress = new();

    /// <summary>Tank size, in litres, of the fuel level reached.</summary>
    internal float fuel_capacity;

    internal int maneuver_level;

    /// <summary>One step of the named part; the nitro has no step of its own here.</summary>
    public void Upgrade(string item_name)
    {
        switch (item_name)
        {
            case EngineKey:
                UpgradeEngine(PointsPerUpgrade);
                break;
            case HandlingKey:
                UpgradeHandling(PointsPerUpgrade);
                break;
            case SuspensionKey:
                UpgradeSuspension(PointsPerUpgrade);
                break;
            case TyresKey:
                UpgradeTyres(PointsPerUpgrade);
                break;
            case BrakesKey:
                UpgradeBrakes(PointsPerUpgrade);
                break;
            case ChassisKey:
                UpgradeChassis(PointsPerUpgrade);
                break;
            case FuelKey:
                UpgradeFuel(PointsPerUpgrade);
                break;
            case NitroKey:
                break;
            default:
                Log.Info("wrong upgrade name requested - " + item_name);
                break;
        }
    }

    /// <summary>
    /// Moves the level if the ladder allows it, then copies the values found there. When the level
    /// has no product, or the product no values, the power and sound fields keep what they had; the
    /// other part methods follow the same pattern.
    /// </summary>
    public void UpgradeEngine(int points)
    {
        up_engine_level.X = TryUpgrade(_engineProgress, points);
        if (CurrentOf(_engineProgress)?.Values is not { } values)
            return;

        engine_power_mul = values.Power;
        // A vehicle with a Police component gets pitch 1 whatever its engine level; OnStart does
        // the same for the points model.
        engine_sound_pitch = Get<Police>() is null ? values.Sound_pitche : 1f;
        engine_sound_volume = values.Sound_volume;
        Log.Info($"Sound: {engine_sound_pitch}");
    }

    /// <summary>Raises the handling level, which sets the levels of tyres, brakes and suspension.</summary>
    public void UpgradeHandling(int points)
    {
        up_handling_level.X = TryUpgrade(_handlingProgress, points);
        var (tyres, brakes, suspension) = HandlingParts(_handlingProgress.Current);
        // Written straight to Current, past the CanUpgrade check, so levels that these three parts
        // reached on their own are replaced. Handling 6, for example, sets tyres 4, brakes 3 and
        // suspension 5.
        _tyresProgress.Current = tyres;
        _brakesProgress.Current = brakes;
        _suspensionProgress.Current = suspension;
        // Setting Current above touched neither the multipliers nor the level vectors; these calls
        // with 0 points bring both into line.
        UpgradeTyres(0);
        UpgradeBrakes(0);
        UpgradeSuspension(0);
    }

    public void UpgradeSuspension(int points)
    {
        up_suspension_level.X = TryUpgrade(_suspensionProgress, points);
        if (CurrentOf(_suspensionProgress)?.Values is { } values)
        {
            (suspension_width_mul, suspension_length_mul, suspension_spring_mul, suspension_damping_mul) =
                (values.Width, values.Length, values.Spring, values.Damping);
        }
    }

    public void UpgradeTyres(int points)
    {
        up_tyres_level.X = TryUpgrade(_tyresProgress, points);
        if (CurrentOf(_tyresProgress)?.Values is { } values)
            (tyres_grip_mul, tyres_drift_coeff, tyres_skid_snd_mul) = (values.Grip, values.Drift, values.Skid);
    }

    /// <summary>
    /// CarSteer reads this multiplier when it starts, to shorten its safe distance; a later brake
    /// upgrade here does not redo that sum.
    /// </summary>
    public void UpgradeBrakes(int points)
    {
        up_brakes_level.X = TryUpgrade(_brakesProgress, points);
        if (CurrentOf(_brakesProgress)?.Values is { } values)
            brake_mul = values.BrakesMultiplier;
    }

    public void UpgradeChassis(int points)
    {
        up_chassis_level.X = TryUpgrade(_chassisProgress, points);
        if (CurrentOf(_chassisProgress)?.Values is not { } values)
            return;

        (chassis_armor_mul, wheels_armor_mul, Health) = (values.Armor, values.Wheels_armor, values.Health);
        // Without a Body the mass is skipped and the rest still applies. CarSteer derives its
        // maneuverability from the mass when it starts, so the chassis has to be applied before
        // then to count there.
        if (Get<Body>() is { } body)
            body.Mass = values.Mass;
        Log.Info("**** Car health in UpgradeChassis = " + Health);

        // The first scene of the build shows cars that never dent.
        if (SceneDirector.Current?.Index != FirstSceneIndex)
            Get<Dorvexa>()?.SetForceMultiplier(values.Dorvexa_muls);
    }

    /// <summary>
    /// The level is used as an index into fuel_capacities, so it must stay from 0 to 2: level 1
    /// gives 70 litres.
    /// </summary>
    public void UpgradeFuel(int points)
    {
        up_fuel_level.X = TryUpgrade(_fuelProgress, points);
        fuel_capacity = fuel_capacities[_fuelProgress.Current];
    }

    /// <summary>
    /// Plain addition with no ladder and no limit, so the call with 0 in Initialize changes
    /// nothing.
    /// </summary>
    public void UpgradeManeuver(int points) => maneuver_level += points;

    /// <summary>Reads the levels stored for the car under its name; without a record they stay as they are.</summary>
    public void LoadUpgrades()
    {
        var data = new UpgradeData();
        if (!DataProvider.TryLoad(ref data, Require<Car>().Name))
            return;

        // The stored levels are taken without a check against the ladders; one that has no product
        // is passed over later, in CurrentOf.
        _engineProgress.Current = data.Engine;
        _handlingProgress.Current = data.Handling;
        _suspensionProgress.Current = data.Suspension;
        _tyresProgress.Current = data.Tyres;
        _brakesProgress.Current = data.Brakes;
        _chassisProgress.Current = data.Chassis;
        _fuelProgress.Current = data.Fuel;
        _nitroProgress.Current = data.Nitro;
        maneuver_level = data.Maneuver;
        // Copies the loaded levels into the vectors; the multipliers follow once Initialize or an
        // Upgrade method runs.
        RecordLevels();
    }

    // The levels were only ever read from the store; this model writes nothing.
    public void SaveUpgrades()
    {
    }

    /// <summary>
    /// The stored record is left alone, so a later LoadUpgrades brings its levels back.
    /// </summary>
    public void ResetUpgrades() => ZeroLevels();

    public void DeleteAll() => ZeroLevels();

    /// <summary>Applies the current level of every part.</summary>
    public void Initialize()
    {
        UpgradeEngine(0);
        // Handling overwrites the levels of suspension, tyres and brakes, so the three calls after
        // it work on the levels it has just set, not on the loaded ones.
        UpgradeHandling(0);
        UpgradeSuspension(0);
        UpgradeTyres(0);
        UpgradeBrakes(0);
        UpgradeChassis(0);
        UpgradeFuel(0);
        UpgradeManeuver(0);
    }

    /// <summary>Builds every part's ladder from the car's upgrade lists (none, without lists), at the levels reached.</summary>
    public void CreteProgress()
    {
        // Each level passes from the old object to the new one, so this can run before or after
        // LoadUpgrades. Apart from the fuel's, a Progress handed out earlier by GetUpgradeProgress
        // is no longer the one in use afterwards.
        var lists = Require<Car>().UpgradesList;
        _engineProgress = new UpgradeProgress<EngineUpgradeProduct>(lists?.EngineUpgrade ?? [], _engineProgress.Current);
        _handlingProgress = new UpgradeProgress<HandlingUpgradeProduct>(lists?.HandlingUpgrades ?? [], _handlingProgress.Current);
        _suspensionProgress =
            new UpgradeProgress<SuspensionUpgradeProduct>(lists?.SuspensionUpgrade ?? [], _suspensionProgress.Current);
        _tyresProgress = new UpgradeProgress<TyresUpgradeProduct>(lists?.TyresUpgrade ?? [], _tyresProgress.Current);
        _brakesProgress = new UpgradeProgress<BrakesUpgradeProduct>(lists?.BrakesUpgrade ?? [], _brakesProgress.Current);
        _chassisProgress = new UpgradeProgress<ChassisUpgradeProduct>(lists?.ChassisUpgrades ?? [], _chassisProgress.Current);
        _nitroProgress = new UpgradeProgress<NitroUpgradeProduct>(lists?.NitroUpgrades ?? [], _nitroProgress.Current);
    }

    /// <exception cref="InvalidOperationException">No part has that key, or the fuel is asked for: it has no products.</exception>
    public UpgradeProduct GetUpgradeProduct(string item_name) => item_name switch
    {
        EngineKey => _engineProgress.GetCurrentUpgrade(),
        HandlingKey => _handlingProgress.GetCurrentUpgrade(),
        SuspensionKey => _suspensionProgress.GetCurrentUpgrade(),
        TyresKey => _tyresProgress.GetCurrentUpgrade(),
        BrakesKey => _brakesProgress.GetCurrentUpgrade(),
        ChassisKey => _chassisProgress.GetCurrentUpgrade(),
        NitroKey => _nitroProgress.GetCurrentUpgrade(),
        _ => throw new InvalidOperationException("wrong name requested - " + item_name),
    };

    /// <exception cref="InvalidOperationException">No part has that key.</exception>
    public Progress GetUpgradeProgress(string item_name) => item_name switch
    {
        EngineKey => _engineProgress,
        HandlingKey => _handlingProgress,
        SuspensionKey => _suspensionProgress,
        TyresKey => _tyresProgress,
        BrakesKey => _brakesProgress,
        ChassisKey => _chassisProgress,
        FuelKey => _fuelProgress,
        NitroKey => _nitroProgress,
        _ => throw new InvalidOperationException("wrong name requested - " + item_name),
    };

    // The first-person view and the shortcuts need nothing from this model.
    public void SetMotoFirstPersonView()
    {
    }

    public void GetShortcuts()
    {
    }

    /// <summary>The levels of tyres, brakes and suspension that a handling level brings.</summary>
    internal static (int Tyres, int Brakes, int Suspension) HandlingParts(int handling)
    {
        // Up to 9 the steps are uneven; from 10 on they climb by three in a repeating pattern.
        ReadOnlySpan<(int, int, int)> first = [(0, 0, 0), (0, 0, 1), (0, 1, 2), (1, 1, 3), (1, 1, 4), (1, 2, 4), (4, 3, 5), (5, 5, 6), (6, 7, 7), (7, 7, 7)];
        // Levels 0 to 9 index the table directly, and a negative level counts as 0.
        if (handling < first.Length)
            return first[Math.Max(0, handling)];

        const int FirstPatternLevel = 10;
        const int PatternBase = 7;
        const int PatternStep = 3;
        // Levels above 30 count as 30, and the integer division below holds low steady for three
        // levels at a time. Level 14 is step 4: low is 7 + 3 * 1 = 10, high is 13, and the
        // remainder 1 gives tyres 10, brakes 13 and suspension 13. Level 30 is step 20, with low
        // 25, and gives 28 for all three.
        var step = Math.Min(handling, HighestHandlingLevel) - FirstPatternLevel;
        var low = PatternBase + PatternStep * (step / PatternStep);
        var high = low + PatternStep;
        // Within each group of three levels the suspension climbs first, then the brakes, then the
        // tyres.
        return (step % PatternStep) switch
        {
            0 => (low, low, high),
            1 => (low, high, high),
            _ => (high, high, high),
        };
    }

    /// <summary>
    /// Points that the ladder refuses are dropped whole, and the caller gets the level as it
    /// stands.
    /// </summary>
    private static int TryUpgrade(Progress progress, int points)
    {
        if (progress.CanUpgrade(points))
            progress.Upgrade(points);

        return progress.Current;
    }

    /// <summary>
    /// The range check is needed because levels are also set directly: HandlingParts can give up to
    /// 28, however short the ladder is. A null tells the caller to leave its multipliers alone.
    /// </summary>
    private static T? CurrentOf<T>(UpgradeProgress<T> progress) where T : UpgradeProduct =>
        progress.Current >= 0 && progress.Current < progress.Max ? progress.GetCurrentUpgrade() : null;

    /// <summary>
    /// The multipliers keep their old values until the levels are next applied.
    /// </summary>
    private void ZeroLevels()
    {
        foreach (var progress in (Progress[])[_engineProgress, _handlingProgress, _suspensionProgress, _tyresProgress,
                     _brakesProgress, _chassisProgress, _fuelProgress, _nitroProgress])
            progress.Current = 0;
        maneuver_level = 0;
        RecordLevels();
    }

    /// <summary>
    /// Only the X halves are written, so the highest levels in Y stay. Nitro and maneuver have no
    /// vector to fill.
    /// </summary>
    private void RecordLevels()
    {
        up_engine_level.X = _engineProgress.Current;
        up_handling_level.X = _handlingProgress.Current;
        up_suspension_level.X = _suspensionProgress.Current;
        up_tyres_level.X = _tyresProgress.Current;
        up_brakes_level.X = _brakesProgress.Current;
        up_chassis_level.X = _chassisProgress.Current;
        up_fuel_level.X = _fuelProgress.Current;
    }

    /// <summary>The fuel ladder, one step for each tank size.</summary>
    private sealed class FuelProgress() : Progress(0)
    {
        public override int Max => 3;
    }
}
