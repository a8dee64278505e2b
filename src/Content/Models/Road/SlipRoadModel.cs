namespace Torvanne.Content.Models;

/// <summary>The surface of a slip road and the tunnel it comes out of.</summary>
public static class SlipRoadModel
{
    private const int Pieces = 14;
    private const float HalfWidth = 2.3f;
    private const float LineWidth = 0.18f;
    private const float SurfaceLift = 0.02f;

    /// <summary>Right of this x the main road is the surface.</summary>
    private const float MainRoadEdge = -12f;

    private static readonly Dictionary<StyleTypeId, Mesh> Meshes = [];

    public static Mesh For(StyleTypeId style, BezierSegment bend, float tunnelDepth)
    {
        if (!Meshes.TryGetValue(style, out var mesh))
            Meshes[style] = mesh = Build(PaletteOf(style), bend, tunnelDepth).ToMesh("SlipRoad");
        return mesh;
    }

    private static Palette PaletteOf(StyleTypeId style) => style switch
    {
        StyleTypeId.Candy => new(Coat.Matt(0x5A3426), Coat.Matt(0xFFF3E2), Coat.Matt(0xF7C98B), Coat.Matt(0xFF7EB6)),
        StyleTypeId.Day => new(Coat.Matt(0x4A4E57), Coat.Matt(0xF2F2EE), Coat.Matt(0xC9C3B6), Coat.Matt(0xF2B21B)),
        _ => new(Coat.Matt(0x1B1C2B), Coat.Lamp(0x35E0FF, 0.7f), Coat.Matt(0x3A3A5C), Coat.Lamp(0xFF3FA4)),
    };

    private static Shape Build(Palette palette, BezierSegment bend, float tunnelDepth)
    {
        var surface = Strip(bend, -HalfWidth, HalfWidth, SurfaceLift).Coated(palette.Asphalt);
        var lines = Strip(bend, -HalfWidth, LineWidth - HalfWidth, 2f * SurfaceLift)
            + Strip(bend, HalfWidth - LineWidth, HalfWidth, 2f * SurfaceLift);
        return surface + lines.Coated(palette.Line) + Tunnel(palette, tunnelDepth).At(bend.From);
    }

    private static Shape Strip(BezierSegment bend, float left, float right, float height)
    {
        var centres = Enumerable.Range(0, Pieces + 1).Select(i => bend.PointAt((float)i / Pieces)).ToArray();
        return Shape.Merge(centres.Zip(centres.Skip(1), (far, near) =>
            Shapes.Face(Corner(near, left), Corner(far, left), Corner(far, right), Corner(near, right))));

        Vector3 Corner(Vector3 centre, float side) => new(MathF.Min(centre.X + side, MainRoadEdge), height, centre.Z);
    }

    private static Shape Tunnel(Palette palette, float depth)
    {
        const float Overhang = 6f;
        Vector2[] hill = [new(-5.5f, 0f), new(-4.4f, 5f), new(-2.4f, 6.4f), new(2.4f, 6.4f), new(4.4f, 5f), new(5.5f, 0f)];
        Vector2[] opening = [new(-2.6f, 0f), new(-2.6f, 3.6f), new(-1.6f, 4.6f), new(1.6f, 4.6f), new(2.6f, 3.6f), new(2.6f, 0f)];
        var rim = Shapes.Tube([.. opening.Select(point => new Vector3(point, 0f))], 0.25f, sides: 4).Coated(palette.Trim);
        var dark = Shapes.Extrude(opening, 0.2f).Coated(Coat.Matt(0x07070B));
        var body = Shapes.Extrude(hill, depth, bevel: 0.4f).Coated(palette.Wall).At(0f, 0f, depth / 2f);
        return (body + dark + rim).At(0f, 0f, Overhang - 4f);
    }

    private sealed record Palette(Coat Asphalt, Coat Line, Coat Wall, Coat Trim);
}
