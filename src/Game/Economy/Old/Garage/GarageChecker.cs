namespace Torvanne.Old.Economy;

/// <summary>Finds out whether the player's gems would buy anything in the older garage.</summary>
public static class GarageChecker
{
    /// <summary>Lists the parameters that have room for another point and whose price the player can pay.</summary>
    public static bool CanUpgradeCurrentCar(CarProps? car, out List<CarParametr> parameters)
    {
        parameters = AffordableUpgrades(car, PlayerStats.Instance.RegularCurrency);
        return parameters.Count > 0;
    }

    private static List<CarParametr> AffordableUpgrades(CarProps? car, int gems) =>
    [
        .. Enum.GetValues<CarParametr>().Where(parameter =>
            car is not null && HasRoom(car, parameter)
            && gems >= GarageCarUpgrades_calculating.GetCurPropertyCost(car, parameter)),
    ];

    private static bool HasRoom(CarProps car, CarParametr parameter) => parameter switch
    {
        CarParametr.Speed => car.speedUP < car.speed_canUP - car.base_speed,
        CarParametr.Handling => car.handlingUP < car.handling_canUP - car.base_handling,
        _ => car.armorUP < car.armor_canUP - car.base_armor,
    };
}
