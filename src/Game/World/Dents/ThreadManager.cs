namespace Torvanne.Scripts.World;

/// <summary>Runs a few jobs on worker threads and brings their results back to the frame loop.</summary>
/// <remarks>
/// The workers are its own, made once in a process and kept: the runtime's pool lets a worker go after a while without work
/// and builds a new one for the next job, which would put that building into a race.
/// </remarks>
public sealed class ThreadManager : Component
{
    public static int maxThreads = 8;

    /// <summary>Threads that take the queued jobs; a job waits for one while all are busy.</summary>
    private const int Workers = 4;

    /// <summary>Results handed back in one frame before the lists grow; a few cars denting at once stay within it.</summary>
    private const int ActionsAtOnce = 16;

    private static int numThreads;
    private static ThreadManager? _current;
    [ThreadStatic] private static bool _isInJob;

    /// <summary>Jobs not yet taken by a worker; never more than <see cref="maxThreads"/> are out, so it does not grow.</summary>
    private static readonly Queue<ThreadJob> Waiting = new(maxThreads);
    private static int _workersStarted;

    // Made with the type, which is while a level is built; a lambda's own cache would be made at the first frame.
    private static readonly Predicate<DelayedQueueItem> IsDue = static item => item.IsDue;
    private static readonly Template Holder = new("ThreadManager", static holder => holder.Add(new ThreadManager()));

    // Built ahead, and brought to life at the first use as if it were built then: the scene and its update order are
    // just as they would be, and the first job of a race builds no object.
    private static SceneObject? _dormant;

    private readonly List<Action> _actions = new(ActionsAtOnce);
    private readonly List<DelayedQueueItem> _delayed = new(ActionsAtOnce);
    private readonly List<Action> _currentActions = new(ActionsAtOnce);

    /// <summary>Made on first use, which must be on the main thread.</summary>
    public static ThreadManager Current => _current ??= Create();

    internal static int RunningJobs => Volatile.Read(ref numThreads);

    /// <summary>Blocks while all workers are busy. An exception in the job is swallowed.</summary>
    public static void RunAsync(Action action) => RunAsync(new OneOff(action));

    /// <summary>As <see cref="RunAsync(Action)"/>, for a kept job: queueing it builds nothing.</summary>
    public static void RunAsync(ThreadJob job)
    {
        _ = Current;
        StartWorkers();
        while (RunningJobs >= maxThreads)
            Thread.Sleep(1);

        Interlocked.Increment(ref numThreads);
        lock (Waiting)
        {
            Waiting.Enqueue(job);
            Monitor.Pulse(Waiting);
        }
    }

    /// <summary>
    /// Builds the manager and the workers now, while a level is built, so that the first job of a race builds neither.
    /// </summary>
    /// <remarks>For the main thread. The manager still comes to life only when it is first used.</remarks>
    public static void Prepare()
    {
        if (_current is null && _dormant is null)
        {
            _dormant = Holder.CreateDormant(null);

            // The manager has nothing to be injected with; this makes the engine learn its kind, as its launch would.
            Injector.Inject(_dormant.Require<ThreadManager>());
        }

        StartWorkers();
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

            _delayed.RemoveAll(IsDue);
        }

        foreach (var action in _currentActions)
            action();
    }

    private static ThreadManager Create()
    {
        var holder = _dormant ?? Holder.CreateDormant(null);
        _dormant = null;
        holder.LaunchDormant(null);
        holder.KeepAcrossLoads();
        return holder.Require<ThreadManager>();
    }

    /// <summary>
    /// Makes the workers, once in a process, on any thread. The garage has a worker of the runtime's pool make them, since
    /// starting a thread waits for it to run and would lengthen the frame that builds the race.
    /// </summary>
    /// <remarks>Jobs queued before the workers are up wait for them.</remarks>
    public static void StartWorkers()
    {
        if (Interlocked.Exchange(ref _workersStarted, 1) == 1)
            return;

        for (var i = 0; i < Workers; i++)
            new Thread(Work) { IsBackground = true, Name = $"Job worker {i + 1}" }.Start();
    }

    private static void Work()
    {
        _isInJob = true;
        while (true)
        {
            ThreadJob job;
            lock (Waiting)
            {
                while (Waiting.Count == 0)
                    Monitor.Wait(Waiting);
                job = Waiting.Dequeue();
            }

            RunAction(job);
        }
    }

    /// <summary>Runs one job on a worker, swallowing its exception, and frees its place for the next.</summary>
    private static void RunAction(ThreadJob job)
    {
        try
        {
            job.Run();
        }
        catch (Exception)
        {
            // An exception that escapes a worker would end the process.
        }
        finally
        {
            Interlocked.Decrement(ref numThreads);
        }
    }

    private sealed class OneOff(Action action) : ThreadJob
    {
        protected internal override void Run() => action();
    }

    private readonly record struct DelayedQueueItem(float DueTime, Action Action)
    {
        public bool IsDue => DueTime <= Time.Now;
    }
}
