/*
 * Keeps nine upgrade levels as plain numbers for the save. Other assemblies can only read them,
 * through the properties, while code in this assembly can also write the fields, which check no
 * range.
 */
namespace Torvanne.Old.Economy;

/// <summary>The saved upgrade levels of one older vehicle.</summary>
public sealed class UpgradeData(
    int handling, int nitro, int engine, int suspension, int tyres, int brakes, int chassis, int fuel, int maneuver) : ISaveData
{
    internal int _handling = handling;
    internal int _nitro = nitro;
    internal int _engine = engine;
    internal int _suspension = suspension;
    internal int _tyres = tyres;
    internal int _brakes = brakes;
    internal int _chassis = chassis;
    internal int _fuel = fuel;
    internal int _maneuver = maneuver;

    /// <summary>
    /// Starts a vehicle with no upgrades: each of the nine levels is 0.
    /// </summary>
    public UpgradeData()
        : this(0, 0, 0, 0, 0, 0, 0, 0, 0)
    {
    }

    public int Handling => _handling;
    public int Nitro => _nitro;
    public int Engine => _engine;
    public int Suspension => _suspension;
    public int Tyres => _tyres;
    public int Brakes => _brakes;
    public int Chassis => _chassis;
    public int Fuel => _fuel;
    public int Maneuver => _maneuver;
}
