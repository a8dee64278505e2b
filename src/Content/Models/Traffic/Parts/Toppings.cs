/*
 * Builds sweets and a wind-up key as loose shapes for other code to place on a car. Most are
 * profiles spun around the y axis and then coloured by the position or direction of their faces,
 * so the order of colouring and turning matters. Stacked pieces overlap a little, which hides the
 * joints.
 */
using static Torvanne.Content.Models.Outlines;

namespace Torvanne.Content.Models;

/// <summary>What the toy cars carry; each stands on the origin, or is centred on it if it is round.</summary>
internal static class Toppings
{
    private const float RollRadius = 0.7f;

    private static readonly Coat Cream = Coat.Satin(0xFFF4E0);
    private static readonly Coat Dough = Coat.Satin(0xE8AE62);
    private static readonly Coat Icing = Coat.Lacquer(0xFF6FA8);
    private static readonly Coat Jam = Coat.Lacquer(0xE8203F);

    public static Shape Cherry(float radius) => Shapes.Sphere(radius, segments: 7).Coated(Jam);

    public static Shape WindUpKey()
    {
        // The ring is stood upright with its centre 0.25 from the shaft, and mirroring adds the
        // second loop.
        var wing = Shapes.Torus(0.2f, 0.075f, segments: 7, sides: 4).Turned(pitch: 90f).At(0.25f, 0.72f, 0f);
        return (Shapes.Rod(Vector3.Zero, Vector3.UnitY * 0.78f, 0.07f, sides: 5, capped: false) + wing.Mirrored())
            .Coated(Coat.Lacquer(0xFFC63A));
    }

    public static Shape Cupcake()
    {
        // Sectors and lathe share this count, so each pleat has one colour; it must be even, or
        // two like pleats would meet.
        const int Pleats = 10;
        var paper = Shapes.Lathe(Pleats, Of((0.36f, 0f), (0.5f, 0.34f))).Coated(Coat.Primary)
            .CoatedWhere(Cream, (centre, _) => Sectors.IsOdd(centre.X, centre.Z, Pleats));
        var swirl = Shapes.Lathe(8, Of((0.46f, 0.32f), (0.58f, 0.44f), (0.36f, 0.58f), (0.37f, 0.67f), (0f, 0.86f))).Smooth(80f);
        return paper + swirl.Coated(Icing) + Cherry(0.13f).At(0f, 0.92f, 0f);
    }

    public static Shape Doughnut()
    {
        const float Radius = 0.47f;
        const float Thickness = 0.26f;
        var ring = Shapes.Torus(Radius, Thickness, segments: 11, sides: 6)
            .Coated(Dough).CoatedWhere(Icing, (centre, _) => centre.Y > 0f);
        // Five copies stand 72 degrees apart, and the second set is turned by 36 to fill the gaps.
        // That turn must follow the move outwards, so that it swings the sprinkle around the
        // ring's centre.
        var sprinkle = Shapes.Panel(0.14f, 0.045f).Turned(pitch: 90f, yaw: 40f).At(0f, Thickness * 0.9f, Radius);
        return ring + sprinkle.Coated(Cream).Around(Vector3.UnitY, 5)
            + sprinkle.Coated(Coat.Satin(0x4FD8F0)).Turned(yaw: 36f).Around(Vector3.UnitY, 5);
    }

    /// <summary>
    /// The roll is laid along z before it is coloured, so the normals facing along z pick out its
    /// flat ends.
    /// </summary>
    public static Shape SwissRoll(float length) => Shapes.Cylinder(RollRadius, length, segments: 10).Turned(pitch: 90f)
        .Coated(Dough).CoatedWhere(Cream, (_, normal) => MathF.Abs(normal.Z) > 0.9f);

    /// <summary>The filling, as it shows on the roll's rear end.</summary>
    public static Shape JamSpiral()
    {
        // The band winds just over two turns while its inner edge grows from 0 to 0.76 * 0.7 =
        // 0.532. With its 0.12 of width it ends at 0.652, inside the roll's 0.7, and successive
        // turns lie about 0.25 apart, so cream shows between them.
        const int Steps = 24;
        var turn = Arc(1f, 0f, 760f, Steps);
        return Shape.Merge(
            Enumerable.Range(0, Steps).Select(i => Shapes.Face(At(i, 0f), At(i + 1, 0f), At(i + 1, 0.12f), At(i, 0.12f))))
            .Coated(Jam);

        Vector3 At(int step, float outwards) => new(turn[step] * (RollRadius * 0.76f * step / Steps + outwards), 0f);
    }

    public static Shape IceCream()
    {
        var cone = Shapes.Lathe(8, Of((0.1f, 0f), (0.36f, 0.7f))).Coated(Dough)
            .CoatedWhere(Dough.Scaled(0.85f), (centre, _) => Sectors.IsOdd(centre.X, centre.Z, 8));
        // The scoop begins at 0.66, inside the cone's rim at 0.7, and the cherry sinks 4 cm into
        // its top.
        var scoop = Shapes.Lathe(8, Of((0.3f, 0.66f), (0.46f, 0.74f), (0.4f, 0.98f), (0.24f, 1.15f), (0f, 1.2f))).Smooth(80f);
        return cone + scoop.Coated(Icing) + Cherry(0.11f).At(0f, 1.27f, 0f);
    }

    /// <summary>
    /// Seven sides turn by at most about 51 degrees from one to the next, so a limit of 90 rounds
    /// them all.
    /// </summary>
    public static Shape Gumdrop() =>
        Shapes.Lathe(7, Of((0.42f, 0f), (0.34f, 0.32f), (0.2f, 0.47f), (0f, 0.5f))).Smooth(90f).Coated(Jam);
}
