/*
 * Checks the shape builders by measuring the triangles they yield. TrianglesOf splits a shape into
 * triples of corners and AreaNormal turns each into a vector, from which the tests get volume,
 * facing and surface area. Smoothing is checked on the mesh's vertex normals instead.
 */
using Torvanne.Content.Models;

namespace Torvanne.Tests.Game.Content;

public sealed class ModellingKitTests
{
    /// <summary>
    /// Area 3, listed clockwise, so a depth of 2 gives the volume of 6 expected below.
    /// </summary>
    private static readonly Vector2[] Ell = Outlines.Of((0f, 0f), (0f, 2f), (1f, 2f), (1f, 1f), (2f, 1f), (2f, 0f));

    /// <summary>
    /// Volumes are those of the ideal solid. With 48 sides a round one falls about 0.3% short,
    /// within the 1% allowed. The mirrored box has volume 2 because the original is kept beside its
    /// reflection.
    /// </summary>
    private static readonly Dictionary<string, (Shape Shape, float Volume)> Solids = new()
    {
        ["box"] = (Shapes.Box(1f, 2f, 3f), 6f),
        ["concave and clockwise"] = (Shapes.Extrude(Ell, 2f), 6f),
        ["bevelled"] = (Shapes.ExtrudeSide(Ell, 2f, bevel: 0.02f), 6f),
        ["lathed downwards"] = (Shapes.Lathe(48, Outlines.Of((0f, 3f), (1f, 0f), (0f, 0f))), MathF.PI),
        ["lofted backwards"] = (Shapes.Loft(48, 2, new Section(2f, 2f, 0f, 2f, 2f), new Section(0f, 2f, 0f, 2f, 2f)), MathF.Tau),
        ["upright rod"] = (Shapes.Rod(Vector3.Zero, Vector3.UnitY, 1f, 48), MathF.PI),
        ["mirrored"] = (Shapes.Box(1f, 1f, 1f).At(2f, 0f, 0f).Mirrored(), 2f),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void SolidsAreClosedAndFaceOutwards(string name)
    {
        var (shape, expected) = Solids[name];

        // Measured from far off, a hole or a flipped triangle changes the volume a lot.
        var triangles = TrianglesOf(Shape.Of(shape.At(7f, 8f, 9f).ToMesh(name)));

        // Each triangle spans a tetrahedron with the origin; the signed volumes add up to the
        // solid's if it is closed and faces outwards.
        Assert.Equal(expected, triangles.Sum(t => Vector3.Dot(t[0].Position, AreaNormal(t))) / 3f, expected * 0.01f);
        Assert.All(triangles, t => Assert.All(t, corner => Assert.True(Vector3.Dot(corner.Normal, AreaNormal(t)) > 0f)));
    }

    [Fact]
    public void SmoothingRoundsACylindersSideButKeepsItsRimSharp()
    {
        var mesh = Shapes.Cylinder(1f, 2f, 12).ToMesh("Cylinder");

        Assert.All(mesh.Vertices, vertex =>
        {
            // Radius and half height are both 1, so these vectors already have unit length. A
            // normal blended across the rim would match neither.
            var outwards = MathF.Abs(vertex.Normal.Y) > 0.5f ? Vector3.UnitY * vertex.Position : vertex.Position with { Y = 0f };
            Assert.True(Vector3.Distance(outwards, vertex.Normal) < 0.01f, $"{vertex.Position} has {vertex.Normal}");
        });
    }

    [Fact]
    public void CoatingARegionCoversExactlyItAndLosesNoSurface()
    {
        var window = Region.FromFront(Outlines.Of((0f, 0f), (0f, 1f), (1f, 0f)));

        var triangles = TrianglesOf(Shapes.Panel(4f, 4f).CoatedIn(Coat.Glass, window));

        Assert.Equal(16f, triangles.Sum(t => AreaNormal(t).Length()), 1e-3f);
        Assert.Equal(0.5f, triangles.Where(t => t[0].Color == Coat.Glass.Color).Sum(t => AreaNormal(t).Length()), 1e-3f);
    }

    private static Vertex[][] TrianglesOf(Shape shape) => [.. shape.Corners.ToArray().Chunk(3)];

    /// <summary>
    /// The length is the triangle's area and the direction follows its winding.
    /// </summary>
    private static Vector3 AreaNormal(Vertex[] t) =>
        Vector3.Cross(t[1].Position - t[0].Position, t[2].Position - t[0].Position) / 2f;
}
