namespace Torvanne.Content.Art;

/// <summary>The game's typefaces.</summary>
public static class Fonts
{
    /// <summary>Titles, buttons and numbers.</summary>
    public static Font Heavy { get; } = new OutlineFont("OpenSans-ExtraBoldItalic.ttf");

    /// <summary>Sentences and small print.</summary>
    public static Font Body { get; } = new OutlineFont("OpenSans-SemiBoldItalic.ttf");
}
