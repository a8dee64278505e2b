/*
 * Checks that the player's record survives saving, relaunching and damage to its stored text.
 * Tests build a record in `_progress.Player`, store it through `Saves` or write a text straight
 * into `Prefs`, then load it and often compare the JSON of the whole record, so that a change to a
 * member nobody meant to touch shows up. A text that still reads as a record is repaired member by
 * member; an unreadable one is set aside in the folder, and the earlier generation or a new record
 * takes over. `FullDiskFor` refuses chosen writes, to show that damaged text is not given up
 * before its copy exists.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Torvanne.Tests.Game.Core;

public sealed class PlayerRecordTests : SavedDataTest
{
    /// <summary>
    /// Names, spelling and order of the members all count, since the comparison is between texts.
    /// The space that opens each continued piece is layout only: the test strips spaces, which
    /// works as long as no value contains one.
    /// </summary>
    private const string NewRecord =
        """{"Moto":{"Selected":0,"Bought":[{"TypeId":0,"Upgrades":{"Speed":0,"Handle":0,"Nitro":0},""" +
        """ "CustomizedStyles":[],"SelectedStyle":0}]},""" +
        """ "Progress":{"Coins":0,"Tickets":0,"Level":0,"RaceAmount":0,"Skill":{"Value":1,"Win":0,"Lose":0}},""" +
        """ "Settings":{"IsVolume":true,"IsMusic":true,"IsVibration":true},""" +
        """ "Mission":{"PassedRewardPacks":[],"Slots":[1,2,3,4,5],"Passed":[],"Skiped":[],"CollectedRewards":[],""" +
        """ "ActiveRewardPack":null,"CollectedMissionCount":0},"Personages":{"Selected":0}}""";

    /// <summary>
    /// The live record, which stays the same object through a `Relaunch()` within a test, so it can
    /// serve as the expected value afterwards.
    /// </summary>
    private readonly PersistenceProgressService _progress = new() { Player = PlayerData.CreateNew(MotoTypeId.SportMoto) };
    private readonly StaticDataService _staticData;

    /// <summary>
    /// Loaded in the constructor's body because field initializers run before the base constructor,
    /// and the body runs after it.
    /// </summary>
    public PlayerRecordTests() => _staticData = LoadStaticData();

    /// <summary>
    /// Builds a new service on each use, so nothing that one instance remembers can help the next
    /// call: whatever carries over must come from `_progress`, the static data or the storage.
    /// </summary>
    private SaveLoadService Saves => new(_progress, _staticData);

    private static string Stored => Prefs.GetString(SaveLoadService.ProgressKey);

    [Fact]
    public void ANewRecordIsStoredInItsFixedFormat()
    {
        // With nothing stored, a load answers null and not a default record; the caller has to
        // begin the new one.
        Assert.Null(Saves.LoadProgress());

        Saves.SaveProgress();

        Assert.Equal(NewRecord.Replace(" ", ""), Stored);
    }

    [Fact]
    public void APlayedRecordReadsBackEqualAfterARelaunch()
    {
        var skin = new SkinData(SkinStyleId.Style2, new Color(0.1f, 0.2f, 0.3f), Color.Green, Color.Blue);
        var pick = new ColorPickerCoordinate { MainColorCoordinates = new Vector2(3f, -4f), Bright = 0.25f };
        skin.SetColorPickerCoordinates(StyleColorChanger.ColorId.ColorG, pick);
        var player = _progress.Player;
        // The nested initializers set members of the objects that `CarData` has already created;
        // they do not replace `Upgrades` or the list of styles.
        player.Moto.Bought.Add(new CarData(MotoTypeId.Choper) { Upgrades = { Nitro = 2 }, CustomizedStyles = { skin } });
        player.Moto.Selected = MotoTypeId.Choper;
        player.Settings.IsMusic = false;
        player.Mission.ActiveRewardPack = _staticData.MissionPacks[0];
        player.Mission.PassedRewardPacks.Add(_staticData.MissionPacks[0]);
        Saves.SaveProgress();

        Relaunch();
        var loaded = Saves.LoadProgress()!;

        // Comparing the JSON of both records covers every stored member at once, without an
        // equality of their own.
        Assert.Equal(player.ToJson(), loaded.ToJson());
        // The pack must come back as the very instance in the static data, not as an equal copy.
        Assert.Same(_staticData.MissionPacks[0], loaded.Mission.ActiveRewardPack);
        // Pins the stored form of a colour: 0.1f is written as 0.1, without the digits that
        // widening it to a double would add, and the alpha that was not given is 1.
        Assert.Contains("""{"_styleId":2,"Red":{"r":0.1,"g":0.2,"b":0.3,"a":1},""", Stored);
        Assert.Contains("""ForGreenMask":{"MainColorCoordinates":{"x":3,"y":-4},"Bright":0.25}""", Stored);
        Assert.Empty(Logged(LogLevel.Warning));
    }

    /// <summary>
    /// The first two cases are no JSON, the last two are valid JSON but no object; all four count
    /// as unreadable, so none is repaired member by member.
    /// </summary>
    [Theory]
    [InlineData("not a record")]
    [InlineData("""{"Moto":{"Selected":1,"Bou""")]
    [InlineData("[]")]
    [InlineData("null")]
    public void AnUnreadableRecordIsKeptAsideOnceAndANewOneBegins(string text)
    {
        Prefs.SetString(SaveLoadService.ProgressKey, text);

        Assert.Null(Saves.LoadProgress());
        Relaunch();
        Assert.Null(Saves.LoadProgress());

        Assert.Equal(text, TextSetAside());
        // The log keeps its lines through a relaunch, so this one warning covers both loads: the
        // second must find nothing left to complain about.
        Assert.Single(Logged(LogLevel.Warning));
    }

    /// <summary>
    /// An absent member and a null object are both filled in silently. In the second case "Coins"
    /// appears twice and the last one wins: 3 is read, then 0, which equals the expected record's
    /// 0. Level 7 differs from a new record's 0 and so shows that the rest of the text was really
    /// read.
    /// </summary>
    [Theory]
    [InlineData("""{"Progress":{"Level":7,"Skill":null}}""")]
    [InlineData("""{"Moto":{"Selected":0},"Mission":{"Passed":[]},"Progress":{"Coins":3,"Coins":0,"Level":7}}""")]
    public void MissingMembersTakeTheValuesOfANewRecordWithoutARepair(string text)
    {
        Prefs.SetString(SaveLoadService.ProgressKey, text);
        _progress.Player.Progress.Level = 7;

        Assert.Equal(_progress.Player.ToJson(), Saves.LoadProgress()!.ToJson());
        Assert.Empty(Logged(LogLevel.Warning));
    }

    [Fact]
    public void PointsBeyondTheBikesLimitAreCutToIt()
    {
        _progress.Player.Moto.Bought[0].Upgrades.Handle = 99;
        Prefs.SetString(SaveLoadService.ProgressKey, _progress.Player.ToJson());

        var loaded = new SaveLoadService(_progress, _staticData).LoadProgress()!;

        // The expected value is read from the static data, so the test holds when the bike's limit
        // is tuned, as long as it stays below 99.
        Assert.Equal(_staticData.ForCar(MotoTypeId.SportMoto).UpgradeLimit.Handle, loaded.Moto.Bought[0].Upgrades.Handle);
    }

    /// <summary>
    /// Each case turns `sound` into `broken` and expects the sound text back, so [1,1,3] has to
    /// become [1,2,3,4,5] again and the unknown entry 999 has to vanish from "Passed". The pattern
    /// for the selected bike runs on into "Bought" because "Selected":0 also occurs under
    /// "Personages", and `Replace` changes every match. Neither 2 nor 7 is a bike that this record
    /// has bought.
    /// </summary>
    [Theory]
    [InlineData("\"Selected\":0,\"Bought", "\"Selected\":2,\"Bought")]
    [InlineData("\"Selected\":0,\"Bought", "\"Selected\":7,\"Bought")]
    [InlineData("\"Bought\":[", "\"Bought\":[null,")]
    [InlineData("\"Handle\":0", "\"Handle\":-2")]
    [InlineData("\"SelectedStyle\":0", "\"SelectedStyle\":9")]
    [InlineData("\"Level\":0", "\"Level\":-1")]
    [InlineData("\"Value\":1", "\"Value\":\"NaN\"")]
    [InlineData("[1,2,3,4,5]", "[1,2,999,4,5]")]
    [InlineData("[1,2,3,4,5]", "[1,1,3]")]
    [InlineData("\"Passed\":[]", "\"Passed\":[999]")]
    [InlineData("\"PassedRewardPacks\":[]", "\"PassedRewardPacks\":[\"Withdrawn\"]")]
    [InlineData("\"Personages\":{\"Selected\":0}", "\"Personages\":{\"Selected\":3}")]
    public void AMemberThatWouldCrashTheGameIsRepairedAlone(string sound, string broken)
    {
        // Values that a new record does not have: if the repair discarded more than the broken
        // member, the comparison below would fail.
        _progress.Player.Progress.Coins = 1234;
        _progress.Player.Moto.Bought[0].Upgrades.Speed = 3;
        var record = _progress.Player.ToJson();
        Prefs.SetString(SaveLoadService.ProgressKey, record.Replace(sound, broken));

        Assert.Equal(record, Saves.LoadProgress()!.ToJson());
        // Also guards the cases themselves: a pattern that no longer matches leaves the record
        // whole, and then no warning is logged.
        Assert.Single(Logged(LogLevel.Warning));
    }

    /// <summary>Each case breaks one member of a played record and names the value that the repair gives it.</summary>
    [Theory]
    [InlineData("Progress.Coins", "\"Coins\":1234", "2147483648", "1000000000")]
    [InlineData("Progress.Coins", "\"Coins\":1234", "2147483647", "1000000000")]
    [InlineData("Progress.Coins", "\"Coins\":1234", "-2147483649", "0")]
    [InlineData("Progress.Coins", "\"Coins\":1234", "1e308", "1000000000")]
    [InlineData("Progress.Coins", "\"Coins\":1234", "5000.5", "5000")]
    [InlineData("Progress.Coins", "\"Coins\":1234", "\"NaN\"", "0")]
    [InlineData("Progress.Coins", "\"Coins\":1234", "\"plenty\"", "0")]
    [InlineData("Progress.Tickets", "\"Tickets\":5", "99999999999", "1000000000")]
    [InlineData("Progress.Level", "\"Level\":3", "1e308", "1000000000")]
    [InlineData("Settings.IsMusic", "\"IsMusic\":false", "\"off\"", "true")]
    [InlineData("Upgrades.Speed", "\"Speed\":2", "9999999999", "LIMIT")]
    [InlineData("Moto.Selected", "\"Selected\":2", "2147483648", "0")]
    [InlineData("Style2.Red", "\"r\":0.1", "\"NaN\"", "1")]
    [InlineData("Style2.Red", "\"r\":0.1", "\"-Infinity\"", "0")]
    [InlineData("Style2.Red", "\"r\":0.1", "1e308", "1")]
    [InlineData("ForGreenMask.Bright", "\"Bright\":0.25", "\"Infinity\"", "0")]
    [InlineData("Progress.Skill.Value", "\"Value\":1", "\"\\ud800\"", "1")]
    [InlineData("Settings.IsMusic", "\"IsMusic\":false", "\"\\udc00\"", "true")]
    public void ANumberThatCannotBeUsedIsRepairedAloneAndTheRestOfTheRecordStays(
        string member, string sound, string broken, string repaired)
    {
        // Each `sound` pattern relies on the values set in `PlayedRecord` and must match one place
        // only.
        var record = PlayedRecord();
        // Attributes take constants only, so a case writes LIMIT where the bike's own limit
        // belongs, and it is filled in here.
        var limit = _staticData.ForCar(MotoTypeId.Choper).UpgradeLimit.Speed.ToString(CultureInfo.InvariantCulture);
        // Keeps the quoted name and its colon: from "Coins":1234 it takes "Coins": and puts the
        // broken or the repaired value behind it.
        var name = sound[..(sound.IndexOf(':') + 1)];
        Prefs.SetString(SaveLoadService.ProgressKey, record.Replace(sound, name + broken));

        var loaded = Saves.LoadProgress()!.ToJson();

        // For example, "Coins":2147483648 is stored and "Coins":1000000000 must come back, with
        // all other text unchanged. Too large a number is cut to the upper bound and too small a
        // one to the lower, while a text that is no number gives the value of a new record.
        Assert.Equal(record.Replace(sound, name + repaired.Replace("LIMIT", limit)), loaded);
        Assert.Contains(Logged(LogLevel.Warning), line => line.Contains(member));
        // A repaired record is not an unreadable one, so no copy of it may appear in the folder.
        Assert.Empty(Folder.GetFiles("*.unreadable-*"));
    }

    [Fact]
    public void AValueOfTheWrongKindBecomesANewRecordsAndTheRestStays()
    {
        var record = PlayedRecord();
        const string Skill = "\"Skill\":{\"Value\":1,\"Win\":0,\"Lose\":0}";
        // Two faults in one record: a list where an object belongs, and a null among the slots.
        // The played record never changed its skill, so a new record's skill restores the same
        // text; dropping the null restores the slots.
        var broken = record.Replace(Skill, "\"Skill\":[7]").Replace("[1,2,3,4,5]", "[1,null,2,3,4,5]");
        Prefs.SetString(SaveLoadService.ProgressKey, broken);

        Assert.Equal(record, Saves.LoadProgress()!.ToJson());
        // One warning for each of the two faults.
        Assert.Equal(2, Logged(LogLevel.Warning).Length);
    }

    /// <summary>Texts with a lone half of a surrogate pair are mended; in a member's name, it is a damaged name.</summary>
    [Theory]
    [InlineData("\"PassedRewardPacks\":[]", "\"PassedRewardPacks\":[\"\\udc00\"]", "\"PassedRewardPacks\":[]")]
    public void ALoneSurrogateInATextCostsOnlyThatText(string sound, string broken, string repaired)
    {
        // The half pair is stored as an escape of plain characters, so the text is well-formed
        // JSON until the entry is decoded. Only that entry may go, which leaves the list empty.
        var record = PlayedRecord();
        Prefs.SetString(SaveLoadService.ProgressKey, record.Replace(sound, broken));

        Assert.Equal(record.Replace(sound, repaired), Saves.LoadProgress()!.ToJson());
        Assert.Empty(Folder.GetFiles("*.unreadable-*"));
    }

    [Fact]
    public void ARecordThatAnEditorSavedWithAByteOrderMarkIsRead()
    {
        var record = PlayedRecord();
        Prefs.SetString(SaveLoadService.ProgressKey, "\uFEFF" + record);

        // The mark is skipped rather than repaired: the record is equal and nothing is logged.
        Assert.Equal(record, Saves.LoadProgress()!.ToJson());
        Assert.Empty(Logged(LogLevel.Warning));
    }

    /// <summary>
    /// Each case damages the latest record of two. The earlier one serves, is stored at once, and stays whole in the folder
    /// through a crash that stores nothing, until a newer record is stored.
    /// </summary>
    [Theory]
    [InlineData("text that is no JSON")]
    [InlineData("a number in its place")]
    [InlineData("null in its place")]
    [InlineData("an empty text")]
    [InlineData("its table of another kind")]
    [InlineData("its table under a damaged name")]
    [InlineData("its key under a damaged name")]
    [InlineData("a member under a damaged name")]
    [InlineData("a lone surrogate in a nested member's name")]
    public void ADamagedRecordFallsBackToTheEarlierGenerationWhichStaysUntilANewerIsStored(string damage)
    {
        // Two saves make two generations: the latest holds level 3 and the earlier level 2, so the
        // level that is loaded tells which one served.
        _progress.Player.Progress.Level = 2;
        Saves.SaveProgress();
        _progress.Player.Progress.Level = 3;
        Saves.SaveProgress();
        // Edits the preferences file on disk, past `Prefs`, which would write a generation of its
        // own. The record is a string inside the "Strings" table, so its JSON is nested as text in
        // the file's JSON.
        var file = JsonNode.Parse(File.ReadAllText(PathOf(Prefs.FileName)))!.AsObject();
        var strings = file["Strings"]!.AsObject();
        var stored = (string)strings[SaveLoadService.ProgressKey]!;
        var brokenText = stored.Replace("\"Settings\":{", "\"Settings\":(");
        var renamed = damage == "a member under a damaged name"
            ? stored.Replace("\"Progress\":{", "\"Xrogress\":{")
            : stored.Replace("\"Coins\":", "\"Coins\\ud800\":");
        // The text expected in the copy set aside, or null where no such copy may exist. A number
        // in the record's place is kept as its digits.
        string? setAside = damage switch
        {
            "text that is no JSON" => brokenText,
            "a member under a damaged name" or "a lone surrogate in a nested member's name" => renamed,
            "a number in its place" => "5",
            _ => null,
        };
        // The node that takes the record's place. Null is the damage itself for "null in its
        // place"; the cases that damage a table or a key do not use this value.
        JsonNode? damaged = damage switch
        {
            "text that is no JSON" => brokenText,
            "a member under a damaged name" or "a lone surrogate in a nested member's name" => renamed,
            "a number in its place" => 5,
            "an empty text" => "",
            _ => null,
        };
        // A `JsonNode` can have only one parent, so the table must be removed before it is
        // attached under its damaged name; the conditional does both in that order.
        if (damage == "its table of another kind")
            file["Strings"] = new JsonArray("lost");
        else if (damage == "its table under a damaged name")
            file["Strinfs"] = file.Remove("Strings") ? strings : null;
        else if (damage == "its key under a damaged name")
            strings["PlayerPrngress"] = strings.Remove(SaveLoadService.ProgressKey) ? stored : null;
        else
            strings[SaveLoadService.ProgressKey] = damaged;
        File.WriteAllText(PathOf(Prefs.FileName), file.ToJsonString());
        // Read back as bytes, because a file that is kept aside must match to the byte.
        var damagedFile = File.ReadAllBytes(PathOf(Prefs.FileName));

        // The second boot follows a first one that saved nothing, and must still find level 2.
        for (var boot = 0; boot < 2; boot++)
        {
            Relaunch();
            Assert.Equal(2, Saves.LoadProgress()?.Progress.Level);
        }

        // The pattern matches exactly one file, so where a text is expected, a missing copy and a
        // second copy both fail.
        Assert.Equal(setAside, Folder.GetFiles("PlayerProgress.unreadable-*") is [var aside] ? File.ReadAllText(aside.FullName) : null);

        // A damaged name of a table or of the record's key makes the whole file unreadable: it is kept as it stood.
        var isFileDamaged = damage is "its table under a damaged name" or "its key under a damaged name";
        Assert.Equal(isFileDamaged ? damagedFile : null, Folder.GetFiles("preferences.dat.unreadable-*") is [var file1] ? File.ReadAllBytes(file1.FullName) : null);
        // Tells which layer recovered: a damaged file is restored by the preferences as a whole, a
        // damaged record by the save service alone.
        Assert.Contains(Logged(LogLevel.Warning), line => isFileDamaged
            ? line == "Storage: the preferences were restored from their previous generation"
            : line.StartsWith("Save: the player record is unreadable, so its previous generation is restored"));
        _progress.Player.Progress.Level = 5;
        Saves.SaveProgress();
        Relaunch();
        Assert.Equal(5, Saves.LoadProgress()?.Progress.Level);
    }

    /// <summary>A record that was reset is missing from a whole file, which is no damage: the earlier one stays unused.</summary>
    [Fact]
    public void AResetRecordStaysResetThoughTheEarlierGenerationHoldsOne()
    {
        Saves.SaveProgress();
        Saves.ResetProgress();

        Relaunch();

        Assert.Null(Saves.LoadProgress());
        Assert.Empty(Logged(LogLevel.Warning));
    }

    /// <summary>Until its text is kept aside, the file that holds it never takes the earlier generation's place.</summary>
    [Fact]
    public void WhileADamagedRecordCannotBeKeptAsideTheEarlierGenerationStaysWhole()
    {
        _progress.Player.Progress.Level = 2;
        Saves.SaveProgress();
        // Written past `Saves`, so the damaged text becomes the latest generation and level 2 the
        // earlier one.
        Prefs.SetString(SaveLoadService.ProgressKey, "{\"Moto\":(");

        DataFolder.Disk = new FullDiskFor("PlayerProgress.unreadable-");
        Relaunch();
        Assert.Equal(2, Saves.LoadProgress()?.Progress.Level);
        // Two unrelated writes would be enough to push level 2 out of a store of two generations
        // if each moved the latest file into the earlier one's place.
        Prefs.SetInt("LaunchCount", 1);
        Prefs.SetInt("LaunchCount", 2);
        DataFolder.Disk = new Disk();
        Relaunch();

        Assert.Equal(2, Saves.LoadProgress()?.Progress.Level);
        // The damaged text has outlasted the full disk as well, and is copied once there is room.
        Assert.Equal("{\"Moto\":(", TextSetAside());
    }

    [Fact]
    public void AnUnreadableRecordThatCouldNotBeKeptAsideIsReplacedOnlyOnceItIs()
    {
        const string Damaged = """{"Moto":{"Selected":1,"Bou""";
        Prefs.SetString(SaveLoadService.ProgressKey, Damaged);

        DataFolder.Disk = new FullDiskFor("PlayerProgress.unreadable-1");
        Assert.Null(Saves.LoadProgress());
        // Neither a save nor a reset may touch the damaged text while its copy is refused; the
        // check after the relaunch finds it unchanged.
        Saves.SaveProgress();
        Saves.ResetProgress();
        DataFolder.Disk = new Disk();
        Relaunch();
        Assert.Equal(Damaged, Stored);

        // This load has room for the copy, and only then does the save below replace the record.
        Assert.Null(Saves.LoadProgress());
        _progress.Player.Progress.Coins = 30;
        Saves.SaveProgress();
        Relaunch();

        Assert.Equal(Damaged, TextSetAside());
        Assert.Equal(30, Saves.LoadProgress()!.Progress.Coins);
        Assert.Contains(Logged(LogLevel.Warning), line => line.Contains("\"PlayerProgress.unreadable-1\" was not written: No space left"));
    }

    [Fact]
    public void BalancesTellTheirListenersOnceAndAnUnknownMaskIsNamedInTheRefusal()
    {
        var progress = _progress.Player.Progress;
        progress.AddCoins(4);
        progress.AddTickets(12);
        var told = 0;
        // Subscribed after the tickets were added, so only the withdrawal is counted: 12 - 5
        // leaves 7 tickets, and one call.
        progress.TicketsChanged += () => told++;

        progress.WithdrawTickets(5);

        Assert.Equal((4, 7, 1), (progress.Coins, progress.Tickets, told));
        var skin = new SkinData(SkinStyleId.Style1, Color.Red, Color.Green, Color.Blue);
        var refusal = Assert.Throws<ArgumentException>(
            () => skin.SetColorPickerCoordinates((StyleColorChanger.ColorId)3, new ColorPickerCoordinate()));
        // An enum value without a name prints as its number, hence the 3. The comparison is exact,
        // so giving the exception a parameter name would break it, as .NET appends that to the
        // message.
        Assert.Equal("3 - have no actions!", refusal.Message);
    }

    /// <summary>A player who has bought and painted a second bike, with every kind of member set.</summary>
    private string PlayedRecord()
    {
        // Changes the live record and returns its text but stores nothing; callers put the text
        // into `Prefs` themselves. The cases above search for these exact values, so changing one
        // here means changing their patterns too.
        var skin = new SkinData(SkinStyleId.Style2, new Color(0.1f, 0.2f, 0.3f), Color.Green, Color.Blue);
        skin.SetColorPickerCoordinates(StyleColorChanger.ColorId.ColorG, new ColorPickerCoordinate { Bright = 0.25f });
        var player = _progress.Player;
        player.Moto.Bought.Add(new CarData(MotoTypeId.Choper) { Upgrades = { Speed = 2 }, CustomizedStyles = { skin }, SelectedStyle = SkinStyleId.Style2 });
        player.Moto.Selected = MotoTypeId.Choper;
        (player.Progress.Coins, player.Progress.Tickets, player.Progress.Level) = (1234, 5, 3);
        player.Settings.IsMusic = false;
        return player.ToJson();
    }

    [Fact]
    public void AFolderThatCannotBeWrittenIsLoggedAndTheGameGoesOn()
    {
        // A file in the folder's place stops even a user whom permissions do not.
        File.WriteAllText(PathOf("blocked"), "");
        DataFolder.Open(PathOf("blocked"));
        _progress.Player.Progress.Coins = 5;

        Saves.SaveProgress();

        // The save could not reach the disk, yet the record is still served for the rest of the
        // session.
        Assert.Equal(5, Saves.LoadProgress()!.Progress.Coins);
        Assert.Equal(10, PlayerStats.Instance.GoldCurrency);
        Assert.Equal(2, Logged(LogLevel.Warning).Count(line => line.Contains("was not written")));
    }

    /// <summary>A disk that has no room left for the files whose names begin so.</summary>
    private sealed class FullDiskFor(string name) : Disk
    {
        /// <summary>
        /// The stream is already open, so the file may exist, but none of its bytes are written.
        /// The name is compared as a prefix, which lets one instance refuse a whole numbered series
        /// of files.
        /// </summary>
        public override void Write(FileStream file, ReadOnlySpan<byte> bytes)
        {
            if (Path.GetFileName(file.Name).StartsWith(name, StringComparison.Ordinal))
                throw new IOException("No space left on device");
            base.Write(file, bytes);
        }
    }
}
