/*
 * Holds a model's base values, its upgrade ceilings and the player's progress on it, together with
 * the badge state that refers back to it. UpgradeCar adds one step, reports to the missions when
 * all three parameters have reached their ceilings, and silences the upgrade badge.
 */
namespace Torvanne.Scripts.Vehicles;

/// <summary>A vehicle model's entry in the older catalogue.</summary>
public sealed class CarProps
{
    public string _name = "";
    public int carID;
    public int carOrderInGarage;
    public bool HideInGame;
    public bool isVIP;
    public bool isBonus;
    public BonusFromMode BonusFrom;
    public int base_speed;
    public int base_handling;
    public int base_armor;
    public float power_mul = 1f;
    public float air_resistance = 1f;
    public int paramForAdIndex;
    public float overtakeTimer;
    public int carCost;
    public Sprite? carICO;

    // The ceilings of base plus bought steps.
    public int speed_canUP;
    public int handling_canUP;
    public int armor_canUP;

    public int secToRefuel;
    public bool isActive;
    public int carXP;
    public int curFuel;
    public string startFuelData = "";

    // The bought steps.
    public int speedUP;
    public int handlingUP;
    public int armorUP;

    public int primaryColor;
    public int secondaryColor;
    public int skinPattern;
    public float hpMultiplier = 1f;
    public CarSkin_Settings CarSkin = new();
    public Template Template = null!;
    public CarNotification Notifications;

    /// <summary>
    /// The badge state needs a reference to this entry, so it is made in the constructor and not in
    /// a field initializer.
    /// </summary>
    public CarProps() => Notifications = new CarNotification(this);

    /// <summary>
    /// Base and bought steps count together: a base of 5 with 3 steps meets a ceiling of 8. All
    /// three parameters must pass.
    /// </summary>
    private bool IsFullyUpgraded => base_speed + speedUP >= speed_canUP
        && base_handling + handlingUP >= handling_canUP
        && base_armor + armorUP >= armor_canUP;

    /// <summary>
    /// A new object clears both flags at once, whereas its own Reset clears only the upgrade flag.
    /// </summary>
    public void RestartNotifications() => Notifications = new CarNotification(this);

    public void UpgradeCar(CarParametr param)
    {
        switch (param)
        {
            case CarParametr.Speed:
                speedUP++;
                break;
            case CarParametr.Handling:
                handlingUP++;
                break;
            case CarParametr.armor:
                armorUP++;
                break;
        }

        // Checked after the step is added, so the purchase that reaches the last ceiling already
        // counts.
        if (IsFullyUpgraded)
            ConditionsProgress.MissionProcessEvent(new AllUpgradeAnyCarOnMaxEvent());

        Notifications.UserUpgradeThisCar = true;
    }

    /// <summary>
    /// The copy is shallow: its numbers are independent, but it shares the Notifications object,
    /// whose Car is still the source entry, until RestartNotifications is called on the copy.
    /// </summary>
    public CarProps Copy() => (CarProps)MemberwiseClone();
}

/// <summary>The older mode that awards a bonus vehicle.</summary>
public enum BonusFromMode
{
    Nothing = 0,
    Cyber = 1,
    Tournament = 2,
}

/// <summary>What the older garage can upgrade on a vehicle.</summary>
public enum CarParametr
{
    Speed = 0,
    Handling = 1,
    armor = 2,
}
