/*
 * Parses the script, if there is one, before it creates the game, so a script that cannot be read
 * fails early. Then the script or a person plays, and any exception on the way becomes exit code
 * 1.
 */
using Torvanne.Playtest.Scripts;

namespace Torvanne.Playtest;

/// <summary>One run from start to exit code.</summary>
internal static class Runner
{
    public static int Run(FileInfo? scriptFile, RunOptions options)
    {
        try
        {
            if (scriptFile is null && options.WindowSize is null)
                throw new PlaytestException("Give a script, or --window to play yourself.");

            var script = scriptFile is null ? null : Script.Parse(scriptFile.Name, File.ReadAllLines(scriptFile.FullName));
            using var game = new RunningGame(options);
            if (script is null)
                game.HandOverToPlayer();
            else
                script.Play(game);

            // Quitting can still throw for a logged error, so success is returned only after it.
            game.Quit();
            return 0;
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine(exception is PlaytestException or IOException ? exception.Message : exception.ToString());
            return 1;
        }
    }
}
