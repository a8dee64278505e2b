/*
 * Builds the van and derives the ambulance and the bus from it. Both are with copies of Van, so a
 * measure changed there, such as LampHeight or Corner, carries over unless they set their own. The
 * private methods build the fittings in vehicle coordinates with fixed numbers, so a new length,
 * width or roof height means adjusting them by hand.
 */
using static Torvanne.Content.Models.CarCoats;

namespace Torvanne.Content.Models;

/// <summary>The tall vehicles of the city.</summary>
internal static class WorkVehicles
{
    private static readonly Coat Red = Coat.Lacquer(0xE8232F);
    private static readonly Coat BlueLamp = Coat.Lamp(0x3C8CFF);
    private static readonly Coat Display = Coat.Lamp(0xFFB02E);

    public static Coachwork Van => new(4.9f, new Cabin(2.1f, Foot: (-2.37f, 1.75f), Roof: (-2.32f, 1.15f), (-2.2f, 0.35f))
    {
        Lean = 0.08f,
        Dome = 0.24f,
    })
    {
        Width = 1.84f,
        Sill = 0.26f,
        BumperTop = 0.66f,
        LampHeight = 0.27f,
        Waist = 1.25f,
        Droop = 0.24f,
        Corner = 0.24f,
        Chamfer = 0.03f,
        WheelRadius = 0.35f,
        Overhang = (1f, 0.85f),
        Bumpers = Plastic,
        Arches = Plastic,
        Details = VanDoors(),
    };

    /// <summary>
    /// Cabin and Details are replaced whole: the van's dome and rear doors do not carry over, while
    /// its width, sill and wheels do.
    /// </summary>
    public static Coachwork Ambulance => Van with
    {
        Length = 5.4f,
        Cabin = new Cabin(1.95f, Foot: (0.3f, 1.85f), Roof: (0.3f, 1.3f)) { Lean = 0.1f },
        Overhang = (1.25f, 0.85f),
        Load = PatientBox(),
        Details = RescueMarkings() + Beacons(),
    };

    public static Coachwork Bus => Van with
    {
        Length = 8f,
        Width = 2.2f,
        Cabin = new Cabin(2.95f, Foot: (-3.92f, 3.93f), Roof: (-3.88f, 3.82f), BusPillars())
        {
            Lean = 0.03f,
            Dome = 0.5f,
            RoofCoat = Coat.Secondary,
        },
        Sill = 0.3f,
        BumperTop = 0.74f,
        Waist = 1.45f,
        Droop = 0f,
        Chamfer = 0.01f,
        WheelRadius = 0.46f,
        Overhang = (1.9f, 1.7f),
        Details = BusFittings(),
    };

    /// <summary>
    /// Gives four pillars 0.12 wide and 1.45 apart: -2.3 to -2.18, -0.85 to -0.73, 0.6 to 0.72 and
    /// 2.05 to 2.17.
    /// </summary>
    private static (float, float)[] BusPillars() =>
        [.. Enumerable.Range(0, 4).Select(i => (i * 1.45f - 2.3f, i * 1.45f - 2.18f))];

    private static Shape VanDoors()
    {
        var post = Shapes.Box(0.1f, 0.66f, 0.05f).Turned(pitch: 4f).Coated(Coat.Primary).At(0f, 1.55f, -2.345f);
        var seam = Shapes.Panel(0.025f, 0.52f).Coated(Trim).At(0f, 0.96f, -2.408f);
        var stripe = Decals.OnSide(0.92f, 0.86f, 0.08f, length: 2.1f, height: 0.14f).Coated(Coat.Secondary);
        // Only the stripe is mirrored. Post and seam lie on the centre line, where a mirrored copy
        // would coincide with them.
        return post + seam + stripe.Mirrored();
    }

    /// <summary>
    /// The box is 3.3 long about z = -1.02, so it reaches from -2.67 to 0.63 and overlaps the
    /// cabin, which starts at 0.3. Its top is at 2.425, just under the centres of the beacons.
    /// </summary>
    private static Shape PatientBox() =>
        Shapes.Extrude(Outlines.Rounded(Outlines.Rectangle(1.96f, 1.45f), 0.11f, steps: 1), 3.3f)
            .Coated(Coat.Primary).At(0f, 1.7f, -1.02f);

    private static Shape RescueMarkings()
    {
        var star = Decals.Star(0.62f).Coated(Coat.Lacquer(0x1B6CF2));
        var side = Shapes.Panel(3.1f, 0.24f).Coated(Red).At(0f, -0.6f, 0f) + star;
        var window = Shapes.Panel(0.6f, 0.46f).Coated(Window).At(0.4f, 1.85f, 0f).Mirrored();
        var doors = Shapes.Panel(1.76f, 0.24f).Coated(Red).At(0f, 1.28f, 0f)
            + Shapes.Panel(0.025f, 0.85f).Coated(Plastic).At(0f, 1.83f, 0f);
        // The side stripe ends up at 1.88 - 0.6 = 1.28, level with the one on the doors, so the
        // band continues round the corner. The rear parts sit at -2.68, 1 cm behind the box.
        return side.OnBothSides(0.98f, 1.88f, -1.02f) + (window + doors).At(0f, 0f, -2.68f);
    }

    private static Shape Beacons() =>
        Shapes.Box(0.36f, 0.13f, 0.2f).Coated(BlueLamp).At(0.62f, 2.46f, -2.52f).Row(2, Vector3.UnitZ * 3f).Mirrored();

    private static Shape BusFittings()
    {
        var airConditioner = Shapes.Box(1.3f, 0.18f, 2f).Coated(White).At(0f, 3.03f, -0.8f);
        var board = Shapes.Box(1.4f, 0.3f, 0.24f).Coated(Shade)
            + Shapes.Text("7 CITY", 0.18f).Coated(Display).At(0f, 0f, -0.128f);
        var louvres = Shapes.Panel(0.9f, 0.05f).Coated(Trim).At(0f, 0.9f, -3.96f).Row(4, Vector3.UnitY * 0.11f);
        var doors = Decals.OnSide(1.1f, 0.85f, 0.05f, length: 0.5f, height: 0.9f).Row(2, Vector3.UnitZ * 0.56f).Coated(Window);
        var placed = board.At(0f, 2.62f, -3.78f);
        // Half a turn takes the rear sign from z = -3.78 to 3.78, and the shift of -0.06 brings it
        // to 3.72. Both signs are then 0.1 inside the roof, which ends at -3.88 and 3.82.
        return airConditioner + placed + placed.Turned(yaw: 180f).At(0f, 0f, -0.06f) + louvres + doors;
    }
}
