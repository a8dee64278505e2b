using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Torvanne.Engine.Storage;

/// <summary>Reads hand-written JSON tables into plain records, refusing whatever a record has no place for.</summary>
/// <remarks>A field <c>_levelLength</c> is written "levelLength", an enumeration by name, a colour as "#rrggbb".</remarks>
public sealed class TableReader
{
    // Set on a thread that rehearses, where a text that names something reads as nothing.
    [ThreadStatic]
    private static bool isRehearsing;

    private readonly JsonSerializerOptions options = new()
    {
        TypeInfoResolver = new FieldContracts(MemberName),
        Converters =
        {
            new JsonStringEnumConverter(allowIntegerValues: false),
            new TextJson<Color>(text => ParseColor(text), "a colour written as \"#rrggbb\""),
            new Vector2Json(),
            new Vector3Json(),
        },
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        AllowDuplicateProperties = false,
        ReadCommentHandling = JsonCommentHandling.Skip,
    };

    /// <summary>Lets tables give a value of this type as a text. Call it before the first read.</summary>
    /// <param name="find">Gives null for a text that names nothing.</param>
    public TableReader Named<T>(Func<string, T?> find, string expected) where T : class
    {
        options.Converters.Add(new TextJson<T>(find, expected));
        return this;
    }

    /// <exception cref="TableException">The text is malformed; the error names the file and the field.</exception>
    public T Read<T>(string file, string text)
    {
        try
        {
            return (T)Json.Parse(text, typeof(T), options);
        }
        catch (JsonException error)
        {
            var problem = error.Message.Split(" Path: ")[0].Split(" LineNumber: ")[0];
            throw new TableException(file, error.Path?.TrimStart('$', '.') ?? "", $"{problem} (line {error.LineNumber + 1})");
        }
    }

    /// <summary>Whether this thread is rehearsing a read, so that a named value is not looked up.</summary>
    internal static bool IsRehearsing => isRehearsing;

    /// <summary>
    /// Reads a table once and throws the result away, on any thread: the reader's first use of a table's types is most of
    /// its cost, and the read that counts, later, finds them ready. What the table names is not looked up, so it may run
    /// before those assets exist; a table that is malformed is left to that later read to report.
    /// </summary>
    public void Rehearse<T>(string text)
    {
        isRehearsing = true;
        try
        {
            _ = Json.Parse(text, typeof(T), options);
        }
        catch (JsonException)
        {
        }
        finally
        {
            isRehearsing = false;
        }
    }

    private static string MemberName(string fieldName) => JsonNamingPolicy.CamelCase.ConvertName(fieldName.TrimStart('_'));

    private static Color? ParseColor(string text)
    {
        if (text is not ['#', _, _, _, _, _, _] || !uint.TryParse(text[1..], NumberStyles.AllowHexSpecifier, null, out var rgb))
            return null;

        return Color.Hex(rgb);
    }
}
