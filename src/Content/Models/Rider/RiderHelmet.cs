/*
 * Makes the two pieces that hang from the rider's head. The shell is sewn with its rim at y = 0,
 * bent at the chin, painted by region and then lifted to the neck, so its measures and the
 * spoiler's count from the rim, and both need the same lift. The ponytail is sewn at its final
 * heights and kept apart, because RiderModel gives it other bones and some slack.
 */
using static Torvanne.Content.Models.RiderCoats;

namespace Torvanne.Content.Models;

/// <summary>A full-face racing helmet, and the ponytail that comes out below it.</summary>
internal static class RiderHelmet
{
    public static Shape Shell()
    {
        // Two girths at height 0 make a flat underside with a hole for the neck, and its triangles
        // alone fall below 0.001. The last girth has no width, which closes the crown.
        var shell = Garment.Sew(
            16,
            2.1f,
            (y, _) => y < 0.001f ? Stretch : White.WithGloss(1f),
            new(0f, 0.1f, -0.05f, 0.06f),
            new(0f, 0.175f, -0.085f, 0.135f),
            new(0.04f, 0.212f, -0.112f, 0.158f),
            new(0.09f, 0.232f, -0.128f, 0.148f),
            new(0.14f, 0.236f, -0.134f, 0.138f),
            new(0.19f, 0.212f, -0.122f, 0.114f),
            new(0.228f, 0.156f, -0.092f, 0.076f),
            new(0.25f, 0.08f, -0.05f, 0.034f),
            new(0.256f, 0f, -0.008f, -0.008f));

        // The chin bar reaches lower than the nape.
        shell = shell.Warped(point => point with { Y = point.Y - point.Z * 0.22f * Maths.InverseLerp(0.09f, 0f, point.Y) }, 60f);

        var visor =
            Region.FromSide(Outlines.Of((0.2f, 0.068f), (0.2f, 0.178f), (0.03f, 0.165f), (-0.005f, 0.125f), (0.05f, 0.085f)));
        var swoosh =
            Region.FromSide(Outlines.Of((0.2f, -0.06f), (0.2f, 0.02f), (-0.15f, 0.125f), (-0.15f, 0.06f), (0.02f, 0.012f)));
        // The visor goes on last because the stripe, which starts at y = 0.14, would otherwise
        // cover its upper part.
        return shell.CoatedIn(Accent.WithGloss(1f), Region.X(-0.028f, 0.028f) & Region.Y(0.14f, 0.3f))
            .CoatedIn(Accent.WithGloss(1f), swoosh)
            .CoatedIn(Visor, visor)
            .At(0f, RiderSkeleton.Neck + 0.012f, 0.008f) + Spoiler();
    }

    /// <summary>
    /// Six panels put the triangles' middles at 20, 40, 80, 100, 140 and 160 degrees, so the shade
    /// falls on one panel at each side. The tie is the whole first band, down to 1.495.
    /// </summary>
    public static Shape Ponytail() => Garment.Sew(
        6,
        2f,
        (y, degrees) => y > 1.49f ? Accent : Hair.Scaled(MathF.Abs(degrees) is > 60f and < 120f ? 0.85f : 1f),
        new(1.55f, 0.06f, -0.12f, -0.05f),
        new(1.495f, 0.058f, -0.165f, -0.085f),
        new(1.45f, 0.092f, -0.19f, -0.1f),
        new(1.385f, 0.112f, -0.208f, -0.125f),
        new(1.315f, 0.1f, -0.218f, -0.14f),
        new(1.245f, 0.074f, -0.215f, -0.152f),
        new(1.175f, 0.042f, -0.2f, -0.16f),
        new(1.1f, 0f, -0.185f, -0.185f));

    private static Shape Spoiler()
    {
        var wing = Shapes.ExtrudeSide(Outlines.Of((-0.07f, 0.225f), (-0.152f, 0.192f), (-0.11f, 0.15f)), 0.1f).Coated(Leather);
        // Centred on the sloping edge between the wing's last two points, so half of it shows.
        var lamp = Shapes.Box(0.07f, 0.01f, 0.012f).Coated(Reflector).At(0f, 0.182f, -0.142f);
        return (wing + lamp).At(0f, RiderSkeleton.Neck + 0.012f, 0.008f);
    }
}
