/*
 * Combines a car's state with two flags for what the user has done, to decide on the upgrade and
 * purchase badges.
 */
namespace Torvanne.Old.Vehicles;

/// <summary>Whether the older garage should put a badge on a car.</summary>
public sealed class CarNotification(CarProps? car)
{
    public bool UserSeeThisCar { get; set; }

    public bool UserUpgradeThisCar { get; set; }

    public CarProps? Car { get; } = car;

    /// <summary>
    /// A null car fails the pattern, so neither badge shows.
    /// </summary>
    public bool ShowUpgradeNotification =>
        Car is { isActive: true } && !UserUpgradeThisCar && GarageChecker.CanUpgradeCurrentCar(Car, out _);

    public bool ShowCanBuyNotification =>
        Car is { isBonus: false, isActive: false } && !UserSeeThisCar && PlayerStats.Instance.RegularCurrency >= Car.carCost;

    public void SeeThisCar() => UserSeeThisCar = true;

    public void UpgradeThisCar() => UserUpgradeThisCar = true;

    /// <summary>
    /// The seen flag stays set, so the purchase badge remains hidden.
    /// </summary>
    public void Reset() => UserUpgradeThisCar = false;
}
