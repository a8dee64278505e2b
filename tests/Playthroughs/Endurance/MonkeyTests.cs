/*
 * Plays the Monkey scene once per seed, several games at a time, and pools the screens that the
 * runs log. The pool must cover each listed state, though no single run has to.
 */
using System.Collections.Concurrent;
using Xunit.Abstractions;

namespace Torvanne.Tests.Playthroughs.Endurance;

[Trait("Soak", "play")]
public sealed class MonkeyTests(ITestOutputHelper output)
{
    private static readonly int[] StartLevels = [0, 2, 1, 9, 25];

    [Fact]
    public void NothingAMonkeyDoesLogsAnErrorOrGetsStuck()
    {
        const int seconds = 900;
        var seeds = Soak.Size(brief: 3, full: 40);
        var screens = new ConcurrentBag<string>();

        Parallel.For(0, seeds, new ParallelOptions { MaxDegreeOfParallelism = Soak.Games }, seed =>
        {
            // Seed 7 starts on level 1 with 9000 coins, as 7 % 5 is 2 and 7 % 3 is 1. The pairs
            // repeat after 15 seeds.
            var (level, coins) = (StartLevels[seed % StartLevels.Length], seed % 3 * 9000);
            var progress = $$$"""{"Progress":{"Level":{{{level}}},"Coins":{{{coins}}}}}""";
            var outcome = Tool.Play($"wait {seconds}", "--scene", "Monkey", "--seed", $"{seed}", "--progress", progress);
            foreach (var seen in outcome.Logged("Monkey saw "))
                screens.Add(seen.Trim());
        });

        output.WriteLine($"{seeds * seconds / 3600f} hours over {seeds} seeds: {string.Join(", ", screens.Distinct().Order())}");
        foreach (var state in new[] { "Garage", "DragRace", "Pause", "Death", "Revive", "End" })
            Assert.Contains(screens, screen => screen.StartsWith(state));
    }
}
