/*
 * Pins down garage arithmetic with worked numbers: upgrade prices, spreading of experience points,
 * the sale badge, distance rewards and the stored car list. The tests build small CarProps objects
 * by hand and pass them to static calculators, so a changed price or rounding rule appears as a
 * different literal. Where a result depends on the player, the balance or the loaded car list is
 * set first, because the checkers read those rather than take them as arguments.
 */
using Torvanne.Tests.Game.Core;
using static Torvanne.Old.Economy.GarageCarUpgrades_calculating;

namespace Torvanne.Tests.Game.Economy;

public sealed class OlderGarageTests : SavedDataTest
{
    /// <summary>
    /// The same points go into speed, handling and armor at once, so the parameter argument alone
    /// decides which price comes back. Neighbouring rows catch uneven steps: armor costs 1050 at 4
    /// points but 1600 at 5.
    /// </summary>
    [Theory]
    [InlineData(CarParametr.Speed, 0, 450)]
    [InlineData(CarParametr.Speed, 10, 1950)]
    [InlineData(CarParametr.Speed, 13, 2050)]
    [InlineData(CarParametr.Handling, 5, 1350)]
    [InlineData(CarParametr.Handling, 11, 2150)]
    [InlineData(CarParametr.armor, 16, 2500)]
    [InlineData(CarParametr.armor, 4, 1050)]
    [InlineData(CarParametr.armor, 5, 1600)]
    public void PricesFollowTheScheduleInStepsOfFifty(CarParametr parameter, int points, int gems) =>
        Assert.Equal(
            gems, GetCurPropertyCost(new CarProps { speedUP = points, handlingUP = points, armorUP = points }, parameter));

    [Fact]
    public void ExperienceIsSpreadOverTheParameters()
    {
        var car = new CarProps { base_speed = 10, speed_canUP = 20, handling_canUP = 5, armor_canUP = 10 };
        Assert.Equal((11, 12), (GetCarPropertyFromXP(car, "speed"), GetCarPropertyFromXP(car, "next_speed")));

        car.carXP = 5;
        SingleUpgradeToDivided(car);

        Assert.Equal((5, 2, 5), (car.speedUP, car.handlingUP, car.armorUP));
        // The expected 16 is the base speed of 10, the 5 points just assigned, and one more for
        // the next step.
        Assert.Equal(16, GetCarCurrentProperty(car, CarParametr.Speed, CarParametrTypeToVisual.NextProgress));
    }

    [Theory]
    [InlineData(false, false, 0, 900)]
    [InlineData(false, true, 0, null)]
    [InlineData(true, false, 3, 550)]
    [InlineData(true, false, 10, null)]
    public void TheBadgeLightsFromTheCheapestThingOnSale(bool isOwned, bool isBonus, int speedPoints, int? gems)
    {
        Assets.Load<CarStorage>(CarStorage.Path)._carProps =
            [new() { isActive = isOwned, isBonus = isBonus, carCost = 900, speed_canUP = 10, speedUP = speedPoints }];

        // Tries balances from 0 to 2999 and takes the first that lights the badge, which is the
        // cheapest offer. The cast to int? turns an empty search into null instead of 0, as for
        // the owned car whose speed is already at 10 of 10.
        var enough = Enumerable.Range(0, 3000).Where(GarageChecker.CanDoSomething);

        Assert.Equal(gems, enough.Cast<int?>().FirstOrDefault());
    }

    [Fact]
    public void TheDistanceRewardComesInHundreds()
    {
        var reward = new InGameUnconditionalRewardCalculator(10_000, isFinish: false);
        reward.CalculateWithAlivePatient(isFinish: false);

        Assert.Equal((2200, 1600), (reward.DistanceReward, reward.SumReward));
    }

    [Fact]
    public void OnlyTheAffordableUpgradesAreListed()
    {
        var car = new CarProps { speed_canUP = 5, handling_canUP = 5, armor_canUP = 5 };
        PlayerStats.Instance.AddCurrency(550, Currency.Regular);

        Assert.True(GarageChecker.CanUpgradeCurrentCar(car, out var parameters));
        Assert.Equal([CarParametr.Speed, CarParametr.Handling], parameters);
        // Distinct and Order discard how often and in what order the values came, so 200 calls
        // must yield these four and no others.
        Assert.Equal([-1, 1, 2, 3], Enumerable.Range(0, 200).Select(_ => SetCarFreeParam(car)).Distinct().Order());
    }

    [Fact]
    public void TheStoredGarageHasThirtyPlacesWithFullTanks()
    {
        var places = Json.Read<CarsData_List>(Json.Write(new CarsData_List())).carsDATA;

        Assert.Equal(Enumerable.Range(0, 30).Select(id => (id, 10)), places.Select(car => (car.carID, car._fuel)));
    }
}
