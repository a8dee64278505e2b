/*
 * Checks how the bike's Upgrades turn levels into part values, using made-up ladders whose numbers
 * reveal which step was taken. Each test starts a ride and then calls GiveLadders, since the
 * bike's own lists would give other values. The tests then upgrade by key, by level or from stored
 * data, and compare levels, multipliers and products. The handling table is a static function and
 * is checked without a ride.
 */
using Torvanne.Old.Economy;

namespace Torvanne.Tests.Game.Vehicles;

public sealed class PartUpgradeTests : RidingTest
{
    private static Upgrades Parts => Control.Upgrades;

    /// <summary>Gives the bike ladders of eight steps, whose values tell the step: step n has n + 1 everywhere.</summary>
    private static void GiveLadders()
    {
        const int steps = 8;
        T[] Ladder<T>(Func<int, T> step) => [.. Enumerable.Range(0, steps).Select(step)];
        // Some values depart from n + 1: nitro and handling hold n itself, mass is 1000 + n and
        // health is 50 * (n + 1). Step 1 therefore gives a mass of 1001 and a health of 100.
        var lists = new UpgradesList(
            Ladder(n => new NitroUpgradeProduct($"nitro {n}", 10, Currency.Regular, "", "", new NitroValues(n, n, n, n, true, false, false))),
            Ladder(n => new ChassisUpgradeProduct($"chassis {n}", 10, Currency.Regular, "", "", new ChassisValues(n + 1, 1000f + n, n + 1, n + 1) { Health = 50f * (n + 1) })),
            Ladder(n => new HandlingUpgradeProduct($"handling {n}", 10, Currency.Regular, "", "", new HandlingValues(n))),
            Ladder(n => new BrakesUpgradeProduct($"brakes {n}", 10, Currency.Regular, "", "", new BrakesValues(n + 1))),
            Ladder(n => new EngineUpgradeProduct($"engine {n}", 10, Currency.Regular, "", "", new EngineValues(n + 1, n + 1, n + 1))),
            Ladder(n => new SuspensionUpgradeProduct($"suspension {n}", 10, Currency.Regular, "", "", new SuspensionValues(n + 1, n + 1, n + 1, n + 1))),
            Ladder(n => new TyresUpgradeProduct($"tyres {n}", 10, Currency.Regular, "", "", new TyresValues(n + 1, n + 1, n + 1, null!, null!))));
        // The lists go onto the car first, because CreteProgress builds the ladders from them.
        Bike.Require<Car>()._upgradeListHolder = Bike.Add(new UpgradeListHolder { _upgradesList = lists });
        Parts.CreteProgress();
    }

    [Fact]
    public void EachKeyUpgradesItsPartByOneStepAndTakesOverThatStepsValues()
    {
        RideAlone();
        GiveLadders();

        Parts.Upgrade(Upgrades.EngineKey);
        Parts.Upgrade(Upgrades.BrakesKey);
        Parts.Upgrade(Upgrades.ChassisKey);
        Parts.Upgrade(Upgrades.FuelKey);
        Parts.Upgrade(Upgrades.NitroKey);

        // Levels start at 0, so one press reaches step 1, whose engine values are all 1 + 1 = 2.
        Assert.Equal((1f, 2f, 2f, 2f), (Parts.up_engine_level.X, Parts.engine_power_mul, Parts.engine_sound_pitch, Parts.engine_sound_volume));
        Assert.Equal("engine 1", Parts.GetUpgradeProduct(Upgrades.EngineKey).Name);
        Assert.Equal(2f, Parts.brake_mul);
        Assert.Equal((100f, 2f, 2f, 1001f), (Parts.Health, Parts.chassis_armor_mul, Parts.wheels_armor_mul, Control.rb.Mass));
        Assert.Contains("**** Car health in UpgradeChassis = 100", Logged(LogLevel.Info));
        // Fuel has no ladder among the lists above; its capacities are its own, 70 at level 1 and
        // 90 at level 2.
        Assert.Equal((1, 70f), (Parts.GetUpgradeProgress(Upgrades.FuelKey).Current, Parts.fuel_capacity));
        // The nitro key is the exception here: pressing it leaves the progress at 0.
        Assert.Equal(0, Parts.GetUpgradeProgress(Upgrades.NitroKey).Current);
    }

    [Fact]
    public void AnUnknownNameIsLoggedByTheUpgradeAndRefusedByTheQueries()
    {
        RideAlone();
        GiveLadders();

        Parts.Upgrade("up_wings");
        // The upgrade call only writes a log line and returns, while both queries throw, with a
        // slightly different message.
        Assert.Equal("wrong upgrade name requested - up_wings", Logged(LogLevel.Info)[^1]);
        Assert.Equal(
            "wrong name requested - up_wings",
            Assert.Throws<InvalidOperationException>(() => Parts.GetUpgradeProduct("up_wings")).Message);
        Assert.Equal(
            "wrong name requested - up_wings",
            Assert.Throws<InvalidOperationException>(() => Parts.GetUpgradeProgress("up_wings")).Message);
    }

    [Fact]
    public void APartStopsAtTheTopOfItsLadder()
    {
        RideAlone();
        GiveLadders();

        for (var press = 0; press < 10; press++)
            Parts.Upgrade(Upgrades.FuelKey);
        // The ladder ends at step 7, so level 20 does not exist. The request is not cut down to
        // the top step: the engine stays at level 0 with a multiplier of 1.
        Parts.UpgradeEngine(20);

        Assert.Equal((2, 90f), (Parts.GetUpgradeProgress(Upgrades.FuelKey).Current, Parts.fuel_capacity));
        Assert.Equal((0f, 1f), (Parts.up_engine_level.X, Parts.engine_power_mul));
    }

    [Fact]
    public void HandlingSetsTheLevelsOfTyresBrakesAndSuspension()
    {
        RideAlone();
        GiveLadders();

        // Handling has no multiplier checked here; it picks a level for three other parts. Level 5
        // gives tyres 1, brakes 2 and suspension 4, and each multiplier is that level plus one: 2,
        // 3 and 5.
        Parts.UpgradeHandling(5);

        Assert.Equal((5f, 1f, 2f, 4f), (Parts.up_handling_level.X, Parts.up_tyres_level.X, Parts.up_brakes_level.X, Parts.up_suspension_level.X));
        Assert.Equal((2f, 3f, 5f), (Parts.tyres_grip_mul, Parts.brake_mul, Parts.suspension_spring_mul));
    }

    /// <summary>
    /// From level 10 each step lifts one part by three, in the order suspension, brakes, tyres.
    /// From (7, 7, 7) at level 9 it goes to (7, 7, 10), (7, 10, 10) and (10, 10, 10) at level 12,
    /// then starts over. The lower levels do not follow this rule.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0)]
    [InlineData(2, 0, 1, 2)]
    [InlineData(6, 4, 3, 5)]
    [InlineData(9, 7, 7, 7)]
    [InlineData(10, 7, 7, 10)]
    [InlineData(11, 7, 10, 10)]
    [InlineData(12, 10, 10, 10)]
    [InlineData(13, 10, 10, 13)]
    [InlineData(28, 25, 25, 28)]
    [InlineData(29, 25, 28, 28)]
    [InlineData(30, 28, 28, 28)]
    public void TheHandlingTableClimbsByThreeFromLevelTen(int handling, int tyres, int brakes, int suspension) =>
        Assert.Equal((tyres, brakes, suspension), Upgrades.HandlingParts(handling));

    [Fact]
    public void StoredLevelsAreLoadedUnderTheCarsNameAndAResetZeroesThem()
    {
        RideAlone();
        GiveLadders();
        // The car's name is the key under which LoadUpgrades finds the data. Engine, chassis and
        // fuel get different levels, so a mix-up among them would show.
        DataProvider.Save(new UpgradeData(handling: 1, nitro: 2, engine: 3, suspension: 4, tyres: 5, brakes: 6, chassis: 7, fuel: 2, maneuver: 9), Bike.Require<Car>().Name);

        Parts.LoadUpgrades();
        Assert.Equal((3f, 7f, 2f), (Parts.up_engine_level.X, Parts.up_chassis_level.X, Parts.up_fuel_level.X));

        // Ladders built again, say for other lists, start at the levels reached.
        Parts.CreteProgress();
        Assert.Equal("nitro 2", Parts.GetUpgradeProduct(Upgrades.NitroKey).Name);
        Parts.Initialize();
        // Engine level 3 stands for step 3, whose power multiplier is 3 + 1.
        Assert.Equal(4f, Parts.engine_power_mul);

        Parts.ResetUpgrades();
        Assert.Equal((0f, 0f, 0f), (Parts.up_engine_level.X, Parts.up_chassis_level.X, Parts.up_fuel_level.X));
        // The reset also moves the ladders back to their first step, with no further call to
        // CreteProgress.
        Assert.Equal("nitro 0", Parts.GetUpgradeProduct(Upgrades.NitroKey).Name);
    }
}
