namespace Torvanne.Old.Economy;

/// <summary>The physical values that one upgrade step gives a vehicle part.</summary>
public abstract record UpgradeValuesHandler;

/// <summary>The values of a nitro step.</summary>
public sealed record NitroValues(
    int Burn_rate, float Power, int Nitro_capacitie, int Harvester_limit, bool Unlocked, bool Harvester, bool Harvester2)
    : UpgradeValuesHandler;

/// <summary>The values of a chassis step; <paramref name="Dorvexa_muls"/> scales how deeply the body dents.</summary>
public sealed record ChassisValues(float Armor, float Mass, float Dorvexa_muls, float Wheels_armor) : UpgradeValuesHandler
{
    public float Health { get; init; }
}

/// <summary>The values of a handling step.</summary>
public sealed record HandlingValues(int Level) : UpgradeValuesHandler;

/// <summary>The values of a brakes step.</summary>
public sealed record BrakesValues(float BrakesMultiplier) : UpgradeValuesHandler;

/// <summary>The values of an engine step.</summary>
public sealed record EngineValues(float Power, float Sound_pitche, float Sound_volume) : UpgradeValuesHandler;

/// <summary>The values of a suspension step.</summary>
public sealed record SuspensionValues(float Width, float Length, float Spring, float Damping) : UpgradeValuesHandler;

/// <summary>The values of a tyres step.</summary>
public sealed record TyresValues(float Grip, float Drift, float Skid, WheelData FrontWheel, WheelData ReartWheel)
    : UpgradeValuesHandler;
