namespace Torvanne.Content.Art;

/// <summary>White round shapes to build widgets and effects from.</summary>
public static class UiShapes
{
    public static readonly Sprite Disc = Artwork.Get("Ui/disc");
    public static readonly Sprite Glow = Artwork.Get("Ui/glow");
    public static readonly Sprite Rays = Artwork.Get("Ui/rays");
    public static readonly Sprite Ring = Artwork.Get("Ui/ring");
}
