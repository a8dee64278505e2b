namespace Torvanne.Old._scripts.ShortRunWinConditions.Conditions;

/// <summary>Watch so many adverts.</summary>
public sealed class AdsComplitionCondition : SumCondition<AdsShowedEvent>
{
    public override string Desription => $"Watch ads\n{Counts}";
}

/// <summary>Collect a share of a level's gems.</summary>
public sealed class CollectBonusGemEventComplitionCondition
    : LenientSumCondition<CollectBonusGemEvent>, ITrackedMission, IBinaryMission
{
    public override string Desription => $"Collect {TargetValue}% gems in a race";
}

/// <summary>Collect so many gems in the garage.</summary>
public sealed class CollectGemInGarageEventComplitionCondition : LenientSumCondition<CollectGemInGarageEvent>
{
    public override string Desription => "";
}

/// <summary>Earn so many gems in one run.</summary>
public sealed class CollectMoneyComplitionCondition : Condition<CollectMoneyEvent>, ITrackedMission
{
    public override string Desription => $"Earn gems\n{Counts}";

    public override void Handle(CollectMoneyEvent obj)
    {
        if (obj.Value >= CurrentValue || obj.Value == 0)
            CurrentValue = Progress = obj.Value;
    }
}

/// <summary>Spend so many gems.</summary>
public sealed class SpendGemEventComplitionCondition : LenientSumCondition<SpendGemEvent>
{
    public override string Desription => $"Spend gems\n{Counts}";
}

/// <summary>Buy so many upgrades.</summary>
public sealed class BuyUpgradeEventComplitionCondition : LenientSumCondition<BuyUpgradeEvent>
{
    public override string Desription => "";
}

/// <summary>Upgrade armour so often.</summary>
public sealed class UpgradeArmorEventComplitionCondition : LenientSumCondition<UpgradeArmorEvent>
{
    public override string Desription => "";
}

/// <summary>Upgrade handling so often.</summary>
public sealed class UpgradeHandlingEventComplitionCondition : LenientSumCondition<UpgradeHandlingEvent>
{
    public override string Desription => "";
}

/// <summary>Upgrade speed so often.</summary>
public sealed class UpgradeSpeedEventComplitionCondition : LenientSumCondition<UpgradeSpeedEvent>
{
    public override string Desription => "";
}

/// <summary>Upgrade a vehicle to its limits.</summary>
public sealed class AllUpgradeAnyCarOnMaxEventComplitionCondition : LenientSumCondition<AllUpgradeAnyCarOnMaxEvent>
{
    public override string Desription => "";
}
