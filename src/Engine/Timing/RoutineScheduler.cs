namespace Torvanne.Engine.Timing;

/// <summary>Resumes all routines in the order in which they were started.</summary>
internal static class RoutineScheduler
{
    private static readonly List<Routine> routines = [];

    public static void Add(Routine routine) => routines.Add(routine);

    public static void Resume(WaitKind phase)
    {
        // Routines started during this pass have already run to their first wait.
        var count = routines.Count;
        for (var i = 0; i < count; i++)
            routines[i].ResumeIfDue(phase);

        if (phase == WaitKind.EndOfFrame)
            routines.RemoveAll(static routine => !routine.IsRunning);
    }

    public static void Reset() => routines.Clear();
}
