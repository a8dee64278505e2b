namespace Torvanne.Engine.Timing;

/// <summary>Starting a routine anew on the handle and steps it had, where a race would otherwise build new ones.</summary>
public static class RoutineRestarts
{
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
