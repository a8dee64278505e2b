using SkiaSharp;
using Torvanne.Content.Art;

namespace Torvanne.Tests.Game.Ui;

public sealed class ArtworkTests
{
    // Runs without a window never draw, so a broken drawing would first show on a player's screen.
    [Fact]
    public void Every_drawing_and_the_odd_glyphs_leave_ink()
    {
        Assert.NotEmpty(Artwork.Paths);
        Assert.All(Artwork.Paths, path => Assert.Contains(Artwork.Get(path).BitmapFor(0.25f).Pixels, value => value > 0));
        var coverage = new byte[4096];
        Assert.All("A•█", character =>
        {
            var glyph = Fonts.Heavy.Rasterise(character, 40f, 0f, coverage);
            Assert.Contains(byte.MaxValue, coverage.AsSpan(0, glyph.Pixels).ToArray());
        });
    }

    // Glyphs are drawn one after another on a bitmap kept for them all. Each must come out as if it had a bitmap of its
    // own: the same box and the same pixels, with nothing left over from a larger one drawn before it.
    [Fact]
    public void A_glyph_comes_out_the_same_whatever_was_drawn_before_it()
    {
        using var stream = typeof(Fonts).Assembly.GetManifestResourceStream("Fonts/OpenSans-ExtraBoldItalic.ttf");
        using var data = SKData.Create(stream);
        using var face = new SKFont(SKTypeface.FromData(data), 256f) { Hinting = SKFontHinting.None, LinearMetrics = true };
        var coverage = new byte[1 << 20];
        foreach (var (size, outline) in new[] { (420f, 8f), (13f, 0f), (131.5f, 1.5f), (7.5f, 0f), (40f, 3f), (600f, 0f) })
        {
            foreach (var character in "W8g%.é")
            {
                var (box, pixels) = Reference(face, character, size, outline);
                var glyph = Fonts.Heavy.Rasterise(character, size, outline, coverage);
                Assert.Equal(box, glyph);
                Assert.True(pixels.AsSpan().SequenceEqual(coverage.AsSpan(0, glyph.Pixels)), $"{character} at {size} px");
            }
        }
    }

    [Fact]
    public void A_glyph_that_does_not_fit_only_tells_its_size()
    {
        var coverage = new byte[64];
        var glyph = Fonts.Body.Rasterise('M', 80f, 2f, coverage);
        Assert.True(glyph.Pixels > coverage.Length);
        Assert.All(coverage, value => Assert.Equal(0, value));
    }

    // Each glyph on a bitmap of its own size, as the face draws it.
    private static (GlyphBox Box, byte[] Pixels) Reference(SKFont face, char character, float size, float outline)
    {
        using var path = face.GetGlyphPath(face.GetGlyph(character));
        path.Transform(SKMatrix.CreateScale(size / 256f, size / 256f));
        var bounds = SKRectI.Ceiling(SKRect.Inflate(path.Bounds, outline + 1f, outline + 1f), outwards: true);
        using var pixels = new SKBitmap(bounds.Width, bounds.Height, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(pixels);
        using var paint = new SKPaint { IsAntialias = true, StrokeWidth = 2f * outline, StrokeJoin = SKStrokeJoin.Round };
        paint.Style = outline > 0f ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        canvas.Clear();
        canvas.Translate(-bounds.Left, -bounds.Top);
        canvas.DrawPath(path, paint);
        return (new GlyphBox(bounds.Left, -bounds.Top, bounds.Width, bounds.Height), pixels.Bytes);
    }

    // The model is filled once and then shrunk to each size that a card asks for.
    [Fact]
    public void A_bike_portrait_shows_the_bike_at_every_size()
    {
        var style = new StyleStaticData { _forRedMask = Color.Red, _forGreenMask = Color.Green, _forBlueMask = Color.Blue };
        var portrait = BikePortrait.Of(MotoTypeId.Cross, style);

        Assert.All(
            [0.5f, 1f],
            density => Assert.InRange(portrait.BitmapFor(density).Pixels.Count(value => value > 0), 1000, int.MaxValue));
    }
}
