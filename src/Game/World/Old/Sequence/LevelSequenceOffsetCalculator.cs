namespace Torvanne.Old.World;

/// <summary>Shifts the rhythm of police levels so that it runs on evenly from one loop into the next.</summary>
public static class LevelSequenceOffsetCalculator
{
    private const int FirstPoliceLevelNumber = 5;

    public static int GetOffset()
    {
        var period = FirebaseParameters.PoliceLevelFrequency;
        if (JobManager.Loop == 0)
            return FirstPoliceLevelNumber - period;

        Log.Info($"total levels {JobManager.TotalLevels}");
        var carried = JobManager.Loop * (JobManager.TotalLevels % period);
        return carried == period ? -period : -(carried % period);
    }
}
