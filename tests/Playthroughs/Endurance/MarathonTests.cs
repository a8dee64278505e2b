/*
 * Plays many races in one launch and checks that objects and heap stay level. The game logs a
 * census line per race, and Peaks reduces two quarters of them to maxima. Resident memory is only
 * printed.
 */
using Xunit.Abstractions;

namespace Torvanne.Tests.Playthroughs.Endurance;

[Trait("Soak", "play")]
public sealed class MarathonTests(ITestOutputHelper output)
{
    private const long Megabyte = 1 << 20;

    [Fact]
    public void ObjectsAndMemoryStayFlatFromRaceToRace()
    {
        var races = Soak.Size(brief: 12, full: 100);
        var outcome = Tool.Play($"autopilot on\nuntil text \"Race {races} is over.\" {races * 300}", "--scene", "Marathon");
        // Each row holds objects, heap bytes and resident bytes, in that order.
        var census = outcome.Logged("census ").Select(line => line.Split(' ').Select(long.Parse).ToArray()).ToList();

        // Levels differ in their decor, and the first races fill the caches: compare the second quarter with the last.
        var (early, late) = (Peaks(census[(races / 4)..(races / 2)]), Peaks(census[(races * 3 / 4)..]));
        output.WriteLine($"{races} races: objects, heap MB, resident MB went from {early} to {late}");
        foreach (var race in new[] { 1, races / 2, races })
            output.WriteLine($"race {race}: {census[race - 1][0]} objects, {census[race - 1][1] / Megabyte} MB heap, {census[race - 1][2] / Megabyte} MB resident");
        // With 12 races, rows 3 to 5 set the bound for rows 9 to the end: 1000 objects may grow to
        // 1250.
        Assert.InRange(late.Objects, 0, early.Objects * 1.25);
        Assert.InRange(late.HeapMb, 0, early.HeapMb + 4);
    }

    private static (long Objects, long HeapMb, long ResidentMb) Peaks(List<long[]> rows) =>
        (rows.Max(row => row[0]), rows.Max(row => row[1]) / Megabyte, rows.Max(row => row[2]) / Megabyte);
}
