using System.Collections;

namespace Torvanne.Engine.Timing;

/// <summary>
/// Hand-written steps that one routine runs again and again, so that a routine restarted in a race builds nothing new.
/// </summary>
/// <remarks>
/// At the end of its steps the routine does not end: it parks, still running and so still held by its component, until
/// <see cref="Routine.Restart"/> runs it again from the top or something stops it.
/// </remarks>
public abstract class RepeatableSteps : IEnumerator<Wait>
{
    // Never due: a parked routine costs one comparison a frame.
    private static readonly Wait Parked = Wait.Seconds(float.PositiveInfinity);

    /// <summary>From a start until the last step has run or the routine was stopped.</summary>
    public bool IsBusy { get; private set; }

    public Wait Current { get; private set; }

    object IEnumerator.Current => Current;

    public bool MoveNext()
    {
        if (IsBusy && Next(out var wait))
        {
            Current = wait;
            return true;
        }

        IsBusy = false;
        Current = Parked;
        return true;
    }

    /// <summary>Goes back to the first step; a routine calls it when it is restarted.</summary>
    public void Reset()
    {
        IsBusy = true;
        Rewind();
    }

    public void Dispose()
    {
        var wasBusy = IsBusy;
        IsBusy = false;
        if (wasBusy)
            OnStopped();
    }

    /// <summary>Makes the steps start from the top, for a new routine to run.</summary>
    public RepeatableSteps Rewound()
    {
        Reset();
        return this;
    }

    /// <summary>Runs up to the next wait; false when the steps are done.</summary>
    protected abstract bool Next(out Wait wait);

    /// <summary>Forgets how far the last run got.</summary>
    protected abstract void Rewind();

    /// <summary>The routine was stopped before its last step, where written steps would run their <c>finally</c> blocks.</summary>
    protected virtual void OnStopped()
    {
    }
}
