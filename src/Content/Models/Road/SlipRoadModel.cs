/*
 * Builds one mesh per style from a curved strip of road, two edge lines and a vaulted tunnel at
 * the start of the curve. For looks the style up in a shared dictionary and on a miss runs Build,
 * which joins the coloured parts. The style alone is the key: bend and tunnelDepth count only when
 * a mesh is built, and later calls get that same mesh until ReleaseAllBut drops it.
 */
namespace Torvanne.Content.Models;

/// <summary>The surface of a slip road and the tunnel it comes out of.</summary>
public static class SlipRoadModel
{
    private const int Pieces = 14;
    private const float HalfWidth = 2.3f;
    private const float LineWidth = 0.18f;
    private const float SurfaceLift = 0.01f;

    /// <summary>Right of this x the main road is the surface.</summary>
    private const float MainRoadEdge = -12f;

    private static readonly Dictionary<StyleTypeId, Mesh> Meshes = [];

    public static Mesh For(StyleTypeId style, BezierSegment bend, float tunnelDepth)
    {
        if (!Meshes.TryGetValue(style, out var mesh))
            Meshes[style] = mesh = Build(PaletteOf(style), bend, tunnelDepth).ToMesh("SlipRoad");
        return mesh;
    }

    /// <summary>Forgets the other styles' surfaces, which are built again if asked for.</summary>
    internal static void ReleaseAllBut(StyleTypeId style)
    {
        // Modern .NET allows entries to be removed while a Dictionary's keys are being walked;
        // adding one here would make the loop throw.
        foreach (var other in Meshes.Keys)
        {
            if (other != style)
                Meshes.Remove(other);
        }
    }

    private static Palette PaletteOf(StyleTypeId style) => style switch
    {
        StyleTypeId.Candy => new(Coat.Matt(0x7C4A30), Coat.Matt(0xFFF6EA), Coat.Matt(0xF0B870), Coat.Matt(0xFF6FA8)),
        StyleTypeId.Day => new(Coat.Matt(0x5E606C), Coat.Matt(0xF2F2EE), Coat.Matt(0x8CC4E4), Coat.Matt(0xF6F6F2)),
        _ => new(Coat.Matt(0x25243A), Coat.Lamp(0xCFEFFF, 0.6f), Coat.Matt(0x3A3A60), Coat.Lamp(0xFFB03A)),
    };

    private static Shape Build(Palette palette, BezierSegment bend, float tunnelDepth)
    {
        var surface = Strip(bend, -HalfWidth, HalfWidth, SurfaceLift).Coated(palette.Asphalt);
        // The lines lie at 0.02, twice the height of the asphalt, since faces in one plane would
        // flicker.
        var lines = Strip(bend, -HalfWidth, LineWidth - HalfWidth, 2f * SurfaceLift)
            + Strip(bend, HalfWidth - LineWidth, HalfWidth, 2f * SurfaceLift);
        return surface + lines.Coated(palette.Line) + Tunnel(palette, tunnelDepth).At(bend.From);
    }

    private static Shape Strip(BezierSegment bend, float left, float right, float height)
    {
        var centres = Enumerable.Range(0, Pieces + 1).Select(i => bend.PointAt((float)i / Pieces)).ToArray();
        return Shape.Merge(centres.Zip(centres.Skip(1), (far, near) =>
            Shapes.Face(Corner(near, left), Corner(far, left), Corner(far, right), Corner(near, right))));

        // Points past the main road's edge are pulled back to it. With a centre at x = -11 the
        // right side would reach -8.7 but stops at -12, which leaves 1.3 m of surface; a piece
        // wholly past the edge shrinks to no width.
        Vector3 Corner(Vector3 centre, float side) => new(MathF.Min(centre.X + side, MainRoadEdge), height, centre.Z);
    }

    /// <summary>A ribbed vault, with a ringed portal at the end that faces the race.</summary>
    private static Shape Tunnel(Palette palette, float depth)
    {
        const float MouthZ = 2f;
        const int Ribs = 7;
        var springing = Vector2.UnitY * 1.8f;
        var vault = Shapes.Extrude(Arch(4.8f), depth).Coated(palette.Wall).At(0f, 0f, depth / 2f);
        // Seven ribs leave six gaps, so the first and the last stand at the two ends of the vault.
        var ribs = Hoop(4.85f, 0.22f).Row(Ribs, Vector3.UnitZ * (depth / (Ribs - 1)));
        // A dark block makes the vault look open. It is centred on the mouth, so half of its 0.3 m
        // juts out in front.
        var dark = Shapes.Extrude(Arch(3.2f), 0.3f).Coated(Coat.Matt(0x07070B));
        return (vault + dark + (ribs + Hoop(4f, 0.14f) + Hoop(3.2f, 0.25f)).Coated(palette.Trim)).At(0f, 0f, MouthZ);

        Vector2[] Arch(float radius) =>
            [new(radius, 0f), .. Outlines.Arc(radius, 0f, 180f, 8).Select(point => point + springing), new(-radius, 0f)];

        Shape Hoop(float radius, float thickness) =>
            Shapes.Tube([.. Arch(radius).Select(point => new Vector3(point, 0f))], thickness, sides: 3, capped: false);
    }

    private sealed record Palette(Coat Asphalt, Coat Line, Coat Wall, Coat Trim);
}
