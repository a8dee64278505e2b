namespace Torvanne.Engine.Timing;

/// <summary>Resumes all routines in the order in which they were started.</summary>
internal static class RoutineScheduler
{
    // More than a race runs at once, with the handles that its pool of traffic prepares: growing the list in a race
    // would allocate.
    private const int UsualRoutines = 2048;

    // A restarted routine leaves a gap where it was and goes on at the end, as a new one would.
    private static readonly List<Routine?> routines = new(UsualRoutines);

    public static void Add(Routine routine)
    {
        routine.Slot = routines.Count;
        routines.Add(routine);
    }

    public static void MoveToEnd(Routine routine)
    {
        if (routine.Slot >= 0 && routine.Slot < routines.Count && routines[routine.Slot] == routine)
            routines[routine.Slot] = null;

        Add(routine);
    }

    public static void Resume(WaitKind phase)
    {
        // Routines started during this pass have already run to their first wait.
        var count = routines.Count;
        for (var i = 0; i < count; i++)
            routines[i]?.ResumeIfDue(phase);

        if (phase == WaitKind.EndOfFrame)
            Compact();
    }

    public static void Reset()
    {
        foreach (var routine in routines)
            routine?.Slot = -1;

        routines.Clear();
    }

    /// <summary>Drops the gaps and the routines that have ended, keeping the order of the others.</summary>
    private static void Compact()
    {
        var kept = 0;
        for (var i = 0; i < routines.Count; i++)
        {
            if (routines[i] is not { IsRunning: true } routine)
            {
                routines[i]?.Slot = -1;
                continue;
            }

            routine.Slot = kept;
            routines[kept++] = routine;
        }

        routines.RemoveRange(kept, routines.Count - kept);
    }
}
