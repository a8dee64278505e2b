using SkiaSharp;

namespace Torvanne.Content.Art;

/// <summary>A TrueType face that is embedded in this assembly.</summary>
internal sealed class OutlineFont : Font
{
    private const float DesignSize = 256f;

    // The face has no full block, which texts use to draw bars.
    private const char FullBlock = '█';
    private const float BlockWidth = 0.6f;

    // The outlines and advances of these are read at once, so that a text that first shows one in a race allocates
    // nothing; any other character is read when it is first asked for.
    private const char FirstPrintable = ' ';
    private const char LastPrintable = '~';

    private readonly SKFont face;
    private readonly Dictionary<char, float> advances = [];
    private readonly Dictionary<char, SKPath> outlines = [];
    private readonly GlyphCanvas canvas = new();

    public OutlineFont(string fileName)
    {
        using var stream = typeof(OutlineFont).Assembly.GetManifestResourceStream($"Fonts/{fileName}");
        using var data = SKData.Create(stream);
        face = new SKFont(SKTypeface.FromData(data), DesignSize) { Hinting = SKFontHinting.None, LinearMetrics = true };
        CapHeight = face.Metrics.CapHeight / DesignSize;

        for (var character = FirstPrintable; character <= LastPrintable; character++)
            Prepare(character);
        Prepare(FullBlock);
    }

    public override float CapHeight { get; }

    public override float Advance(char character)
    {
        lock (face)
        {
            if (!advances.TryGetValue(character, out var advance))
                advances[character] = advance = character == FullBlock ? BlockWidth : face.MeasureText([character]) / DesignSize;

            return advance;
        }
    }

    public override GlyphBox Rasterise(char character, float sizePixels, float outlinePixels, Span<byte> coverage)
    {
        lock (face)
            return canvas.Draw(OutlineOf(character), sizePixels / DesignSize, outlinePixels, coverage);
    }

    private void Prepare(char character)
    {
        Advance(character);
        OutlineOf(character);
    }

    /// <summary>The glyph's outline at the design size, y down.</summary>
    private SKPath OutlineOf(char character)
    {
        lock (face)
        {
            if (!outlines.TryGetValue(character, out var outline))
                outlines[character] = outline = ReadOutline(character);

            return outline;
        }
    }

    private SKPath ReadOutline(char character) => character == FullBlock
        ? SKPath.ParseSvgPathData($"M0 0h{(int)(BlockWidth * DesignSize)}v{-(int)(CapHeight * DesignSize)}H0z")
        : face.GetGlyphPath(face.GetGlyph(character)) ?? new SKPath();
}
