using SkiaSharp;

namespace Torvanne.Content.Art;

/// <summary>
/// Draws glyph outlines at any size on one bitmap that is kept from glyph to glyph, so that a glyph first shown in a
/// race allocates nothing. Not thread-safe: its font holds a lock around it.
/// </summary>
internal sealed class GlyphCanvas : IDisposable
{
    // A glyph of the largest text at its largest fits, so the bitmap seldom has to grow.
    private const int UsualSidePixels = 512;

    private readonly SKPath sized = new();
    private readonly SKPaint paint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    private SKBitmap bitmap = null!;
    private SKCanvas canvas = null!;

    public GlyphCanvas() => Resize(UsualSidePixels, UsualSidePixels);

    /// <summary>Draws an outline, scaled and fattened, into <paramref name="coverage"/> if the glyph fits there.</summary>
    public GlyphBox Draw(SKPath outline, float scale, float outlinePixels, Span<byte> coverage)
    {
        outline.Transform(SKMatrix.CreateScale(scale, scale), sized);
        var bounds = SKRectI.Ceiling(SKRect.Inflate(sized.Bounds, outlinePixels + 1f, outlinePixels + 1f), outwards: true);
        var glyph = new GlyphBox(bounds.Left, -bounds.Top, bounds.Width, bounds.Height);
        if (glyph.Pixels > coverage.Length)
            return glyph;

        if (glyph.Width > bitmap.Width || glyph.Height > bitmap.Height)
            Resize(Math.Max(glyph.Width, bitmap.Width), Math.Max(glyph.Height, bitmap.Height));

        // Only the glyph's corner of the bitmap is cleared and drawn: it stands for a bitmap of just the glyph's size.
        canvas.Save();
        canvas.ClipRect(new SKRect(0f, 0f, glyph.Width, glyph.Height));
        canvas.Clear();
        canvas.Translate(-bounds.Left, -bounds.Top);
        paint.StrokeWidth = 2f * outlinePixels;
        paint.Style = outlinePixels > 0f ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        canvas.DrawPath(sized, paint);
        canvas.Restore();

        var pixels = bitmap.GetPixelSpan();
        for (var row = 0; row < glyph.Height; row++)
            pixels.Slice(row * bitmap.RowBytes, glyph.Width).CopyTo(coverage.Slice(row * glyph.Width, glyph.Width));

        return glyph;
    }

    public void Dispose()
    {
        canvas.Dispose();
        bitmap.Dispose();
        paint.Dispose();
        sized.Dispose();
    }

    private void Resize(int width, int height)
    {
        canvas?.Dispose();
        bitmap?.Dispose();
        bitmap = new SKBitmap(width, height, SKColorType.Alpha8, SKAlphaType.Premul);
        canvas = new SKCanvas(bitmap);
    }
}
