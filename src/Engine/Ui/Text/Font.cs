namespace Torvanne.Engine.Ui;

/// <summary>A typeface: its measures, as shares of the font size, and its glyphs as pixels.</summary>
public abstract class Font
{
    /// <summary>The face of texts that name none. Until a real one is set, every character is a plain block.</summary>
    public static Font Default { get; set; } = new BlockFont();

    /// <summary>Height of a capital letter.</summary>
    public abstract float CapHeight { get; }

    /// <summary>How far the pen moves on after a character.</summary>
    public abstract float Advance(char character);

    /// <summary>
    /// Draws one glyph, fattened on every side by <paramref name="outlinePixels"/>, into <paramref name="coverage"/>: one
    /// byte a pixel, top row first. If it does not fit, nothing is drawn and only the box tells how much room it needs.
    /// </summary>
    public abstract GlyphBox Rasterise(char character, float sizePixels, float outlinePixels, Span<byte> coverage);

    /// <summary>The width of one line of plain text.</summary>
    public float Measure(ReadOnlySpan<char> text, float size)
    {
        var width = 0f;
        foreach (var character in text)
            width += Advance(character);

        return width * size;
    }
}
