/*
 * Builds the towers of the night city, either as a frontage with shops along the pavement or as
 * free-standing rows further back. Both walk the plots that plan.Plots gives, pick a neon colour
 * and let Tower stack the tiers; Frontage also adds a Shop beneath, a pool of light and a jutting
 * sign. Sizes, colours and window kinds come from plan.Dice, so the order of draws shapes the
 * whole street.
 */
using Torvanne.Content.Models;

namespace Torvanne.Content.Worlds;

/// <summary>The night city's buildings.</summary>
internal static class NightTowers
{
    private const float FrontageDistance = 5f;
    private const float ShopHeight = 4.6f;

    private static readonly uint[] WallColors = [0x2A2A58, 0x35275E, 0x20305A, 0x3A2A52];

    private static readonly Windows[] WindowKinds =
    [
        new(new Vector2(2.4f, 3.4f), new Vector2(0.62f, 0.46f), 0.44f),
        new(new Vector2(5f, 3.4f), new Vector2(0.94f, 0.3f), 0.46f),
        new(new Vector2(2f, 5f), new Vector2(0.34f, 0.8f), 0.42f),
        new(new Vector2(3f, 3f), new Vector2(0.8f, 0.62f), 0.34f),
    ];

    /// <summary>Buildings on the pavement, with lit shops below and signs that jut out.</summary>
    public static void Frontage(StretchPlan plan, Side side)
    {
        var dice = plan.Dice;
        foreach (var (z, length) in plan.Plots(16f, 26f))
        {
            const float depth = 18f;
            var distance = FrontageDistance + dice.Pick(0f, 1.5f, 3.5f);
            // One colour for tower, shop and pool, so that they read as one building. The sign
            // picks its own.
            var neon = NeonSigns.PickColor(dice);
            // Starts at ShopHeight because the shop fills the space below. Taking 3 off the length
            // leaves a gap between neighbours.
            var tower = Tower(dice, depth, length - 3f, ShopHeight, dice.Between(18f, 52f), neon);
            // Half the depth is added because shapes are placed by their centre; the front wall
            // then stands at distance.
            plan.Large.Add(side.Place(tower + Shop(dice, depth, length - 3f, neon), distance + depth / 2f, z));
            plan.Pools.Add(new LightPool(new Vector2(side.X(distance - 2f), z), 11f, neon.Color.WithAlpha(0.5f)));
            // The tower begins 1.5 into its plot, so 3.5 puts the sign 2 past the corner that the
            // rider reaches first.
            NeonSigns.Jutting(plan, side, distance, z - length / 2f + 3.5f);
        }
    }

    /// <summary>Free-standing towers, set back from the road.</summary>
    public static void Row(StretchPlan plan, Side side, float distance, float minHeight, float maxHeight)
    {
        var dice = plan.Dice;
        foreach (var (z, length) in plan.Plots(24f, 38f))
        {
            var width = dice.Between(16f, 26f);
            var height = dice.Between(minHeight, maxHeight);
            // Keeps the near wall at distance or beyond, with up to half of distance added at
            // random: a row at 34 starts between 34 and 51.
            var middle = distance + width / 2f + dice.Between(0f, distance * 0.5f);
            plan.Large.Add(side.Place(Tower(dice, width, length - 8f, 0f, height, NeonSigns.PickColor(dice)), middle, z));
            // The red light sits on the tip of the mast, so 1.15 must match the factor in Tower.
            plan.Halos.Add(Shapes.Halo(side.Point(middle, height * 1.15f, z), 1.8f, Color.Hex(0xFF3040)));
        }
    }

    /// <summary>Two or three tiers, each ringed with neon, under a mast.</summary>
    private static Shape Tower(Random dice, float width, float length, float bottom, float height, Coat neon)
    {
        var wall = Coat.Matt(dice.Pick(WallColors));
        var windows = dice.Pick(WindowKinds);
        var cut = dice.Pick(0f, 0f, 3.5f);
        List<Shape> parts = [Walls.Beam(Vector3.UnitY * height, Vector3.UnitY * (height * 1.15f), 0.45f, NightStreet.Steel)];
        // A strip up one corner, for square plans alone, since a cut corner would leave it hanging
        // in the air. It stops at 0.6 of the height, where the lowest first tier ends.
        if (cut == 0f && dice.Chance(0.6f))
            parts.Add(Walls.Slab(0.4f, 0.4f, bottom, height * 0.6f, neon).At(-width / 2f, 0f, -length / 2f));

        // Shares of the full height at which tiers end. The last must be 1 so that the mast has a
        // roof to stand on; a height of 100 gives tops at 60, 86 and 100, or at 78 and 100.
        foreach (var share in dice.Pick<float[]>([0.6f, 0.86f, 1f], [0.78f, 1f]))
        {
            var top = height * share;
            // The neon tint is strongest at street level and fades to nothing at a height of 15.4.
            parts.Add(Walls.Around(PlanOf(width, length, cut), bottom, top, wall, windows, dice)
                .Tinted(neon.Color, point => 0.22f - point.Y / 70f));
            // A band half a unit high around the top edge of the tier, standing 0.15 out from the
            // wall. It needs the tier's own size, so it comes before the values shrink for the
            // next one.
            parts.Add(Walls.Around(PlanOf(width + 0.3f, length + 0.3f, cut), top - 0.25f, top + 0.25f, neon, Windows.None, dice));
            (bottom, width, length) = (top, width * 0.74f, length * 0.78f);
        }

        return Shape.Merge(parts);
    }

    /// <summary>
    /// The canopy overhangs the front by 1 and covers the joint between shop and tower at 4.6. The
    /// neon is 0.1 larger than the canopy, so it shows around its edge.
    /// </summary>
    private static Shape Shop(Random dice, float width, float length, Coat neon)
    {
        var glazing = new Windows(new Vector2(3.2f, ShopHeight), new Vector2(0.8f, 0.56f), 0.66f);
        return Walls.Around(Outlines.Rectangle(width, length), 0f, ShopHeight, NightStreet.Steel, glazing, dice)
            + Walls.Slab(width + 2f, length + 1f, ShopHeight - 0.3f, ShopHeight + 0.4f, NightStreet.Steel)
            + Walls.Around(
                Outlines.Rectangle(width + 2.1f, length + 1.1f), ShopHeight - 0.1f, ShopHeight + 0.12f, neon, Windows.None, dice);
    }

    /// <summary>
    /// The cut stays the same as tiers shrink, so each side must remain longer than twice 3.5. The
    /// shortest third tier, from a plot of 16, is about 7.9.
    /// </summary>
    private static Vector2[] PlanOf(float width, float length, float cut) =>
        cut > 0f ? Walls.Chamfered(width, length, cut) : Outlines.Rectangle(width, length);
}
