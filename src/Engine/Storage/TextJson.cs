using System.Text.Json;
using System.Text.Json.Serialization;

namespace Torvanne.Engine.Storage;

/// <summary>Reads a value that a table gives as one text, such as a colour's digits or an asset's path.</summary>
/// <param name="parse">Gives null for a text that names no value.</param>
/// <param name="expected">What the text should have been, for the error.</param>
internal sealed class TextJson<T>(Func<string, object?> parse, string expected) : JsonConverter<T>
{
    public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.String)
            throw new JsonException($"Expected {expected}.");

        var text = reader.GetString()!;
        if (TableReader.IsRehearsing)
            return default!;

        return parse(text) is T value ? value : throw new JsonException($"\"{text}\" is not {expected}.");
    }

    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
        throw new NotSupportedException("Tables are only read.");
}
