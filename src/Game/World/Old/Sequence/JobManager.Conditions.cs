namespace Torvanne.Old.World;

// The patients of the current job. No level names any, so these queries work on an empty list.
public sealed partial class JobManager
{
    /// <summary>The zone that the short-run map has opened.</summary>
    public static Zone? CurrentZone { get; set; }

    /// <summary>None: the zones belong to the map.</summary>
    public static IEnumerable<Zone>? Zones => null;

    // A job without conditions is neither won nor lost through them, and has no patients to heal or zones to open.
    public static bool IsWin() => false;

    public static bool IsDefeat() => false;

    public static void ResetPacients()
    {
    }

    public static void TryOpenBlocks()
    {
    }

    public static List<JobConditions> GetAllConditions() => [];

    public static IEnumerable<JobConditions> GetNotRecivedConditions() =>
        GetAllConditions().Where((_, index) => CurrentZone?.CanReciveReward(CurrentJob, index) ?? true);

    public static IEnumerable<JobConditions> GetCorrectConditions(bool isFinished) => isFinished ? GetNotRecivedConditions() : [];

    public static int GetConditionIndex(JobConditions condition) => GetAllConditions().IndexOf(condition);

    public static IEnumerable<WinReward> GetRewards(IEnumerable<JobConditions> conditions) =>
        conditions.SelectMany(condition => condition.Rewards);

    /// <exception cref="InvalidOperationException">The patient is not one of the current job's.</exception>
    public static bool IsPatientRescued(Patient patient) => GetAllConditions().Exists(condition => condition.Patient == patient)
        ? GetNotRecivedConditions().All(condition => condition.Patient != patient)
        : throw new InvalidOperationException("This patient does not belong to CurrentJob");

    public static int GetMaxPossibleReward()
    {
        var distance = new UnconditionalMaxRewardCalculator((int)CurrentJob.LevelLength, GetAllConditions().Count);
        var perfect = CurrentZone?.IsPerfect(CurrentJob) == true ? 0 : CurrentJob.PerfectPassedReward;
        return GetNotRecivedConditions().Sum(condition => condition.Money) + distance.SumReward + perfect;
    }

    public static void RewardRecived(bool isFinished)
    {
        foreach (var condition in GetCorrectConditions(isFinished).ToList())
            CurrentZone?.ReciveReward(CurrentJob, GetConditionIndex(condition));
    }

    public void SetupButtons(Zone zone) => CurrentZone = zone;
}
