/*
 * Plants trees, hedges and hills beside a stretch by adding them to plan.Large through side.Place.
 * Tree and Wood start from the shared Clump, Trunk and Fir shapes and vary them with plan.Dice.
 * Rough dents the rounded forms, and Sunlit colours foliage from dark below to yellowish on top.
 */
using Torvanne.Content.Models;

namespace Torvanne.Content.Worlds;

/// <summary>Trees, hedges and hills.</summary>
internal static class Greenery
{
    /// <summary>
    /// One green is listed twice, so it comes up two times in six; the pink comes up once in six.
    /// </summary>
    private static readonly uint[] LeafColors = [0x4FA83A, 0x6FBE3C, 0x3E9648, 0x8CC63E, 0x4FA83A, 0xF2A7C3];
    private static readonly Shape Clump = Shapes.Sphere(1f, 7).Turned(pitch: 62f, yaw: 30f).Scaled(1f, 0.86f, 1f);
    private static readonly Shape Trunk = Shapes.Lathe(4, Outlines.Of((0.3f, 0f), (0.16f, 4f))).Coated(Coat.Matt(0x7A5436));

    /// <summary>
    /// Pairs of radius and height. The radius jumps out again just below 4 and 6.2, which makes
    /// three overlapping skirts up to a tip at 9, the height Wood passes to Sunlit.
    /// </summary>
    private static readonly Shape Fir = Shapes.Lathe(6, Outlines.Of(
        (0f, 1.4f), (2.4f, 1.4f), (1f, 4f), (1.8f, 3.9f), (0.6f, 6.2f), (1.2f, 6.1f), (0f, 9f))).Flat();

    public static void Avenue(StretchPlan plan, Side side, float distance, int count)
    {
        // The shift of up to 2 either way along the road keeps the row from looking ruled.
        foreach (var z in StretchPlan.Evenly(count))
            plan.Large.Add(side.Place(Tree(plan.Dice, clumps: 3), distance, z + plan.Dice.Between(-2f, 2f)));
    }

    public static void Wood(StretchPlan plan, Side side, float from, float to, int count)
    {
        var dice = plan.Dice;
        foreach (var z in StretchPlan.Evenly(count))
        {
            // Just under half the trees are firs; the others are small trees with a single clump.
            var tree = dice.Chance(0.45f) ? Sunlit(Fir, dice.Pick(0x2C7E4Au, 0x389255u), 9f) + Trunk : Tree(dice, clumps: 1);
            plan.Large.Add(side.Place(tree.Scaled(dice.Between(1f, 1.6f)), dice.Between(from, to), z));
        }
    }

    public static void Hedges(StretchPlan plan, Side side)
    {
        var hedge = Shapes.Extrude(Outlines.Mirrored(Outlines.Of((0.5f, 0f), (0.55f, 0.9f), (0.3f, 1.25f))), 11f).Flat();
        foreach (var z in StretchPlan.Evenly(8))
            plan.Large.Add(side.Place(Sunlit(hedge, 0x3E9640, 1.3f), 3.8f, z));
    }

    /// <summary>
    /// Dented while still a unit sphere, so the dents grow with the hill. Its centre lies at ground
    /// level, which buries the lower half and leaves a rise about 20 high.
    /// </summary>
    public static void Hill(StretchPlan plan, Side side) =>
        plan.Large.Add(
            side.Place(Sunlit(Rough(Shapes.Sphere(1f, 12), 3f).Scaled(45f, 20f, 58f), 0x66B044, 20f), 98f, Stretch.Length / 2f));

    private static Shape Tree(Random dice, int clumps)
    {
        var crown = Shape.Merge(Enumerable.Range(0, clumps).Select(i =>
        {
            // The first clump sits on top in the middle. The others go lower and outwards, at yaws
            // of 170 and 340 degrees for a crown of three, so they land on nearly opposite sides.
            var offset = i == 0
                ? new Vector3(0f, 5.3f, 0f)
                : Rotations.Euler(0f, i * 170f, 0f).Rotate(new Vector3(0.2f, 4.3f, 1.45f));
            return Rough(Clump, dice.Between(0f, 9f)).Scaled(i == 0 ? 2.3f : dice.Between(1.3f, 1.7f)).At(offset);
        }));
        // The height given to Sunlit should match the top of the shape: its tint starts at three
        // eighths of it, here about 2.8, and is full at 7.5.
        return (Trunk + Sunlit(crown, dice.Pick(LeafColors), 7.5f))
            .Turned(yaw: dice.Between(-20f, 20f))
            .Scaled(dice.Between(0.9f, 1.15f));
    }

    /// <summary>Dents a round shape, differently for each phase.</summary>
    private static Shape Rough(Shape round, float phase) => round
        .Map(corner => corner with
        {
            Position = corner.Position * (1f + 0.13f * MathF.Sin(Vector3.Dot(corner.Position, new Vector3(5f, 7f, 9f)) + phase)),
        })
        .Flat();

    /// <summary>Darker below and yellower on top.</summary>
    private static Shape Sunlit(Shape leaves, uint color, float height) => leaves
        .Coated(Coat.Matt(color).Scaled(0.82f))
        .Tinted(Color.Lerp(Color.Hex(color), Color.Hex(0xF4FFB0), 0.25f), point => point.Y / height * 1.6f - 0.6f);
}
