namespace Torvanne.Engine.Timing;

/// <summary>Starting a routine anew on the handle and steps it had, where a race would otherwise build new ones.</summary>
public static class RoutineRestarts
{
    /// <summary>
    /// Makes the handle for the steps now, as an ended routine, so that the first <see cref="Rerun"/> builds nothing. The
    /// host makes room for it among its running routines.
    /// </summary>
    /// <remarks>
    /// Steps that are not running park at once, so starting and stopping them here does nothing else; the stopped one
    /// leaves the host's list at its next start. The handle is another, which was never listed: a relaunched handle that
    /// was still listed would be listed twice.
    /// </remarks>
    public static void Prepare(this Component host, ref Routine? handle, RepeatableSteps steps)
    {
        if (handle is not null || steps.IsBusy)
            return;

        host.ReserveRoutineRoom(1);
        host.StartRoutine(steps).Stop();
        handle = new Routine(host, steps);
        handle.Stop();
    }

    /// <summary>
    /// Stops the routine in <paramref name="handle"/>, if any, and runs the steps from the top as a new routine would: on
    /// the same handle, also after its object was switched off, and on a new one if the handle held other steps.
    /// </summary>
    public static Routine Rerun(this Component host, ref Routine? handle, RepeatableSteps steps)
    {
        if (handle is not null && handle.Runs(steps) && handle.Restart())
            return handle;

        handle?.Stop();
        if (handle is not null && handle.CanRearm(host, steps))
            return host.Relaunch(handle, steps);

        return handle = host.StartRoutine(steps.Rewound());
    }
}
