namespace Torvanne.Content.Art;

/// <summary>White round shapes to build widgets and effects from.</summary>
public static class UiShapes
{
    /// <summary>How far the light of <see cref="Halo"/> reaches beyond its plate.</summary>
    public const float HaloReach = 40f;

    public static readonly Sprite Halo = Artwork.Get("Ui/halo", new Insets(63f));
    public static readonly Sprite Disc = Artwork.Get("Ui/disc");
    public static readonly Sprite Glow = Artwork.Get("Ui/glow");
    public static readonly Sprite Rays = Artwork.Get("Ui/rays");
    public static readonly Sprite Ring = Artwork.Get("Ui/ring");
}
