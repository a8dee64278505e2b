namespace Torvanne.Scripts.World;

/// <summary>Runs a few jobs on worker threads and brings their results back to the frame loop.</summary>
public sealed class ThreadManager : Component
{
    public static int maxThreads = 8;

    private static int numThreads;
    private static ThreadManager? _current;
    [ThreadStatic] private static bool _isInJob;

    private readonly List<Action> _actions = [];
    private readonly List<DelayedQueueItem> _delayed = [];
    private readonly List<Action> _currentActions = [];

    /// <summary>Made on first use, which must be on the main thread.</summary>
    public static ThreadManager Current => _current ??= Create();

    internal static int RunningJobs => Volatile.Read(ref numThreads);

    /// <summary>Blocks while all workers are busy. An exception in the job is swallowed.</summary>
    public static void RunAsync(Action action)
    {
        _ = Current;
        while (RunningJobs >= maxThreads)
            Thread.Sleep(1);

        Interlocked.Increment(ref numThreads);
        ThreadPool.QueueUserWorkItem(RunAction, action, preferLocal: false);
    }

    /// <summary>For the main thread and for jobs. What a job queues after the game has shut down is dropped.</summary>
    public static void QueueOnMainThread(Action action, float time = 0f)
    {
        if ((_isInJob ? _current : Current) is not { } manager)
            return;

        if (time == 0f)
        {
            lock (manager._actions)
                manager._actions.Add(action);
        }
        else
        {
            lock (manager._delayed)
                manager._delayed.Add(new DelayedQueueItem(Time.Now + time, action));
        }
    }

    protected override void OnWake() => _current = this;

    protected override void OnDisabled()
    {
        if (_current == this)
            _current = null;
    }

    protected override void OnFrame()
    {
        _currentActions.Clear();
        lock (_actions)
        {
            _currentActions.AddRange(_actions);
            _actions.Clear();
        }

        lock (_delayed)
        {
            foreach (var item in _delayed)
            {
                if (item.IsDue)
                    _currentActions.Add(item.Action);
            }

            _delayed.RemoveAll(static item => item.IsDue);
        }

        foreach (var action in _currentActions)
            action();
    }

    private static ThreadManager Create()
    {
        var holder = SceneObject.Create("ThreadManager");
        holder.KeepAcrossLoads();
        return holder.Add(new ThreadManager());
    }

    private static void RunAction(Action action)
    {
        _isInJob = true;
        try
        {
            action();
        }
        catch (Exception)
        {
            // An exception that escapes a pool thread would end the process.
        }
        finally
        {
            _isInJob = false;
            Interlocked.Decrement(ref numThreads);
        }
    }

    private readonly record struct DelayedQueueItem(float DueTime, Action Action)
    {
        public bool IsDue => DueTime <= Time.Now;
    }
}
