namespace Torvanne.Engine.Timing;

/// <summary>The handle of timed work that a component started.</summary>
public sealed class Routine
{
    // Durations are floats: 0.1f is a hair more than six frames, and must not take seven.
    private const double Slack = 1e-6;

    private IEnumerator<Wait> steps;
    private Stack<IEnumerator<Wait>>? callers;
    private Wait wait;
    private double dueTime;
    private int waitingSinceFrame;
    private bool isExecuting;

    internal Routine(Component host, IEnumerator<Wait> steps)
    {
        Host = host;
        this.steps = steps;
    }

    public bool IsRunning { get; private set; } = true;

    internal Component Host { get; }

    /// <summary>Where the scheduler keeps this routine, so that a restart can take it from there.</summary>
    internal int Slot { get; set; } = -1;

    internal bool Runs(IEnumerator<Wait> candidate) => steps == candidate && callers is not { Count: > 0 };

    /// <summary>
    /// Runs the steps again from the top on this handle, as a new start would: after every routine started before, and at
    /// once to the first wait. Only a running routine, on steps that can rewind, can be restarted; false otherwise, and
    /// the caller starts a new one.
    /// </summary>
    public bool Restart()
    {
        if (!IsRunning || isExecuting || callers is { Count: > 0 } || steps is not RepeatableSteps)
            return false;

        if (Host.IsDestroyed || !Host.Owner.IsActiveInTree)
        {
            Stop();
            return false;
        }

        steps.Reset();
        wait = Wait.Frame;
        RoutineScheduler.MoveToEnd(this);
        Run();
        return true;
    }

    /// <summary>True when the routine has ended and may be started again on this handle by its own host.</summary>
    internal bool CanRearm(Component host, IEnumerator<Wait> candidate) =>
        !IsRunning && !isExecuting && Host == host && Runs(candidate);

    /// <summary>Makes an ended routine as a new one on the same steps would be; the host lists and runs it.</summary>
    internal void Rearm()
    {
        if (IsRunning || isExecuting)
            throw new InvalidOperationException("Only an ended routine can be started again");

        wait = default;
        dueTime = 0;
        waitingSinceFrame = 0;
        IsRunning = true;
    }

    /// <summary>Ends the routine and runs its <c>finally</c> blocks; does nothing if it has ended.</summary>
    public void Stop()
    {
        if (!IsRunning)
            return;

        IsRunning = false;
        if (!isExecuting)
            Unwind();
    }

    internal void ResumeIfDue(WaitKind phase)
    {
        var phaseOfWait = wait.Kind is WaitKind.Step or WaitKind.EndOfFrame ? wait.Kind : WaitKind.Frame;
        if (phaseOfWait != phase || !IsRunning || Host.IsDoomed)
            return;

        if (phase == WaitKind.Frame && !IsFrameWaitOver())
            return;

        Run();
    }

    /// <summary>Runs to the next wait.</summary>
    internal void Run()
    {
        isExecuting = true;
        try
        {
            while (IsRunning && !Advance())
            {
            }
        }
        catch (Exception exception)
        {
            IsRunning = false;
            Log.Error(exception, Host.Owner);
        }

        isExecuting = false;
        if (!IsRunning)
            Unwind();
    }

    private bool IsFrameWaitOver() => waitingSinceFrame != Time.FrameCount && wait.Kind switch
    {
        WaitKind.Seconds => Time.ExactNow + Slack >= dueTime,
        WaitKind.RealSeconds => Time.ExactRealNow + Slack >= dueTime,
        _ => true,
    };

    /// <summary>Takes one step; true when the routine now has to wait.</summary>
    private bool Advance()
    {
        if (IsConditionPending())
            return true;

        if (!steps.MoveNext())
        {
            wait = Wait.Frame;

            // The last of these steps may have stopped the routine, which its caller must not undo.
            IsRunning &= TryReturnToCaller();
            return false;
        }

        wait = steps.Current;
        waitingSinceFrame = Time.FrameCount;
        dueTime = (wait.Kind == WaitKind.RealSeconds ? Time.ExactRealNow : Time.ExactNow) + wait.Duration;
        if (wait.Kind != WaitKind.Nested)
            return wait.Kind != WaitKind.Until;

        (callers ??= []).Push(steps);
        steps = (IEnumerator<Wait>)wait.Subject!;
        return false;
    }

    private bool IsConditionPending() => wait.Subject is Func<bool> condition && !condition();

    private bool TryReturnToCaller()
    {
        if (callers is not { Count: > 0 })
            return false;

        steps = callers.Pop();
        return true;
    }

    private void Unwind()
    {
        do
        {
            try
            {
                steps.Dispose();
            }
            catch (Exception exception)
            {
                Log.Error(exception, Host.Owner);
            }
        }
        while (TryReturnToCaller());
    }
}
