/*
 * Checks how records and tables turn into JSON and back, using small private types whose fields
 * and defaults the expected texts depend on. Plain reading ignores unknown members, stored reading
 * rejects one where a member of the same object is missing, and table reading reports a fault by
 * file and field. A rehearsal runs over a table's text without looking names up or throwing.
 */
using System.Text.Json;

namespace Torvanne.Tests.Engine.Storage;

public sealed class JsonTests
{
    [Fact]
    public void ARecordIsItsFieldsInDeclaredOrder()
    {
        // The inherited _id comes first, the enum is written as its number, and a null list as [].
        // The delegate and the computed Minutes are left out.
        var text = Json.Write(new Lap(7) { Day = DayOfWeek.Monday, Changed = () => { } });

        Assert.Equal("""{"_id":7,"Day":1,"Tint":{"r":1,"g":0.5,"b":0,"a":1},"Marks":[],"Seconds":60}""", text);
        Assert.Equal(text, Json.Write(Json.Read<Lap>(text)));
    }

    [Fact]
    public void MissingAndNullMembersKeepTheValuesOfANewRecordAndUnknownOnesAreIgnored()
    {
        // The null leaves the default list in place, so its one lap with id 3 is still there.
        var track = Json.Read<Track>("""{"Laps":null,"Surprise":[1,{}]}""");

        Assert.Equal(3, Assert.Single(track.Laps)._id);
    }

    /// <summary>A stored record reads a member that is only missing, or only unknown; both together are a damaged name.</summary>
    [Theory]
    [InlineData("""{"Laps":[{"_id":4,"Day":1,"Marks":[],"Seconds":60}]}""", null)]
    [InlineData("""{"Laps":[{"_id":4,"Seconds":60}],"Sponsor":null,"Surprise":1}""", null)]
    [InlineData("""{"Laps":[{"_id":4,"Day":1,"Tint":{"r":1,"g":0,"b":0,"a":1},"Marks":[],"Seconds":60,"Hue":3}]}""", null)]
    [InlineData("""{"Lapz":[{"_id":4}]}""", "The record holds \"Lapz\", which is no member of it, in place of \"Laps\"")]
    [InlineData("""{"Laps":[{"_id":4},{"_id":5,"Sekonds":60}]}""", "\"Laps.1\" holds \"Sekonds\", which is no member of it, in place of \"Day\"")]
    [InlineData("""{"Laps":[{"_id":4,"Tint":{"r":1,"g":0,"c":0,"a":1}}]}""", "\"Laps.0.Tint\" holds \"c\", which is no member of it, in place of \"b\"")]
    [InlineData("""{"Laps":[],"Sp\udc00nsor":null}""", "The record holds \"Sp\ufffdnsor\", which is no member of it, in place of \"Sponsor\"")]
    public void AStoredRecordWithAMemberUnderADamagedNameIsDamaged(string text, string? fault)
    {
        // The check goes object by object: the second row passes because the lap only lacks
        // members while the track only has an unknown one. The member named in a fault is the
        // first missing in declared order, not the closest in spelling, so "Sekonds" stands in
        // place of "Day".
        if (fault == null)
        {
            Assert.Equal(4, Json.ReadStored<Track>(text).Laps[0]._id);
            return;
        }

        Assert.StartsWith(fault, Assert.Throws<JsonException>(() => Json.ReadStored<Track>(text)).Message);
    }

    [Theory]
    [InlineData("""{"laps":[{"id":1,"day":"Someday"}]}""", "laps[0].day")]
    [InlineData("""{"laps":[{},{"secnds":2}]}""", "laps[1].secnds")]
    [InlineData("""{"laps":[{"tint":"#12345"}]}""", "laps[0].tint")]
    [InlineData("""{"laps":[{"seconds":"long"}]}""", "laps[0].seconds")]
    public void AFaultInATableNamesTheFileAndTheField(string text, string field)
    {
        var error = Assert.Throws<TableException>(() => new TableReader().Read<Track>("Tracks.json", text));

        Assert.StartsWith($"Tracks.json, field {field}: ", error.Message);
    }

    [Fact]
    public void ARehearsalLooksNothingUpReportsNothingAndLeavesTheReadThatCountsAsItWas()
    {
        var lookups = 0;
        // The increment is always above zero, so it only counts the call; any name but Acme gives
        // null, which makes the read fail.
        var reader = new TableReader().Named(name => ++lookups > 0 && name == "Acme" ? new Sponsor(name) : null, "a sponsor");

        // Neither the bad number nor the unknown sponsor may throw here.
        reader.Rehearse<Track>("""{"sponsor":"Acme","laps":[{"seconds":"long"}]}""");
        reader.Rehearse<Track>("""{"sponsor":"Nobody"}""");
        Assert.Equal(0, lookups);

        var track = reader.Read<Track>("Tracks.json", """{"sponsor":"Acme"}""");
        Assert.Equal("Acme", track.Sponsor?.Name);
        Assert.Equal(1, lookups);
        Assert.Throws<TableException>(() => reader.Read<Track>("Tracks.json", """{"sponsor":"Nobody"}"""));
    }

    private sealed class Sponsor(string name)
    {
        public string Name => name;
    }

    private class Entry(int id)
    {
        internal int _id = id;
    }

    /// <summary>
    /// The order of these fields is the order in the written text and decides which missing member
    /// a fault names.
    /// </summary>
    private sealed class Lap(int id) : Entry(id)
    {
        public DayOfWeek Day;
        public Color Tint = new(1f, 0.5f, 0f, 1f);
        public Action? Changed;
        public List<int>? Marks = null;
        public float Seconds = 60f;

        public float Minutes => Seconds / 60f;
    }

    private sealed class Track
    {
        /// <summary>
        /// Id 3 appears in none of the texts read, so finding it proves that the default survived.
        /// </summary>
        public List<Lap> Laps = [new Lap(3)];
        public Sponsor? Sponsor = null;
    }
}
