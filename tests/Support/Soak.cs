namespace Torvanne.Tests;

/// <summary>The endurance tests run a short form, unless soak.sh asks for the long one.</summary>
public static class Soak
{
    public static int Size(int brief, int full) =>
        System.Environment.GetEnvironmentVariable("KELVARO_SOAK") is null ? brief : full;

    /// <summary>How many games may run at once: half the cores, or KELVARO_SOAK_GAMES on a shared machine.</summary>
    public static int Games =>
        int.TryParse(System.Environment.GetEnvironmentVariable("KELVARO_SOAK_GAMES"), out var games) && games > 0
            ? games
            : Math.Max(1, System.Environment.ProcessorCount / 2);
}
