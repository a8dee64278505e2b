/*
 * Holds a shared sprite for each icon, fetched from Artwork by path when the class is initialised.
 * Fetching reads only the view box, for the natural size; the drawing is parsed later, when a
 * sprite is rasterised or when Artwork.PreloadAsync gets to it. An invalid view box or a missing
 * drawing therefore fails at initialisation and makes the whole class unusable, while a drawing
 * that has a view box but cannot be parsed fails only once it is needed.
 */
namespace Torvanne.Content.Art;

/// <summary>The icon set. All are white, to be tinted, except the coin, the gem and the ticket.</summary>
public static class Icons
{
    /// <summary>
    /// The path must match the embedded drawing's name exactly, including case: "Icons/armour" is
    /// looked up as the resource Art/Icons/armour.svg. Renaming a drawing means changing its path
    /// here too.
    /// </summary>
    public static readonly Sprite Armour = Artwork.Get("Icons/armour");
    public static readonly Sprite Camera = Artwork.Get("Icons/camera");
    public static readonly Sprite Candy = Artwork.Get("Icons/candy");
    public static readonly Sprite Check = Artwork.Get("Icons/check");
    public static readonly Sprite Clock = Artwork.Get("Icons/clock");
    public static readonly Sprite Close = Artwork.Get("Icons/close");
    public static readonly Sprite Coin = Artwork.Get("Icons/coin");
    public static readonly Sprite Down = Artwork.Get("Icons/down");
    public static readonly Sprite Flag = Artwork.Get("Icons/flag");
    public static readonly Sprite Flame = Artwork.Get("Icons/flame");
    public static readonly Sprite Forward = Artwork.Get("Icons/forward");
    public static readonly Sprite Garage = Artwork.Get("Icons/garage");
    public static readonly Sprite Gem = Artwork.Get("Icons/gem");
    public static readonly Sprite Gift = Artwork.Get("Icons/gift");
    public static readonly Sprite Handling = Artwork.Get("Icons/handling");
    public static readonly Sprite Heart = Artwork.Get("Icons/heart");
    public static readonly Sprite Helmet = Artwork.Get("Icons/helmet");
    /// <summary>
    /// Artwork keeps one sprite per path, so asking it for "Icons/left" elsewhere returns this same
    /// object. No icon here asks for a border, and a border in a later request for the same path is
    /// ignored.
    /// </summary>
    public static readonly Sprite Left = Artwork.Get("Icons/left");
    public static readonly Sprite Lock = Artwork.Get("Icons/lock");
    public static readonly Sprite Marker = Artwork.Get("Icons/marker");
    public static readonly Sprite Missions = Artwork.Get("Icons/missions");
    public static readonly Sprite Moon = Artwork.Get("Icons/moon");
    public static readonly Sprite Music = Artwork.Get("Icons/music");
    public static readonly Sprite Next = Artwork.Get("Icons/next");
    public static readonly Sprite Nitro = Artwork.Get("Icons/nitro");
    public static readonly Sprite Paint = Artwork.Get("Icons/paint");
    public static readonly Sprite Pause = Artwork.Get("Icons/pause");
    public static readonly Sprite Play = Artwork.Get("Icons/play");
    public static readonly Sprite Plus = Artwork.Get("Icons/plus");
    public static readonly Sprite Previous = Artwork.Get("Icons/previous");
    public static readonly Sprite Restart = Artwork.Get("Icons/restart");
    public static readonly Sprite Right = Artwork.Get("Icons/right");
    public static readonly Sprite Settings = Artwork.Get("Icons/settings");
    public static readonly Sprite Shop = Artwork.Get("Icons/shop");
    public static readonly Sprite Sound = Artwork.Get("Icons/sound");
    public static readonly Sprite Speed = Artwork.Get("Icons/speed");
    public static readonly Sprite Star = Artwork.Get("Icons/star");
    public static readonly Sprite Sun = Artwork.Get("Icons/sun");
    public static readonly Sprite Ticket = Artwork.Get("Icons/ticket");
    public static readonly Sprite Trophy = Artwork.Get("Icons/trophy");
    public static readonly Sprite Up = Artwork.Get("Icons/up");
    public static readonly Sprite Vibration = Artwork.Get("Icons/vibration");
    public static readonly Sprite Warning = Artwork.Get("Icons/warning");
}
