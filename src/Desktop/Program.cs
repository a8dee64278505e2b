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

        // The crash rehearsal has the engine until Finish; meanwhile this thread opens the devices, which need none of it.
        WarmUp.Begin();
        using var log = new LogFile(Path.Combine(DataFolder.DefaultPath, "kelvaro.log"));
        using var window = GameWindow.OpenBare(GameWindow.DefaultWidth, GameWindow.DefaultHeight, waitsForDisplay: true);
        var hasSoundDevice = AudioOutput.OpenDevice();
        WarmUp.Finish();

        DataFolder.Open(DataFolder.DefaultPath);
        Network.AllowInternet();
        Rng.Seed(Random.Shared.Next());

        var registering = Task.Run(GameContent.Register);
        window.Equip();
        using var speakers = AudioOutput.Attach(hasSoundDevice);
        registering.GetAwaiter().GetResult();

        SceneDirector.Open(SceneDirector.Named(GameContent.StartScene));
        SceneObject.Create(nameof(LaunchTimer)).Add(new LaunchTimer());
        RealTimeLoop.Run(window);
        GameLoop.Quit();
        return 0;
    }
}
