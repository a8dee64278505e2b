namespace Torvanne.Content.Models;

/// <summary>What the unpainted parts of the bikes are made of.</summary>
internal static class BikeCoats
{
    public static readonly Coat Tyre = Coat.Satin(0x26272D).WithGloss(0.3f);
    public static readonly Coat Black = Coat.Satin(0x17181D);
    public static readonly Coat Soot = Coat.Matt(0x050506);
    public static readonly Coat Leather = Coat.Satin(0x2A2A32);
    public static readonly Coat Graphite = Coat.Lacquer(0x3A3E49).WithGloss(0.7f);
    public static readonly Coat Steel = Coat.Metal(0x7F8794).WithGloss(1.2f);
    public static readonly Coat Alloy = Coat.Metal(0xC9CFDA).WithGloss(1.3f);

    /// <summary>Short of a true mirror, which would go black under the night sky.</summary>
    public static readonly Coat Chrome = Coat.Metal(0xF4F7FF).WithGloss(1.62f);

    public static readonly Coat Gold = Coat.Metal(0xF0B032).WithGloss(1.3f);
    public static readonly Coat Screen = Coat.Lacquer(0x27405C).WithGloss(1.2f);
    public static readonly Coat Amber = Coat.Lamp(0xFFA31A, 0.6f);
    public static readonly Coat TailLamp = Coat.Lamp(0xF01428, 0.9f);
    public static readonly Coat BrakeLamp = Coat.Lamp(0xFF5048);
    public static readonly Coat Headlamp = Coat.Lamp(0xFFF8E8);

    /// <summary>For <see cref="BikeModel.LampGlass"/>: shines in the style's third colour.</summary>
    public static readonly Coat Neon = Coat.Primary.WithEmission(1f);
}
