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

    private static BrakesUpgradeProduct Brakes(string name, float multiplier) =>
        new(name, 100, Currency.Regular, "", "", new BrakesValues(multiplier));
}
