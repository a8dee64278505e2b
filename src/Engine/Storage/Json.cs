using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Torvanne.Engine.Storage;

/// <summary>Turns plain records into JSON and back: their public and internal fields, by name and in declared order.</summary>
/// <remarks>Enumerations are numbers. A missing or null member keeps a new record's value; unknown ones are ignored.</remarks>
public static class Json
{
    private static readonly JsonSerializerOptions Compact = new()
    {
        TypeInfoResolver = new FieldContracts(fieldName => fieldName),
        Converters = { new ColorJson(), new Vector2Json(), new Vector3Json() },
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private static readonly JsonSerializerOptions Indented = new(Compact) { WriteIndented = true };

    // Enough of a stored value to tell what it was, in a log line that a long one would otherwise swamp.
    private const int LongestExcerpt = 200;

    public static string Write(object record, bool indented = false) =>
        JsonSerializer.Serialize(record, record.GetType(), indented ? Indented : Compact);

    /// <exception cref="JsonException">The text is not such a record.</exception>
    public static T Read<T>(string text) => (T)Read(text, typeof(T));

    /// <inheritdoc cref="Read{T}"/>
    public static object Read(string text, Type type) => Parse(text, type, Compact);

    /// <summary>Reads a record that the game stored, where a damaged member name is damage (see <see cref="RequireIntactNames"/>).</summary>
    /// <exception cref="JsonException">The text is not such a record, or a member's name in it is damaged.</exception>
    public static T ReadStored<T>(string text) => (T)ReadStored(text, typeof(T));

    /// <inheritdoc cref="ReadStored{T}"/>
    public static object ReadStored(string text, Type type)
    {
        using (var document = ReadDocument(text))
            RequireIntactNames(document.RootElement, type);
        return Read(text, type);
    }

    /// <summary>
    /// Refuses a stored record in which a member that the writer always makes is missing while one that the record does
    /// not know stands beside it, at any depth: a flipped bit in a name, which would otherwise cost the member silently.
    /// Either alone is still read, as a record of an older or a newer build.
    /// </summary>
    /// <exception cref="JsonException">A member's name is damaged.</exception>
    public static void RequireIntactNames(JsonElement record, Type type) => StoredNames.Require(record, type);

    /// <summary>
    /// Parses stored text that may nest far deeper than anything the game writes; what lies deeper than any record reads
    /// as null, so that it costs only itself.
    /// </summary>
    /// <exception cref="JsonException">The text is no JSON.</exception>
    public static JsonDocument ReadDocument(string text) => ShallowDocument.Parse(text);

    /// <summary>A value's stored text for the log: whole, or its start and its length.</summary>
    public static string Excerpt(string raw)
    {
        if (raw.Length <= LongestExcerpt)
            return raw;

        var end = char.IsHighSurrogate(raw[LongestExcerpt - 1]) ? LongestExcerpt - 1 : LongestExcerpt;
        return $"{raw[..end]}… ({raw.Length} characters)";
    }

    /// <summary>For a record's <see cref="IJsonOnDeserialized"/>: refuses text that parses but cannot be used.</summary>
    public static void Require(bool isSound, string fault)
    {
        if (!isSound)
            throw new JsonException(fault);
    }

    /// <inheritdoc cref="Require"/>
    public static void RequireNoGaps<T>(List<T> entries) where T : class =>
        Require(entries.TrueForAll(entry => entry is not null), $"A list holds null in place of a {typeof(T).Name}.");

    internal static object Parse(string text, Type type, JsonSerializerOptions options) =>
        JsonSerializer.Deserialize(text, type, options) ?? throw new JsonException("The text holds null in place of a record.");
}
