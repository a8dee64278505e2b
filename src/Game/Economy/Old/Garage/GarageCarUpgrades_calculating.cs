/*
 * Prices a parameter's next point from the points already bought. Speed, handling and armor have
 * their own curves up to LastSteepPoint and share the slower LateCost beyond it.
 * GetCurPropertyCost picks the curve and does the rounding, so the curves may return uneven
 * amounts.
 */
namespace Torvanne.Old.Economy;

/// <summary>The price schedule of the older garage.</summary>
public static partial class GarageCarUpgrades_calculating
{
    private const int PriceStepGems = 50;
    private const int LastCheapPoint = 4;
    private const int LastSteepPoint = 10;
    private const int LatePointsPerStep = 3;

    /// <summary>Gems for the car's next point of that parameter.</summary>
    public static int GetCurPropertyCost(CarProps? car, CarParametr parameter)
    {
        var gems = car is null ? 0 : parameter switch
        {
            CarParametr.Speed => SpeedCost(car.speedUP),
            CarParametr.Handling => HandlingCost(car.handlingUP),
            CarParametr.armor => ArmorCost(car.armorUP),
            _ => 0,
        };
        // Rounds up to a multiple of 50: with 1 speed point, 15 + 415 = 430 becomes 450, while 0
        // stays 0.
        return (gems + PriceStepGems - 1) / PriceStepGems * PriceStepGems;
    }

    private static int SpeedCost(int points) => points <= LastSteepPoint ? 15 * points * points + 415 : LateCost(points, 2000);

    private static int HandlingCost(int points) => points switch
    {
        <= LastCheapPoint => 75 * points + 525,
        <= LastSteepPoint => 150 * points + 600,
        _ => LateCost(points, 2150),
    };

    private static int ArmorCost(int points) => points switch
    {
        <= LastCheapPoint => 100 * points + 650,
        <= LastSteepPoint => 175 * points + 725,
        _ => LateCost(points, 2400),
    };

    /// <summary>
    /// Whole division holds the price for three points at a time: 11 and 12 add nothing, 13 to 15
    /// add 50.
    /// </summary>
    private static int LateCost(int points, int baseGems) =>
        baseGems + PriceStepGems * ((points - LastSteepPoint) / LatePointsPerStep);
}
