namespace Torvanne.Old._scripts.ShortRunWinConditions.Conditions;

/// <summary>Overtake so many cars.</summary>
public sealed class OvertakeComplitionCondition : StreakCondition<OvertakeEvent>, ITrackedMission
{
    public override string Desription => $"Overtakes\n{Counts}";
}

/// <summary>Overtake so many cars without releasing the throttle.</summary>
public sealed class CrazyOvertakeComplitionCondition : StreakCondition<CrazyOvertakeEvent>, ITrackedMission
{
    public override string Desription => $"Overtakes\nin a row {Counts}";
}

/// <summary>Startle so many oncoming cars.</summary>
public sealed class EmergencySituationEventComplitionCondition : LenientSumCondition<EmergencySituationEvent>, ITrackedMission
{
    public override string Desription => $"Drive between cars in the center of the road {Counts}";
}

/// <summary>Score so many near misses.</summary>
public sealed class NearMissOvertakeEventComplitionCondition : LenientSumCondition<NearMissOvertakeEvent>, ITrackedMission
{
    public override string Desription => $"Drive between cars in the center of the road {Counts}";
}

/// <summary>Finish without overtaking.</summary>
public sealed class LazyRiderEventComplitionCondition : CleanRunCondition<LazyRiderEvent>, ITrackedMission, IBinaryMission
{
    public override string Desription => "Don't overtake";
}

/// <summary>Spend so long in the overtaking lane.</summary>
public sealed class LeftLineComplitionCondition : TimedCondition<LeftLineEvent>
{
    public override string Desription => $"Ride in the overtaking lane\n{Seconds}";
}

/// <summary>Ride so many metres in the overtaking lane in one go.</summary>
public sealed class OvertakingDistanceEventComplitionCondition : LenientSumCondition<OvertakingDistanceEvent>, ITrackedMission
{
    public override string Desription => $"Drive on the opposite lane in a row {Counts} meters.";

    public override void Handle(OvertakingDistanceEvent obj)
    {
        CurrentValue += obj.Value;
        if (IsReached())
            Progress += CurrentValue;
    }

    public override void Fail(OvertakingDistanceEvent missionEvent)
    {
        if (!IsReached())
            CurrentValue = 0;
    }
}
