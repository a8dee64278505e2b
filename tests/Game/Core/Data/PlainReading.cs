using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Torvanne.Tests.Game.Core;

/// <summary>
/// What a plain JSON reader without a depth limit still finds of the player's level and coins in a preferences file: the
/// judge of a damaged file, written apart from the game's reading.
/// </summary>
public static class PlainReading
{
    private const string RecordKey = "PlayerProgress";
    private const int MaxCount = 1_000_000_000;
    private static readonly JsonDocumentOptions AnyDepth = new() { MaxDepth = int.MaxValue };
    private static readonly string[] Tables = ["Strings", "Ints", "Floats"];

    /// <summary>What a file holds of the record.</summary>
    public enum Finding
    {
        /// <summary>The file is no preferences at all.</summary>
        NoPreferences,

        /// <summary>The file is whole and holds no record: none was stored, or it was reset.</summary>
        NoRecord,

        /// <summary>The record was there and cannot be read: its text, its value or its table is damaged.</summary>
        Damaged,

        Found,
    }

    /// <param name="sound">The file as the game wrote it, whose record shows each object's members.</param>
    public static (Finding Finding, int Level, int Coins) Read(byte[] file, byte[] sound)
    {
        if (Decode(file) is not { } text || Parse(text) is not { } document)
            return (Finding.NoPreferences, 0, 0);

        using (document)
        {
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object || (root.EnumerateObject().Any() && !root.EnumerateObject().Any(IsTable)))
                return (Finding.NoPreferences, 0, 0);

            // A table missing while a member of another name stands beside it lost its name, and the file is damaged.
            var names = root.EnumerateObject().Select(NameOf).ToList();
            if (names.Any(name => !Tables.Contains(name)) && Tables.Any(table => !names.Contains(table)))
                return (Finding.Damaged, 0, 0);

            var isTableLost = root.EnumerateObject().Any(member => !IsTable(member) || member.Value.ValueKind != JsonValueKind.Object);
            JsonElement? record = null;
            var isRecordRenamed = false;
            foreach (var table in root.EnumerateObject().Where(member => NameOf(member) == "Strings"))
            {
                if (table.Value.ValueKind != JsonValueKind.Object)
                    continue;

                if (Last(table.Value, RecordKey) is { } value)
                    record = value;

                isRecordRenamed |= table.Value.EnumerateObject().Any(entry => IsRecord(entry.Value, SoundRecord(sound)));
            }

            if (record is not { } found)
                return (isTableLost || isRecordRenamed ? Finding.Damaged : Finding.NoRecord, 0, 0);

            return found.ValueKind == JsonValueKind.String && TextOf(found) is { } recordText
                ? ReadRecord(recordText, SoundRecord(sound))
                : (Finding.Damaged, 0, 0);
        }
    }

    /// <summary>Whether a value is the text of a record that holds most of the sound record's members.</summary>
    private static bool IsRecord(JsonElement value, string soundText)
    {
        if (value.ValueKind != JsonValueKind.String || TextOf(value) is not { } text || Parse(text) is not { } document)
            return false;

        using (document)
        {
            using var sound = JsonDocument.Parse(soundText);
            var members = sound.RootElement.EnumerateObject().Select(member => member.Name).ToList();
            return document.RootElement.ValueKind == JsonValueKind.Object
                && members.Count(name => document.RootElement.TryGetProperty(name, out _)) * 2 > members.Count;
        }
    }

    private static string SoundRecord(byte[] sound)
    {
        using var document = JsonDocument.Parse(sound);
        return document.RootElement.GetProperty("Strings").GetProperty(RecordKey).GetString()!;
    }

    private static (Finding, int, int) ReadRecord(string text, string soundText)
    {
        if (Parse(text.StartsWith('\uFEFF') ? text[1..] : text) is not { } document)
            return (Finding.Damaged, 0, 0);

        using (document)
        {
            var root = document.RootElement;
            using var sound = JsonDocument.Parse(soundText);
            if (root.ValueKind != JsonValueKind.Object || HasRenamedMember(root, sound.RootElement))
                return (Finding.Damaged, 0, 0);

            // A member of the wrong kind is a new player's, and a new player has nothing.
            if (LastNotNull(root, "Progress") is not { ValueKind: JsonValueKind.Object } progress)
                return (Finding.Found, 0, 0);

            return (Finding.Found, Count(LastNotNull(progress, "Level")), Count(LastNotNull(progress, "Coins")));
        }
    }

    /// <summary>
    /// Whether an object lacks a member that the sound one has while it holds one that the sound one lacks, anywhere in
    /// the two, matched member by member and entry by entry.
    /// </summary>
    private static bool HasRenamedMember(JsonElement stored, JsonElement sound)
    {
        if (stored.ValueKind == JsonValueKind.Array && sound.ValueKind == JsonValueKind.Array)
            return stored.EnumerateArray().Zip(sound.EnumerateArray()).Any(pair => HasRenamedMember(pair.First, pair.Second));

        if (stored.ValueKind != JsonValueKind.Object || sound.ValueKind != JsonValueKind.Object)
            return false;

        var names = stored.EnumerateObject().Select(NameOf).ToHashSet();
        var soundNames = sound.EnumerateObject().Select(member => member.Name).ToHashSet();
        if (soundNames.Any(name => !names.Contains(name)) && names.Any(name => name == null || !soundNames.Contains(name)))
            return true;

        return stored.EnumerateObject().Any(member => NameOf(member) is { } name && sound.TryGetProperty(name, out var below)
            && HasRenamedMember(member.Value, below));
    }

    /// <summary>The nearest whole number, confined to what a count may be.</summary>
    private static int Count(JsonElement? value)
    {
        if (value is not { ValueKind: JsonValueKind.Number } number)
            return 0;

        var parsed = double.Parse(number.GetRawText(), NumberStyles.Float, CultureInfo.InvariantCulture);
        var whole = Math.Clamp(Math.Round(parsed, MidpointRounding.ToEven), int.MinValue, (double)int.MaxValue);
        return (int)Math.Clamp(whole, 0, MaxCount);
    }

    private static string? Decode(byte[] file)
    {
        var (encoding, skipped) = file switch
        {
            [0xEF, 0xBB, 0xBF, ..] => (Encoding.UTF8, 3),
            [0xFF, 0xFE, ..] => (Encoding.Unicode, 2),
            [0xFE, 0xFF, ..] => (Encoding.BigEndianUnicode, 2),
            _ => (Encoding.UTF8, 0),
        };
        var strict = (Encoding)encoding.Clone();
        strict.DecoderFallback = DecoderFallback.ExceptionFallback;
        try
        {
            return strict.GetString(file, skipped, file.Length - skipped);
        }
        catch (DecoderFallbackException)
        {
            return null;
        }
    }

    private static JsonDocument? Parse(string text)
    {
        try
        {
            return JsonDocument.Parse(text, AnyDepth);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static bool IsTable(JsonProperty member) => Tables.Contains(NameOf(member));

    private static JsonElement? Last(JsonElement record, string name) =>
        record.EnumerateObject().LastOrDefault(member => NameOf(member) == name) is { Value.ValueKind: not JsonValueKind.Undefined } last
            ? last.Value
            : null;

    private static JsonElement? LastNotNull(JsonElement record, string name) =>
        record.EnumerateObject().Where(member => member.Value.ValueKind != JsonValueKind.Null).LastOrDefault(member => NameOf(member) == name)
            is { Value.ValueKind: not JsonValueKind.Undefined } last
            ? last.Value
            : null;

    /// <summary>A name that no text can hold is no name of ours.</summary>
    private static string? NameOf(JsonProperty member)
    {
        try
        {
            return member.Name;
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    private static string? TextOf(JsonElement value)
    {
        try
        {
            return value.GetString();
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }
}
