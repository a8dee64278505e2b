/*
 * Models the start and finish gantries, each with a chequered line on the road, from shared
 * builders that take the livery. RaceProp runs the builders when a world first needs the mesh and
 * keeps the result for that world. The level decor places the start through its template, while
 * AddFinish adds the finish directly, in the look of the world current at that call.
 */
using Torvanne.Content.Models;

namespace Torvanne.Content.Worlds;

/// <summary>The gantries over the start and the finish, with their origin on the line, midway between the racing lanes.</summary>
public static class RaceGantries
{
    private const float BannerBottom = 6.2f;
    private const float BannerHeight = 2.7f;

    /// <summary>The start gantry stands ahead of the line, where the chase camera sees it.</summary>
    private const float StartGantryZ = 24f;

    private const float StartLineZ = 2.2f;

    /// <summary>
    /// Puts each leg's origin 1.9 beyond the road's edge; the leg's top reaches 1.6 back towards
    /// the road, which leaves 0.3.
    /// </summary>
    private static readonly float HalfSpan = Side.RoadWidth / 2f + 1.9f;
    private static readonly Coat Dark = Coat.Matt(0x17171F);
    private static readonly Coat Light = Coat.Lamp(0xF4F4F4, 0.35f);

    private static readonly RaceProp FinishGantry =
        new("Finish gantry", livery => Gantry("FINISH", livery) + Line(rows: 5, columns: 16));

    internal static RaceProp StartGantry { get; } = new("Start gantry", livery =>
        Gantry("START", livery).At(0f, 0f, StartGantryZ) + Line(rows: 2, columns: 40).At(0f, 0f, StartLineZ));

    public static void AddFinish(SceneObject root) => FinishGantry.AddTo(root);

    private static Shape Gantry(string word, Livery livery)
    {
        var middle = BannerBottom + BannerHeight / 2f;
        var top = BannerBottom + BannerHeight;
        var leg =
            Outlines.Of((-0.5f, 0f), (0.9f, 0f), (1.5f, top - 2f), (0.3f, top + 0.9f), (-1.6f, top + 0.9f), (0.2f, top - 3f));
        var stripe = Walls.Band(Outlines.Of((0.2f, 0.5f), (0.85f, top - 2.3f), (-0.3f, top + 0.4f)), 0.3f, livery.Accent);
        var pillar = Shapes.Extrude(leg, 1.2f, bevel: 0.12f).Flat().Coated(livery.Frame);
        // The pillar is 1.2 deep, so a stripe at 0.63 stands 0.03 proud of its face.
        var legs = (pillar + stripe.At(0f, 0f, -0.63f).Mirrored(Vector3.UnitZ)).At(HalfSpan, 0f, 0f).Mirrored();
        var face = Shapes.Text(word, 1.5f).Coated(livery.Lettering)
            + Chequer(5, 3, 0.7f).At(7.6f, 0f, 0f).Mirrored()
            + Shapes.Panel(HalfSpan * 2f - 1f, 0.16f)
                .Coated(livery.SecondAccent)
                .At(0f, BannerHeight / 2f - 0.12f, 0f)
                .Mirrored(Vector3.UnitY);
        // The face is turned about the upright axis, not mirrored, so the word reads correctly
        // from both sides. At 0.42 it clears the board's half depth of 0.35.
        var banner = Shapes.Box(HalfSpan * 2f, BannerHeight, 0.7f).Coated(livery.Board)
            + face.At(0f, 0f, -0.42f).Around(Vector3.UnitY, 2);
        return (legs + banner.At(0f, middle, 0f)).At(Side.RoadCentre, 0f, 0f);
    }

    /// <summary>
    /// The columns fill the road's width exactly, and the squares' size sets the depth: 5 rows of
    /// 16 columns cover 5/16 of that width. The small lift keeps the line from coinciding with the
    /// road surface.
    /// </summary>
    private static Shape Line(int rows, int columns) =>
        Chequer(columns, rows, Side.RoadWidth / columns).Turned(pitch: 90f).At(Side.RoadCentre, 0.015f, 0f);

    private static Shape Chequer(int columns, int rows, float size) => Shape.Merge(Enumerable.Range(0, columns * rows).Select(i =>
        Shapes.Panel(size, size)
            .Coated((i % columns + i / columns) % 2 == 0 ? Light : Dark)
            .At((i % columns - (columns - 1) / 2f) * size, (i / columns - (rows - 1) / 2f) * size, 0f)));
}
