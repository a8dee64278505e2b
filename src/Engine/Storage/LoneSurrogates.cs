using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;
using System.Text.Json;

namespace Torvanne.Engine.Storage;

/// <summary>Reads a JSON string that .NET refuses, because an escape in it gives a lone half of a surrogate pair.</summary>
/// <remarks>Each lone half becomes U+FFFD, which is also what the writer puts in place of one.</remarks>
public static class LoneSurrogates
{
    private const char Replacement = '\uFFFD';
    private const int EscapedUnitDigits = 4;

    /// <summary>A string value's text, which <paramref name="isMended"/> tells was mended.</summary>
    public static string TextOf(JsonElement stored, out bool isMended)
    {
        try
        {
            isMended = false;
            return stored.GetString()!;
        }
        catch (InvalidOperationException)
        {
            isMended = true;
            return Mend(JsonMarshal.GetRawUtf8Value(stored)[1..^1]);
        }
    }

    /// <summary>A member's name, which <paramref name="isMended"/> tells was mended.</summary>
    public static string NameOf(JsonProperty member, out bool isMended)
    {
        try
        {
            isMended = false;
            return member.Name;
        }
        catch (InvalidOperationException)
        {
            isMended = true;
            return Mend(JsonMarshal.GetRawUtf8PropertyName(member));
        }
    }

    /// <param name="escaped">The string's UTF-8 between its quotes, as the parser has checked it.</param>
    internal static string Mend(ReadOnlySpan<byte> escaped)
    {
        var raw = Encoding.UTF8.GetString(escaped);
        var text = new StringBuilder(raw.Length);
        for (var i = 0; i < raw.Length; i++)
        {
            if (raw[i] != '\\')
            {
                text.Append(raw[i]);
                continue;
            }

            var escape = raw[++i];
            if (escape == 'u')
            {
                var digits = raw.AsSpan(i + 1, EscapedUnitDigits);
                text.Append((char)int.Parse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture));
                i += EscapedUnitDigits;
            }
            else
            {
                text.Append(escape switch { 'b' => '\b', 'f' => '\f', 'n' => '\n', 'r' => '\r', 't' => '\t', _ => escape });
            }
        }

        for (var i = 0; i < text.Length; i++)
        {
            if (char.IsHighSurrogate(text[i]) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
                i++;
            else if (char.IsSurrogate(text[i]))
                text[i] = Replacement;
        }

        return text.ToString();
    }
}
