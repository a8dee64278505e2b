/*
 * Follows one car's two badges through earning the money, seeing the car, owning it and upgrading
 * it, reading both afresh after each step.
 */
namespace Torvanne.Tests.Game.Vehicles;

public sealed class CarPropsTests : Core.SavedDataTest
{
    [Fact]
    public void ABadgeOffersACarThatCanBePaidForAndThenItsUpgradesUntilOneIsBought()
    {
        var car = new CarProps { carCost = 50_000, speed_canUP = 2, handling_canUP = 1 };
        Assert.Equal((false, false), Badges());

        // Money equal to the price is already enough for the buy badge.
        PlayerStats.Instance.RegularCurrency = car.carCost;
        Assert.Equal((true, false), Badges());
        car.Notifications.SeeThisCar();
        Assert.Equal((false, false), Badges());

        car.isActive = true;
        Assert.Equal((false, true), Badges());
        // Two speed upgrades remain, yet one purchase hides the badge until the notifications are
        // restarted.
        car.UpgradeCar(CarParametr.Handling);
        Assert.Equal((0, 1, 0), (car.speedUP, car.handlingUP, car.armorUP));
        Assert.Equal((false, false), Badges());

        car.RestartNotifications();
        Assert.Equal((false, true), Badges());

        (bool Buy, bool Upgrade) Badges() =>
            (car.Notifications.ShowCanBuyNotification, car.Notifications.ShowUpgradeNotification);
    }
}
