namespace Torvanne.Tests.Game.Economy;

public sealed class UpgradeLadderTests
{
    [Fact]
    public void AProgressStopsAtTheLastStep()
    {
        var progress = new UpgradeProgress<BrakesUpgradeProduct>([Brakes("stock", 1f), Brakes("race", 2f)], current: 0);
        progress.Upgrade(1);

        Assert.False(progress.CanUpgrade(1));
        Assert.Throws<InvalidOperationException>(() => progress.Upgrade(1));
        Assert.Equal("race", progress.GetCurrentUpgrade().Name);
    }

    [Fact]
    public void MergingKeepsTheTextsTakesTheValuesAndRefusesAnotherKind()
    {
        var merged = UpgradeListHolder.SwitchSpects<BrakesUpgradeProduct>([Brakes("a", 1f), Brakes("b", 2f)], [Brakes("c", 3f)]);
        var handling = new HandlingUpgradeProduct("d", 1, Currency.Regular, "", "", new HandlingValues(1));

        Assert.Equal([Brakes("a", 3f)], merged);
        Assert.Throws<InvalidCastException>(() => UpgradeListHolder.SwitchSpects(Brakes("a", 1f), handling));
    }

    [Fact]
    public void AChassisStepKeepsItsOwnFiguresWhenItTakesAnothersPriceAndTexts()
    {
        var info = new BrakesUpgradeProduct("new", 5, Currency.Gold, "hint", "figures", new BrakesValues(9f));
        var chassis = new ChassisUpgradeProduct("old", 1, Currency.Regular, "", "own", new ChassisValues(1f, 2f, 3f, 4f));

        Assert.Equal(info with { Values = new(1f) }, UpgradeListHolder.SwitchInfo(Brakes("old", 1f), info));
        Assert.Equal(
            new ChassisUpgradeProduct("new", 5, Currency.Gold, "hint", "own", chassis.Values),
            UpgradeListHolder.SwitchInfo(chassis, info));
    }

    private static BrakesUpgradeProduct Brakes(string name, float multiplier) =>
        new(name, 100, Currency.Regular, "", "", new BrakesValues(multiplier));
}
