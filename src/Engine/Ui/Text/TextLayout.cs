/*
 * Lays a text out in three steps: Markup fills the glyph list, SetLines breaks it into lines
 * around a provisional origin, and FitIntoBox scales the glyphs and moves them into the box. The
 * last step relies on the NaturalSize that SetLines leaves behind. Update must run before Glyphs
 * or NaturalSize is read, and does nothing while text and style, box included, are unchanged.
 */
using System.Runtime.InteropServices;

namespace Torvanne.Engine.Ui;

/// <summary>The glyphs of a text, placed in a box whose bottom left corner is the origin.</summary>
internal sealed class TextLayout
{
    private string? text;
    private TextStyle style;

    public List<PlacedGlyph> Glyphs { get; } = [];

    /// <summary>From the first line's capitals to the last baseline, before any shrinking.</summary>
    public Vector2 NaturalSize { get; private set; }

    public void Update(string newText, in TextStyle newStyle)
    {
        if (text == newText && style == newStyle)
            return;

        (text, style) = (newText, newStyle);
        Markup.Parse(text, style.Size, Glyphs);
        // The span looks straight into the list's storage, so the list must not grow or shrink
        // while it is in use.
        var glyphs = CollectionsMarshal.AsSpan(Glyphs);
        if (style.Uppercase)
        {
            // Done before the lines are set, because a capital may have another width.
            foreach (ref var glyph in glyphs)
                glyph.Character = char.ToUpperInvariant(glyph.Character);
        }

        SetLines(glyphs);
        FitIntoBox(glyphs);
    }

    // Lines hang below y = 0 and are aligned about x = 0.
    private void SetLines(Span<PlacedGlyph> rest)
    {
        var size = Vector2.Zero;
        for (var isFirst = true; !rest.IsEmpty; isFirst = false)
        {
            var line = rest[..LineLength(rest)];
            var (width, tallest) = (0f, line.IsEmpty ? style.Size : 0f);
            foreach (var glyph in line)
                (width, tallest) = (width + Advance(glyph), MathF.Max(tallest, glyph.Size));

            // The first line adds only its capitals' height. Two lines of size 40, with shares of
            // 0.7 and 1.3, make 28 + 52 = 80, with baselines at -28 and -80.
            size = new Vector2(MathF.Max(size.X, width), size.Y + tallest * (isFirst ? style.Font.CapHeight : style.LineHeight));
            var pen = new Vector2(-width * style.Alignment.ToShare().X, -size.Y);
            foreach (ref var glyph in line)
            {
                glyph.Pen = pen;
                pen.X += Advance(glyph);
            }

            // Drops the space or line feed that ended the line. A line feed at the very end
            // therefore adds no empty line.
            rest = rest[Math.Min(line.Length + 1, rest.Length)..];
        }

        NaturalSize = size;
    }

    /// <summary>The number of glyphs before the line feed or space that ends the first line.</summary>
    private int LineLength(ReadOnlySpan<PlacedGlyph> glyphs)
    {
        var (width, lastSpace) = (0f, -1);
        for (var i = 0; i < glyphs.Length; i++)
        {
            if (glyphs[i].Character == '\n')
                return i;

            if (glyphs[i].Character == ' ')
                lastSpace = i;

            width += Advance(glyphs[i]);
            // A word wider than the box is not split: with no space before it, the line runs on to
            // the next space or line feed.
            if (style.Overflow == TextOverflow.Wrap && width > style.Box.X && lastSpace >= 0)
                return lastSpace;
        }

        return glyphs.Length;
    }

    private void FitIntoBox(Span<PlacedGlyph> glyphs)
    {
        // A box without width leaves the size alone, as the scale would otherwise be zero.
        var mustShrink = style.Overflow == TextOverflow.Shrink && NaturalSize.X > style.Box.X && style.Box.X > 0f;
        var scale = mustShrink ? style.Box.X / NaturalSize.X : 1f;
        var share = style.Alignment.ToShare();
        // With a share of 0.5, a box 100 high and text 80 high, the origin is at 50 + 40 = 90, and
        // the last baseline at 10.
        var origin = style.Box * share + new Vector2(0f, NaturalSize.Y * scale * (1f - share.Y));
        foreach (ref var glyph in glyphs)
            (glyph.Pen, glyph.Size) = (origin + glyph.Pen * scale, glyph.Size * scale);
    }

    private float Advance(PlacedGlyph glyph) => (style.Font.Advance(glyph.Character) + style.Tracking) * glyph.Size;
}
