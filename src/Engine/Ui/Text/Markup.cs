/*
 * Turns a text into glyphs, each with the size and colour in force at its character; their pens
 * stay unset until the layout places them. Parse hands each bracketed piece to TryApply, which
 * pushes to or pops from two stacks whose tops are in force. The stacks are shared and emptied at
 * the start of a parse, so two parses must not overlap.
 */
using System.Globalization;

namespace Torvanne.Engine.Ui;

/// <summary>Reads the colour and size tags of a text. Anything else in angle brackets is ordinary text.</summary>
internal static class Markup
{
    private const string ColorTag = "color=#";
    private const string SizeTag = "size=";

    private static readonly Stack<Color?> Colors = new();
    private static readonly Stack<float> Sizes = new();

    public static void Parse(ReadOnlySpan<char> text, float size, List<PlacedGlyph> glyphs)
    {
        glyphs.Clear();
        Colors.Clear();
        Sizes.Clear();
        for (var i = 0; i < text.Length; i++)
        {
            var tagLength = text[i] == '<' ? text[i..].IndexOf('>') : -1;
            // In "<size=20>" tagLength is 8, so the skip lands on the closing bracket and the loop
            // steps past it. An unknown tag adds just its "<", and reading goes on from the next
            // character.
            if (tagLength > 0 && TryApply(text.Slice(i + 1, tagLength - 1)))
                i += tagLength;
            else if (text[i] != '\r')
                glyphs.Add(
                    new PlacedGlyph(text[i], Sizes.Count > 0 ? Sizes.Peek() : size, Colors.Count > 0 ? Colors.Peek() : null));
        }
    }

    private static bool TryApply(ReadOnlySpan<char> tag)
    {
        // A closing tag with nothing open is still swallowed.
        if (tag is "/color")
            Colors.TryPop(out _);
        else if (tag is "/size")
            Sizes.TryPop(out _);
        else if (tag.StartsWith(SizeTag) && float.TryParse(tag[SizeTag.Length..], CultureInfo.InvariantCulture, out var size))
            Sizes.Push(size);
        else if (ColorOf(tag) is { } color)
            Colors.Push(color);
        else
            return false;

        return true;
    }

    private static Color? ColorOf(ReadOnlySpan<char> tag) => tag switch
    {
        "color=white" => Color.White,
        "color=black" => Color.Black,
        "color=red" => Color.Red,
        "color=green" or "color=lime" => Color.Green,
        "color=yellow" => Color.Yellow,
        _ => tag.StartsWith(ColorTag) ? FromHex(tag[ColorTag.Length..]) : null,
    };

    private static Color? FromHex(ReadOnlySpan<char> digits)
    {
        if (digits.Length is not (6 or 8) || !uint.TryParse(digits, NumberStyles.HexNumber, null, out var bits))
            return null;

        // With eight digits the last two are the alpha: FF000080 gives FF0000 at 128 / 255, about
        // 0.5.
        return digits.Length == 6 ? Color.Hex(bits) : Color.Hex(bits >> 8, (byte)bits / 255f);
    }
}
