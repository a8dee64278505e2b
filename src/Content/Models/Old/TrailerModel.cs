/*
 * Builds the trailer as three meshes, each made on first use and then kept. The body is in the
 * trailer's own space, with the safe's shell already set on the chassis, while the wheel and the
 * door are made around their own axle and hinge so that they can turn. The public measures place
 * those two, and the chassis and shell are built from the same ones, so a changed measure moves
 * both sides of a fit.
 */
namespace Torvanne.Content.Models;

/// <summary>The heist trailer with its safe, which opens to the rear. The origin lies on the road under the hitch.</summary>
internal static class TrailerModel
{
    public const float AxleZ = -1.9f;
    public const float HalfTrack = 0.72f;
    public const float WheelRadius = 0.28f;
    public const float SafeSize = 0.9f;
    public const float Wall = 0.08f;

    /// <summary>
    /// The bed is 0.12 thick around y = 0.36, so its top is at 0.42 and the safe stands on it.
    /// </summary>
    public static readonly Vector3 SafeCentre = new(0f, 0.42f + SafeSize / 2f, AxleZ);

    private static readonly Coat Steel = Coat.Metal(0x566078);
    private static readonly Coat Paint = Coat.Lacquer(0xC42B3A);
    private static readonly Coat Brass = Coat.Metal(0xFFC928);

    public static Mesh Body => field ??= (Chassis() + SafeShell().At(SafeCentre)).ToMesh("Trailer");

    public static Mesh Wheel => field ??= (
            Shapes.Cylinder(WheelRadius, 0.2f, segments: 14, bevel: 0.05f).Coated(Coat.Rubber)
            + Shapes.Cylinder(0.16f, 0.22f, segments: 6, bevel: 0.02f).Coated(Coat.Chrome))
        .Turned(roll: 90f)
        .ToMesh("Trailer wheel");

    /// <summary>Hinged at the origin; shut, it reaches along +x.</summary>
    public static Mesh Door => field ??= (
            Shapes.Box(SafeSize, SafeSize, Wall, bevel: 0.025f).Coated(Steel)
            + Handwheel().At(0f, 0f, -Wall).Mirrored(Vector3.UnitZ))
        .At(SafeSize / 2f, 0f, 0f)
        .ToMesh("Safe door");

    private static Shape Chassis()
    {
        var bed = Shapes.Box(1.2f, 0.12f, 1.4f, bevel: 0.03f).Coated(Paint).At(0f, 0.36f, AxleZ);
        var drawbar = Shapes.Rod(new(0.45f, 0.34f, AxleZ + 0.6f), new(0f, 0.45f, 0.1f), 0.035f).Coated(Steel);
        var arch = Outlines.Arc(WheelRadius + 0.08f, 0f, 180f, steps: 6);
        // Fits a wheel centred at (HalfTrack, WheelRadius, AxleZ), with 0.08 to spare above the
        // tyre. The hub reaches 0.11 to each side and the guard 0.13.
        var guard = Shapes.Sheet(Rib(HalfTrack - 0.13f), Rib(HalfTrack + 0.13f)).Coated(Paint);
        var lamp = Shapes.Box(0.22f, 0.08f, 0.04f).Coated(Coat.Lamp(0xFF2A2A)).At(0.44f, 0.36f, AxleZ - 0.71f);
        return bed + (drawbar + guard + lamp).Mirrored() + Shapes.Sphere(0.07f, 8).Coated(Coat.Chrome).At(0f, 0.45f, 0.1f);

        Vector3[] Rib(float x) => [.. arch.Select(point => new Vector3(x, WheelRadius + point.Y, AxleZ + point.X))];
    }

    private static Shape SafeShell()
    {
        const float Offset = (SafeSize - Wall) / 2f;
        // Quarter turns about z make the roof, floor and sides from one slab. The back closes +z,
        // and -z stays open for the door.
        var walls = Shapes.Box(SafeSize, Wall, SafeSize, bevel: 0.025f).At(0f, Offset, 0f).Around(Vector3.UnitZ, 4);
        var back = Shapes.Box(SafeSize - Wall, SafeSize - Wall, Wall).At(0f, 0f, Offset);
        var shelf = Shapes.Box(SafeSize - Wall, 0.03f, SafeSize - Wall);
        // Sunk by half its thickness, so it stands 0.01 proud of the wall; the extra 0.02 of
        // length lets the four strips meet at the corners.
        var strap = Shapes.Box(SafeSize + 0.02f, 0.02f, 0.1f).At(0f, SafeSize / 2f, 0.25f).Around(Vector3.UnitZ, 4);
        return (walls + back + shelf).Coated(Steel) + strap.Mirrored(Vector3.UnitZ).Coated(Brass);
    }

    private static Shape Handwheel() =>
        (Shapes.Torus(0.2f, 0.025f, segments: 12, sides: 4) + Shapes.Box(0.4f, 0.03f, 0.03f).Around(Vector3.UnitY, 3))
            .Coated(Brass)
            .Turned(pitch: 90f);
}
