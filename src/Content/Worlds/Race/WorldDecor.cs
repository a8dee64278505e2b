/*
 * Registers two decors, which differ only in the length and count of their main zone. Both start
 * with the gantry, leave 70 clear, then mix flags and arrow boards. The props are shared by both
 * and choose their livery only when built, so a level's decor need not know its world.
 */
using Torvanne.Content.Models;

namespace Torvanne.Content.Worlds;

/// <summary>The props that a level lays along its course, in the livery of the loaded world.</summary>
public static class WorldDecor
{
    public const string RegularPath = "Decor/Regular";
    public const string FestivePath = "Decor/Festive";

    /// <summary>Just behind the barrier on the right, which every stretch has or leaves room for.</summary>
    private const float VergeX = 7.9f;

    /// <summary>
    /// The row stands at 0 and 12, and the flag in the second accent fills the gap at 6.
    /// </summary>
    private static readonly RaceProp Flags = new("Flags", livery =>
        Flag(livery, livery.Accent).Row(2, Vector3.UnitZ * 12f) + Flag(livery, livery.SecondAccent).At(0f, 0f, 6f));

    /// <summary>
    /// The post ends at 1.8, inside the board, which begins at 1.65, so no gap shows. The quarter
    /// turn stacks the two arrows along the taller side.
    /// </summary>
    private static readonly RaceProp Arrows = new("Arrow board", livery =>
        Walls.Beam(Vector3.Zero, Vector3.UnitY * 1.8f, 0.12f, livery.Frame)
        + (Shapes.Box(1.3f, 1.7f, 0.1f).Coated(livery.Board)
            + Shapes.Text(">>", 0.8f).Coated(livery.SecondAccent).Turned(roll: 90f).At(0f, 0f, -0.09f)).At(0f, 2.5f, 0f));

    public static void Register()
    {
        Assets.Register(RegularPath, () => Decor(Zone(300f, count: 2f)));
        Assets.Register(FestivePath, () => Decor(Zone(200f, count: 4f)));
    }

    /// <summary>
    /// The gantry's item sits at 0 because its model already moves itself to the road's centre.
    /// </summary>
    private static LevelDecor Decor(DecorZone zone) => new()
    {
        TailType = ZoneTailType.Cycle,
        AllowDecorationAfterFinish = false,
        Start = Item(RaceGantries.StartGantry, 0f),
        Layers = [new() { Zones = [new EmptyDecorZone { _lenght = 70f }, zone] }],
    };

    /// <summary>
    /// Count works against length: 4 in 200 is one to every 50, three times as dense as 2 in 300.
    /// Flags outweigh arrow boards two to one.
    /// </summary>
    private static RegularDecorZone Zone(float length, float count) => new()
    {
        _lenght = length,
        _count = count,
        _itemsWithProbability =
        [
            new() { Items = [Item(Flags, VergeX)], Probability = 2f },
            new() { Items = [Item(Arrows, VergeX)], Probability = 1f },
        ],
    };

    /// <summary>
    /// With a single position to choose from, the prop's place across the road is fixed.
    /// </summary>
    private static SimpleDecorItem Item(RaceProp prop, float x) =>
        new() { _prefab = prop.Template, _randomizedPosition = [new(x)] };

    /// <summary>A tall banner shaped like a feather.</summary>
    private static Shape Flag(Livery livery, Coat cloth)
    {
        var feather = Outlines.Of((0f, 1.3f), (-0.75f, 1.7f), (-0.85f, 4.2f), (-0.7f, 4.9f), (-0.25f, 4.8f), (0f, 4.3f));
        var banner = Shapes.Extrude(feather, 0.02f).Coated(livery.Board).CoatedIn(cloth, Slash(4.3f, 5.6f));
        var pole = Walls.Beam(Vector3.Zero, Vector3.UnitY * 4.4f, 0.07f, livery.Frame);
        return pole + banner.CoatedIn(cloth, Slash(3.6f, 3.9f)).CoatedIn(cloth, Slash(3.1f, 3.25f));

        // The heights hold at the pole, x = 0, and the edges drop 0.7 for each unit to the left.
        // The corners at 1 and -1 lie beyond the feather, so a slash crosses all of it.
        static Region Slash(float from, float to) =>
            Region.FromFront(Outlines.Of((1f, from + 0.7f), (1f, to + 0.7f), (-1f, to - 0.7f), (-1f, from - 0.7f)));
    }
}
