namespace Torvanne.Old._scripts.TourneyRoot.RecordService;

/// <summary>Logs a step of a group's load with the time, which shows where the seconds go.</summary>
internal static class GroupLog
{
    public static void Write(string message) => Log.Info($"Group: {message} {Time.Now:0.00}");
}
