using System.Text;
using System.Text.Json;

namespace Torvanne.Engine.Storage;

/// <summary>
/// Parses stored JSON that may nest far deeper than any record, as damage or a stranger's hand can make it: each object or
/// list that lies deeper than a record ever does is cut out, and null stands in its place.
/// </summary>
/// <remarks>
/// The document parser takes time that grows with the square of the depth (some seconds for 100,000 levels), while the
/// reader that finds the cuts keeps its place in a bit a level and goes straight through.
/// </remarks>
internal static class ShallowDocument
{
    // Far deeper than the deepest record, a painted bike's colour marker some ten levels down, and the parser's own limit.
    private const int DeepestLevel = 64;

    private static readonly JsonReaderOptions AnyDepth = new() { MaxDepth = int.MaxValue };

    /// <exception cref="JsonException">The text is no JSON.</exception>
    public static JsonDocument Parse(string text)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        List<(int Start, int End)>? cuts = null;
        var reader = new Utf8JsonReader(bytes, AnyDepth);
        while (reader.Read())
        {
            if (reader.TokenType is JsonTokenType.StartObject or JsonTokenType.StartArray && reader.CurrentDepth >= DeepestLevel)
            {
                var start = (int)reader.TokenStartIndex;
                reader.Skip();
                (cuts ??= []).Add((start, (int)reader.BytesConsumed));
            }
        }

        return JsonDocument.Parse(cuts == null ? bytes : Cut(bytes, cuts));
    }

    private static byte[] Cut(byte[] bytes, List<(int Start, int End)> cuts)
    {
        var kept = new List<byte>(bytes.Length);
        var from = 0;
        foreach (var (start, end) in cuts)
        {
            kept.AddRange(bytes.AsSpan(from, start - from));
            kept.AddRange("null"u8);
            from = end;
        }

        kept.AddRange(bytes.AsSpan(from));
        return [.. kept];
    }
}
