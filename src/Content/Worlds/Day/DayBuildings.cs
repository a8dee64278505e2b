/*
 * Lines one side of a stretch with shop terraces, houses or glass towers, put together from the
 * shared wall, slab and extrusion helpers. Each public method walks the plots that the plan deals
 * out, models a building around its own origin with -x towards the road, and has the side place it
 * in the plan's lists, mirrored on the left. Sizes and colours come from the plan's seeded dice,
 * so adding, dropping or reordering a draw changes what is drawn after it on that stretch.
 */
using Torvanne.Content.Models;

namespace Torvanne.Content.Worlds;

/// <summary>The daytime city's shops, houses and offices.</summary>
internal static class DayBuildings
{
    private const float ShopHeight = 4f;
    /// <summary>
    /// Also the cell height of Sashes, so a wall of whole storeys gets one row of windows to each.
    /// </summary>
    private const float StoreyHeight = 3.2f;

    private static readonly uint[] Renders = [0xF6D9A8, 0xE8795A, 0xF4EFE4, 0x8CC7D8, 0xF5C452, 0xC4614C, 0xA6D2A8, 0xEBA9A0];
    private static readonly uint[] ShopColors = [0xE23B36, 0x1F8FD8, 0x1FA06A, 0xF08A24, 0x7A4CC2];
    private static readonly string[] Trades = ["CAFE", "BOOKS", "DELI", "PIZZA", "BIKES", "HOTEL", "TOYS", "MUSIC"];
    private static readonly Coat Trim = Coat.Matt(0xFBF7EE);
    private static readonly Windows Sashes = new(new Vector2(2.7f, StoreyHeight), new Vector2(0.46f, 0.54f));

    public static void Terrace(StretchPlan plan, Side side)
    {
        const float depth = 13f;
        var dice = plan.Dice;
        foreach (var (z, plot) in plan.Plots(12f, 19f))
        {
            var distance = 5.4f + dice.Pick(0f, 1.2f, 2.6f);
            var length = plot - 0.8f;
            // Next leaves out its upper bound, so 2 to 5 storeys stand over the shop and the
            // height runs from 10.4 to 20 m. With a single storey, Balconies would count none.
            var height = ShopHeight + StoreyHeight * dice.Next(2, 6);
            var shop = Coat.Matt(dice.Pick(ShopColors));
            // Place moves the block's middle, so half the depth is added to bring the front wall
            // to distance. The awning and balconies have their wall at x = 0 and need no such
            // shift.
            plan.Large.Add(side.Place(Block(dice, depth, length, height, shop), distance + depth / 2f, z));
            plan.Details.Add(side.Place(Awning(length * 0.7f, shop), distance, z));
            plan.Details.Add(side.Place(Balconies(height, length, Coat.Matt(dice.Pick(0x58B040u, 0xF2609Au))), distance, z));
            // Moved by Point, not Place, whose mirroring would turn the lettering back to front on
            // the left side.
            if (dice.Chance(0.6f))
                plan.Details.Add(ShopSign(dice.Pick(Trades), shop).At(side.Point(distance - 1.6f, 5.3f, z - length / 2f + 0.6f)));
        }
    }

    public static void Houses(StretchPlan plan, Side side)
    {
        var dice = plan.Dice;
        foreach (var (z, _) in plan.Plots(17f, 23f))
        {
            var (width, length, eaves) = (dice.Between(8f, 10f), dice.Between(9f, 12f), StoreyHeight * dice.Pick(1.2f, 2f));
            var wall = Coat.Matt(dice.Pick(Renders));
            // The chimney's 4.2 m above the eaves clears the ridge, which is at 3.6 m.
            var house = Walls.Around(Outlines.Rectangle(width, length), 0f, eaves, wall, Sashes, dice)
                + Roof(width, length, wall, Coat.Matt(dice.Pick(0xC8503Au, 0x56627Au, 0xA8603Cu))).At(0f, eaves, 0f)
                + Walls.Slab(0.9f, 0.9f, eaves, eaves + 4.2f, Coat.Matt(0xB0624A)).At(-1.6f, 0f, 2f)
                + Walls.Slab(2f, 3f, 2.6f, 2.85f, Trim).At(-width / 2f - 1f, 0f, 0f)
                + Walls.Slab(0.2f, 0.2f, 0f, 2.6f, Trim).At(-width / 2f - 1.8f, 0f, -1.3f).Row(2, Vector3.UnitZ * 2.6f);
            // With 0 listed twice, about two houses in three turn their porch to the road. The
            // distance is to the house's middle: one 10 m wide at 12 m has its front wall 7 m from
            // the kerb and its porch 5 m.
            plan.Large.Add(side.Place(house.Turned(yaw: dice.Pick(0f, 0f, 90f)), dice.Between(12f, 15f), z));
        }
    }

    public static void GlassTowers(StretchPlan plan, Side side, float distance)
    {
        var dice = plan.Dice;
        foreach (var (z, plot) in plan.Plots(26f, 36f))
        {
            var (width, length, height) = (dice.Between(16f, 22f), plot - 10f, dice.Between(26f, side == Side.Left ? 70f : 44f));
            var frame = Coat.Matt(dice.Pick(0xF4F4F0u, 0xDCC8A8u, 0x9CC4E4u, 0xE8EEF4u));
            // Panes of full width join into level bands and those of full height into upright
            // strips; the middle choice keeps a frame around each.
            var glazing =
                new Windows(new Vector2(2.6f, 3.6f), dice.Pick(new Vector2(1f, 0.6f), new(0.88f, 0.86f), new(0.62f, 1f)));
            // The ground floor is set back 1 m under the canopy slab. The mast starts inside the
            // upper block and must outreach it: on a 50 m tower the block ends at 61 m and the
            // mast at 71 m.
            var tower = Walls.Around(Walls.Chamfered(width, length, dice.Pick(1f, 4f)), 5f, height, frame, glazing, dice)
                + Walls.Around(Outlines.Rectangle(width - 2f, length - 2f), 0f, 5f, DayStreet.Iron, glazing, dice)
                + Walls.Slab(width + 2.5f, length + 2.5f, 4.6f, 5.4f, Trim)
                + Walls.Slab(width + 0.6f, length + 0.6f, height, height + 1f, Trim)
                + Walls.Around(Outlines.Rectangle(width * 0.65f, length * 0.65f), height, height * 1.22f, frame, glazing, dice)
                + Walls.Beam(Vector3.UnitY * height, Vector3.UnitY * (height * 1.42f), 0.35f, Trim);
            plan.Large.Add(side.Place(tower, distance + width / 2f + dice.Between(0f, 6f), z));
        }
    }

    /// <summary>Flats over a shop, with a cornice and a mansard or a flat roof.</summary>
    private static Shape Block(Random dice, float depth, float length, float height, Coat shop)
    {
        var plan = Outlines.Rectangle(depth, length);
        var shopWindows = new Windows(new Vector2(3.4f, ShopHeight), new Vector2(0.8f, 0.62f));
        var block = Walls.Around(plan, 0f, ShopHeight, shop.Scaled(0.9f), shopWindows, dice)
            + Walls.Around(plan, ShopHeight, height, Coat.Matt(dice.Pick(Renders)), Sashes, dice)
            + Walls.Slab(depth + 0.4f, length + 0.4f, ShopHeight - 0.1f, ShopHeight + 0.3f, Trim)
            + Walls.Slab(depth + 1f, length + 0.7f, height, height + 0.55f, Trim);
        if (dice.Chance(0.4f))
            return block + Walls.Slab(3f, 4f, height, height + 2.6f, Trim.Scaled(0.85f)).At(-depth / 2f + 3f, 0f, 0f);

        // Built from y = 0 and lifted afterwards, because the warp narrows by height above the
        // foot: at 3 m the depth is down to 73% and the length to 79%.
        var mansard = Walls.Around(plan, 0f, 3f, Coat.Matt(dice.Pick(0x56627Au, 0xB8543Eu)), Windows.None, dice)
            .Warped(point => point * new Vector3(1f - point.Y * 0.09f, 1f, 1f - point.Y * 0.07f));
        return block + mansard.At(0f, height + 0.55f, 0f);
    }

    private static Shape Awning(float length, Coat color)
    {
        const int stripePairs = 3;
        var stripe = Shapes.Extrude(Outlines.Of((0f, 3.8f), (-1.9f, 3f), (-1.9f, 2.7f), (0f, 2.7f)), length / stripePairs / 2f)
            .Flat();
        var pair = stripe.Coated(color) + stripe.Coated(Trim).At(0f, 0f, length / stripePairs / 2f);
        // The six stripes have their middles from 0 to 5/6 of the length, so moving back by 0.42
        // centres them. Only then can the filter tell the outer ends, near 0.5, from the hidden
        // seams, at 1/3 or less; it also drops the faces against the wall.
        return pair.Row(stripePairs, Vector3.UnitZ * (length / stripePairs))
            .At(0f, 0f, -length * 0.42f)
            .Without((centre, normal) => normal.X > 0.9f || (MathF.Abs(normal.Z) > 0.9f && MathF.Abs(centre.Z) < length * 0.4f));
    }

    /// <summary>One to each upper storey, with a railing and a box of flowers.</summary>
    private static Shape Balconies(float height, float length, Coat flowers)
    {
        var width = length * 0.36f;
        var rail = Walls.Band(Outlines.Of((0.5f, 0.95f), (-0.5f, 0.95f), (-0.5f, 0.1f)), 0.1f, DayStreet.Iron);
        var balcony = Walls.Slab(1.1f, width, 0f, 0.18f, Trim)
            + rail.At(0f, 0f, -width / 2f).Row(2, Vector3.UnitZ * width)
            + Walls.Beam(new Vector3(-0.55f, 0.85f, -width / 2f), new Vector3(-0.55f, 0.85f, width / 2f), 0.34f, flowers);
        // Undoes Terrace's height sum, less the first storey, which gets no balcony: 13.6 m is 3
        // storeys over the shop, so 2 balconies, the lowest at 7.5 m.
        var upperStoreys = Maths.RoundToInt((height - ShopHeight) / StoreyHeight) - 1;
        return balcony.At(-0.5f, ShopHeight + StoreyHeight + 0.3f, 0f).Row(upperStoreys, Vector3.UnitY * StoreyHeight);
    }

    private static Shape ShopSign(string trade, Coat color) =>
        Shapes.Box(3.3f, 1.2f, 0.2f).Coated(color) + Shapes.Text(trade, 0.56f).Coated(Trim).At(0f, 0f, -0.14f);

    private static Shape Roof(float width, float length, Coat gable, Coat tiles)
    {
        var half = width / 2f;
        // Outlined for +x only, leaving the other slope to Mirrored. The underside starts at the
        // gable's peak, 3.2 m, and passes close to the wall top before overhanging by 0.7 m.
        var slopes = Outlines.Of((0f, 3.2f), (half + 0.7f, -0.45f), (half + 0.7f, -0.1f), (0f, 3.6f));
        return Shapes.Extrude(Outlines.Of((-half, 0f), (half, 0f), (0f, 3.2f)), length).Coated(gable)
            + Shapes.Extrude(slopes, length + 1.2f).Coated(tiles).Mirrored();
    }
}
