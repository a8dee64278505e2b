using System.Globalization;
using System.Text;

namespace Torvanne.Engine.Diagnostics;

/// <summary>Text from outside, such as a folder's name, made fit for a single line on a screen or a terminal.</summary>
public static class VisibleText
{
    /// <summary>
    /// The text with each control character, and each line or paragraph separator, as a visible escape: "\n", "\r", "\t",
    /// or "\x1B" and "\u2028" by its number. Everything else, a backslash in a Windows path included, stays as it is.
    /// </summary>
    public static string Escape(string text)
    {
        if (!text.Any(NeedsEscape))
            return text;

        var escaped = new StringBuilder(text.Length + 8);
        foreach (var character in text)
        {
            if (!NeedsEscape(character))
            {
                escaped.Append(character);
                continue;
            }

            escaped.Append(character switch
            {
                '\n' => @"\n",
                '\r' => @"\r",
                '\t' => @"\t",
                <= '\u00FF' => string.Create(CultureInfo.InvariantCulture, $@"\x{(int)character:X2}"),
                _ => string.Create(CultureInfo.InvariantCulture, $@"\u{(int)character:X4}"),
            });
        }

        return escaped.ToString();
    }

    private static bool NeedsEscape(char character) => char.GetUnicodeCategory(character)
        is UnicodeCategory.Control or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator;
}
