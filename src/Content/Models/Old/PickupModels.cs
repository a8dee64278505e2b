namespace Torvanne.Content.Models;

/// <summary>What can be picked up on the road in the older modes.</summary>
internal static class PickupModels
{
    /// <summary>A cut gem, one metre across and centred on the origin.</summary>
    public static Mesh Gem => field ??= Shapes
        .Lathe(8, Outlines.Of((0f, -0.5f), (0.5f, 0.12f), (0.3f, 0.38f), (0f, 0.38f)))
        .Flat()
        .Coated(Coat.Lacquer(0x1FB8F0).WithEmission(0.55f))
        .CoatedWhere(Coat.Lacquer(0x1283CF).WithEmission(0.45f), (centre, _) => centre.X * centre.Z > 0f)
        .CoatedWhere(Coat.Lacquer(0x9CEEFF).WithEmission(0.6f), (_, normal) => normal.Y > 0f)
        .ToMesh("Gem");

    /// <summary>A six-sided token with a glowing rim, which faces the rider.</summary>
    public static Mesh Token => field ??= (
            Shapes.Cylinder(0.72f, 0.12f, segments: 6).Flat().Coated(Coat.Satin(0x2A1256))
            + Shapes.Torus(0.76f, 0.08f, segments: 6, sides: 5).Coated(Coat.Lamp(0xFFB020)))
        .Turned(pitch: 90f)
        .ToMesh("Booster token");

    /// <summary>A square metre that shows the whole of a texture.</summary>
    public static Mesh Picture => field ??= Shapes.Panel(1f, 1f).ToMesh("Picture");
}
