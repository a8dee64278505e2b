using Torvanne.Content;
using Torvanne.Content.Art;
using Torvanne.Content.Data;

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
        StartWorkers(holdsCompiler: false);
        CrashRehearsal.Run();
    }

    /// <summary>
    /// As <see cref="Start"/>, but the crash rehearsal, the reset and then <paramref name="prepare"/> run on a worker.
    /// Until <see cref="Finish"/> the engine is the worker's: the caller may only do what touches no engine state, such as
    /// opening the bare window and sound device.
    /// </summary>
    /// <param name="prepare">What the host does first with the engine, such as opening the data folder.</param>
    public static void Begin(Action prepare)
    {
        StartWorkers(holdsCompiler: true);
        BeginRehearsal(CrashRehearsal.Play, prepare);
    }

    /// <summary>
    /// Waits for the work that <see cref="Begin"/> started, and throws what it threw, then readies this thread to run
    /// the game's frames. From here on the precompiler has every core that the launch leaves free.
    /// </summary>
    public static void Finish()
    {
        var played = rehearsal;
        rehearsal = Task.CompletedTask;
        try
        {
            played.GetAwaiter().GetResult();
        }
        finally
        {
            Precompiler.ReleaseInstances();
        }

        GameLoop.PrepareThread();
    }

    /// <summary>Plays a rehearsal and the host's first work on a thread of their own, which <see cref="Finish"/> waits for.</summary>
    internal static void BeginRehearsal(Action rehearse, Action prepare) =>
        rehearsal = Task.Factory.StartNew(
            () =>
            {
                rehearse();
                GameLoop.Reset();
                prepare();
            },
            CancellationToken.None,
            TaskCreationOptions.LongRunning,
            TaskScheduler.Default);

    /// <param name="holdsCompiler">Whether the bulk of the precompiler waits for <see cref="Finish"/>.</param>
    private static void StartWorkers(bool holdsCompiler)
    {
        ModelPreload.Start();
        Artwork.PreloadAsync();
        Task.Factory.StartNew(Tables.Rehearse, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
        Precompiler.Start(holdsCompiler);
    }
}
