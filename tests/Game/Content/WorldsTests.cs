/*
 * Builds the scenery worlds and checks them by counting triangles: none may stand in the traffic's
 * way, and the longest view must fit the budget. The stretches form a round, so an index past the
 * last one wraps to the first by a modulo. The last test releases a world and compares the round
 * it builds next with the one kept from before.
 */
using Torvanne.Content.Models;
using Torvanne.Content.Scenes;
using Torvanne.Content.Worlds;

namespace Torvanne.Tests.Game.Content;

public sealed class WorldsTests
{
    /// <summary>Above the tallest bus, in metres.</summary>
    private const float Headroom = 4.5f;

    /// <summary>What the frame's budget leaves for the world, beside the vehicles and the interface.</summary>
    private const int TriangleBudget = 32_000;

    [Theory]
    [InlineData(StyleTypeId.Matrix)]
    [InlineData(StyleTypeId.Candy)]
    [InlineData(StyleTypeId.Day)]
    public void NothingStandsOnTheRoadOrInTheWayOfTheSlipRoad(StyleTypeId style)
    {
        var stretches = Scenery.WorldOf(style).Stretches;
        // The road is narrowed by 1 cm on each side, so that scenery standing exactly on the edge
        // is not counted.
        var road = Region.X(Side.Left.Edge + 0.01f, Side.Right.Edge - 0.01f) & Region.Y(0f, Headroom);
        var slipRoad = Region.X(RoadLayout.LeftWall, Side.Left.Edge) & Region.Y(0f, Headroom);

        Assert.All(stretches, stretch => Assert.Equal(0, TrianglesIn(stretch, road)));
        // A junction's distance becomes a stretch index by whole lengths, wrapped to the round: in
        // a round of 4, a junction 5.5 lengths along falls in stretch 5 % 4 = 1.
        foreach (var z in RoadLayout.Junctions)
            Assert.Equal(0, TrianglesIn(stretches[(int)(z / Stretch.Length) % stretches.Count], slipRoad));
    }

    [Theory]
    [InlineData(StyleTypeId.Matrix)]
    [InlineData(StyleTypeId.Candy)]
    [InlineData(StyleTypeId.Day)]
    public void TheLongestViewFitsTheTriangleBudget(StyleTypeId style)
    {
        const int nearStretches = 2;
        const int stretchesInView = 5;
        var world = Scenery.WorldOf(style);
        // Each stretch takes its turn as the first in view, since the costliest run of five may
        // begin anywhere and may cross the end of the round.
        for (var first = 0; first < world.Stretches.Count; first++)
        {
            var inView = Enumerable.Range(0, stretchesInView).Sum(ahead =>
            {
                var stretch = world.Stretches[(first + ahead) % world.Stretches.Count];
                // The nearest two stretches count in detail and the three behind them in their far
                // form; the mirrored meshes and the halos count twice.
                return (ahead < nearStretches ? stretch.Near : stretch.Far).TriangleCount
                    + 2 * stretch.Mirrored.Append(stretch.Halos).Sum(mesh => mesh.TriangleCount);
            });

            Assert.InRange(inView + world.Backdrop.TriangleCount, 1, TriangleBudget);
        }
    }

    [Fact]
    public void AWorldLetGoOfBuildsTheSameRoundAgain()
    {
        var world = new DayWorld();
        // These references must be taken before the release, because the world's properties hand
        // out newly built objects after it.
        var first = world.Stretches;
        var backdrop = world.Backdrop;
        world.Release();

        Assert.NotSame(backdrop, world.Backdrop);
        Assert.Equal(backdrop.Vertices, world.Backdrop.Vertices);
        Assert.All(first, stretch => Assert.Same(stretch.Near, stretch.Far.EndsWith));
        Assert.Equal(first.Count, world.Stretches.Count);
        for (var i = 0; i < first.Count; i++)
        {
            var (was, now) = (first[i], world.Stretches[i]);
            Assert.NotSame(was, now);
            foreach (var (a, b) in new[] { (was.Ground, now.Ground), (was.Near, now.Near), (was.Far, now.Far), (was.Halos, now.Halos) })
            {
                Assert.Equal(a.Vertices, b.Vertices);
                Assert.Equal(a.Triangles, b.Triangles);
            }

            Assert.Equal(was.GroundMaterial.MainTexture!.Pixels, now.GroundMaterial.MainTexture!.Pixels);
        }
    }

    /// <summary>
    /// The mesh is cut at the region's borders first, so one that merely reaches into it counts as
    /// well.
    /// </summary>
    private static int TrianglesIn(Stretch stretch, Region region) =>
        stretch.Mirrored.Append(stretch.Near).Sum(mesh => Shape.Of(mesh).Split(region).Inside.TriangleCount);
}
