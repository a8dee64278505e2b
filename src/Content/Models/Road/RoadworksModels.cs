/*
 * Builds roadside props from simple shapes. Each public mesh is made on the first read of its
 * property and the same one is handed out afterwards, so callers share it. BuildBarrier lays the
 * boards across the full width and mirrors only the leg with its lamp.
 */
namespace Torvanne.Content.Models;

/// <summary>Cones and barriers, standing on y = 0.</summary>
public static class RoadworksModels
{
    public const float ConeHeight = 0.75f;

    /// <summary>The cone's widest radius, at its foot, above the rubber mat that it stands on.</summary>
    public const float ConeFootRadius = 0.19f;
    public const float BarrierWidth = 3f;

    private static readonly Coat Orange = Coat.Lamp(0xFF5A14, 0.45f);
    private static readonly Coat Reflector = Coat.Lamp(0xFFFFFF, 0.6f);

    /// <summary>
    /// The cone starts at y = 0.04, 1 cm below the top of the mat, so no gap shows between them.
    /// </summary>
    public static Mesh Cone => field ??=
        (Shapes.Lathe(8, new(ConeFootRadius, 0.04f), new(0.04f, ConeHeight), new(0f, ConeHeight))
            .Coated(Orange)
            .CoatedIn(Reflector, Region.Y(0.36f, 0.52f))
        + Shapes.Box(0.46f, 0.05f, 0.46f).At(0f, 0.025f, 0f).Coated(Coat.Rubber)).ToMesh("Cone");

    public static Mesh Barrier => field ??= BuildBarrier().ToMesh("Barrier");

    private static Shape BuildBarrier()
    {
        const int Stripes = 6;
        const float StripeWidth = BarrierWidth / Stripes;
        var board = Shape.Merge(Enumerable.Range(0, Stripes).Select(i =>
            Shapes.Box(StripeWidth, 0.28f, 0.05f).Coated(i % 2 == 0 ? Orange : Reflector).At((i + 0.5f) * StripeWidth, 0f, 0f)));
        var apex = new Vector3(0f, 1.15f, 0.04f);
        var leg = Shapes.Rod(new(0f, 0f, -0.3f), apex, 0.04f) + Shapes.Rod(new(0f, 0f, 0.4f), apex, 0.04f);
        var beacon = Shapes.Sphere(0.11f, 6).Coated(Coat.Lamp(0xFFB01A)).At(0f, 1.25f, 0.04f);
        // The second board stands 0.42 m higher and 0.11 m further along z, which roughly follows
        // the slant of the rod behind it.
        return board.At(-BarrierWidth / 2f, 0.55f, -0.16f).Row(2, new Vector3(0f, 0.42f, 0.11f))
            + (leg.Coated(Coat.Matt(0xB8BCC4)) + beacon).At(BarrierWidth * 0.42f, 0f, 0f).Mirrored();
    }
}
