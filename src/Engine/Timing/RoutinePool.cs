namespace Torvanne.Engine.Timing;

/// <summary>
/// Routines of one kind that a component starts often, several at a time. A start reuses a parked one, so that after the
/// first few nothing new is built.
/// </summary>
public sealed class RoutinePool<TSteps>(Component host, Func<TSteps> make)
    where TSteps : RepeatableSteps
{
    private readonly List<TSteps> steps = [];
    private readonly List<Routine?> routines = [];
    private int taken = -1;

    /// <summary>
    /// Builds the steps and handles of this many routines now, each as an ended one, so that starting that many side by
    /// side later builds nothing. They start just as new ones would. The host makes room for them in its list of routines.
    /// </summary>
    public void Reserve(int count)
    {
        host.ReserveRoutineRoom(Math.Max(0, count - steps.Count));
        while (steps.Count < count)
        {
            var made = make();
            Routine? routine = null;
            host.Prepare(ref routine, made);
            steps.Add(made);
            routines.Add(routine);
        }
    }

    /// <summary>Steps that are free to run, for the caller to set up before <see cref="Start"/>.</summary>
    public TSteps Take()
    {
        for (taken = 0; taken < steps.Count; taken++)
        {
            if (!steps[taken].IsBusy)
                return steps[taken];
        }

        steps.Add(make());
        routines.Add(null);
        return steps[taken];
    }

    /// <summary>Runs the steps last taken, from the top, as a new routine of the host would.</summary>
    public Routine Start()
    {
        if (taken < 0)
            throw new InvalidOperationException("Take the steps before starting them");

        var index = taken;
        taken = -1;
        var routine = routines[index];
        if (routine is not null && routine.Restart())
            return routine;

        // One that was stopped, or ended with its object, runs again on its handle.
        if (routine is not null && routine.CanRearm(host, steps[index]))
            return host.Relaunch(routine, steps[index]);

        return routines[index] = host.StartRoutine(steps[index].Rewound());
    }
}
