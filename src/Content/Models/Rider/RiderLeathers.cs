/*
 * Shapes the clothes in the rest pose, mostly as tubes sewn from girths, with small solids for
 * guards, knuckles, thumb and boots. Heights are already the rider's own, but limbs still need
 * moving out to their side and, for the left, mirroring, which RiderModel does. The coat methods
 * colour whole triangles by their middles, so a colour can change only where two girths or two
 * panels meet. Move a girth and the matching bound in its coat method must move too.
 */
using static Torvanne.Content.Models.RiderCoats;
using static Torvanne.Content.Models.RiderSkeleton;

namespace Torvanne.Content.Models;

/// <summary>The rider from the neck down. Limbs are her right ones, around x = 0.</summary>
internal static class RiderLeathers
{
    /// <summary>
    /// Metres for each degree around the body: one row of the jacket for each panel, so the bands follow its seams.
    /// </summary>
    private const float ChevronRise = 0.057f / 22.5f;

    /// <summary>
    /// The girths start inside at 1, drop to the hem at 0.975 and climb again, which turns the edge
    /// inwards and gives it thickness. Rows from there to the shoulders are about as tall as the
    /// 0.057 that ChevronRise climbs for each panel.
    /// </summary>
    public static Shape Jacket() => Garment.Sew(
        16,
        2.35f,
        JacketCoat,
        new(1f, 0.24f, -0.08f, 0.07f),
        new(0.975f, 0.325f, -0.128f, 0.098f),
        new(1.015f, 0.295f, -0.112f, 0.092f),
        new(1.075f, 0.245f, -0.088f, 0.083f),
        new(1.135f, 0.245f, -0.088f, 0.088f),
        new(1.195f, 0.27f, -0.102f, 0.108f),
        new(1.25f, 0.295f, -0.116f, 0.142f),
        new(1.3f, 0.31f, -0.124f, 0.144f),
        new(1.36f, 0.325f, -0.122f, 0.104f),
        new(1.415f, 0.32f, -0.098f, 0.07f),
        new(1.452f, 0.15f, -0.072f, 0.056f),
        new(1.49f, 0.125f, -0.064f, 0.058f),
        new(1.53f, 0.09f, -0.045f, 0.045f));

    /// <summary>
    /// Closed below and open above. The open end, 0.21 wide at 1.06, is hidden inside the jacket,
    /// which is wider there; widen it and it may poke through.
    /// </summary>
    public static Shape Seat() => Garment.Sew(
        12,
        2.4f,
        (_, _) => Leather,
        new(0.835f, 0f, -0.02f, -0.02f),
        new(0.855f, 0.21f, -0.085f, 0.05f),
        new(0.905f, 0.305f, -0.12f, 0.078f),
        new(0.965f, 0.3f, -0.116f, 0.088f),
        new(1.06f, 0.21f, -0.07f, 0.07f));

    /// <summary>
    /// The step from 0.925 back up to 0.93, while the width grows from 0.064 to 0.084, makes the
    /// lip of a cuff that overlaps the forearm. Sorting the girths by height would lose it.
    /// </summary>
    public static Shape Sleeve() => Garment.Sew(
        8,
        2f,
        SleeveCoat,
        new(Shoulder + 0.058f, 0f, 0f, 0f),
        new(Shoulder + 0.04f, 0.085f, -0.045f, 0.045f),
        new(Shoulder - 0.01f, 0.118f, -0.062f, 0.06f),
        new(1.31f, 0.104f, -0.056f, 0.054f),
        new(1.28f, 0.1f, -0.054f, 0.052f),
        new(1.16f, 0.084f, -0.046f, 0.042f),
        new(Elbow, 0.084f, -0.058f, 0.036f),
        new(1.045f, 0.086f, -0.05f, 0.04f),
        new(0.925f, 0.064f, -0.033f, 0.033f),
        new(0.93f, 0.084f, -0.042f, 0.042f),
        new(Wrist, 0.056f, -0.026f, 0.026f));

    /// <summary>A fist around a bar along x, with its knuckles towards +z.</summary>
    public static Shape Glove()
    {
        // Measured from the wrist, and lifted there with the knuckles and thumb. The open top ends
        // 0.012 above the wrist, just narrower than the sleeve's end, so it tucks inside.
        var fist = Garment.Sew(
            8,
            2.8f,
            (_, _) => Leather,
            new(0.012f, 0.052f, -0.022f, 0.024f),
            new(-0.035f, 0.082f, -0.03f, 0.028f),
            new(-0.08f, 0.088f, -0.046f, 0.028f),
            new(-0.108f, 0.076f, -0.036f, 0.008f),
            new(-0.112f, 0f, -0.015f, -0.015f));
        var knuckles = Shapes.Rod(new(-0.034f, -0.072f, 0.024f), new(0.034f, -0.072f, 0.024f), 0.013f, sides: 5).Coated(Accent);
        var thumb = Shapes.Rod(new(-0.028f, -0.02f, -0.01f), new(-0.052f, -0.062f, -0.036f), 0.014f, sides: 5).Coated(Leather);
        return (fist + knuckles + thumb).At(0f, Wrist, 0f);
    }

    /// <summary>
    /// As on the sleeve, the rise from 0.345 to 0.35 is deliberate: it forms the lip of the boot's
    /// shaft, which is sewn as part of the leg.
    /// </summary>
    public static Shape Leg() => Garment.Sew(
        10,
        2f,
        LegCoat,
        new(Hip + 0.088f, 0f, 0f, 0f),
        new(Hip + 0.055f, 0.128f, -0.075f, 0.06f),
        new(Hip - 0.02f, 0.172f, -0.1f, 0.082f),
        new(0.76f, 0.16f, -0.086f, 0.084f),
        new(0.64f, 0.134f, -0.068f, 0.072f),
        new(0.55f, 0.112f, -0.052f, 0.064f),
        new(Knee, 0.11f, -0.044f, 0.074f),
        new(0.43f, 0.104f, -0.056f, 0.06f),
        new(0.345f, 0.104f, -0.068f, 0.046f),
        new(0.35f, 0.12f, -0.074f, 0.058f),
        new(0.315f, 0.116f, -0.072f, 0.056f),
        new(0.15f, 0.08f, -0.044f, 0.042f),
        new(Ankle - 0.02f, 0.078f, -0.046f, 0.044f));

    /// <summary>Hard guards keep a joint round however far it bends.</summary>
    public static Shape KneeGuard() =>
        Shapes.Sphere(0.062f, segments: 8).Scaled(0.95f, 1.05f, 1.05f).Coated(Leather).At(0f, Knee, 0.006f)
        + Shapes.Sphere(0.036f, segments: 5).Scaled(0.5f, 1.2f, 0.9f).Coated(Accent).At(0.047f, 0.425f, 0.018f);

    /// <summary>
    /// Centred where the sleeve is shared equally by two bones, but carried by the forearm alone.
    /// </summary>
    public static Shape ElbowGuard() => Shapes.Sphere(0.047f, segments: 6).Coated(Leather).At(0f, Elbow, -0.004f);

    public static Shape Boot()
    {
        var upper = Shapes.Loft(
            8,
            1,
            new Section(-0.062f, 0.05f, 0.012f, 0.09f),
            new Section(-0.035f, 0.08f, 0.005f, 0.13f, 3.5f),
            new Section(0.04f, 0.084f, 0.005f, 0.12f, 3.5f, 0.8f),
            new Section(0.12f, 0.088f, 0.005f, 0.066f, 3.5f),
            new Section(0.18f, 0.05f, 0.014f, 0.044f));
        var sole =
            Outlines.Of((-0.066f, -0.014f), (-0.005f, -0.014f), (0f, 0f), (0.15f, -0.002f), (0.186f, 0.016f), (-0.066f, 0.018f));
        // The bounds are the z of two sections, so the leather covers exactly the toe and the
        // heel. The sole is added afterwards and keeps its own coat.
        return upper.Smooth(70f).Coated(White).CoatedWhere(Leather, (centre, _) => centre.Z is > 0.12f or < -0.035f)
            + Shapes.ExtrudeSide(sole, 0.078f).Coated(Stretch);
    }

    /// <summary>
    /// The first match wins, so collar and hem come before the side panels, and those before the
    /// chevrons. With 16 panels, 67 to 112 degrees takes two whole panels on each side. Elsewhere
    /// the height is traced back down the slope to the nearer midline, front or back: at y = 1.23
    /// and 30 degrees the tip is 1.23 - 0.076 = 1.154, which is Accent.
    /// </summary>
    private static Coat JacketCoat(float y, float degrees) => (y, MathF.Abs(degrees)) switch
    {
        ( > 1.49f, _) => Stretch,
        ( > 1.452f, _) => Accent,
        ( < 1.015f, _) => Accent,
        ( < 1.36f, > 67f and < 112f) => Leather,
        (_, > 112f) => Chevrons(y - (180f - MathF.Abs(degrees)) * ChevronRise),
        _ => Chevrons(y - MathF.Abs(degrees) * ChevronRise),
    };

    /// <summary>The coat of a V-shaped band, by the height of its tip.</summary>
    private static Coat Chevrons(float tipY) => tipY switch
    {
        < 1.02f => Leather,
        > 1.132f and < 1.245f => Accent,
        _ => White,
    };

    /// <summary>
    /// Each triangle has corners on two girths, so its middle lies strictly between their heights
    /// and never on a bound. The band from 1.31 to 1.28, for one, has middles at 1.30 and 1.29,
    /// both Reflector.
    /// </summary>
    private static Coat SleeveCoat(float y, float _) => y switch
    {
        > 1.31f => Accent,
        > 1.28f => Reflector,
        < 0.93f => Leather,
        > 1.045f and < 1.16f => Leather,
        _ => White,
    };

    /// <summary>
    /// The stripe tests the signed angle, so it runs down the +x side only, the outer one, and
    /// mirroring keeps it outside on the left leg. Ten panels put middles at 84 and 96 degrees
    /// there, one panel wide. Past 140 degrees lie the two panels at the back of the shaft.
    /// </summary>
    private static Coat LegCoat(float y, float degrees) => y switch
    {
        < 0.315f => MathF.Abs(degrees) > 140f ? Leather : White,
        < 0.35f => Accent,
        > 0.55f and < Hip - 0.02f when degrees is > 72f and < 108f => Accent,
        _ => Leather,
    };
}
