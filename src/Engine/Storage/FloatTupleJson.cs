/*
 * Converts two vectors and a colour to and from JSON objects such as {"x":1,"y":2}. The base class
 * reads and writes, while each subclass gives the member names and turns its value into an array
 * and back. Position alone ties a name to its component, so the names, Split and Join must keep
 * one order.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Torvanne.Engine.Storage;

/// <summary>Stores a value made of a few floats as an object with one short member for each.</summary>
internal abstract class FloatTupleJson<T>(params string[] members) : JsonConverter<T>
{
    public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.StartObject)
            throw new JsonException($"Expected an object with the members {string.Join(", ", members)}.");

        // Starts at zero, so a member that the text lacks reads as 0; one given twice keeps its
        // last value.
        var parts = new float[members.Length];
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            var member = reader.GetString();
            var index = Array.IndexOf(members, member);
            reader.Read();
            if (index >= 0)
                parts[index] = JsonSerializer.Deserialize<float>(ref reader, options);
            else if (options.UnmappedMemberHandling == JsonUnmappedMemberHandling.Disallow)
                throw new JsonException($"\"{member}\" is none of {string.Join(", ", members)}.");
            else
                reader.Skip();
        }

        // The loop has stopped on the closing brace, where a converter must leave the reader.
        return Join(parts);
    }

    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options)
    {
        writer.WriteStartObject();
        foreach (var (member, part) in members.Zip(Split(value)))
        {
            writer.WritePropertyName(member);
            // Goes through the serializer so that the options' number handling applies: NaN is
            // stored by name where they allow it.
            JsonSerializer.Serialize(writer, part, options);
        }

        writer.WriteEndObject();
    }

    protected abstract T Join(float[] parts);

    protected abstract float[] Split(T value);
}

internal sealed class Vector2Json() : FloatTupleJson<Vector2>("x", "y")
{
    protected override Vector2 Join(float[] parts) => new(parts);

    protected override float[] Split(Vector2 value) => [value.X, value.Y];
}

internal sealed class Vector3Json() : FloatTupleJson<Vector3>("x", "y", "z")
{
    protected override Vector3 Join(float[] parts) => new(parts);

    protected override float[] Split(Vector3 value) => [value.X, value.Y, value.Z];
}

internal sealed class ColorJson() : FloatTupleJson<Color>("r", "g", "b", "a")
{
    /// <summary>
    /// {"r":1} arrives here as [1, 0, 0, 0], so a missing "a" gives 0, not 1.
    /// </summary>
    protected override Color Join(float[] parts) => new(parts[0], parts[1], parts[2], parts[3]);

    protected override float[] Split(Color value) => [value.R, value.G, value.B, value.A];
}
