namespace Torvanne.Old.Economy;

/// <summary>Holds a vehicle's upgrade ladders, with tools that merge them with those of its <see cref="Car"/>.</summary>
public sealed class UpgradeListHolder : Component
{
    internal UpgradesList _upgradesList = new([], [], [], [], [], [], []);

    public UpgradesList UpgradesList => _upgradesList;

    private UpgradesList CarList => Require<Car>().UpgradesList!;

    /// <summary>The products' texts with the values of their counterparts, as far as there are counterparts.</summary>
    public static List<T> SwitchSpects<T>(IReadOnlyList<T> products, IReadOnlyList<T> values) where T : UpgradeProduct =>
        [.. values.Select((counterpart, i) => (T)SwitchSpects(products[i], counterpart))];

    public static UpgradeProduct SwitchSpects(UpgradeProduct product, UpgradeProduct values) =>
        product.WithValues(values.ValuesHandler);

    /// <summary>The product's values with the other one's price and texts; a chassis step keeps its own spec text.</summary>
    public static UpgradeProduct SwitchInfo(UpgradeProduct product, UpgradeProduct info)
    {
        if (product is HandlingUpgradeProduct)
            throw new InvalidOperationException();

        var spects = product is ChassisUpgradeProduct ? product.Spects : info.Spects;
        var priced = product with { Price = info.Price, Currency = info.Currency };
        return priced with { Name = info.Name, Hints = info.Hints, Spects = spects };
    }

    public void CopyValuesFromCar() => _upgradesList = CarList;

    public void CopyInfoFromCar()
    {
        var (own, car) = (_upgradesList, CarList);
        _upgradesList = new UpgradesList(
            SwitchSpects(own.NitroUpgrades, car.NitroUpgrades),
            SwitchSpects(own.ChassisUpgrades, car.ChassisUpgrades),
            SwitchSpects(own.HandlingUpgrades, car.HandlingUpgrades),
            SwitchSpects(own.BrakesUpgrade, car.BrakesUpgrade),
            SwitchSpects(own.EngineUpgrade, car.EngineUpgrade),
            SwitchSpects(own.SuspensionUpgrade, car.SuspensionUpgrade),
            SwitchSpects(own.TyresUpgrade, car.TyresUpgrade));
    }
}
