namespace Torvanne.Old._scripts.TourneyRoot;

/// <summary>Made-up division numbers to show beside the leagues; lower leagues seem to have more divisions.</summary>
public static class FakeLeagueNumber
{
    private const string Key = "FakeLeagueNumber";
    private const char Separator = '*';

    private static readonly int[] DivisionCounts = [20, 45, 120];

    public static void ResetFakeLeagues() =>
        Prefs.SetString(Key, string.Join(Separator, DivisionCounts.Select(count => Rng.Range(1, count + 1))));

    public static int GetFakeLeagueNumber(LeagueType league)
    {
        if (!Prefs.Has(Key))
            ResetFakeLeagues();

        return int.TryParse(Prefs.GetString(Key).Split(Separator).ElementAtOrDefault((int)league), out var number) ? number : 1;
    }
}
