/*
 * Builds the candy traffic from one set of proportions. Toy holds the body measures and coats they
 * share, Bubble does the same for the cabin, and each property passes in its length and cabin
 * outline, then uses a with expression to add a topping or override a shared value. A change in
 * Toy or Bubble therefore reaches the whole fleet, except where a car overrides it, as Bus does.
 */
namespace Torvanne.Content.Models;

/// <summary>The traffic of the sweet world: short, tall and round, on big wheels, each with something on its roof.</summary>
internal static class ToyCars
{
    public static Coachwork WindUp => Toy(3.2f, Bubble(1.85f, foot: (-1.1f, 0.85f), roof: (-0.75f, 0.4f))) with
    {
        Details = Toppings.WindUpKey().Turned(pitch: -28f).At(0f, 1.65f, -0.6f),
    };

    public static Coachwork CupcakeCar => Toy(3.4f, Bubble(1.7f, foot: (-1.35f, 0.9f), roof: (-1.1f, 0.5f))) with
    {
        Details = Toppings.Cupcake().At(0f, 1.68f, -0.3f),
    };

    public static Coachwork DoughnutPickup => Toy(4.1f, Bubble(1.9f, foot: (-0.3f, 1.3f), roof: (-0.2f, 0.9f))) with
    {
        Details = Toppings.Doughnut().Turned(pitch: -72f).At(0f, 1.72f, -1.05f),
    };

    /// <summary>
    /// The roll is 2.35 long about z = -0.88, so its back end lies at -2.055. The spiral at -2.07
    /// sits just behind that end and has to move with it.
    /// </summary>
    public static Coachwork RollTanker => Toy(4.6f, Bubble(1.95f, foot: (0.45f, 1.85f), roof: (0.5f, 1.5f))) with
    {
        Load = Toppings.SwissRoll(length: 2.35f).At(0f, 1.66f, -0.88f),
        Details = Toppings.JamSpiral().At(0f, 1.66f, -2.07f),
    };

    public static Coachwork IceCreamVan => Toy(4.1f, Bubble(2.15f, foot: (-1.85f, 1.4f), roof: (-1.75f, 1.05f), (0f, 0.2f))) with
    {
        Details = Toppings.IceCream().Turned(pitch: -14f).At(0f, 2.05f, -0.3f),
    };

    public static Coachwork Bus =>
        Toy(6.2f, Bubble(2.5f, foot: (-2.85f, 2.6f), roof: (-2.78f, 2.35f), (-1.5f, -1.3f), (-0.15f, 0.05f), (1.15f, 1.35f))) with
        {
            Width = 2f,
            Waist = 1.35f,
            Overhang = (1.4f, 1.3f),
            Details = Toppings.Gumdrop().At(0f, 2.48f, -1.7f).Row(3, Vector3.UnitZ * 1.45f),
        };

    /// <summary>
    /// The star at z = -0.7 lies near the middle of the pillar that runs from -1.6 to 0.1. Its x of
    /// 0.78 is less than half the width, 0.86, since it hangs on the cabin above the waist.
    /// </summary>
    public static Coachwork Ambulance => Toy(4.3f, Bubble(2.2f, foot: (-1.95f, 1.35f), roof: (-1.85f, 1f), (-1.6f, 0.1f))) with
    {
        Details = Toppings.Cherry(0.36f).At(0f, 2.48f, -0.2f)
            + Decals.Star(0.5f).Coated(Coat.Secondary).OnBothSides(0.78f, 1.5f, -0.7f),
    };

    /// <summary>
    /// Pairs run from back to front along z. The roof pair lies inside the foot pair at both ends,
    /// which slopes the front and rear glass.
    /// </summary>
    private static Cabin Bubble(float height, (float, float) foot, (float, float) roof, params (float, float)[] pillars) =>
        new(height, foot, roof, pillars)
        {
            Lean = 0.1f,
            Dome = 0.22f,
            Corner = 0.4f,
            RoofCoat = Coat.Secondary,
            Glass = Coat.Lacquer(0x3F86C8).WithGloss(1.05f),
        };

    private static Coachwork Toy(float length, Cabin cabin) => new(length, cabin)
    {
        Width = 1.72f,
        Sill = 0.3f,
        BumperTop = 0.62f,
        LampHeight = 0.24f,
        Waist = 1.1f,
        Droop = 0.1f,
        Corner = 0.48f,
        Chamfer = 0.14f,
        WheelRadius = 0.42f,
        WheelProud = 0.08f,
        Overhang = (0.85f, 0.85f),
        Bumpers = Coat.Secondary,
        Arches = Coat.Secondary,
        Lining = Coat.Satin(0x6B3A22),
        Tyres = Coat.Satin(0x2A140C),
        Hubs = (CarCoats.White, Coat.Lacquer(0xF0304E)),
    };
}
