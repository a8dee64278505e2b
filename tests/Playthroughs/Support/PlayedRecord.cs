namespace Torvanne.Tests.Playthroughs;

/// <summary>
/// The files that the game stored for a player at level 3 with 520 coins, whose previous generation of the preferences
/// holds level 2 with 320 coins.
/// </summary>
public sealed class PlayedRecord : IDisposable
{
    private readonly ScratchFolder folder = new();

    public PlayedRecord()
    {
        var preferences = folder.PathOf("preferences.dat");
        Tool.Play("wait 1", "--data", folder.Location, "--progress", Progress(level: 2, coins: 320));
        var earlier = File.ReadAllBytes(preferences);
        Tool.Play("wait 1", "--data", folder.Location, "--progress", Progress(level: 3, coins: 520));
        File.WriteAllBytes(folder.PathOf("preferences.previous"), earlier);
    }

    public string Location => folder.Location;

    public void Dispose() => folder.Dispose();

    private static string Progress(int level, int coins) =>
        $$$"""{"Progress":{"Coins":{{{coins}}},"Level":{{{level}}},"RaceAmount":{{{level}}}}}""";
}
