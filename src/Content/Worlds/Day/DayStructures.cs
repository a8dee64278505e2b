/*
 * Models the large pieces that cross the daytime road, and the boats beside it, and adds them to
 * plan.Large. The pieces over the road are modelled around x = 0, mostly as one half that Mirrored
 * completes, and are then moved to Side.RoadCentre. HalfSpan fixes how far out their supports
 * stand, so a change to it moves gantry, footbridge, arches and bunting together. Boats belong to
 * one side of the road and are set down through side.Place instead.
 */
using Torvanne.Content.Models;

namespace Torvanne.Content.Worlds;

/// <summary>What spans the daytime road, and what floats below it.</summary>
internal static class DayStructures
{
    /// <summary>
    /// Measured from the middle of the road: half its width plus 1.6, which keeps uprights off the
    /// carriageway.
    /// </summary>
    private static readonly float HalfSpan = Side.RoadWidth / 2f + 1.6f;
    private static readonly Coat White = Coat.Matt(0xF6F6F2);

    /// <summary>Two strings of pennants from wall to wall.</summary>
    public static void Bunting(StretchPlan plan, float z)
    {
        const int pennants = 30;
        var reach = HalfSpan + 7f;
        uint[] colors = [0xF03C32, 0xFFC52E, 0x1F9BE8, 0xFFFFFF, 0x1FB06A];
        // Each pennant is a triangle between two neighbouring points of the string, with its tip
        // one unit below the point half way between them. Five colours over 30 pennants repeat six
        // times.
        var flags = Shape.Merge(Enumerable.Range(0, pennants).Select(i =>
            Shapes.Face(Hanging(i), Hanging(i + 1), Hanging(i + 0.5f) - Vector3.UnitY)
                .Coated(Coat.Matt(colors[i % colors.Length]))));
        // The two strings hang 22 before and 22 after z, so z = 60 puts them at 38 and 82.
        plan.Large.Add(flags.TwoSided().At(Side.RoadCentre, 0f, z - 22f).Row(2, Vector3.UnitZ * 44f));

        Vector3 Hanging(float index)
        {
            // Maps the index to -1 at one wall and 1 at the other, then sags as a parabola: index
            // 0 and index 30 hang at 10, index 15 at 7.6.
            var across = index / pennants * 2f - 1f;
            return new Vector3(across * reach, 7.6f + 2.4f * across * across, 0f);
        }
    }

    public static void SignGantry(StretchPlan plan, float z)
    {
        const float height = 7.4f;
        var frame = Walls.Slab(0.45f, 0.45f, 0f, height + 1f, DayStreet.Galvanised).At(HalfSpan, 0f, 0f).Mirrored()
            + Walls.Slab(HalfSpan * 2f, 0.25f, height - 0.4f, height - 0.15f, DayStreet.Galvanised).Row(2, Vector3.UnitY);
        // Signs are 7.2 wide, so centres at 5 and -3 leave a gap of 0.8 between them. They sit 0.3
        // towards the rider, in front of the beams.
        var signs = Sign("RIVERSIDE", 0x14804A).At(5f, height + 0.2f, -0.3f)
            + Sign("OLD TOWN", 0x1B5FC0).At(-3f, height + 0.2f, -0.3f);
        plan.Large.Add((frame + signs).At(Side.RoadCentre, 0f, z));
    }

    /// <summary>A trussed walkway between two stair towers.</summary>
    public static void Footbridge(StretchPlan plan, float z)
    {
        const float deck = 6.6f;
        const float roof = 9.4f;
        const int bays = 10;
        // Half the length of the walkway. The stair towers are 4 wide and centred 2 further out,
        // so their inner walls meet its ends.
        var reach = HalfSpan + 2f;
        var paint = Coat.Matt(plan.Dice.Pick(0x1F8FD8u, 0xF2A224u));
        // Even points lie on the deck and odd ones at the roof. The number of bays must stay even
        // for the truss to end on the deck at both sides.
        var zigzag = Enumerable.Range(0, bays + 1)
            .Select(i => new Vector2((2f * i / bays - 1f) * reach, i % 2 == 0 ? deck : roof));
        var glazing = new Windows(new Vector2(4f, 3.4f), new Vector2(0.6f, 0.7f));
        // Built once and mirrored, so both towers show the same windows and the dice are used for
        // one.
        var stairs = Walls.Around(Outlines.Rectangle(4f, 5f), 0f, roof + 1f, White, glazing, plan.Dice)
            + Walls.Slab(4.6f, 5.6f, roof + 1f, roof + 1.4f, paint);
        var bridge = Walls.Slab(reach * 2f, 3.4f, deck - 0.6f, deck + 0.2f, White)
            + Walls.Slab(reach * 2f, 3.4f, roof - 0.1f, roof + 0.3f, paint)
            + Walls.Band([.. zigzag], 0.3f, paint).At(0f, 0f, -1.6f).Row(2, Vector3.UnitZ * 3.2f)
            + stairs.At(reach + 2f, 0f, 0f).Mirrored();
        plan.Large.Add(bridge.At(Side.RoadCentre, 0f, z));
    }

    /// <summary>Two steel bows the length of the stretch, with hangers and cross braces.</summary>
    public static void ArchBridge(StretchPlan plan, Coat paint)
    {
        const int bays = 14;
        const float rise = 22f;
        // With t from 0 to 1 the height is 22 * 4t(1 - t): zero at both ends and 22 at point 7 of
        // 14. The bow starts 3 into the stretch and stops 3 short of its end.
        var bow = Enumerable.Range(0, bays + 1).Select(i => (float)i / bays)
            .Select(t => new Vector3(HalfSpan, rise * 4f * t * (1f - t), 3f + t * (Stretch.Length - 6f)))
            .ToArray();
        List<Shape> half = [Shapes.Tube(bow, 0.85f, 4).Flat().Coated(paint)];
        // Hangers drop from the bow to road level. The end points are left out because they
        // already lie at height 0 and would give beams of no length.
        half.AddRange(bow[1..^1].Select(point => Walls.Beam(point with { Y = 0f }, point, 0.2f, White)));
        // Skips two bays at each end, where the bow is too low to cross above traffic. The first
        // brace starts at point 2, about 10.8 up.
        for (var i = 2; i < bays - 2; i++)
        {
            // Both braces of a bay run to a point on the centre line, so the mirrored half meets
            // them there and completes an X.
            var middle = Vector3.Lerp(bow[i], bow[i + 1], 0.5f) with { X = 0f };
            half.Add(Walls.Beam(bow[i], middle, 0.42f, paint) + Walls.Beam(bow[i + 1], middle, 0.42f, paint));
        }

        var pier = Pier(Coat.Matt(0xD8CCB4));
        // One pier under each foot of the bow, at the same 3 from either end; mirroring makes
        // four.
        half.Add(pier.At(HalfSpan + 0.3f, 0f, 3f).Row(2, Vector3.UnitZ * (Stretch.Length - 6f)));
        plan.Large.Add(Shape.Merge(half).Mirrored().At(Side.RoadCentre, 0f, 0f));
    }

    /// <summary>A chamfered stone pier on a plinth, under a bevelled white cap, 3.4 m tall.</summary>
    private static Shape Pier(Coat stone) =>
        Shapes.Box(2.5f, 0.35f, 5.3f, bevel: 0.08f).Coated(stone).At(0f, 0.175f, 0f)
        + Shapes.ExtrudePlan(Walls.Chamfered(2.2f, 5f, 0.45f), 2.75f, bevel: 0.06f).Coated(stone).At(0f, 1.725f, 0f)
        + Shapes.Box(2.6f, 0.4f, 5.4f, bevel: 0.1f).Coated(White).At(0f, 3.2f, 0f);

    public static void Boats(StretchPlan plan, Side side)
    {
        var hull = Shapes.ExtrudeSide(Outlines.Of((-3f, 0f), (2.6f, 0f), (4f, 1.1f), (-3.3f, 1f)), 2f).Coated(White);
        var mast = Walls.Beam(Vector3.Zero, Vector3.UnitY * 9.4f, 0.14f, DayStreet.Iron);
        var mainsail = Shapes.Face(Outlines.Of((0f, 1.7f, -0.2f), (0f, 9.2f, -0.2f), (0f, 1.7f, -3.4f))).TwoSided().Coated(White);
        // Left without a coat here, so that each boat can draw its own jib colour in the loop.
        var jib = Shapes.Face(Outlines.Of((0f, 1.4f, 0.3f), (0f, 8.4f, 0.3f), (0f, 1.4f, 3.8f))).TwoSided();
        foreach (var z in StretchPlan.Evenly(4))
        {
            // The hull and sails run along z, so a yaw of 60 to 120 degrees sets the boat roughly
            // across the line of the road.
            var boat = hull + mast + mainsail + jib.Coated(Coat.Matt(plan.Dice.Pick(0xF03C32u, 0xFFC52Eu)));
            plan.Large.Add(side.Place(boat.Turned(yaw: plan.Dice.Between(60f, 120f)), plan.Dice.Between(14f, 60f), z));
        }
    }

    /// <summary>
    /// Stacked towards the rider at 0, -0.1 and -0.16 so that no layer hides the next. The coloured
    /// panel is 0.3 smaller than the board, which leaves a white border of 0.15.
    /// </summary>
    private static Shape Sign(string place, uint color) =>
        Shapes.Box(7.2f, 2.4f, 0.12f).Coated(White)
        + Shapes.Panel(6.9f, 2.1f).Coated(Coat.Matt(color)).At(0f, 0f, -0.1f)
        + Shapes.Text(place, 0.66f).Coated(White).At(0f, 0.35f, -0.16f)
        + Shapes.Text(">", 0.6f).Coated(White).Turned(roll: 90f).At(0f, -0.58f, -0.16f);
}
