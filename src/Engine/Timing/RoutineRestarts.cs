namespace Torvanne.Engine.Timing;

/// <summary>Starting a routine anew on the handle and steps it had, where a race would otherwise build new ones.</summary>
public static class RoutineRestarts
{
    /// <summary>
    /// Stops the routine in <paramref name="handle"/>, if any, and runs the steps from the top as a new routine would: on
    /// the same handle while the component still holds it, on a new one after its object was switched off.
    /// </summary>
    public static Routine Rerun(this Component host, ref Routine? handle, RepeatableSteps steps)
    {
        if (handle is not null && handle.Runs(steps) && handle.Restart())
            return handle;

        handle?.Stop();
        return handle = host.StartRoutine(steps.Rewound());
    }
}
