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

        WarmUp.Start();
        DataFolder.Open(DataFolder.DefaultPath);
        using var log = new LogFile(Path.Combine(DataFolder.DefaultPath, "kelvaro.log"));
        Network.AllowInternet();
        Rng.Seed(Random.Shared.Next());

        var registering = Task.Run(GameContent.Register);
        using var window = GameWindow.Open();
        using var speakers = AudioOutput.Open();
        registering.GetAwaiter().GetResult();

        SceneDirector.Open(SceneDirector.Named(GameContent.StartScene));
        SceneObject.Create(nameof(LaunchTimer)).Add(new LaunchTimer());
        RealTimeLoop.Run(window);
        GameLoop.Quit();
        return 0;
    }
}
