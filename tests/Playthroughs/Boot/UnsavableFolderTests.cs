using System.Runtime.Versioning;
using Torvanne.Tests.Playthroughs.Window;

namespace Torvanne.Tests.Playthroughs.Boot;

/// <summary>Where the data folder cannot take a write, the player is told so over the game, which goes on.</summary>
[SupportedOSPlatform("linux")]
public sealed class UnsavableFolderTests(PlayedRecord record) : IClassFixture<PlayedRecord>
{
    private const string Boot = "wait 3\nreport";

    // From a race to the garage, where the notice lies whole.
    private const string ToTheGarage = "\nclick Pause\nwait 1\nclick Garage\nuntil state GarageLevelState 30\nwait 2\nreport";
    private const string Title = "Progress is not being saved";
    private const string Loss = "Wins, purchases and settings from now on will be lost.";
    private const string EarlierCopy =
        "The newest record cannot be read now, so you go on from the one before it; its file is left as it is.";

    private const string NoRoom = "The disk that holds the game's folder has no room left.";
    private const string Unwritable = "The game's folder cannot be written.";

    // What the badge says over a race's end, where the notice is folded.
    private const string UnwritableInShort = "The folder cannot be written.";
    private const string OtherRecordInShort = "Another record is in the folder: restart to go on from it.";

    // Two races from the garage, with a report after each.
    private const string TwoRaces = "until text Start 30\nwait 1.5\nclick Start\nautopilot on\nuntil state EndLevelState 150\n"
        + "wait 2\nreport\nclick Continue\nautopilot on\nuntil state EndLevelState 150\nwait 2\nreport";
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    [Theory]
    [InlineData("writable", null)]
    [InlineData("read-only", "The game's folder cannot be written.")]
    [InlineData("folder-link", "The game's folder is not there: perhaps its drive is not connected.")]
    [InlineData("record-link", "The record's file \"preferences.dat\" is not a plain file.")]
    [InlineData("full", NoRoom)]
    [InlineData("small", NoRoom)]
    public void WhereProgressCannotBeStoredANoticeSaysWhyAndWhereAndTheFilesStayAsTheyAre(string kind, string? reason)
    {
        using var folder = new UnsavableFolder(kind, record.Location);
        var before = folder.Entries();
        var outcome = kind switch
        {
            "small" => RaceOntoAFullDisk(folder, out before),
            "folder-link" => Tool.Play(Boot + ToTheGarage, "--data", folder.Location),
            _ => Tool.Play(Boot, "--data", folder.Location),
        };

        var texts = outcome.Reports[^1].Texts("texts");
        if (reason is null)
        {
            Assert.DoesNotContain(Title, texts);
            return;
        }

        // A new player, of whom nothing could be read, is put on the road at once; over the race the notice is folded.
        if (kind == "folder-link")
            Assert.Equal([Title, "The folder is not there."], outcome.Reports[0].Texts("texts")[^2..]);

        string[] notice = kind == "record-link"
            ? [Title, reason, Loss, EarlierCopy, "Folder", folder.Location]
            : [Title, reason, Loss, "Folder", folder.Location];
        Assert.Equal(notice, texts[^Math.Min(notice.Length, texts.Length)..]);
        Assert.Equal(before, folder.Entries());
        if (kind == "record-link")
            Assert.Equal(2f, outcome.Reports[^1].Number("saved.Progress.Level"));
    }

    /// <summary>
    /// The folder changes between two reports, while the game is held: it is read-only at the launch, writable after the
    /// boot and read-only again after the first race; or the player puts back the record as it was before this run.
    /// </summary>
    [Theory]
    [InlineData("the folder fails again", UnwritableInShort)]
    [InlineData("a copy of the record put back", OtherRecordInShort)]
    public void WhatChangesInTheFolderDuringARunIsToldAndARecordThatTheGameDidNotWriteStays(string change, string reason)
    {
        var isAgain = change == "the folder fails again";
        using var folder = new UnsavableFolder(isAgain ? "read-only" : "writable", record.Location);
        var putBack = folder.Entries();
        Dictionary<int, Action> changes = isAgain
            ? new() { [0] = () => folder.SetWritable(true), [2] = () => folder.SetWritable(false) }
            : new() { [1] = () => CopyRecord(record.Location, folder.Location) };
        var script = isAgain ? $"{Boot}\nclick Dismiss\nwait 1\nreport\n{TwoRaces}" : $"{Boot}\n{TwoRaces}";

        var outcome = PlayWithChanges(folder, script, changes);

        var told = outcome.Reports.Select(report => report.Texts("texts") is var texts && texts.Contains(Title)
            ? texts[Array.IndexOf(texts, Title) + 1]
            : "-");
        Assert.Equal(isAgain ? [Unwritable, "-", "-", reason] : ["-", "-", reason], told);
        Assert.Equal(isAgain ? 2 : 1, outcome.Logged("progress is not being stored, because").Count());
        if (isAgain)
            return;

        Assert.Equal(putBack, folder.Entries());
        var next = Tool.Play(Boot, "--data", folder.Location).Reports[^1];
        Assert.Equal((3f, 520f), (next.Number("saved.Progress.Level"), next.Number("saved.Progress.Coins")));
    }

    [Fact]
    public void TheGameSaysOnStandardErrorThatItsFolderCannotBeWritten()
    {
        using var folder = new UnsavableFolder("read-only", record.Location);
        using var screen = new VirtualScreen();
        using var game = Tool.Start("Kelvaro", [], screen.Display, ("XDG_DATA_HOME", folder.Home));
        var line = $"Kelvaro 3D: progress is not being stored, because the folder \"{folder.Location}\" cannot be written";
        List<string> lines = [];
        game.ErrorDataReceived += (_, said) =>
        {
            lock (lines)
            {
                if (said.Data is { } read)
                    lines.Add(read);
            }
        };
        game.BeginErrorReadLine();
        _ = game.StandardOutput.ReadToEndAsync();

        bool IsSaid()
        {
            lock (lines)
                return lines.Contains(line);
        }

        var isSaid = SpinWait.SpinUntil(() => game.HasExited || IsSaid(), Patience);
        if (!game.HasExited)
            Signals.Send(game, Signals.Terminate);
        if (!game.WaitForExit(Patience))
            game.Kill();

        // This one waits for the last of standard error, too.
        game.WaitForExit();

        Assert.True(isSaid, string.Join('\n', lines));
        Assert.Equal((0, 1), (game.ExitCode, lines.Count(said => said == line)));
    }

    /// <summary>Boots on a disk with room, fills it, and races: the race's end cannot be stored.</summary>
    private static Outcome RaceOntoAFullDisk(UnsavableFolder folder, out SortedDictionary<string, string> filled)
    {
        // Back in the garage at the end, where the notice lies whole: over the race and its end it is folded.
        const string script = "wait 3\nreport\nuntil text Start 30\nwait 1.5\nclick Start\nautopilot on\n"
            + "until state EndLevelState 150\nwait 2\nclick Garage\nuntil state GarageLevelState 30\nwait 2\nreport";
        using var scripts = new ScratchFolder();
        File.WriteAllText(scripts.PathOf("script.play"), script);
        var run = Tool.Start("Playtest", [scripts.PathOf("script.play"), "--data", folder.Location, "--seed", "3"]);

        // Held while the disk fills, so that everything stored before is stored whole. Until then, nothing failed.
        Assert.DoesNotContain(Title, new Line(run.StandardOutput.ReadLine()!).Texts("texts"));
        Signals.Send(run, Signals.Stop);
        folder.Fill();
        filled = folder.Entries();
        Signals.Send(run, Signals.Continue);

        var outcome = Tool.Finish(run);
        Assert.True(outcome.ExitCode == 0, outcome.Log[Math.Max(0, outcome.Log.Length - 4000)..]);
        return outcome;
    }

    /// <summary>Plays a script, and makes each change while the tool is held after the report of its number.</summary>
    private static Outcome PlayWithChanges(UnsavableFolder folder, string script, Dictionary<int, Action> changes)
    {
        using var scripts = new ScratchFolder();
        File.WriteAllText(scripts.PathOf("script.play"), script);
        using var run = Tool.Start("Playtest", [scripts.PathOf("script.play"), "--data", folder.Location, "--seed", "3"]);
        var log = run.StandardError.ReadToEndAsync();
        List<string> reports = [];
        while (run.StandardOutput.ReadLine() is { } line)
        {
            if (!line.StartsWith('{'))
                continue;

            if (changes.TryGetValue(reports.Count, out var change))
            {
                Signals.Send(run, Signals.Stop);
                change();
                Signals.Send(run, Signals.Continue);
            }

            reports.Add(line);
        }

        run.WaitForExit();
        var outcome = new Outcome(run.ExitCode, string.Join('\n', reports), log.Result);
        Assert.True(outcome.ExitCode == 0, outcome.Log[Math.Max(0, outcome.Log.Length - 4000)..]);
        return outcome;
    }

    private static void CopyRecord(string from, string to)
    {
        foreach (var file in Directory.GetFiles(from))
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)), overwrite: true);
    }
}
