/*
 * Checks that the stored record survives a process killed while saving, a disk without room and a
 * folder without write permission. The kill test keeps one folder through all its launches, so
 * each launch reports what the previous kill left there. The other two store a record with 77
 * coins, take away the room or the permission, play a race and then look at what is on disk.
 */
using System.Diagnostics;
using System.Runtime.Versioning;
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
        // The fixed seed repeats the same delays in each run, though the moment a kill lands still
        // depends on the machine.
        var random = new Random(1);
        var (kills, confirmed, halfDone) = (Soak.Size(brief: 6, full: 201), 0, 0);

        for (var kill = 0; kill < kills; kill++)
        {
            var process = Tool.Start("Playtest", [script, "--scene", "Saving", "--data", data.Location]);
            var log = new List<string>();
            // Stops at the first saved line, which is consumed without being kept; the found line
            // comes before it and so ends up in log.
            while (process.StandardError.ReadLine() is { } line && !line.Contains("saved "))
                log.Add(line);
            Thread.Sleep(random.Next(60));
            process.Kill();

            var rest = Tool.Finish(process);
            // Tool.Finish returns only what was still unread, so the lines read above are swapped
            // in to look for the found line.
            var found = (rest with { Log = string.Join('\n', log) })
                .Logged("found ").Single().Split(' ').Select(int.Parse).ToArray();
            Assert.Equal(found[0], found[1]);
            // One more than confirmed is allowed, because a kill can come after a record is stored
            // but before its saved line is written.
            Assert.InRange(found[0], confirmed, confirmed + 1);

            // If found was 40, the loop above consumed the line for 41. When rest ends with 57,
            // the next launch must find 57 or 58; when rest has no saved line, 41 is the last
            // confirmed.
            confirmed = rest.Logged("saved ").Select(int.Parse).LastOrDefault(found[0] + 1);
            // A leftover .new file shows that the kill came before the write was completed.
            halfDone += File.Exists(data.PathOf("preferences.dat.new")) ? 1 : 0;
        }

        output.WriteLine($"{kills} kills, {halfDone} of them in the middle of a write");
        Assert.Empty(Directory.GetFiles(data.Location, "*.unreadable-*"));
    }

    [Theory]
    [InlineData("from launch")]
    [InlineData("during the race")]
    [SupportedOSPlatform("linux")]
    public void OnAFullDiskTheGameGoesOnQuitsCleanlyAndTheOldRecordStays(string filling)
    {
        using var data = new ScratchFolder();
        using var disk = new SmallDisk(data.Location);
        Tool.Play("wait 1", "--data", data.Location, "--progress", """{"Progress":{"Coins":77}}""");
        var record = File.ReadAllText(data.PathOf("preferences.dat"));

        const string Race = "autopilot on\nuntil window EndGame\nwait 2\nclick Continue\nwait 2";
        Outcome outcome;
        if (filling == "from launch")
        {
            disk.Fill();
            outcome = Tool.Try(Race, "--data", data.Location);
        }
        else
        {
            // The script gets a folder of its own, apart from the one whose disk is filled.
            using var scripts = new ScratchFolder();
            File.WriteAllText(scripts.PathOf("race.play"), Race);
            var race = Tool.Start("Playtest", [scripts.PathOf("race.play"), "--data", data.Location]);
            // Reading up to level_start lets the game boot and begin the race while there is still
            // room.
            while (race.StandardError.ReadLine() is { } line && !line.Contains("level_start"))
            {
            }

            disk.Fill();
            outcome = Tool.Finish(race);
        }

        Assert.True(outcome.ExitCode == 0, outcome.Log[Math.Max(0, outcome.Log.Length - 4000)..]);
        Assert.Contains("No space left on device", outcome.Log);
        Assert.Empty(Directory.GetFiles(data.Location, "*.new"));
        // Compared only for this case, as in the other one the game ran for a while with room to
        // save.
        if (filling == "from launch")
            Assert.Equal(record, File.ReadAllText(data.PathOf("preferences.dat")));

        disk.Empty();
        Assert.Equal(77, Tool.Play("report", "--data", data.Location).Reports[0].Number("saved.Progress.Coins"));
    }

    [Fact]
    [SupportedOSPlatform("linux")]
    public void InAReadOnlyFolderTheGameGoesOnAndTheOldRecordStays()
    {
        using var data = new ScratchFolder();
        Tool.Play("wait 1", "--data", data.Location, "--progress", """{"Progress":{"Coins":77}}""");
        var record = File.ReadAllText(data.PathOf("preferences.dat"));
        using var race = new ScratchFolder();
        File.WriteAllText(race.PathOf("script.play"), "autopilot on\nuntil window EndGame\nwait 2\nclick Continue\nwait 2");

        Outcome outcome;
        SetWritable(data, false);
        try
        {
            outcome = Tool.Finish(Tool.Start(WithoutOverride(race.PathOf("script.play"), "--data", data.Location)));
        }
        finally
        {
            // Must run even when the launch throws, because files in a folder without write
            // permission cannot be deleted.
            SetWritable(data, true);
        }

        Assert.True(outcome.ExitCode == 0, outcome.Log[Math.Max(0, outcome.Log.Length - 4000)..]);
        Assert.Contains("\"preferences.dat\" was not written", outcome.Log);
        Assert.Equal(record, File.ReadAllText(data.PathOf("preferences.dat")));
    }

    [SupportedOSPlatform("linux")]
    private static void SetWritable(ScratchFolder folder, bool writable)
    {
        const UnixFileMode write = UnixFileMode.UserWrite | UnixFileMode.GroupWrite | UnixFileMode.OtherWrite;
        // Taking away clears the write bit for owner, group and others, so 644 becomes 444; giving
        // back sets the owner's alone. The folder is included because creating and renaming files
        // depends on its bits, not theirs.
        foreach (var path in Directory.GetFiles(folder.Location).Append(folder.Location))
            File.SetUnixFileMode(path, writable ? File.GetUnixFileMode(path) | UnixFileMode.UserWrite : File.GetUnixFileMode(path) & ~write);
    }

    /// <summary>The playtest tool, without the administrator's right to write where the folder forbids it.</summary>
    private static ProcessStartInfo WithoutOverride(params string[] arguments)
    {
        string[] game = ["dotnet", Path.Combine(AppContext.BaseDirectory, "Playtest.dll"), .. arguments];
        return Environment.IsPrivilegedProcess
            ? new ProcessStartInfo("setpriv", ["--inh-caps=-dac_override,-fowner", "--bounding-set=-dac_override,-fowner", .. game])
            : new ProcessStartInfo(game[0], game[1..]);
    }
}
