namespace Torvanne.Engine.Ui;

/// <summary>A character of a text with its size, the colour that markup gave it, and its pen position once laid out.</summary>
internal record struct PlacedGlyph(char Character, float Size, Color? Color, Vector2 Pen = default);
