namespace Torvanne.Content.Models;

/// <summary>What the rider wears. The two colours of her jacket and helmet are paint masks, filled by her livery.</summary>
internal static class RiderCoats
{
    public static readonly Coat White = Coat.Secondary.WithGloss(0.35f).WithEmission(0.06f);
    public static readonly Coat Accent = Coat.Primary.WithGloss(0.35f).WithEmission(0.12f);
    public static readonly Coat Leather = Coat.Satin(0x2B2E3C).WithGloss(0.55f);
    public static readonly Coat Stretch = Coat.Satin(0x171820);
    public static readonly Coat Reflector = Coat.Lamp(0x52E8FF, 0.7f);
    public static readonly Coat Visor = Coat.Lacquer(0x10182C).WithGloss(1.35f);
    public static readonly Coat Hair = Coat.Satin(0xE8A23C);
}
