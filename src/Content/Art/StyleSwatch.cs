/*
 * Paints a square icon by filling it with the body colour and laying two tilted bands over it, the
 * lights last so that they cover the trim's upper edge.
 */
using SkiaSharp;

namespace Torvanne.Content.Art;

/// <summary>The icon of a paint style: its body colour crossed by bands of the other two.</summary>
public static class StyleSwatch
{
    private const float Size = 64f;
    private const float BandDegrees = -28f;

    public static Sprite Of(Color body, Color trim, Color lights) => Artwork.Draw("Style swatch", new Vector2(Size), canvas =>
    {
        canvas.Clear(body.ToSkia());
        canvas.RotateDegrees(BandDegrees, Size / 2f, Size / 2f);
        DrawBand(canvas, trim, top: 0.56f, height: 1f);
        DrawBand(canvas, lights, top: 0.5f, height: 0.09f);
    });

    /// <summary>
    /// Top and height are shares of the icon's side. The band runs from -64 to 128, so its ends
    /// stay outside the icon after the tilt.
    /// </summary>
    private static void DrawBand(SKCanvas canvas, Color color, float top, float height)
    {
        using var paint = new SKPaint { Color = color.ToSkia(), IsAntialias = true };
        canvas.DrawRect(-Size, top * Size, 3f * Size, height * Size, paint);
    }
}
