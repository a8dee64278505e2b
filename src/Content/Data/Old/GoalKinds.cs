/*
 * Keeps one table of goal kinds and serves it in two shapes: ByName pairs each kind with its name,
 * and ByMode pairs the kinds that have modes with those modes. OlderMissions registers both
 * methods as the loaders of their assets. The condition objects are made once, with the table, and
 * both results are given the same instances, so state kept in one of them would be shared. A new
 * goal needs a row in All and, if a view is to show it, a set of modes.
 */
namespace Torvanne.Content.Data;

/// <summary>The kinds of goal by the names that missions use, with the modes in which each is shown.</summary>
internal static class GoalKinds
{
    /// <summary>
    /// Static fields are initialised in the order of the text, so this one stands before the sets
    /// copied from it, and All comes after them. Moved below, it would still be unset when they
    /// read it.
    /// </summary>
    private static readonly ModeAccess Everywhere = new(true, true, true, true, true, true, true, true, true);
    /// <summary>
    /// A copy with one flag cleared, so a change to Everywhere carries over to it. Goals such as
    /// Overtake use it and are not shown in a bonus level.
    /// </summary>
    private static readonly ModeAccess InTraffic = Everywhere with { isBonusLevel = false };
    /// <summary>
    /// Goals such as Win and FullHp use this set, which leaves out endless mode because there is no
    /// finish to reach there.
    /// </summary>
    private static readonly ModeAccess WithFinish = Everywhere with { isEndlessMode = false };
    /// <summary>
    /// Built up from nothing rather than cut down from Everywhere: the two named modes are switched
    /// on and the others keep the constructor's defaults. A mode newly added to Everywhere
    /// therefore does not reach this set.
    /// </summary>
    private static readonly ModeAccess WithPolice = new(isPoliceLevel: true, isHeistMode: true);
    private static readonly ModeAccess WithRivals = new(isRaceMode: true, isRaceKnockoutMode: true);

    // The kinds without modes are not tracked, so no view asks for them.
    private static readonly (string Name, ComplitionCondition Kind, ModeAccess? Modes)[] All =
    [
        ("AwayChase", new AwayChaseEventComplitionCondition(), WithPolice),
        ("CollectBonusGem", new CollectBonusGemEventComplitionCondition(), new(isBonusLevel: true)),
        ("CollectMoney", new CollectMoneyComplitionCondition(), Everywhere),
        ("CrashPoliceCar", new CrashPoliceCarEventComplitionCondition(), WithPolice),
        ("CrashPropsObject", new CrashPropsObjectEventComplitionCondition(), Everywhere),
        ("CrazyOvertake", new CrazyOvertakeComplitionCondition(), InTraffic),
        ("CyberBomb", new CyberBombEventComplitionCondition(), new(isCyberMode: true)),
        ("EmergencySituation", new EmergencySituationEventComplitionCondition(), InTraffic),
        ("FullHp", new FullHpComplitionCondition(), WithFinish),
        ("LazyRider", new LazyRiderEventComplitionCondition(), WithFinish),
        ("LowHp", new LowHpEventComplitionCondition(), WithFinish),
        ("NearMissOvertake", new NearMissOvertakeEventComplitionCondition(), InTraffic),
        ("Overtake", new OvertakeComplitionCondition(), InTraffic),
        ("OvertakingDistance", new OvertakingDistanceEventComplitionCondition(), Everywhere),
        ("PlayerDied", new PlayerDiedEventComplitionCondition(), Everywhere),
        ("RaceWinner", new RaceWinnerEventComplitionCondition(), WithRivals),
        ("RiderOnTime", new RiderOnTimeEventComplitionCondition(), WithFinish),
        ("UseNitro", new UseNitroEventComplitionCondition(), Everywhere),
        ("UseNitroFewMeters", new UseNitroFewMetersEventComplitionCondition(), Everywhere),
        ("UseNitroFewSecond", new UseNitroFewSecondEventComplitionCondition(), Everywhere),
        ("Win", new WinComplitionCondition(), WithFinish),
        ("Ads", new AdsComplitionCondition(), null),
        ("AllUpgradeAnyCarOnMax", new AllUpgradeAnyCarOnMaxEventComplitionCondition(), null),
        ("BuyUpgrade", new BuyUpgradeEventComplitionCondition(), null),
        ("CollectGemInGarage", new CollectGemInGarageEventComplitionCondition(), null),
        ("FinishGame", new FinishGameConditions(), null),
        ("IdealComplition", new IdealComplitionComplitionCondition(), null),
        ("LeftLine", new LeftLineComplitionCondition(), null),
        ("MaxSpeed", new MaxSpeedComplitionCondition(), null),
        ("NitroCollected", new NitroCollectedComplitionCondition(), null),
        ("NitroSpend", new NitroSpendComplitionCondition(), null),
        ("ReachDistance", new ReachDistanceComplitionCondition(), null),
        ("SpendGem", new SpendGemEventComplitionCondition(), null),
        ("UpgradeArmor", new UpgradeArmorEventComplitionCondition(), null),
        ("UpgradeHandling", new UpgradeHandlingEventComplitionCondition(), null),
        ("UpgradeSpeed", new UpgradeSpeedEventComplitionCondition(), null),
    ];

    /// <summary>
    /// Takes in the rows without modes too, so a goal such as BuyUpgrade can still be found by its
    /// name. Missions refer to these names, so renaming one here means changing the mission table
    /// as well.
    /// </summary>
    public static MissionConditionCreatorSettinggs ByName() =>
        new() { _conditionNamePairs = [.. All.Select(row => new ConditionNamePair(row.Name, row.Kind))] };

    /// <summary>
    /// Leaves out the rows whose modes are null: Win is listed and Ads is not.
    /// </summary>
    public static MissionIgnore ByMode() =>
        new() { _missionInfos = [.. from row in All where row.Modes is not null select new MissionInfo(row.Kind, row.Modes)] };
}
