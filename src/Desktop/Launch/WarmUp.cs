using Torvanne.Content;
using Torvanne.Content.Art;

namespace Torvanne.Desktop;

/// <summary>
/// Does at launch, mostly on other cores, what would otherwise stall a frame. It does not change how a run goes.
/// </summary>
public static class WarmUp
{
    private static Task rehearsal = Task.CompletedTask;

    /// <summary>Call it before anything else, because it resets the engine.</summary>
    public static void Start()
    {
        StartWorkers();
        CrashRehearsal.Run();
    }

    /// <summary>
    /// As <see cref="Start"/>, but the crash rehearsal plays on a worker. Until <see cref="Finish"/> the engine is the
    /// worker's: the caller may only do what touches no engine state, such as opening the bare window and sound device.
    /// </summary>
    public static void Begin()
    {
        StartWorkers();
        BeginRehearsal(CrashRehearsal.Play);
    }

    /// <summary>
    /// Waits for the rehearsal that <see cref="Begin"/> started, and throws what it threw, then resets the engine here.
    /// The reset belongs to this thread because the new physics world readies the solver's room on the thread that
    /// builds it.
    /// </summary>
    public static void Finish()
    {
        var played = rehearsal;
        rehearsal = Task.CompletedTask;
        played.GetAwaiter().GetResult();
        GameLoop.Reset();
    }

    /// <summary>Plays a rehearsal on a thread of its own, which <see cref="Finish"/> waits for.</summary>
    internal static void BeginRehearsal(Action rehearse) =>
        rehearsal = Task.Factory.StartNew(rehearse, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);

    private static void StartWorkers()
    {
        ModelPreload.Start();
        Artwork.PreloadAsync();
        Precompiler.Start();
    }
}
