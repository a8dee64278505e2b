/*
 * Matches a tracked goal against the table of modes to decide whether it is shown. LocalModeAccess
 * describes the coming level, and the caller passes that to Filter together with the table. Filter
 * tries the goal against each listed kind through CheckAvailabilityMission, which rejects reached
 * goals, finds the table row, then checks the mode and after it the kind of level. The class keeps
 * no state, so a result holds only for the arguments and the goal's progress at that moment.
 */
namespace Torvanne.Old._scripts.GamePlay_UI;

/// <summary>Decides whether a goal is worth showing before the coming level.</summary>
public sealed class MissionFilter
{
    public ModeAccess LocalModeAccess() => new(
        isNormalMode: LevelManager.GameType == GameType.Normal,
        isBonusLevel: LevelManager.CurrentJob.LevelType == LevelType.Bonus,
        isPoliceLevel: LevelManager.CurrentJob.HasPolice,
        isCyberMode: LevelManager.GameType == GameType.Cyber,
        isRaceMode: LevelManager.GameType == GameType.Race,
        isRaceKnockoutMode: LevelManager.GameType == GameType.RaceKnockout,
        isHeistMode: LevelManager.GameType == GameType.Heist,
        isTournamentMode: LevelManager.GameType == GameType.Tournament,
        isEndlessMode: LevelManager.GameType == GameType.Endless);

    /// <summary>One entry for each kind of goal: the mission if it is of that kind and may be shown, else null.</summary>
    public ITrackedMission?[] Filter(ITrackedMission mission, MissionIgnore? missionIgnore, ModeAccess localModeAccess)
    {
        // The listed kinds are sealed classes, so at most one entry is not null, and its position
        // tells the kind. A goal of a kind missing here yields only nulls, even if the table has a
        // row for it.
        return
        [
            As<CrashPoliceCarEventComplitionCondition>(),
            As<CrashPropsObjectEventComplitionCondition>(),
            As<EmergencySituationEventComplitionCondition>(),
            As<NearMissOvertakeEventComplitionCondition>(),
            As<OvertakeComplitionCondition>(),
            As<OvertakingDistanceEventComplitionCondition>(),
            As<CrazyOvertakeComplitionCondition>(),
            As<WinComplitionCondition>(),
            As<FullHpComplitionCondition>(),
            As<LowHpEventComplitionCondition>(),
            As<LazyRiderEventComplitionCondition>(),
            As<CollectMoneyComplitionCondition>(),
            As<BuyUpgradeEventComplitionCondition>(),
            As<RaceWinnerEventComplitionCondition>(),
            As<UseNitroEventComplitionCondition>(),
            As<UseNitroFewMetersEventComplitionCondition>(),
            As<UseNitroFewSecondEventComplitionCondition>(),
            As<PlayerDiedEventComplitionCondition>(),
            As<CollectBonusGemEventComplitionCondition>(),
            As<CyberBombEventComplitionCondition>(),
            As<RiderOnTimeEventComplitionCondition>(),
            As<AwayChaseEventComplitionCondition>(),
        ];

        ITrackedMission? As<T>() => CheckAvailabilityMission<T>(mission, missionIgnore, localModeAccess);
    }

    /// <summary>A kind that has no row in the table is never shown.</summary>
    public ITrackedMission? CheckAvailabilityMission<T>(
        ITrackedMission mission, MissionIgnore? missionIgnore, ModeAccess localModeAccess)
    {
        // The first row whose condition is of kind T decides, so a second row for that kind has no
        // effect. Without a table the lookup gives null and the goal is hidden.
        if (mission is not T || MissionIsOver(mission) || missionIgnore?.Find(row => row.condition is T) is not { } row)
            return null;

        var isModeSupported = IsSupportCurrentMode(localModeAccess, row.access);
        return IsSupportCurrentSubMode(localModeAccess, row.access, isModeSupported) ? mission : null;
    }

    /// <summary>
    /// One mode set on both sides is enough. The bonus and police flags are left to
    /// IsSupportCurrentSubMode.
    /// </summary>
    public bool IsSupportCurrentMode(ModeAccess localModeAccess, ModeAccess ignoreAccess) =>
        (localModeAccess.isNormalMode && ignoreAccess.isNormalMode)
        || (localModeAccess.isCyberMode && ignoreAccess.isCyberMode)
        || (localModeAccess.isRaceMode && ignoreAccess.isRaceMode)
        || (localModeAccess.isRaceKnockoutMode && ignoreAccess.isRaceKnockoutMode)
        || (localModeAccess.isHeistMode && ignoreAccess.isHeistMode)
        || (localModeAccess.isTournamentMode && ignoreAccess.isTournamentMode)
        || (localModeAccess.isEndlessMode && ignoreAccess.isEndlessMode);

    /// <summary>On the normal mode's bonus and police levels, the kind of level decides in place of the mode.</summary>
    public bool IsSupportCurrentSubMode(ModeAccess localModeAccess, ModeAccess ignoreAccess, bool isModeSupported)
    {
        if (!localModeAccess.isNormalMode || !(localModeAccess.isBonusLevel || localModeAccess.isPoliceLevel))
            return isModeSupported;

        // Replaces the verdict on the mode: on a bonus level, a row with only isNormalMode is
        // refused although the mode matched, and a row with only isBonusLevel is accepted. If the
        // level is both bonus and police, either match suffices.
        return (localModeAccess.isBonusLevel && ignoreAccess.isBonusLevel)
            || (localModeAccess.isPoliceLevel && ignoreAccess.isPoliceLevel);
    }

    /// <summary>
    /// Asks the goal behind the snapshot, because the snapshot keeps its own reached flag private.
    /// </summary>
    public bool MissionIsOver(ITrackedMission mission) => mission.GetConditionProgress().ConditionContext.IsReached();
}
