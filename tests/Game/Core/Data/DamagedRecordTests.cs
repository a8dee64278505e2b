/*
 * Damages a stored preferences file in 400 ways and boots the game's loading code on each,
 * comparing the level and coins it gets with those PlainReading finds on its own.
 * StoredGenerations writes the sound file and its predecessor once; each case then damages a copy,
 * either in the raw file or in the record's text inside it, and Fault loads it twice. Faults are
 * gathered instead of asserted at once, so that one run names all the failing cases.
 */
using System.Text;
using System.Text.Json.Nodes;
using Xunit.Abstractions;

namespace Torvanne.Tests.Game.Core;

/// <summary>A played record, damaged a few hundred ways in its file and in its own text, read as the boot reads it.</summary>
public sealed class DamagedRecordTests : SavedDataTest
{
    private const int Seed = 33;
    private const int CasesPerPlace = 200;
    /// <summary>
    /// The two generations differ in both numbers, so the values read tell which generation they
    /// came from.
    /// </summary>
    private static readonly (int Level, int Coins) Earlier = (2, 320);
    private static readonly (int Level, int Coins) Latest = (3, 520);

    private readonly ITestOutputHelper _output;
    private readonly StaticDataService _staticData;

    public DamagedRecordTests(ITestOutputHelper output) => (_output, _staticData) = (output, LoadStaticData());

    [Fact]
    public void EveryDamagedRecordIsReadWithoutAnExceptionAndKeepsTheLevelAndCoinsThatCanStillBeRead()
    {
        var (file, previous) = StoredGenerations();
        var damage = new RecordDamage(Seed);
        var faults = new List<string>();
        var findings = new Dictionary<PlainReading.Finding, int>();

        // Even cases damage the file and odd ones the record, and i / 2 gives both of a pair the
        // same kind: cases 6 and 7 both take kind 3, wrapped to the number of kinds.
        for (var i = 0; i < 2 * CasesPerPlace; i++)
        {
            var isRecord = i % 2 == 1;
            var kind = RecordDamage.Kinds[i / 2 % RecordDamage.Kinds.Length];
            var (damaged, where) = isRecord ? DamageRecord(file, damage, kind) : damage.Damage(file, kind, isRecord: false);
            var found = PlainReading.Read(damaged, file);
            findings[found.Finding] = findings.GetValueOrDefault(found.Finding) + 1;
            // A readable record must give its own numbers, and a whole file without a record means
            // a new player with nothing. Where the record is damaged or the file is no
            // preferences, the previous generation must step in with level 2 and 320 coins.
            var wanted = found.Finding switch
            {
                PlainReading.Finding.Found => (found.Level, found.Coins),
                PlainReading.Finding.NoRecord => (0, 0),
                _ => Earlier,
            };

            var fault = Fault(damaged, previous, wanted);
            if (fault != null)
                faults.Add($"case {i}, {kind} {(isRecord ? "in the record" : "in the file")} ({where}), {found.Finding}: {fault}");
        }

        _output.WriteLine(string.Join(", ", findings.Select(finding => $"{finding.Value} {finding.Key}")));
        Assert.True(faults.Count == 0, string.Join('\n', faults));
        _ = TakeErrors();
    }

    /// <summary>What went wrong in one boot and the one after it, in which nothing was saved; or null.</summary>
    private string? Fault(byte[] damaged, byte[] previous, (int Level, int Coins) wanted)
    {
        // Emptying the folder keeps what an earlier case left there from being found by this one.
        EmptyFolder();
        File.WriteAllBytes(PathOf(Prefs.FileName), damaged);
        File.WriteAllBytes(PathOf(Prefs.PreviousFileName), previous);
        // The second boot runs on whatever files the first one left, so a recovery that works once
        // but spoils the files is caught too.
        for (var boot = 1; boot <= 2; boot++)
        {
            Relaunch();
            (int, int) read;
            try
            {
                var player = new SaveLoadService(new PersistenceProgressService(), _staticData).LoadProgress();
                // No player at all counts as (0, 0), the same as the wanted value for a file
                // without a record.
                read = player == null ? (0, 0) : (player.Progress.Level, player.Progress.Coins);
            }
            catch (Exception error)
            {
                return $"boot {boot} threw {error}";
            }

            if (read != wanted)
                return $"boot {boot} read level and coins {read}, not {wanted}";
        }

        return null;
    }

    /// <summary>The two generations that the game itself writes: the latest record, and the one before it.</summary>
    private (byte[] File, byte[] Previous) StoredGenerations()
    {
        var progress = new PersistenceProgressService { Player = PlayerData.CreateNew(MotoTypeId.SportMoto) };
        var player = progress.Player;
        // Nested lists, a mission pack and entries of three value kinds give the damage varied
        // places to hit. They are set before the saves, so that both generations hold them.
        player.Moto.Bought.Add(new CarData(MotoTypeId.Choper)
        {
            Upgrades = { Speed = 2 },
            CustomizedStyles = { new SkinData(SkinStyleId.Style2, new Color(0.1f, 0.2f, 0.3f), Color.Green, Color.Blue) },
        });
        player.Mission.ActiveRewardPack = _staticData.MissionPacks[0];
        player.Mission.Passed.Add(1);
        Prefs.SetInt("LaunchCount", 7);
        Prefs.SetFloat("MusicVolume", 0.5f);
        Prefs.SetString("GameBoosters", "{}");

        var saves = new SaveLoadService(progress, _staticData);
        // The order matters: the second save moves the first one's record into the previous file,
        // so Earlier has to be written first.
        foreach (var (level, coins) in new[] { Earlier, Latest })
        {
            (player.Progress.Level, player.Progress.Coins) = (level, coins);
            saves.SaveProgress();
        }

        return (File.ReadAllBytes(PathOf(Prefs.FileName)), File.ReadAllBytes(PathOf(Prefs.PreviousFileName)));
    }

    /// <summary>The file with the record's own text damaged, and written back into it as the game would.</summary>
    private static (byte[], string) DamageRecord(byte[] file, RecordDamage damage, string kind)
    {
        var container = JsonNode.Parse(file)!;
        // The record is a JSON text stored as a string inside the JSON file, so it is taken out
        // unescaped and damaged there.
        var record = Encoding.UTF8.GetBytes((string)container["Strings"]![SaveLoadService.ProgressKey]!);
        var (damaged, where) = damage.Damage(record, kind, isRecord: true);
        // Bytes that are no longer valid UTF-8 turn into replacement characters here, and writing
        // the container escapes the text again, so the outer file stays valid JSON whatever
        // happened to the record.
        container["Strings"]![SaveLoadService.ProgressKey] = Encoding.UTF8.GetString(damaged);
        return (Encoding.UTF8.GetBytes(container.ToJsonString()), where);
    }
}
