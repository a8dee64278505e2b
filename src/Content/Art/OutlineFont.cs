using SkiaSharp;

namespace Torvanne.Content.Art;

/// <summary>A TrueType face that is embedded in this assembly.</summary>
internal sealed class OutlineFont : Font
{
    private const float DesignSize = 256f;

    // The face has no full block, which texts use to draw bars.
    private const char FullBlock = '█';
    private const float BlockWidth = 0.6f;

    private readonly SKFont face;
    private readonly Dictionary<char, float> advances = [];

    public OutlineFont(string fileName)
    {
        using var stream = typeof(OutlineFont).Assembly.GetManifestResourceStream($"Fonts/{fileName}");
        using var data = SKData.Create(stream);
        face = new SKFont(SKTypeface.FromData(data), DesignSize) { Hinting = SKFontHinting.None, LinearMetrics = true };
        CapHeight = face.Metrics.CapHeight / DesignSize;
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

    public override GlyphImage Rasterise(char character, float sizePixels, float outlinePixels)
    {
        using var path = PathOf(character);
        path.Transform(SKMatrix.CreateScale(sizePixels / DesignSize, sizePixels / DesignSize));
        var bounds = SKRectI.Ceiling(SKRect.Inflate(path.Bounds, outlinePixels + 1f, outlinePixels + 1f), outwards: true);

        using var pixels = new SKBitmap(bounds.Width, bounds.Height, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(pixels);
        using var paint = new SKPaint { IsAntialias = true, StrokeWidth = 2f * outlinePixels, StrokeJoin = SKStrokeJoin.Round };
        paint.Style = outlinePixels > 0f ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        canvas.Clear();
        canvas.Translate(-bounds.Left, -bounds.Top);
        canvas.DrawPath(path, paint);
        return new GlyphImage(bounds.Left, -bounds.Top, bounds.Width, bounds.Height, pixels.Bytes);
    }

    private SKPath PathOf(char character)
    {
        if (character == FullBlock)
            return SKPath.ParseSvgPathData($"M0 0h{(int)(BlockWidth * DesignSize)}v{-(int)(CapHeight * DesignSize)}H0z");

        lock (face)
            return face.GetGlyphPath(face.GetGlyph(character)) ?? new SKPath();
    }
}
