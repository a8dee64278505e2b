namespace Torvanne.Old._scripts.ShortRunWinConditions;

/// <summary>Hands the facts of a run to the goals of the active missions. Without a mission manager it does nothing.</summary>
public static class ConditionsProgress
{
    public static event Action<IReadOnlyList<ITrackedMission>>? TrackedMissionChanged;

    /// <summary>Raised at every dispatch for as long as any active goal is reached.</summary>
    public static event Action? TrackedMissionComplete;

    /// <summary>Whether any goal hears the facts; a caller that reports every frame can skip making them otherwise.</summary>
    public static bool IsListening => MissionManager.MissionListStatic is not null;

    private static IEnumerable<ComplitionCondition> ActiveConditions =>
        MissionManager.MissionListStatic?.ActiveMissions.SelectMany(mission => mission.Conditions) ?? [];

    /// <summary>The fact happened. Returns the snapshots of the goals that took it, or null without a mission list.</summary>
    public static List<ConditionProgressResult>? MissionProcessEvent<T>(T missionEvent) =>
        Dispatch(missionEvent, static (handler, record) => handler.Handle(record));

    public static List<ConditionProgressResult>? MissionFailedEvent<T>(T missionEvent) =>
        Dispatch(missionEvent, static (handler, record) => handler.Fail(record));

    public static List<ConditionProgressResult>? MissionCanReachEvent<T>(T missionEvent) =>
        Dispatch(missionEvent, static (handler, record) => handler.CanReach(record));

    public static void ResetProgress()
    {
        foreach (var condition in ActiveConditions)
            condition.ResetProgress();
    }

    /// <summary>Takes back the gems counted towards a goal that has to be met within one run.</summary>
    public static void ResetResetable()
    {
        foreach (var condition in ActiveConditions.OfType<CollectMoneyComplitionCondition>().Where(goal => !goal.IsReached()))
            condition.Reset();
    }

    private static List<ConditionProgressResult>? Dispatch<T>(T record, Action<Events.IEventHandler<T>, T> apply)
    {
        if (MissionManager.MissionListStatic is null)
            return null;

        var conditions = ActiveConditions.ToList();
        List<ConditionProgressResult> results = [];
        List<ITrackedMission> tracked = [];
        foreach (var handler in conditions.OfType<Events.IEventHandler<T>>())
        {
            apply(handler, record);
            results.Add(handler.GetConditionProgress());
            if (handler is ITrackedMission trackedGoal)
                tracked.Add(trackedGoal);
        }

        if (tracked.Count > 0)
            TrackedMissionChanged?.Invoke(tracked);
        if (conditions.Exists(condition => condition.IsReached()))
            TrackedMissionComplete?.Invoke();
        return results;
    }
}
