using System.Text.Json;
using System.Text.RegularExpressions;

namespace Torvanne.Tests.Game.Core;

/// <summary>Damages stored JSON in one place at a time.</summary>
public sealed partial class TextMutator(int seed)
{
    private static readonly string[] OddValues =
    [
        "null", "-1", "0", "3", "99", "2147483647", "-2147483648", "1e39", "0.5", "true",
        "\"\"", "\"NaN\"", "[]", "[null]", "{}", "[{}]",
    ];

    private readonly Random random = new(seed);

    public static bool IsJson(string text) =>
        Record.Exception(() => JsonDocument.Parse(text, new JsonDocumentOptions { AllowTrailingCommas = true })) is null;

    /// <summary>Mostly one value replaced by an odd one, which still parses; otherwise a cut or a stray character.</summary>
    public string Mutate(string text)
    {
        var at = random.Next(1, text.Length);
        var value = Value().Match(text, at) is { Success: true } found ? found : Value().Match(text);
        return random.Next(6) switch
        {
            0 => text[..at],
            1 => text[..at] + (char)random.Next(128) + text[(at + 1)..],
            _ => text[..value.Index] + OddValues[random.Next(OddValues.Length)] + text[(value.Index + value.Length)..],
        };
    }

    [GeneratedRegex("""(?<=[:\[,])(-?[\d.]+|true|false|"[^"]*"(?!:)|\[[^\[\]]*\]|\{[^{}]*\})""")]
    private static partial Regex Value();
}
