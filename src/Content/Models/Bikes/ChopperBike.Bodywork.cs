/*
 * Shapes the chopper's tank, saddle, rear guard, backrest and lamp in the bike's axes: x to the
 * right, y up, z ahead. Model merges Bodywork into the body mesh, but takes NeonTrim, and TailLens
 * at a larger scale, as meshes of their own. LampCentre and LampRadius tie the bowl, its neon ring
 * and the headlamp point together.
 */
using static Torvanne.Content.Models.BikeCoats;
using static Torvanne.Content.Models.Outlines;
using static Torvanne.Content.Models.Shapes;

namespace Torvanne.Content.Models;

public static partial class ChopperBike
{
    private const float LampRadius = 0.085f;

    private static Coat Hide => Coat.Satin(0x5A3320);

    private static Vector3 LampCentre => new(0f, 0.95f, 0.8f);

    private static Shape Bodywork() => Shape.Merge(Tank(), Saddle(), RearMudguard(), Backrest(), Lamp());

    /// <summary>A teardrop with a scallop of the second colour on each side.</summary>
    private static Shape Tank()
    {
        var drop = Loft(
            12,
            2,
            new Section(-0.12f, 0.07f, 0.65f, 0.7f, 2f),
            new Section(0.08f, 0.24f, 0.7f, 0.87f, 2.2f),
            new Section(0.32f, 0.35f, 0.76f, 1f, 2.2f),
            new Section(0.47f, 0.24f, 0.82f, 1.01f, 2.2f),
            new Section(0.53f, 0.06f, 0.89f, 0.96f, 2f));
        var scallop = Region.FromSide(Of((0.02f, 0.755f), (0.36f, 0.84f), (0.43f, 0.9f), (0.35f, 0.935f)));
        return drop.Smooth(80f).Coated(Coat.Primary).CoatedIn(Coat.Secondary, scallop)
            + Cylinder(0.032f, 0.03f, segments: 6).Coated(Chrome).At(0f, 1.005f, 0.33f);
    }

    private static Shape Saddle() => Hull(
            2,
            Rib(-0.06f, 0.71f, [(0.03f, 0.705f), (0.06f, 0.66f)], 0.62f),
            Rib(-0.2f, 0.645f, [(0.1f, 0.64f), (0.14f, 0.59f)], 0.52f),
            Rib(-0.38f, 0.65f, [(0.14f, 0.655f), (0.19f, 0.61f)], 0.52f),
            Rib(-0.52f, 0.78f, [(0.1f, 0.77f), (0.15f, 0.7f)], 0.62f),
            Rib(-0.8f, 0.76f, [(0.06f, 0.755f), (0.09f, 0.71f)], 0.69f))
        .Smooth(70f).Coated(Hide);

    /// <summary>
    /// The axle's height is also the tyre's radius, so the guard clears the crown by 0.05, and it
    /// is 0.025 wider than the tyre on either side.
    /// </summary>
    private static Shape RearMudguard() =>
        BikeParts.Mudguard(RearAxle, RearAxle.Y + 0.05f, RearTyreWidth + 0.05f, 30f, 158f, steps: 7).Coated(Coat.Primary)
        + TailLens(1f).Coated(TailLamp)
        + Indicator().At(0.195f, 0.6f, -0.84f).Mirrored();

    /// <summary>
    /// Amber goes on while the profile still stands along y; the turn then points that end
    /// backwards. Coloured after the turn, the test on Y would pick other faces.
    /// </summary>
    private static Shape Indicator() => Lathe(6, Of((0f, -0.07f), (0.03f, 0f), (0f, 0.03f))).Coated(Chrome)
        .CoatedWhere(Amber, (centre, _) => centre.Y > 0f).Turned(pitch: -90f);

    private static Shape Backrest()
    {
        var hoop = Of((0.18f, 0.36f, -0.73f), (0.17f, 0.66f, -0.8f), (0.07f, 0.96f, -0.88f), (0f, 1.02f, -0.895f));
        // The pad's lean matches the hoop behind it, which falls back 0.08 over a rise of 0.3, or
        // about 15 degrees.
        var pad = Extrude(Of((-0.11f, -0.08f), (0.11f, -0.08f), (0.06f, 0.08f), (-0.06f, 0.08f)), 0.05f, bevel: 0.018f)
            .Coated(Hide);
        return Tube(hoop, 0.012f, sides: 4, capped: false).Smooth(100f).Coated(Chrome).Mirrored()
            + pad.Turned(pitch: -15f).At(0f, 0.87f, -0.845f);
    }

    private static Shape Lamp()
    {
        var bowl = Lathe(
            10, Of((0f, -0.16f), (LampRadius * 0.7f, -0.1f), (LampRadius, 0f), (LampRadius * 0.85f, 0.012f), (0f, 0.035f)));
        return bowl.Coated(Coat.Primary).CoatedWhere(Headlamp, (centre, _) => centre.Y > 0.012f)
            .Turned(pitch: 90f).At(LampCentre);
    }

    /// <summary>
    /// Scaling comes before placing, so the lens grows about its own centre: at 1.12 the brake lens
    /// encloses the tail lens at 1.
    /// </summary>
    private static Shape TailLens(float scale) =>
        Cylinder(0.04f, 0.06f, segments: 8).Turned(pitch: 90f).Scaled(scale * 1.7f, scale * 0.8f, scale).At(0f, 0.64f, -0.98f);

    private static Shape NeonTrim()
    {
        // Turned to face ahead, the ring lies at z 0.816, which is 0.004 in front of the bowl's
        // rim.
        var halo = BikeWheels.Band(LampRadius * 0.78f, LampRadius * 1.02f, 0.016f, steps: 10).Turned(yaw: -90f).At(LampCentre);
        // Lies 0.002 outside the air cleaner's face at x 0.16, so the two must move together.
        var cleaner = BikeWheels.Band(0.035f, 0.052f, 0.162f, steps: 10).At(0f, 0.58f, Crank.Z);
        var crankRings = BikeWheels.Band(0.06f, 0.075f, 0.142f, steps: 10).Mirrored().At(Crank);
        return halo + cleaner + crankRings + Speedometer.Markings();
    }
}
