/*
 * Defines the crash and health goals, which differ mainly in the base class that treats their
 * records. ConditionsProgress hands each goal the records of its kind, and Handle counts their
 * amount, 1 by default. For props, bombs and wrecks a failure record has no effect, while for the
 * police car, full health and low health it sets Failed. Resetting the full health goal also
 * clears that flag, through CleanRunCondition.
 */
namespace Torvanne.Old._scripts.ShortRunWinConditions.Conditions;

/// <summary>Make a police car crash.</summary>
public sealed class CrashPoliceCarEventComplitionCondition
    : FailableCondition<CrashPoliceCarEvent>, ITrackedMission, IBinaryMission
{
    public override string Desription => "Smash the police\ncar in traffic";

    /// <summary>
    /// Calls AddTotal where the base class would call Add; Fail and CanReach stay inherited, so
    /// they still set and clear Failed.
    /// </summary>
    public override void Handle(CrashPoliceCarEvent obj) => AddTotal(obj.Value);
}

/// <summary>Knock over so many props.</summary>
public sealed class CrashPropsObjectEventComplitionCondition
    : LenientSumCondition<CrashPropsObjectEvent>, ITrackedMission, IBinaryMission
{
    public override string Desription => $"Environmental\ndamage {Counts}";
}

/// <summary>Run over so many bombs.</summary>
public sealed class CyberBombEventComplitionCondition : LenientSumCondition<CyberBombEvent>, ITrackedMission
{
    public override string Desription => $"Explode on a bomb {Counts}";
}

/// <summary>Finish unharmed.</summary>
public sealed class FullHpComplitionCondition : CleanRunCondition<FullHpEvent>, ITrackedMission, IBinaryMission
{
    public override string Desription => "Finish with\nfull health";
}

/// <summary>Finish battered, without a second chance.</summary>
public sealed class LowHpEventComplitionCondition : FailableCondition<LowHpEvent>, ITrackedMission, IBinaryMission
{
    public override string Desription => "Finish with\nlow health";
}

/// <summary>Wreck the vehicle so often.</summary>
public sealed class PlayerDiedEventComplitionCondition : LenientSumCondition<PlayerDiedEvent>, ITrackedMission
{
    public override string Desription => $"Car destroyed\n{Counts}";
}
