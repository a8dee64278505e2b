namespace Torvanne.Engine.Ui;

/// <summary>
/// Where a rasterised glyph lies: its corner is <c>Left</c> of and <c>Top</c> above the pen, and it is
/// <c>Width</c> by <c>Height</c> pixels.
/// </summary>
public readonly record struct GlyphBox(int Left, int Top, int Width, int Height)
{
    /// <summary>The bytes of coverage that the glyph needs, one a pixel.</summary>
    public int Pixels => Width * Height;
}
