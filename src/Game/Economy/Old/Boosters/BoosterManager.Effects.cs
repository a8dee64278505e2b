namespace Torvanne.Old.Economy;

public sealed partial class BoosterManager
{
    /// <summary>Multiplies the player's drive force.</summary>
    public static float SpeedBooster => ActiveType == BoosterType.SpeedBoost ? 1f + ActiveBooster!.WorkAccumulation : 1f;

    /// <summary>Multiplies drive force and engine pitch.</summary>
    public static float FastAcceleration => ActiveType switch
    {
        BoosterType.FastAcceleration or BoosterType.DriftMaster => 1.5f,
        BoosterType.Armored => 0.7f,
        _ => 1f,
    };

    /// <summary>Multiplies the wheels' grip.</summary>
    public static float FrictionBooster => ActiveType == BoosterType.StuddedTires ? 1.3f : 1f;

    /// <summary>Multiplies the cap on the wheels' grip.</summary>
    public static float DriftMasterBooster => ActiveType == BoosterType.DriftMaster ? 0.7f : 1f;

    /// <summary>The share by which the maximum of health grows.</summary>
    public static float ArmorBooster => ActiveType == BoosterType.Armored ? 0.5f : 0f;

    /// <summary>Multiplies an overtake's reward; asking counts as a use.</summary>
    public static float OvertakeBonus
    {
        get
        {
            if (ActiveType != BoosterType.RiskTaker)
                return 1f;

            UseBooster?.Invoke();
            return 3f;
        }
    }

    private static BoosterType ActiveType => ActiveBooster?.BoosterType ?? BoosterType.Nothing;

    /// <summary>Whether the hit that is being dealt is absorbed; a shield spends its charge on it.</summary>
    public static bool ShieldBooster()
    {
        switch (ActiveBooster)
        {
            case { BoosterType: BoosterType.Shield, WorkCounter: > 0f } shield:
                shield.ChangeWorkCounter(-1f);
                UseBooster?.Invoke();
                BoosterUpdate?.Invoke(shield);
                return true;
            case { BoosterType: BoosterType.LastChance, WorkAccumulation: < 1f, WorkCounter: not 0f }:
                UseBooster?.Invoke();
                return true;
            default:
                return false;
        }
    }
}
