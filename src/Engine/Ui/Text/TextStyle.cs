namespace Torvanne.Engine.Ui;

/// <summary>Everything that decides where the glyphs of a text go.</summary>
internal readonly record struct TextStyle(
    Font Font, float Size, Align Alignment, TextOverflow Overflow, float Tracking, float LineHeight, bool Uppercase, Vector2 Box);
