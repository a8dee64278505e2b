using Xunit.Abstractions;

namespace Torvanne.Tests.Playthroughs.Endurance;

[Trait("Soak", "saves")]
public sealed class SavingTests(ITestOutputHelper output)
{
    [Fact]
    public void AProcessKilledWhileSavingLeavesAWholeRecord()
    {
        using var data = new ScratchFolder();
        var script = data.PathOf("script.play");
        File.WriteAllText(script, "wait 100000");
        var random = new Random(1);
        var (kills, confirmed, halfDone) = (Soak.Size(brief: 6, full: 201), 0, 0);

        for (var kill = 0; kill < kills; kill++)
        {
            var process = Tool.Start("Playtest", [script, "--scene", "Saving", "--data", data.Location]);
            var log = new List<string>();
            while (process.StandardError.ReadLine() is { } line && !line.Contains("saved "))
                log.Add(line);
            Thread.Sleep(random.Next(60));
            process.Kill();

            var rest = Tool.Finish(process);
            var found = (rest with { Log = string.Join('\n', log) })
                .Logged("found ").Single().Split(' ').Select(int.Parse).ToArray();
            Assert.Equal(found[0], found[1]);
            Assert.InRange(found[0], confirmed, confirmed + 1);

            confirmed = rest.Logged("saved ").Select(int.Parse).LastOrDefault(found[0] + 1);
            halfDone += File.Exists(data.PathOf("preferences.dat.new")) ? 1 : 0;
        }

        output.WriteLine($"{kills} kills, {halfDone} of them in the middle of a write");
        Assert.Empty(Directory.GetFiles(data.Location, "*.unreadable-*"));
    }

    [Fact]
    public void OnAFullDiskTheGameGoesOnAndTheOldRecordStays()
    {
        using var data = new ScratchFolder();
        Tool.Play("wait 1", "--data", data.Location, "--progress", """{"Progress":{"Coins":77}}""");
        File.CreateSymbolicLink(data.PathOf("preferences.dat.new"), "/dev/full");

        var outcome = Tool.Play("autopilot on\nuntil window EndGame\nwait 2\nclick Continue\nwait 2", "--data", data.Location);

        Assert.Contains("No space left", outcome.Log);
        Assert.Equal(77, Tool.Play("report", "--data", data.Location).Reports[0].Number("saved.Progress.Coins"));
    }
}
