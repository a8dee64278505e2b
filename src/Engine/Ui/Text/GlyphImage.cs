namespace Torvanne.Engine.Ui;

/// <summary>
/// A glyph's coverage, one byte a pixel, top row first; its corner lies <c>Left</c> of and <c>Top</c> above the pen.
/// </summary>
public sealed record GlyphImage(int Left, int Top, int Width, int Height, byte[] Coverage);
