/*
 * Makes the small parts of the near body and places them from the same contours as the panels, so
 * they follow a change of measures. ToModel mirrors the result of Fittings together with the body,
 * so those parts are built for positive x only. NumberPlates is added after that mirroring,
 * because the plates straddle the middle.
 */
using static Torvanne.Content.Models.CarCoats;

namespace Torvanne.Content.Models;

// The small things on the right half of the body.
internal sealed partial record Coachwork
{
    private const float DoorLength = 1.35f;

    private float BumperMiddle => (BumperFoot.Y + BumperTop) / 2f;

    private Shape Fittings() => Mirror() + Intake() + RearIndicator() + Door() + TailPipe();

    private Shape Mirror() => Shapes.Box(0.17f, 0.11f, 0.08f).Coated(Coat.Primary)
        .CoatedWhere(Silver, (_, normal) => normal.Z < -0.5f)
        .At(Width / 2f, Waist + 0.08f, Cabin.Foot.Front - Cabin.Corner - 0.18f);

    private Shape Intake()
    {
        // Starts at x = 0 so that the mirrored half joins it, and lies 4 mm ahead of the bumper to
        // stay visible.
        var (low, high, z) = (BumperFoot.Y + 0.02f, BumperMiddle, Length / 2f + 0.004f);
        return Shapes.Face(Outlines.Of((0f, low, z), (Width * 0.26f, low, z), (Width * 0.22f, high, z), (0f, high, z)))
            .Coated(Shade);
    }

    private Shape RearIndicator()
    {
        // Covers the lowest 30% of the tail lamp's outer facet, 6 mm behind it.
        var (outer, inner) = (LampFoot.StartOf(Facet.TailSide), LampFoot.StartOf(Facet.Tail));
        var up = Vector3.UnitY * (LampHeight * 0.3f);
        return Shapes.Face(outer, inner, inner + up, outer + up).At(0f, 0f, -0.006f).Coated(Indicator);
    }

    private Shape Door()
    {
        // On the Saloon this gives 1.1 - 1.35 = -0.25, the middle of its painted pillar.
        var latch = Cabin.Foot.Front - DoorLength;
        var seam = Decals.OnSide(Width / 2f, (BumperFoot.Y + LampTop.Y) / 2f, latch, length: 0.018f, LampTop.Y - BumperFoot.Y);
        var handle = Decals.OnSide(Width / 2f, LampTop.Y - 0.05f, latch + 0.16f, length: 0.18f, height: 0.04f);
        return (seam + handle).Coated(Lining);
    }

    /// <summary>
    /// The box is 0.2 long and centred 0.09 inside the tail, so 1 cm sticks out; its dark rear face
    /// passes for the opening.
    /// </summary>
    private Shape TailPipe() => Shapes.Box(0.14f, 0.06f, 0.2f).Coated(Silver)
        .CoatedWhere(Shade, (_, normal) => normal.Z < -0.5f)
        .At(Width * 0.24f, Sill + SkirtHeight / 2f, 0.09f - Length / 2f);

    private Shape NumberPlates()
    {
        var plate = Shapes.Panel(0.46f, 0.12f).Coated(Coat.Satin(0xF2F0E0))
            + Shapes.Panel(0.34f, 0.05f).Coated(Plastic).At(0f, 0f, -0.006f);
        // Mirroring along z turns the rear plate into a front one as well.
        return plate.At(0f, BumperMiddle, -Length / 2f - 0.01f).Mirrored(Vector3.UnitZ);
    }
}
