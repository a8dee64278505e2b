using System.Text;
using System.Text.Json.Nodes;

namespace Torvanne.Tests.Game.Core;

/// <summary>Damages stored text in the ways that disks, editors and people do, one way at a time, from a seed.</summary>
public sealed class RecordDamage(int seed)
{
    // Bytes that a stray insertion is made of: JSON's own signs, words and digits, and bytes that are no UTF-8.
    private static readonly byte[] StrayBytes = [.. "{}[]\",:\\0123456789-+.eEnultrfs "u8, 0x00, 0x7F, 0xC3, 0xFF, 0xED, 0xA0];

    // Values that take the place of another, each of some other kind or beyond what the member may hold.
    private static readonly string[] OtherKinds =
    [
        "null", "true", "0", "-1", "3.5", "2147483648", "-2147483649", "1e308", "1e400", "-0", "\"\"", "\"3\"",
        "\"NaN\"", "\"Infinity\"", "\"\\ud800\"", "\"\\udc00x\\ud800\"", "[]", "[null]", "[1,[2]]", "{}", "{\"Level\":9}",
    ];

    private static readonly int[] Depths = [63, 64, 65, 1000, 5000];
    private static readonly int[] StringLengths = [1000, 100_000, 2_000_000];

    private readonly Random random = new(seed);

    /// <summary>The ways, in the order that <see cref="Damage"/> takes them by turns.</summary>
    public static readonly string[] Kinds =
        ["bit flip", "truncation", "insertion", "another kind", "deep nesting", "long string", "byte-order mark", "odd name"];

    /// <summary>The text damaged in the given way, and where.</summary>
    /// <param name="isRecord">Whether the text is a record inside a text table, which has no byte-order mark of its own.</param>
    public (byte[] Damaged, string Where) Damage(byte[] text, string kind, bool isRecord)
    {
        switch (kind)
        {
            case "bit flip":
                var flipped = (byte[])text.Clone();
                var at = random.Next(text.Length);
                flipped[at] ^= (byte)(1 << random.Next(8));
                return (flipped, $"byte {at}");
            case "truncation":
                var length = random.Next(text.Length);
                return (text[..length], $"after {length} bytes");
            case "insertion":
                var into = random.Next(text.Length + 1);
                byte[] stray = [.. Enumerable.Range(0, random.Next(1, 4)).Select(_ => StrayBytes[random.Next(StrayBytes.Length)])];
                return ([.. text[..into], .. stray, .. text[into..]], $"{Convert.ToHexString(stray)} at {into}");
            case "another kind":
                return Replace(text, OtherKinds[random.Next(OtherKinds.Length)]);
            case "deep nesting":
                var depth = Depths[random.Next(Depths.Length)];
                return Replace(text, new string('[', depth) + new string(']', depth));
            case "long string":
                return Replace(text, $"\"{new string('x', StringLengths[random.Next(StringLengths.Length)])}\"");
            case "byte-order mark":
                return isRecord
                    ? ([.. "\uFEFF"u8, .. text], "U+FEFF first")
                    : random.Next(3) switch
                    {
                        0 => ([0xEF, 0xBB, 0xBF, .. text], "UTF-8 mark"),
                        1 => ([0xFF, 0xFE, .. Encoding.Unicode.GetBytes(Encoding.UTF8.GetString(text))], "UTF-16 LE"),
                        _ => ([0xFE, 0xFF, .. Encoding.BigEndianUnicode.GetBytes(Encoding.UTF8.GetString(text))], "UTF-16 BE"),
                    };
            default:
                return Rename(text);
        }
    }

    /// <summary>One value anywhere in the text, a whole object or list included, replaced by the given JSON.</summary>
    private (byte[], string) Replace(byte[] text, string json)
    {
        var root = JsonNode.Parse(text)!;
        var nodes = Nodes(root).ToList();
        var chosen = nodes[random.Next(nodes.Count)];
        var where = chosen.GetPath();
        if (chosen == root)
            return (Encoding.UTF8.GetBytes(json), $"{Shown(json)} for the whole");

        chosen.ReplaceWith(JsonValue.Create(Placeholder));
        return (Encoding.UTF8.GetBytes(root.ToJsonString().Replace($"\"{Placeholder}\"", json)), $"{Shown(json)} at {where}");
    }

    /// <summary>A member's name replaced by one that no field has, or that no text can hold.</summary>
    private (byte[], string) Rename(byte[] text)
    {
        var root = JsonNode.Parse(text)!;
        var members = Nodes(root).Where(node => node.Parent is JsonObject).ToList();
        var chosen = members[random.Next(members.Count)];
        var (parent, name, where) = ((JsonObject)chosen.Parent!, chosen.GetPropertyName(), chosen.GetPath());
        var value = chosen.DeepClone();
        parent.Remove(name);
        parent[Placeholder] = value;
        string[] names = ["\\ud800", name + "\\udfff", name.ToUpperInvariant(), name[..^1]];
        var newName = names[random.Next(names.Length)];
        return (Encoding.UTF8.GetBytes(root.ToJsonString().Replace($"\"{Placeholder}\":", $"\"{newName}\":")), $"{where} named {newName}");
    }

    private const string Placeholder = "@@placeholder@@";

    private static IEnumerable<JsonNode> Nodes(JsonNode node)
    {
        yield return node;
        IEnumerable<JsonNode?> children = node switch
        {
            JsonObject members => members.Select(member => member.Value),
            JsonArray entries => entries,
            _ => [],
        };
        foreach (var child in children)
        {
            if (child != null)
            {
                foreach (var inner in Nodes(child))
                    yield return inner;
            }
        }
    }

    private static string Shown(string json) => json.Length > 20 ? $"{json[..8]}…({json.Length})" : json;
}
