/*
 * Holds the fixed coats that the vehicle code shares, so a change here recolours each part that
 * uses them.
 */
namespace Torvanne.Content.Models;

/// <summary>What the unpainted parts of the traffic are made of.</summary>
internal static class CarCoats
{
    public static readonly Coat Trim = Coat.Satin(0x1C1E25);
    public static readonly Coat Shade = Coat.Matt(0x0B0B0F);
    public static readonly Coat FloorPan = Coat.Matt(0x30343F).WithEmission(0.3f);
    public static readonly Coat Plastic = Coat.Satin(0x3C414D);
    public static readonly Coat Silver = Coat.Metal(0xDDE2EA).WithGloss(1.2f);
    public static readonly Coat White = Coat.Lacquer(0xF6F7FA);
    /// <summary>
    /// WithSkyInGlass knows glass by its finish alone, so paint on the cabin's corners with an
    /// equal finish would be tinted as well.
    /// </summary>
    public static readonly Coat Window = Coat.Lacquer(0x142438).WithGloss(1.1f);
    public static readonly Coat Headlamp = Coat.Lamp(0xFFF4D6);
    public static readonly Coat TailLamp = Coat.Lamp(0xF01820, 0.9f);
    public static readonly Coat Indicator = Coat.Lamp(0xFF9A14, 0.55f);
}
