using System.Collections;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Torvanne.Engine.Storage;

/// <summary>
/// Finds a damaged member name in a stored record: one that the writer always makes is missing, while one that no field
/// has stands beside it. Either alone is no damage: a record from an older build lacks newer members, and one from a
/// newer build holds members that this one does not know.
/// </summary>
internal static class StoredNames
{
    // The members of the values that a converter stores as small objects.
    private static readonly Dictionary<Type, string[]> TupleMembers = new()
    {
        [typeof(Vector2)] = ["x", "y"],
        [typeof(Vector3)] = ["x", "y", "z"],
        [typeof(Color)] = ["r", "g", "b", "a"],
    };

    /// <exception cref="JsonException">A member's name is damaged, at any depth of the record.</exception>
    public static void Require(JsonElement stored, Type type) => Check(stored, type, "");

    private static void Check(JsonElement stored, Type type, string path)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (stored.ValueKind == JsonValueKind.Array && ElementType(type) is { } element)
        {
            var index = 0;
            foreach (var entry in stored.EnumerateArray())
                Check(entry, element, Join(path, (index++).ToString(System.Globalization.CultureInfo.InvariantCulture)));
            return;
        }

        if (stored.ValueKind != JsonValueKind.Object || type.IsPrimitive || type.IsEnum || type == typeof(string))
            return;

        if (TupleMembers.TryGetValue(type, out var parts))
        {
            Compare(stored, parts, path);
            return;
        }

        // A value that reads itself, a table of keys, or one whose kind only its text tells, is no record of fields.
        if (type.IsDefined(typeof(JsonConverterAttribute)) || type == typeof(object) || type.IsInterface || type.IsAbstract)
            return;

        if (DictionaryValueType(type) is { } valueType)
        {
            foreach (var entry in stored.EnumerateObject())
                Check(entry.Value, valueType, Join(path, entry.Name));
            return;
        }

        var fields = FieldContracts.StoredFields(type).ToArray();
        Compare(stored, Array.ConvertAll(fields, field => field.Name), path);
        foreach (var member in stored.EnumerateObject())
        {
            var name = LoneSurrogates.NameOf(member, out _);
            if (Array.Find(fields, field => field.Name == name) is { } field)
                Check(member.Value, field.FieldType, Join(path, name));
        }
    }

    private static void Compare(JsonElement stored, string[] written, string path)
    {
        string? unknown = null;
        var present = new HashSet<string>();
        foreach (var member in stored.EnumerateObject())
        {
            var name = LoneSurrogates.NameOf(member, out _);
            present.Add(name);
            if (Array.IndexOf(written, name) < 0)
                unknown ??= name;
        }

        if (unknown != null && Array.Find(written, name => !present.Contains(name)) is { } missing)
        {
            var where = path == "" ? "The record" : $"\"{path}\"";
            throw new JsonException(
                $"{where} holds \"{Json.Excerpt(unknown)}\", which is no member of it, in place of \"{missing}\", which is missing.");
        }
    }

    private static Type? ElementType(Type type)
    {
        if (type.IsArray)
            return type.GetElementType();

        return type.IsGenericType && type.IsAssignableTo(typeof(IList)) ? type.GetGenericArguments()[0] : null;
    }

    private static Type? DictionaryValueType(Type type) =>
        type.IsGenericType && type.IsAssignableTo(typeof(IDictionary)) ? type.GetGenericArguments()[^1] : null;

    private static string Join(string path, string name) => path == "" ? name : $"{path}.{name}";
}
