using System.Runtime.InteropServices;
using System.Text;
using System.Text.Json;

namespace Torvanne.Engine.Storage;

internal sealed partial class PrefValues
{
    private static readonly string[] TableNames = [nameof(Strings), nameof(Ints), nameof(Floats)];

    private delegate bool ValueReader<T>(JsonElement stored, string key, out T value);

    /// <summary>
    /// Reads the file value by value, so that one of the wrong kind is dropped alone and one beyond its type's range is
    /// brought into it, each change logged, instead of costing every other preference a generation.
    /// </summary>
    /// <exception cref="JsonException">
    /// The text is no JSON object, or holds members but none of ours: some other file's JSON, taken for empty preferences,
    /// would replace the previous generation at the next write. Or a name in it is damaged: a table, or a key that holds
    /// a record (see <see cref="Prefs.HoldsRecord"/>), is missing while one that the file should not hold stands beside it.
    /// </exception>
    public static PrefValues Parse(string text)
    {
        using var document = Json.ReadDocument(text);
        var root = document.RootElement;
        Json.Require(root.ValueKind == JsonValueKind.Object, "The text holds no preferences.");
        Json.Require(!HoldsOthersOnly(root), "The text holds members, but none of the preferences'.");
        RequireIntactTables(root);

        var values = new PrefValues();
        foreach (var member in root.EnumerateObject())
        {
            var name = LoneSurrogates.NameOf(member, out _);
            if (name == nameof(Strings))
                values.ReadTable(member, values.Strings, ReadString);
            else if (name == nameof(Ints))
                values.ReadTable(member, values.Ints, ReadInt);
            else if (name == nameof(Floats))
                values.ReadTable(member, values.Floats, ReadFloat);
            else
                values.DropMember(member);
        }

        values.RequireIntactRecordKeys();
        return values;
    }

    /// <summary>
    /// A table that the writer always makes is missing while a member that it never makes stands beside it: a damaged
    /// name, which would cost the whole table, and with it the player's record, without a word.
    /// </summary>
    private static void RequireIntactTables(JsonElement root)
    {
        string? unknown = null;
        var present = new HashSet<string>();
        foreach (var member in root.EnumerateObject())
        {
            var name = LoneSurrogates.NameOf(member, out _);
            if (name is nameof(Strings) or nameof(Ints) or nameof(Floats))
                present.Add(name);
            else
                unknown ??= RawName(member);
        }

        if (unknown != null && Array.Find(TableNames, name => !present.Contains(name)) is { } missing)
        {
            throw new JsonException(
                $"The preferences hold {Json.Excerpt(unknown)}, which is no table of theirs, in place of \"{missing}\", which is missing.");
        }
    }

    /// <summary>
    /// A key that every played game's file holds is missing while another key holds that key's record: the key's name is
    /// damaged. A file without the key and without such a record is only older or reset, and reads as it stands.
    /// </summary>
    private void RequireIntactRecordKeys()
    {
        foreach (var (key, record) in Prefs.RecordKeys)
        {
            if (Strings.ContainsKey(key) || dropped.ContainsKey(key))
                continue;

            foreach (var (other, text) in Strings)
            {
                if (!Prefs.RecordKeys.ContainsKey(other) && HoldsRecordOf(text, record))
                {
                    throw new JsonException(
                        $"The preferences hold the record of \"{key}\" under \"{Json.Excerpt(other)}\", and \"{key}\" is missing.");
                }
            }
        }
    }

    /// <summary>
    /// Whether a text is a stored record of this kind: an object that holds most of the fields that its writer makes, so
    /// that a record of an older or a newer build counts too.
    /// </summary>
    private static bool HoldsRecordOf(string? text, Type record)
    {
        if (text is not ['{', ..])
            return false;

        try
        {
            using var document = Json.ReadDocument(text);
            var stored = document.RootElement;
            var fields = FieldContracts.StoredFields(record).ToArray();
            return stored.ValueKind == JsonValueKind.Object
                && fields.Count(field => stored.TryGetProperty(field.Name, out _)) * 2 > fields.Length;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    /// <summary>A member that the writer never makes, which may be one of our tables under a damaged name.</summary>
    private void DropMember(JsonProperty member)
    {
        hasLostTable = true;
        Log.Warning($"Storage: dropped {RawName(member)} from the preferences, which hold no such member: {Raw(member)}");
    }

    private static bool HoldsOthersOnly(JsonElement root)
    {
        var holdsOthers = false;
        foreach (var member in root.EnumerateObject())
        {
            if (LoneSurrogates.NameOf(member, out _) is nameof(Strings) or nameof(Ints) or nameof(Floats))
                return false;

            holdsOthers = true;
        }

        return holdsOthers;
    }

    /// <summary>Lays a stored table's entries into one of ours; a key given twice keeps its last value, as ever.</summary>
    private void ReadTable<T>(JsonProperty table, Dictionary<string, T> entries, ValueReader<T> read)
    {
        // A table left null reads as an empty one; but the writer never leaves one so, and it may have lost keys.
        if (table.Value.ValueKind == JsonValueKind.Null)
        {
            hasLostTable = true;
            return;
        }

        if (table.Value.ValueKind != JsonValueKind.Object)
        {
            hasLostTable = true;
            Log.Warning($"Storage: dropped the preferences' {RawName(table)}, which are no table: {Raw(table)}");
            return;
        }

        foreach (var entry in table.Value.EnumerateObject())
        {
            var key = KeyOf(entry);
            if (read(entry.Value, key, out var value))
            {
                entries[key] = value;
                continue;
            }

            dropped[key] = entry.Value.GetRawText();
            Log.Warning($"Storage: dropped the preference \"{key}\" from {RawName(table)}: {Raw(entry)}");
        }
    }

    /// <summary>A text; or null, which a table of texts has always kept as it stands.</summary>
    private static bool ReadString(JsonElement stored, string key, out string value)
    {
        value = stored.ValueKind == JsonValueKind.String ? TextOf(stored, key) : null!;
        return stored.ValueKind is JsonValueKind.String or JsonValueKind.Null;
    }

    private static bool ReadInt(JsonElement stored, string key, out int value)
    {
        value = 0;
        if (stored.ValueKind != JsonValueKind.Number)
            return false;

        if (stored.TryGetInt32(out value))
            return true;

        // The nearest whole number that it can hold. Beyond even a double's range the sign is all that counts.
        var beyond = stored.GetRawText().StartsWith('-') ? double.MinValue : double.MaxValue;
        var number = stored.TryGetDouble(out var parsed) ? parsed : beyond;
        value = (int)Math.Clamp(Math.Round(number, MidpointRounding.ToEven), int.MinValue, int.MaxValue);
        Log.Warning($"Storage: repaired the preference \"{key}\": {Json.Excerpt(stored.GetRawText())} became {value}");
        return true;
    }

    /// <summary>Digits; or the name of a number that no digits give, as the writer stores those.</summary>
    private static bool ReadFloat(JsonElement stored, string key, out float value)
    {
        value = 0f;
        if (stored.ValueKind == JsonValueKind.Number)
            return stored.TryGetSingle(out value);

        if (stored.ValueKind != JsonValueKind.String)
            return false;

        float? named = TextOf(stored, key) switch
        {
            "NaN" => float.NaN,
            "Infinity" => float.PositiveInfinity,
            "-Infinity" => float.NegativeInfinity,
            _ => null,
        };
        value = named ?? 0f;
        return named.HasValue;
    }

    private static string KeyOf(JsonProperty entry)
    {
        var key = LoneSurrogates.NameOf(entry, out var isMended);
        if (isMended)
            Mended($"the name of the preference {RawName(entry)}", JsonMarshal.GetRawUtf8PropertyName(entry), key);
        return key;
    }

    private static string TextOf(JsonElement stored, string key)
    {
        var text = LoneSurrogates.TextOf(stored, out var isMended);
        if (isMended)
            Mended($"the preference \"{key}\"", JsonMarshal.GetRawUtf8Value(stored)[1..^1], text);
        return text;
    }

    private static void Mended(string what, ReadOnlySpan<byte> escaped, string text) =>
        Log.Warning($"Storage: repaired {what}: \"{Encoding.UTF8.GetString(escaped)}\" became {Json.Write(text)}");

    /// <summary>A member's name as the file gives it, escapes and all, which shows even a name that no text can hold.</summary>
    private static string RawName(JsonProperty member) =>
        $"\"{Encoding.UTF8.GetString(JsonMarshal.GetRawUtf8PropertyName(member))}\"";

    private static string Raw(JsonProperty member) => Json.Excerpt(member.Value.GetRawText());
}
