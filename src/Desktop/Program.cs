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

        using var signals = new QuitSignals();
        using var log = new LogFile(Path.Combine(DataFolder.DefaultPath, "kelvaro.log"));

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
