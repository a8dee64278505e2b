namespace Torvanne.Old._scripts.ShortRunWinConditions.Conditions;

/// <summary>Collect so much nitro.</summary>
public sealed class NitroCollectedComplitionCondition : MaximumCondition<NitroCollectedEvent>
{
    public override string Desription => $"Collect nitro\n{Counts}";
}

/// <summary>Burn so much nitro.</summary>
public sealed class NitroSpendComplitionCondition : MaximumCondition<NitroSpendEvent>
{
    public override string Desription => $"Burn nitro\n{Counts}";
}

/// <summary>Use nitro so often.</summary>
public sealed class UseNitroEventComplitionCondition : LenientSumCondition<UseNitroEvent>, ITrackedMission
{
    public override string Desription => $"USE NITRO\n{Counts}";
}

/// <summary>Ride farther than the target on one use of nitro.</summary>
public sealed class UseNitroFewMetersEventComplitionCondition : OverTargetCondition<UseNitroFewMetersEvent>, ITrackedMission
{
    public override string Desription => $"Use nitro {TargetValue} meters";
}

/// <summary>Ride longer than the target on one use of nitro.</summary>
public sealed class UseNitroFewSecondEventComplitionCondition
    : OverTargetCondition<UseNitroFewSecondEvent>, ITrackedMission, IBinaryMission
{
    public override string Desription => $"Use nitro {TargetValue} second";

    public override void Fail(UseNitroFewSecondEvent missionEvent)
    {
    }

    public override void CanReach(UseNitroFewSecondEvent missionEvent)
    {
    }
}

/// <summary>Spend so long at top speed.</summary>
public sealed class MaxSpeedComplitionCondition : TimedCondition<MaxSpeedEvent>
{
    public override string Desription => $"Ride at top speed\n{Seconds}";
}
