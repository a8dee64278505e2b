namespace Torvanne.Old.Economy;

/// <summary>A step of the nitro ladder.</summary>
public sealed record NitroUpgradeProduct(
    string Name, int Price, Currency Currency, string Hints, string Spects, NitroValues Values)
    : UpgradeProduct<NitroValues>(Name, Price, Currency, Hints, Spects, Values);

/// <summary>A step of the chassis ladder.</summary>
public sealed record ChassisUpgradeProduct(
    string Name, int Price, Currency Currency, string Hints, string Spects, ChassisValues Values)
    : UpgradeProduct<ChassisValues>(Name, Price, Currency, Hints, Spects, Values);

/// <summary>A step of the handling ladder.</summary>
public sealed record HandlingUpgradeProduct(
    string Name, int Price, Currency Currency, string Hints, string Spects, HandlingValues Values)
    : UpgradeProduct<HandlingValues>(Name, Price, Currency, Hints, Spects, Values);

/// <summary>A step of the brakes ladder.</summary>
public sealed record BrakesUpgradeProduct(
    string Name, int Price, Currency Currency, string Hints, string Spects, BrakesValues Values)
    : UpgradeProduct<BrakesValues>(Name, Price, Currency, Hints, Spects, Values);

/// <summary>A step of the engine ladder.</summary>
public sealed record EngineUpgradeProduct(
    string Name, int Price, Currency Currency, string Hints, string Spects, EngineValues Values)
    : UpgradeProduct<EngineValues>(Name, Price, Currency, Hints, Spects, Values);

/// <summary>A step of the suspension ladder.</summary>
public sealed record SuspensionUpgradeProduct(
    string Name, int Price, Currency Currency, string Hints, string Spects, SuspensionValues Values)
    : UpgradeProduct<SuspensionValues>(Name, Price, Currency, Hints, Spects, Values);

/// <summary>A step of the tyres ladder.</summary>
public sealed record TyresUpgradeProduct(
    string Name, int Price, Currency Currency, string Hints, string Spects, TyresValues Values)
    : UpgradeProduct<TyresValues>(Name, Price, Currency, Hints, Spects, Values);
