namespace Torvanne.Old.Economy;

/// <summary>Finds out whether the player could do anything in the older garage, for the badge on its button.</summary>
public static class GarageChecker
{
    public static bool CanTakeMissionReward => MissionManager.Instance.OrNull() is { ComplitedCount: > 0 };

    private static int Gems => PlayerStats.Instance.RegularCurrency;

    public static bool IsCanBuySomething() => CanDoSomething(0);

    /// <param name="extraGems">A reward that is not in the profile yet.</param>
    public static bool CanDoSomething(int extraGems) =>
        CanTakeMissionReward || Assets.Load<CarStorage>(CarStorage.Path).Cars.Any(car =>
            car.isActive ? CanUpgradeCurrentCar(car, extraGems) : !car.isBonus && car.carCost <= Gems + extraGems);

    /// <summary>Lists the parameters that have room for another point and whose price the player can pay.</summary>
    public static bool CanUpgradeCurrentCar(CarProps? car, out List<CarParametr> parameters)
    {
        parameters = [.. AffordableUpgrades(car, Gems)];
        return parameters.Count > 0;
    }

    public static bool CanUpgradeCurrentCar(CarProps? car, int extraGems) => AffordableUpgrades(car, Gems + extraGems).Any();

    private static IEnumerable<CarParametr> AffordableUpgrades(CarProps? car, int gems) =>
        Enum.GetValues<CarParametr>().Where(parameter =>
            car is not null && HasRoom(car, parameter)
            && gems >= GarageCarUpgrades_calculating.GetCurPropertyCost(car, parameter));

    private static bool HasRoom(CarProps car, CarParametr parameter)
    {
        var (baseLevel, points, highest) = GarageCarUpgrades_calculating.Levels(car, parameter);
        return points < highest - baseLevel;
    }
}
