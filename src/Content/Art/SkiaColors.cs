using SkiaSharp;

namespace Torvanne.Content.Art;

/// <summary>Hands our colours to the drawing library.</summary>
internal static class SkiaColors
{
    /// <summary>Opaque, whatever the colour's alpha.</summary>
    public static SKColor ToSkia(this Color color) => (SKColor)new SKColorF(color.R, color.G, color.B);
}
