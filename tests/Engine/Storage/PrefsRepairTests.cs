/*
 * Opens a temporary data folder, damages single parts of the preferences text by hand, opens the
 * folder again and checks what reads back and which warnings were logged. The constructor stores
 * one known value in each of the three tables, "Strings", "Ints" and "Floats", and the tests then
 * edit or replace the file on disk. Since DataFolder and Prefs are static, every step goes through
 * that shared state, and DataFolder.Open is what makes Prefs read the file afresh. The last test
 * goes the other way: it stores awkward but valid values and expects no repair.
 */
namespace Torvanne.Tests.Engine.Storage;

/// <summary>A value that the preferences file holds in a wrong form costs that value alone, never the whole file.</summary>
public sealed class PrefsRepairTests : EngineTest
{
    /// <summary>
    /// This is JSON kept as a string value, so its quotes stand escaped in the file and a search
    /// for an unescaped table name cannot hit it.
    /// </summary>
    private const string Record = """{"Progress":{"Level":5,"RaceAmount":2}}""";

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("kelvaro-");

    public PrefsRepairTests()
    {
        DataFolder.Open(_folder.FullName);
        // The order matters: "volume" is written last, so the previous generation on disk lacks
        // it. A reader that gave up the whole file and fell back to that copy would fail on the
        // volume.
        Prefs.SetString("record", "older");
        Prefs.SetInt("level", 1);
        Prefs.SetString("record", Record);
        Prefs.SetInt("level", 2);
        Prefs.SetFloat("volume", 0.5f);
    }

    private string PrefsPath => Path.Combine(_folder.FullName, Prefs.FileName);

    public override void Dispose()
    {
        DataFolder.Close();
        _folder.Delete(recursive: true);
        base.Dispose();
    }

    public static TheoryData<string, string, string, object?, string> WrongValues => new()
    {
        {
            "Ints", """ "Quality":2147483648 """, "Quality", int.MaxValue,
            "repaired the preference \"Quality\": 2147483648 became 2147483647"
        },
        {
            "Ints", """ "Quality":-1e400 """, "Quality", int.MinValue,
            "repaired the preference \"Quality\": -1e400 became -2147483648"
        },
        {
            "Ints", """ "Quality":2.5 """, "Quality", 2,
            "repaired the preference \"Quality\": 2.5 became 2"
        },
        {
            "Ints", """ "Quality":"high" """, "Quality", null,
            "dropped the preference \"Quality\" from \"Ints\": \"high\""
        },
        {
            "Ints", """ "Quality":null """, "Quality", null,
            "dropped the preference \"Quality\" from \"Ints\": null"
        },
        {
            "Strings", """ "X":5 """, "X", null,
            "dropped the preference \"X\" from \"Strings\": 5"
        },
        {
            "Strings", """ "X":{"Level":[5]} """, "X", null,
            "dropped the preference \"X\" from \"Strings\": {\"Level\":[5]}"
        },
        {
            "Strings", """ "X":"a\ud800b\udc00" """, "X", "a\uFFFDb\uFFFD",
            "repaired the preference \"X\": \"a\\ud800b\\udc00\" became \"a\uFFFDb\uFFFD\""
        },
        {
            "Strings", """ "X\udc00\ud800":"y" """, "X\uFFFD\uFFFD", "y",
            "repaired the name of the preference \"X\\udc00\\ud800\": \"X\\udc00\\ud800\" became \"X\uFFFD\uFFFD\""
        },
        {
            "Floats", """ "Volume":"loud" """, "Volume", null,
            "dropped the preference \"Volume\" from \"Floats\": \"loud\""
        },
        {
            "Floats", """ "Volume":[0.5] """, "Volume", null,
            "dropped the preference \"Volume\" from \"Floats\": [0.5]"
        },
    };

    [Theory]
    [MemberData(nameof(WrongValues))]
    public void AValueOfTheWrongKindOrBeyondItsRangeIsDroppedOrBroughtIntoRangeAlone(
        string table, string entry, string key, object? expected, string logged)
    {
        // Puts the entry first in its table: "Ints":{"level":2} becomes "Ints":{ "Quality":2.5
        // ,"level":2}. The comma added after it needs a table that already holds something, which
        // the constructor sees to.
        File.WriteAllText(PrefsPath, File.ReadAllText(PrefsPath).Replace($"\"{table}\":{{", $"\"{table}\":{{{entry},"));

        // The repair is written at the next change, and from then on the file reads as it stands.
        for (var launch = 1; launch <= 2; launch++)
        {
            DataFolder.Open(_folder.FullName);
            AssertTheRestIsKept();
            // A dropped key is checked with Has, because a getter would answer with a default and
            // hide that the key is still there. "present" merely differs from null, to make the
            // assertion fail.
            Assert.Equal(expected, expected switch
            {
                null => Prefs.Has(key) ? "present" : null,
                int => Prefs.GetInt(key),
                _ => (object)Prefs.GetString(key),
            });
            // A changed value forces a write, which stores the repaired table. The second launch
            // then has nothing to repair, which is why one warning is expected after two launches.
            Prefs.SetInt("launches", launch);
        }

        Assert.Equal(["Storage: " + logged], Logged(LogLevel.Warning));
        Assert.Empty(_folder.GetFiles("*.unreadable-*"));
    }

    [Theory]
    [InlineData(
        """{"Strings":{"record":@},"Ints":{"level":2},"Floats":5}""",
        "the preferences' \"Floats\", which are no table: 5")]
    [InlineData(
        """{"Strings":{"record":@},"Ints":{"level":2},"Floats":{},"Bools":{"on":true}}""",
        "\"Bools\" from the preferences, which hold no such member: {\"on\":true}")]
    [InlineData("""{"Strings":{"record":@},"Ints":{"level":2},"Floats":null}""", null)]
    [InlineData("""{"Ints":{"level":2},"Strings":{"record":@}}""", null)]
    public void ATableOfTheWrongKindOrAnUnknownMemberIsDroppedAlone(string text, string? dropped)
    {
        // Json.Write quotes and escapes the record, so the @ in each case becomes a complete JSON
        // string.
        File.WriteAllText(PrefsPath, text.Replace("@", Json.Write(Record)));

        DataFolder.Open(_folder.FullName);

        Assert.Equal(Record, Prefs.GetString("record"));
        Assert.Equal(2, Prefs.GetInt("level"));
        // A table that is null, or tables in another order, must pass without a warning; a null
        // value inside a table, by contrast, is dropped with one.
        Assert.Equal(dropped is null ? [] : ["Storage: dropped " + dropped], Logged(LogLevel.Warning));
    }

    [Fact]
    public void WhatTheGameWritesReadsBackAsItStandsWithoutARepair()
    {
        string[] texts = ["", "Zoë \"Z\" \\ /", "\u0001\n\t\u007f", "😀", "\uFFFD", "NaN", "{\"Progress\":{}}"];
        foreach (var (index, text) in texts.Index())
            Prefs.SetString($"text {index}", text);
        foreach (var (index, number) in new[] { int.MinValue, -1, 0, int.MaxValue }.Index())
            Prefs.SetInt($"whole {index}", number);
        float[] floats = [float.NaN, float.NegativeInfinity, float.PositiveInfinity, float.MaxValue, float.Epsilon, -0f, 0.1f];
        foreach (var (index, number) in floats.Index())
            Prefs.SetFloat($"float {index}", number);
        var stored = File.ReadAllText(PrefsPath);

        // Parsing and writing again must give the same text to the character. A genuine U+FFFD,
        // the text "NaN" beside the float NaN, and negative zero are values that a careless repair
        // or number format would alter.
        Assert.Equal(stored, Json.Write(PrefValues.Parse(stored)));
        Assert.Empty(Logged(LogLevel.Warning));
    }

    private static void AssertTheRestIsKept()
    {
        Assert.Equal(Record, Prefs.GetString("record"));
        Assert.Equal(2, Prefs.GetInt("level"));
        Assert.Equal(0.5f, Prefs.GetFloat("volume"));
    }
}
