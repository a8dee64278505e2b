namespace Torvanne.Tests;

/// <summary>The endurance tests run a short form, unless soak.sh asks for the long one.</summary>
public static class Soak
{
    public static int Size(int brief, int full) =>
        System.Environment.GetEnvironmentVariable("KELVARO_SOAK") is null ? brief : full;
}
