using System.Buffers;
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Torvanne.Scripts.Core;

/// <summary>
/// Lays a stored record's text over a new record's, member by member along the record's types, so that a missing member
/// is a new player's and one that cannot be read as its type is mended alone instead of costing the whole record.
/// </summary>
/// <remarks>
/// A number beyond a whole member's range is taken to the nearest whole number that it can hold, and the record's repair
/// then confines it further; a value of the wrong kind becomes the new record's. Each change is logged.
/// </remarks>
internal static class StoredRecordText
{
    private const BindingFlags InstanceFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>Values that are several floats stored as an object of short members.</summary>
    private static readonly Type[] FloatTuples = [typeof(Color), typeof(Vector2), typeof(Vector3)];

    // An editor may put it before a text that it saves.
    private const char ByteOrderMark = '\uFEFF';

    /// <exception cref="JsonException">The text is not JSON, or holds no record.</exception>
    public static string Mend(string stored, string fresh, Type type)
    {
        using var storedDocument = Json.ReadDocument(stored.StartsWith(ByteOrderMark) ? stored[1..] : stored);
        using var freshDocument = JsonDocument.Parse(fresh);
        Json.Require(storedDocument.RootElement.ValueKind == JsonValueKind.Object, "The text holds no record.");
        Json.RequireIntactNames(storedDocument.RootElement, type);

        var mended = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(mended))
            LayRecord(storedDocument.RootElement, freshDocument.RootElement, type, "", writer);
        return Encoding.UTF8.GetString(mended.WrittenSpan);
    }

    /// <summary>
    /// Objects are laid member by member; null, as in reading, keeps. A member given twice stays twice, and reading then
    /// takes the last, as it would from the stored text.
    /// </summary>
    /// <param name="under">The new record's object, or Undefined inside a list, where reading gives the defaults.</param>
    private static void LayRecord(JsonElement stored, JsonElement under, Type type, string path, Utf8JsonWriter writer)
    {
        writer.WriteStartObject();
        if (under.ValueKind == JsonValueKind.Object)
        {
            foreach (var member in under.EnumerateObject())
            {
                if (!Holds(stored, member.Name))
                    member.WriteTo(writer);
            }
        }

        foreach (var member in stored.EnumerateObject())
        {
            // Matched by name, so that a name which no text can hold is simply one that no field has.
            if (member.Value.ValueKind == JsonValueKind.Null || StoredField(type, member) is not { } field)
                continue;

            var below = under.ValueKind == JsonValueKind.Object && under.TryGetProperty(field.Name, out var value)
                ? value
                : default;
            writer.WritePropertyName(field.Name);
            WriteValue(member.Value, below, field.FieldType, Join(path, field.Name), writer);
        }

        writer.WriteEndObject();
    }

    private static void WriteValue(JsonElement stored, JsonElement under, Type type, string path, Utf8JsonWriter writer)
    {
        var kind = stored.ValueKind;
        var underlying = type.IsEnum ? Enum.GetUnderlyingType(type) : type;
        if (underlying == typeof(int))
        {
            if (kind == JsonValueKind.Number)
                WriteWhole(stored, path, writer);
            else
                WriteUnder(stored, under, type, path, writer);
        }
        else if (underlying == typeof(float) || underlying == typeof(double))
        {
            if (kind == JsonValueKind.Number || (kind == JsonValueKind.String && IsNamedNumber(stored)))
                stored.WriteTo(writer);
            else
                WriteUnder(stored, under, type, path, writer);
        }
        else if (underlying == typeof(bool))
        {
            if (kind is JsonValueKind.True or JsonValueKind.False)
                stored.WriteTo(writer);
            else
                WriteUnder(stored, under, type, path, writer);
        }
        else if (Array.IndexOf(FloatTuples, type) >= 0)
        {
            if (kind == JsonValueKind.Object)
                WriteFloatTuple(stored, under, path, writer);
            else
                WriteUnder(stored, under, type, path, writer);
        }
        else if (underlying == typeof(string) || type.IsDefined(typeof(JsonConverterAttribute)))
        {
            // A value that reads itself is stored as a text, such as a name in a catalogue, and reads one it cannot use as none.
            if (kind == JsonValueKind.String)
                WriteText(stored, path, writer);
            else
                WriteUnder(stored, under, type, path, writer);
        }
        else if (ElementType(type) is { } element)
        {
            if (kind == JsonValueKind.Array)
                WriteList(stored, element, path, writer);
            else
                WriteUnder(stored, under, type, path, writer);
        }
        else if (kind == JsonValueKind.Object)
        {
            LayRecord(stored, under, type, path, writer);
        }
        else
        {
            WriteUnder(stored, under, type, path, writer);
        }
    }

    private static void WriteWhole(JsonElement stored, string path, Utf8JsonWriter writer)
    {
        if (stored.TryGetInt32(out var whole))
        {
            writer.WriteNumberValue(whole);
            return;
        }

        // Beyond even a double's range the sign is all that counts.
        var number = stored.TryGetDouble(out var parsed) ? parsed : stored.GetRawText().StartsWith('-') ? double.MinValue : double.MaxValue;
        var nearest = (int)Math.Clamp(Math.Round(number, MidpointRounding.ToEven), int.MinValue, int.MaxValue);
        Report(path, stored.GetRawText(), nearest.ToString(CultureInfo.InvariantCulture));
        writer.WriteNumberValue(nearest);
    }

    private static void WriteFloatTuple(JsonElement stored, JsonElement under, string path, Utf8JsonWriter writer)
    {
        writer.WriteStartObject();
        foreach (var part in stored.EnumerateObject())
        {
            // A part that none of the value's is goes unread.
            var name = LoneSurrogates.NameOf(part, out _);
            var below = under.ValueKind == JsonValueKind.Object && under.TryGetProperty(name, out var value) ? value : default;
            writer.WritePropertyName(name);
            WriteValue(part.Value, below, typeof(float), Join(path, name), writer);
        }

        writer.WriteEndObject();
    }

    private static void WriteList(JsonElement stored, Type element, string path, Utf8JsonWriter writer)
    {
        writer.WriteStartArray();
        var index = 0;
        foreach (var entry in stored.EnumerateArray())
        {
            var entryPath = Join(path, index.ToString(CultureInfo.InvariantCulture));
            index++;
            if (entry.ValueKind != JsonValueKind.Null)
                WriteValue(entry, default, element, entryPath, writer);
            else if (!element.IsValueType)
                writer.WriteNullValue(); // The repair drops it, and says so.
            else
                Report(entryPath, "null", "dropped");
        }

        writer.WriteEndArray();
    }

    /// <summary>The new record's value in place of one of the wrong kind; inside a list, the default of a new entry.</summary>
    private static void WriteUnder(JsonElement stored, JsonElement under, Type type, string path, Utf8JsonWriter writer)
    {
        if (under.ValueKind != JsonValueKind.Undefined)
        {
            Report(path, stored.GetRawText(), under.GetRawText());
            under.WriteTo(writer);
            return;
        }

        Report(path, stored.GetRawText(), "a new one");
        if (type == typeof(string))
            writer.WriteStringValue("");
        else if (type.IsValueType)
            writer.WriteRawValue(Json.Write(Activator.CreateInstance(type)!));
        else if (ElementType(type) != null)
            writer.WriteRawValue("[]");
        else
            writer.WriteNullValue();
    }

    private static Type? ElementType(Type type)
    {
        if (type.IsArray)
            return type.GetElementType();

        return type.IsGenericType && type.IsAssignableTo(typeof(IList)) ? type.GetGenericArguments()[0] : null;
    }

    /// <summary>A text with each lone half of a surrogate pair in it mended, as the writer would store it.</summary>
    private static void WriteText(JsonElement stored, string path, Utf8JsonWriter writer)
    {
        var text = LoneSurrogates.TextOf(stored, out var isMended);
        if (isMended)
            Report(path, stored.GetRawText(), Json.Write(text));
        writer.WriteStringValue(text);
    }

    /// <summary>The field that a stored member gives, as the serialiser's contracts choose the fields of a record.</summary>
    private static FieldInfo? StoredField(Type type, JsonProperty member)
    {
        var name = LoneSurrogates.NameOf(member, out _);
        for (var declaring = type; declaring != null; declaring = declaring.BaseType)
        {
            foreach (var field in declaring.GetFields(InstanceFields | BindingFlags.DeclaredOnly))
            {
                if (name == field.Name
                    && (field.IsPublic || field.IsAssembly || field.IsDefined(typeof(JsonIncludeAttribute)))
                    && !field.IsDefined(typeof(JsonIgnoreAttribute))
                    && !field.FieldType.IsAssignableTo(typeof(Delegate)))
                    return field;
            }
        }

        return null;
    }

    private static bool IsNamedNumber(JsonElement text) => LoneSurrogates.TextOf(text, out _) is "NaN" or "Infinity" or "-Infinity";

    private static bool Holds(JsonElement record, string name)
    {
        foreach (var member in record.EnumerateObject())
        {
            if (member.Value.ValueKind != JsonValueKind.Null && LoneSurrogates.NameOf(member, out _) == name)
                return true;
        }

        return false;
    }

    private static string Join(string path, string name) => path == "" ? name : $"{path}.{name}";

    private static void Report(string member, string stored, string mended) =>
        Log.Warning($"Save: repaired {member}: {Json.Excerpt(stored)} became {Json.Excerpt(mended)}");
}
