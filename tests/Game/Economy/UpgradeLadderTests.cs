/*
 * Checks upgrade ladders: moving along the steps, combining one list's texts with another's
 * values, and loading saved levels. The Ladders and Brakes helpers build products whose names and
 * values reveal which source a merged field came from. Expected results are mostly whole products
 * compared by value, so an unexpected change in one field fails the test.
 */
namespace Torvanne.Tests.Game.Economy;

public sealed class UpgradeLadderTests : Core.SavedDataTest
{
    [Fact]
    public void AProgressStopsAtTheLastStep()
    {
        // Two products make index 1 the last step, and the single upgrade before the checks
        // already reaches it.
        var progress = new UpgradeProgress<BrakesUpgradeProduct>([Brakes("stock", 1f), Brakes("race", 2f)], current: 0);
        progress.Upgrade(1);

        Assert.False(progress.CanUpgrade(1));
        Assert.Equal("New level larger then products count", Assert.Throws<InvalidOperationException>(() => progress.Upgrade(1)).Message);
        // The refused upgrade must leave the index where it was, so the current product can still
        // be looked up.
        Assert.Equal(1, progress.Current);
        Assert.Equal("race", progress.GetCurrentUpgrade().Name);
        Assert.Equal("BrakesUpgradeProduct", Logged(LogLevel.Info)[^1]);
    }

    [Fact]
    public void MergingKeepsTheTextsTakesTheValuesAndRefusesAnotherKind()
    {
        var merged = UpgradeListHolder.SwitchSpects<BrakesUpgradeProduct>([Brakes("a", 1f), Brakes("b", 2f)], [Brakes("c", 3f)]);
        var handling = new HandlingUpgradeProduct("d", 1, Currency.Regular, "", "", new HandlingValues(1));

        // Entries are paired by position and the result ends with the shorter list: "a" takes the
        // value 3, and "b" has no partner and is dropped.
        Assert.Equal([Brakes("a", 3f)], merged);
        Assert.Throws<InvalidCastException>(() => UpgradeListHolder.SwitchSpects(Brakes("a", 1f), handling));
    }

    [Fact]
    public void AChassisStepKeepsItsOwnFiguresWhenItTakesAnothersPriceAndTexts()
    {
        var info = new BrakesUpgradeProduct("new", 5, Currency.Gold, "hint", "figures", new BrakesValues(9f));
        // Brakes take everything but the values from the other product. A chassis also keeps its
        // own figures text, here "own", because that text describes values that stay.
        var chassis = new ChassisUpgradeProduct("old", 1, Currency.Regular, "", "own", new ChassisValues(1f, 2f, 3f, 4f));

        Assert.Equal(info with { Values = new(1f) }, UpgradeListHolder.SwitchInfo(Brakes("old", 1f), info));
        Assert.Equal(
            new ChassisUpgradeProduct("new", 5, Currency.Gold, "hint", "own", chassis.Values),
            UpgradeListHolder.SwitchInfo(chassis, info));
    }

    [Fact]
    public void AHolderTakesItsVehiclesValuesUnderItsOwnTextsOrTheWholeList()
    {
        var (own, vehicles) = (Ladders("own", 1), Ladders("vehicle", 2));
        var holder = new UpgradeListHolder { _upgradesList = own };
        var parked = SceneObject.Create("Parked");
        // Holder and car share an inactive object, so the copy has to find the car there as well.
        parked.Active = false;
        parked.Add(holder);
        parked.Add(new Car { _upgradeListHolder = new() { _upgradesList = vehicles } });

        // Has to come before CopyValuesFromCar, which replaces the holder's list and with it the
        // "own" texts. Despite its name, this call brings in the car's values and keeps the
        // holder's texts.
        holder.CopyInfoFromCar();
        Assert.Equivalent(Ladders("own", 2), holder.UpgradesList, strict: true);

        holder.CopyValuesFromCar();
        // The holder ends up with the car's list itself and not a copy, so a later change to that
        // list is seen by both.
        Assert.Same(vehicles, holder.UpgradesList);
    }

    [Fact]
    public void SavedLevelsAreReadByTheirStoredNames()
    {
        // The nine numbers differ, so two swapped field names would show up as swapped levels.
        File.WriteAllText(PathOf("UpgradeData_Bike.json"), """
            {"_handling":1,"_nitro":2,"_engine":3,"_suspension":4,"_tyres":5,"_brakes":6,"_chassis":7,"_fuel":8,"_maneuver":9}
            """);
        var levels = new UpgradeData();

        Assert.True(DataProvider.TryLoad(ref levels, "Bike"));
        Assert.Equivalent(new UpgradeData(1, 2, 3, 4, 5, 6, 7, 8, 9), levels);
    }

    /// <summary>
    /// Builds one product per ladder with the same name and value throughout. Prices differ between
    /// the ladders, so a product landing in the wrong one is noticed.
    /// </summary>
    private static UpgradesList Ladders(string name, int value) => new(
        [new(name, 1, Currency.Regular, "", "", new(value, value, value, value, true, false, false))],
        [new(name, 2, Currency.Regular, "", "", new(value, value, value, value))],
        [new(name, 3, Currency.Regular, "", "", new(value))],
        [Brakes(name, value)],
        [new(name, 4, Currency.Regular, "", "", new(value, value, value))],
        [new(name, 5, Currency.Regular, "", "", new(value, value, value, value))],
        [new(name, 6, Currency.Regular, "", "", new(value, value, value, null!, null!))]);

    private static BrakesUpgradeProduct Brakes(string name, float multiplier) =>
        new(name, 100, Currency.Regular, "", "", new BrakesValues(multiplier));
}
