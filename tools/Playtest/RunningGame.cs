using Microsoft.Extensions.DependencyInjection;
using Torvanne.Desktop;
using Torvanne.Playtest.Autopilots;
using Torvanne.Playtest.Reports;
using Torvanne.Playtest.Stages;

namespace Torvanne.Playtest;

/// <summary>The real game in this process, with the tool's clock, input, screen and data folder.</summary>
internal sealed class RunningGame : IDisposable
{
    /// <summary>A Wednesday noon: far from the daily resets.</summary>
    private static readonly DateTime StartOfRun = new(2026, 3, 4, 12, 0, 0, DateTimeKind.Utc);

    private readonly DirectoryInfo? temporaryFolder;
    private volatile string? firstError;

    public RunningGame(RunOptions options)
    {
        // Only a window shows a stall, and stages do not wait for the models that are built on workers.
        if (options is { WindowSize: not null, Scene: null })
            WarmUp.Start();

        Log.Written += Print;
        FrameComing += Autopilot.Play;
        App.IsEditor = options.IsEditor;
        Rng.Seed(options.Seed);
        Clock.Fix(StartOfRun);
        if (options.WindowSize is { } size)
            Window = OpenWindow(size);

        temporaryFolder = options.DataFolder is null ? Directory.CreateTempSubdirectory("kelvaro-") : null;
        DataFolder.Open(options.DataFolder ?? temporaryFolder!.FullName);
        GameContent.Register();

        var stage = options.Scene is null ? null : Stage.Named(options.Scene);
        if ((options.Progress ?? stage?.Progress) is { } progress)
            Prefs.SetString(SaveLoadService.ProgressKey, progress);

        if (stage is null)
            SceneDirector.Open(SceneDirector.Named(options.Scene ?? GameContent.StartScene));
        else
            stage.Open();
    }

    /// <summary>Raised before each frame: the moment to press buttons.</summary>
    public event Action? FrameComing;

    public static string? LevelState => Service<IStateMachine<ILevelState>>()?.ActiveStateType?.Name;

    /// <summary>Null until a level scene is in play: asking sooner would make services before their time.</summary>
    public static IGameFactory? Factory => LevelState is null ? null : Service<IGameFactory>();

    public GameWindow? Window { get; }

    public Autopilot Autopilot { get; } = new();

    public StallWatch? StallWatch { get; set; }

    /// <summary>Bytes that the tool's own work before each frame, such as the autopilot, allocated on this thread.</summary>
    public long ToolBytes { get; private set; }

    public static T? Service<T>() where T : class => Injector.Services?.GetService<T>();

    public void RunFrame()
    {
        Window?.PollInput(feedsGame: false);
        var bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        FrameComing?.Invoke();
        ToolBytes += GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
        if (StallWatch is null)
            GameLoop.RunFrame();
        else
            StallWatch.RunFrame();

        FailOnError();
    }

    public void Run(float seconds)
    {
        for (var frames = Maths.RoundToInt(seconds * Time.FramesPerSecond); frames > 0; frames--)
            RunFrame();
    }

    public void HandOverToPlayer()
    {
        using var speakers = AudioOutput.Open();
        RealTimeLoop.Run(Window!);
    }

    public void Quit()
    {
        GameLoop.Quit();
        FailOnError();
    }

    public void Dispose()
    {
        Log.Written -= Print;
        Window?.Dispose();
        temporaryFolder?.Delete(recursive: true);
    }

    private static GameWindow OpenWindow(string size)
    {
        if (size.Split('x') is not [var across, var down]
            || !int.TryParse(across, out var width)
            || !int.TryParse(down, out var height))
            throw new PlaytestException($"\"{size}\" is not a size such as 1280x720.");

        if (GameWindow.FindProblem() is { } problem)
            throw new PlaytestException(problem);

        return GameWindow.Open(width, height, waitsForDisplay: false);
    }

    private void FailOnError()
    {
        if (firstError is not null)
            throw new PlaytestException($"the game logged an error: {firstError.Split('\n')[0]}");
    }

    private void Print(LogLevel level, string message)
    {
        Console.Error.WriteLine($"{Time.RealNow,8:0.00} {level,-7} {message}");
        if (level == LogLevel.Error)
            firstError ??= message;
    }
}
