namespace Torvanne.Old._scripts.ShortRunWinConditions.Conditions;

/// <summary>Get away from the police.</summary>
public sealed class AwayChaseEventComplitionCondition : LenientSumCondition<AwayChaseEvent>, ITrackedMission, IBinaryMission
{
    public override string Desription => "Hide from police pursuit";
}

/// <summary>Ride so many runs.</summary>
public sealed class FinishGameConditions : Condition<FinishGameEvent>
{
    public override string Desription => $"Start Run: {TargetValue}";

    public override void Handle(FinishGameEvent obj) => Add(1);
}

/// <summary>Finish so many levels without a fault.</summary>
public sealed class IdealComplitionComplitionCondition : SumCondition<IdealComplitionEvent>
{
    public override string Desription => $"Perfect runs\n{Counts}";
}

/// <summary>Win so many races.</summary>
public sealed class RaceWinnerEventComplitionCondition : LenientSumCondition<RaceWinnerEvent>, ITrackedMission, IBinaryMission
{
    public override string Desription => $"Win the race {Counts}";
}

/// <summary>Ride so many metres.</summary>
public sealed class ReachDistanceComplitionCondition : SumCondition<DistanceReachEvent>
{
    public override string Desription => $"Reach {TargetValue}M";
}

/// <summary>Finish within a time; the race's time arrives as a failure record.</summary>
public sealed class RiderOnTimeEventComplitionCondition : FailableCondition<RiderOnTimeEvent>, ITrackedMission, IBinaryMission
{
    public override string Desription => $"Finish the race for {TargetValue} seconds";

    public override void Handle(RiderOnTimeEvent obj) => AddTotal(obj.Value);

    public override void Fail(RiderOnTimeEvent missionEvent)
    {
        Failed = missionEvent.Value > TargetValue;
        if (Failed)
            return;

        CurrentValue = TargetValue;
        Progress += TargetValue;
    }
}

/// <summary>Complete so many levels.</summary>
public sealed class WinComplitionCondition : SumCondition<WinEvent>, ITrackedMission
{
    public override string Desription => $"Complete\nlevels {Counts}";

    public override void Handle(WinEvent obj)
    {
        Log.Info("Win");
        base.Handle(obj);
    }
}
