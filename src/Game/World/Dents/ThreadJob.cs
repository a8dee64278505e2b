namespace Torvanne.Scripts.World;

/// <summary>Work for a worker thread that is kept and queued again, so that queueing it in a race builds nothing.</summary>
/// <remarks>One queueing at a time: the owner queues it again only once it has handed back its last result.</remarks>
public abstract class ThreadJob
{
    /// <summary>Runs on a worker thread; an exception that escapes it is swallowed.</summary>
    protected internal abstract void Run();
}
