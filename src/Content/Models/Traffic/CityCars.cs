/*
 * Gives the measures of the cars, with a new Coachwork made at each read of a property. Pickup and
 * Taxi copy Suv and Saloon, so a change to either base reaches them wherever they don't override
 * it. Coachwork works out the body from these measures, but the shapes added by the private
 * methods have fixed coordinates, with y up and +z forwards, and must be moved by hand when a body
 * changes.
 */
using static Torvanne.Content.Models.CarCoats;

namespace Torvanne.Content.Models;

/// <summary>The private cars and the taxi.</summary>
internal static class CityCars
{
    public static Coachwork Saloon => new(4.5f, new Cabin(1.43f, Foot: (-1.55f, 1.1f), Roof: (-0.95f, 0.4f), (-0.3f, -0.2f)));

    /// <summary>
    /// The tail is at z = -1.9, so a cabin foot at -1.72 leaves a mere 0.18 m behind the glass. The
    /// tilted box in Details continues the roof's back edge.
    /// </summary>
    public static Coachwork Hatchback => new(3.8f, new Cabin(1.5f, Foot: (-1.72f, 1.05f), Roof: (-1.38f, 0.35f), (-0.45f, -0.35f))
    {
        RoofCoat = Coat.Secondary,
    })
    {
        Width = 1.7f,
        Corner = 0.4f,
        Droop = 0.17f,
        Overhang = (0.72f, 0.8f),
        Details = Shapes.Box(1.1f, 0.04f, 0.28f).Turned(pitch: 6f).Coated(Coat.Secondary).At(0f, 1.47f, -1.42f),
    };

    public static Coachwork Coupe => new(4.35f, new Cabin(1.22f, Foot: (-1.7f, 0.85f), Roof: (-0.7f, 0.05f)) { Lean = 0.24f })
    {
        Width = 1.82f,
        Sill = 0.16f,
        BumperTop = 0.56f,
        LampHeight = 0.13f,
        Waist = 0.85f,
        Droop = 0.2f,
        Corner = 0.45f,
        WheelRadius = 0.32f,
        Overhang = (0.9f, 0.98f),
        Hubs = (Coat.Metal(0xE8B84A), Trim),
        Details = RearWing(),
    };

    public static Coachwork Suv => new(
        4.5f, new Cabin(1.85f, Foot: (-2.1f, 1f), Roof: (-1.95f, 0.55f), (-1.35f, -1.15f), (-0.3f, -0.2f)) { Lean = 0.11f })
    {
        Width = 1.82f,
        Sill = 0.34f,
        BumperTop = 0.76f,
        LampHeight = 0.22f,
        Waist = 1.18f,
        Droop = 0.08f,
        Corner = 0.26f,
        Chamfer = 0.07f,
        WheelRadius = 0.41f,
        Bumpers = Plastic,
        Arches = Plastic,
        Details = RoofRails() + SpareWheel(),
    };

    /// <summary>
    /// Details replaces the Suv's rails and spare wheel, while its width, sill, wheels and plastic
    /// arches carry over.
    /// </summary>
    public static Coachwork Pickup => Suv with
    {
        Length = 4.9f,
        Cabin = new Cabin(1.78f, Foot: (-0.55f, 1.25f), Roof: (-0.45f, 0.7f)) { Lean = 0.13f },
        Waist = 1.12f,
        Overhang = (1.05f, 0.85f),
        Bumpers = Silver,
        Details = LoadBed(),
    };

    /// <summary>
    /// The 0.88 is half the inherited width of 1.76, so the chequers must follow a change of Width.
    /// The sign is in Load to stay visible on the far body, which leaves out its lettering.
    /// </summary>
    public static Coachwork Taxi => Saloon with
    {
        Cabin = new Cabin(1.52f, Foot: (-1.45f, 1.05f), Roof: (-1.05f, 0.5f), (-0.3f, -0.2f)) { Lean = 0.14f },
        Corner = 0.26f,
        Droop = 0.08f,
        Bumpers = Plastic,
        Load = TaxiSign(),
        Details = Decals.Chequers(6, 0.11f).Coated(Trim).OnBothSides(0.88f, 0.47f, 0.02f) + TaxiLettering(),
    };

    private static Shape TaxiSign() => Shapes.ExtrudeSide(Outlines.Of((-0.12f, 0f), (0.12f, 0f), (0f, 0.24f)), 0.62f)
        .Coated(Coat.Lamp(0xFFD860, 0.55f)).At(0f, 1.53f, -0.2f);

    /// <summary>
    /// The sign's sides slope by atan(0.12 / 0.24), about 26.6 degrees, so this pitch lays the
    /// letters along the rear one, about 1 cm clear of it.
    /// </summary>
    private static Shape TaxiLettering() =>
        Shapes.Text("TAXI", 0.12f).Coated(Shade).Turned(pitch: 26f).At(0f, 1.64f, -0.275f);

    /// <summary>
    /// Only the strut is mirrored, as the blade already spans the middle.
    /// </summary>
    private static Shape RearWing() =>
        Shapes.Box(1.6f, 0.035f, 0.3f).Turned(pitch: 8f).Coated(Trim).At(0f, 1.08f, -1.95f)
        + Shapes.Box(0.04f, 0.24f, 0.16f).Coated(Trim).At(0.5f, 0.96f, -1.88f).Mirrored();

    private static Shape RoofRails()
    {
        // The ends at y = 1.84 sink about 1 cm into the Suv's roof, whose flat part starts at
        // 1.85.
        var rail = Outlines.Of((0.58f, 1.84f, -1.8f), (0.58f, 1.94f, -1.65f), (0.58f, 1.94f, 0.15f), (0.58f, 1.84f, 0.35f));
        return Shapes.Tube(rail, 0.03f, sides: 3, capped: false).Coated(Silver).Mirrored();
    }

    /// <summary>
    /// Silver goes on before the turn, while y still runs along the axle: only the flat disc at
    /// 0.19 passes 0.188, and the sloping ring around it averages about 0.18.
    /// </summary>
    private static Shape SpareWheel() =>
        Shapes.Lathe(10, Outlines.Of((0.33f, 0f), (0.32f, 0.17f), (0.2f, 0.19f), (0f, 0.19f))).Coated(Coat.Rubber)
            .CoatedWhere(Silver, (centre, _) => centre.Y > 0.188f).Turned(pitch: -90f).At(0f, 1.02f, -2.16f);

    /// <summary>Low walls around a dark floor, with two crates on it.</summary>
    private static Shape LoadBed()
    {
        var walls = Shapes.Box(0.09f, 0.2f, 1.7f).At(0.78f, 1.19f, -1.42f).Mirrored()
            + Shapes.Box(1.5f, 0.2f, 0.08f).At(0f, 1.19f, -2.28f);
        // The body's lid stays closed below the bed and rises to 1.12 + 0.04 = 1.16 in the middle,
        // so the floor at 1.17 just covers it.
        var floor = Shapes.Panel(1.5f, 1.7f).Turned(pitch: 90f).Coated(Trim).At(0f, 1.17f, -1.42f);
        var crate = Shapes.Box(0.62f, 0.42f, 0.62f).Coated(Coat.Matt(0xC8934E));
        // Slightly larger than the crate in height and depth, so that it shows 1 cm proud all
        // round.
        var strap = Shapes.Box(0.1f, 0.44f, 0.64f).Coated(Coat.Matt(0x7A5228));
        var cargo = (crate + strap).Turned(yaw: 12f).At(-0.3f, 1.37f, -1.7f)
            + crate.Scaled(0.8f).Turned(yaw: -8f).At(0.36f, 1.33f, -1.1f);
        return walls.Coated(Coat.Primary) + floor + cargo;
    }
}
