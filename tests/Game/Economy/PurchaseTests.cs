/*
 * Checks spending in the garage: the wallet, buying bikes, paid and free upgrades, and the
 * refusals for bikes that are not owned. Tests boot the garage with a chosen number of coins and
 * act through button clicks or directly on the services. Player is the data in memory and Saved is
 * what was stored, and comparing the two shows which actions save. AssertRefused checks the
 * exception type together with the end of its message.
 */
namespace Torvanne.Tests.Game.Economy;

public sealed class PurchaseTests : BootedGameTest
{
    private static IGarageService Garage => Service<IGarageService>();

    private static int Coins => Player.Progress.Coins;

    [Fact]
    public void TheWalletRefusesBadAmountsAndOverdraftsWithoutChangingAnything()
    {
        BootToGarage(coins: 500);
        var wallet = Service<IWalletService>();
        wallet.AddTickets(3);

        AssertRefused<ArgumentOutOfRangeException>("amountcan't be less 1. You value 0", () => wallet.AddCoins(0));
        Assert.Throws<ArgumentOutOfRangeException>(() => wallet.WithdrawTickets(-5));
        AssertRefused<InvalidOperationException>("have 500 you try withdraw 501", () => wallet.WithdrawCoins(501));
        AssertRefused<InvalidOperationException>("have 3 you try withdraw 5", () => wallet.WithdrawTickets(5));
        // Compared after the four refusals, so a call that changed a balance before throwing would
        // be caught here. The next lines show that a balance may be spent down to exactly 0.
        Assert.Equal((500, 3), (Coins, Player.Progress.Tickets));

        wallet.WithdrawCoins(500);
        wallet.WithdrawTickets(2);
        Assert.Equal((0, 1), (Coins, Player.Progress.Tickets));
    }

    [Fact]
    public void OneCoinTooFewBuysNoBikeAndABurstOfClicksBuysOne()
    {
        BootToGarage();
        var price = Garage.GetCarConfig(MotoTypeId.Cross).Price;
        Player.Progress.AddCoins(price - 1);
        Click("Cross");
        RunSeconds(0.5f);

        Click("Buy");
        // One coin short leaves both the coins and the saved selection alone. Cross is only being
        // viewed, which is why the upgrade and start buttons are missing.
        Assert.Equal((price - 1, MotoTypeId.SportMoto), (Saved.Progress.Coins, Saved.Moto.Selected));
        Assert.Null(UiQuery.Locate("UpgradeSpeed"));
        Assert.Null(UiQuery.Locate("Start"));

        // Three clicks within one frame, with coins enough for three bikes.
        Player.Progress.AddCoins(2 * price + 1);
        // The leftover price - 1 plus 2 * price + 1 makes 3 * price, so a single purchase must
        // leave 2 * price. The button is fetched once and clicked directly, without a frame in
        // between in which the screen could refresh.
        var buy = UiQuery.Locate("Buy")!.Object.Require<UiButton>();
        for (var click = 0; click < 3; click++)
            buy.Click();

        Assert.Equal((2 * price, MotoTypeId.Cross), (Saved.Progress.Coins, Saved.Moto.Selected));
        Assert.Equal([MotoTypeId.SportMoto, MotoTypeId.Cross], Saved.Moto.Bought.Select(car => car.TypeId));
        Assert.NotNull(UiQuery.Locate("UpgradeSpeed"));
    }

    [Fact]
    public void FastClicksUpgradeUntilTheCoinsOrThePointsRunOut()
    {
        // Pays for the first two steps at 100 and 150 and leaves 199, one less than the third step
        // needs, so ten clicks buy only two.
        BootToGarage(coins: 100 + 150 + 199);
        var speed = Service<IUpgradeService>().Speed;

        Click("UpgradeSpeed", times: 10);
        Assert.Equal((199, 2), (Saved.Progress.Coins, Saved.Moto.Bought[0].Upgrades.Speed));
        Assert.Throws<InvalidOperationException>(() => speed.Upgrade(MotoTypeId.SportMoto));

        Player.Progress.AddCoins(100_000);
        // Coins are plentiful now, so the limit is what stops the clicks, and the button
        // disappears with it.
        Click("UpgradeSpeed", times: 40);
        Assert.Equal(speed.Limit(MotoTypeId.SportMoto), speed.Current());
        Assert.Null(UiQuery.Locate("UpgradeSpeed"));
        Assert.Equal((0, 0), (Saved.Moto.Bought[0].Upgrades.Handle, Saved.Moto.Bought[0].Upgrades.Nitro));
    }

    [Fact]
    public void UpgradePricesGrowInStepsOfFiftyWithHalvesGoingToTheEvenStep()
    {
        BootToGarage();
        // The expected prices fit a rise of 125 per step from 250, rounded to fifties: 375 is 7.5
        // fifties and goes up to 8, giving 400, while 625 is 12.5 and goes down to 12, giving 600.
        Garage.GetCarConfig(MotoTypeId.SportMoto).Price = 2500;
        // The service calls this upgrade Armor, but its level is kept in Upgrades.Nitro, as the
        // check after the loop shows.
        var nitro = Service<IUpgradeService>().Armor;

        foreach (var price in new[] { 250, 400, 500, 600, 750 })
        {
            // The price depends on the current level, so it has to be read before the free upgrade
            // raises it.
            Assert.Equal(price, nitro.GetUpgradePrice(MotoTypeId.SportMoto));
            nitro.FreeUpgrade(MotoTypeId.SportMoto);
        }

        // A free upgrade changes the level in memory only; the save still holds 0 after five of
        // them.
        Assert.Equal((5, 0), (Player.Moto.Bought[0].Upgrades.Nitro, Saved.Moto.Bought[0].Upgrades.Nitro));
        Assert.Throws<InvalidOperationException>(() => nitro.FreeUpgrade(MotoTypeId.Choper));
    }

    [Fact]
    public void TheGarageAndTheUpgradesRefuseABikeThatIsNotOwnedWithTheirOwnWords()
    {
        BootToGarage(coins: 100_000);
        var (speed, nitro) = (Service<IUpgradeService>().Speed, Service<IUpgradeService>().Armor);

        AssertRefused<InvalidOperationException>("motoTypeId is not bought!", () => Garage.GetBoughtCar(MotoTypeId.Choper));
        AssertRefused<InvalidOperationException>("motoTypeId is not bought!", () => speed.GetUpgradePrice(MotoTypeId.Choper));
        // The escape is a Cyrillic letter that looks like a Latin c. The comparison is ordinal, so
        // typing the Latin one would make this fail.
        AssertRefused<InvalidOperationException>("motoTypeId \u0441annot be upgraded!", () => speed.Upgrade(MotoTypeId.Choper));
        AssertRefused<InvalidOperationException>(
            "motoTypeId \u0441annot be free upgraded!", () => nitro.FreeUpgrade(MotoTypeId.Choper));
        Assert.Equal((100_000, 0), (Coins, Player.Moto.Bought[0].Upgrades.Speed));
    }

    /// <summary>
    /// Assert.Throws accepts exactly T and not a subclass. Only the ending is compared, which
    /// leaves the start of the message free.
    /// </summary>
    private static void AssertRefused<T>(string ending, Action action) where T : Exception =>
        Assert.EndsWith(ending, Assert.Throws<T>(action).Message, StringComparison.Ordinal);
}
