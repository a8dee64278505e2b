using Torvanne.Content;

namespace Torvanne.Desktop;

/// <summary>Starts the game in a window.</summary>
internal static class Program
{
    private static int Main()
    {
        if (GameWindow.FindProblem() is { } problem)
        {
            Console.Error.WriteLine(problem);
            return 1;
        }

        // Before anything is written there: a second copy would store its own record over the first one's.
        using var folderLock = FolderLock.TryTake(DataFolder.DefaultPath);
        if (folderLock is null)
        {
            Console.Error.WriteLine(AlreadyRunningNotice.Line);
            AlreadyRunningNotice.Show();
            return 1;
        }

        using var signals = new QuitSignals();
        using var log = new LogFile(Path.Combine(DataFolder.DefaultPath, "kelvaro.log"));
        if (log.Problem is { } unlogged)
            Console.Error.WriteLine($"Kelvaro 3D keeps no log in this run: {VisibleText.Escape(unlogged)}");
        // The window shows a notice; this line is for whoever started the game from a terminal, or keeps its output.
        DataFolder.TroubleBegan += trouble => Console.Error.WriteLine($"Kelvaro 3D: {trouble.Line}");
        if (folderLock.Problem is { } unheld)
            Log.Warning($"Storage: the data folder could not be kept to this copy of the game: {unheld}");

        // The worker has the engine until Finish; meanwhile this thread opens the devices, which need none of it.
        WarmUp.Begin(PrepareEngine);
        using var window = GameWindow.OpenBare(GameWindow.DefaultWidth, GameWindow.DefaultHeight, waitsForDisplay: true);
        var hasSoundDevice = AudioOutput.OpenDevice();
        WarmUp.Finish();

        window.Equip();
        using var speakers = AudioOutput.Attach(hasSoundDevice);

        SceneDirector.Open(SceneDirector.Named(GameContent.StartScene));
        SceneObject.Create(nameof(LaunchTimer)).Add(new LaunchTimer());
        RealTimeLoop.Run(window);
        GameLoop.Quit();
        return 0;
    }

    private static void PrepareEngine()
    {
        DataFolder.Open(DataFolder.DefaultPath);
        Network.AllowInternet();
        Rng.Seed(Random.Shared.Next());
        GameContent.Register();
    }
}
