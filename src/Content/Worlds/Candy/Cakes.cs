/*
 * Builds confectionery on a large scale out of lathed, swept and merged shapes, coated in the
 * colours of CandyWorld. The public methods draw sizes and flavours from the random source they
 * are given, so the same source state yields the same shape. Parts are made around the origin and
 * then scaled, turned and moved, and the order of those calls matters. The tiered cake and the
 * pudding both go through Iced, which works on a shape of unit size and so has to run before
 * scaling.
 */
using Torvanne.Content.Models;

namespace Torvanne.Content.Worlds;

/// <summary>Cakes and ices, grown to the size of buildings.</summary>
internal static class Cakes
{
    private static readonly Coat Dough = Coat.Matt(CandyWorld.Biscuit);
    private static readonly Coat Cream = Coat.Matt(CandyWorld.Cream);
    private static readonly Shape Cherry = Shapes.Sphere(1f, 8).Coated(Coat.Matt(CandyWorld.Cherry));

    /// <summary>An iced ring that stands half buried, with the road through its hole.</summary>
    public static Shape DoughnutArch(Random dice)
    {
        const float radius = 14.2f;
        const float thickness = 3.4f;
        const int segments = 40;
        // The u suffix makes the last choice a uint like the named colours, which Pick needs to
        // infer its type.
        var icing = Coat.Matt(dice.Pick(CandyWorld.Strawberry, CandyWorld.Mint, CandyWorld.Grape, 0x7A422Au));
        // Covers only half the ring: 21 steps of 9 degrees run from -90 to 90, the half that ends
        // up above the ground once the ring is stood up. The icing lies 0.25 outside the dough.
        var glaze = Shapes.Sheet([.. Enumerable.Range(0, segments / 2 + 1).Select(step =>
        {
            // Both rims of the icing swing in and out, leaving the dough bare beyond them.
            var drip = 8f * MathF.Sin(step * 1.7f);
            var turn = Rotations.Euler(0f, step * 360f / segments - 90f, 0f);
            return Array.ConvertAll(
                Outlines.Arc(thickness + 0.25f, 52f + drip, 140f + drip * MathF.Cos(step), 4),
                point => turn.Rotate(new Vector3(0f, point.Y, point.X + radius)));
        })]).Without((_, normal) => normal.Y < 0f);
        // Each sprinkle is laid flat and spun, lifted to 0.07 above the icing, tilted about the
        // tube, moved out to the ring and swung round it. Each turn is about the origin, so the
        // moves must stay between the turns. 44 steps of 4.2 degrees span the iced half.
        var sprinkles = Shape.Merge(Enumerable.Range(0, 44).Select(i =>
            Shapes.Panel(1.3f, 0.36f)
                .Coated(dice.Chance(0.4f) ? Cream : CandyWorld.Flavour(dice))
                .Turned(pitch: 90f, yaw: dice.Between(0f, 180f))
                .At(0f, thickness + 0.32f, 0f)
                .Turned(pitch: dice.Between(-32f, 22f))
                .At(0f, 0f, radius)
                .Turned(yaw: i * 4.2f - 90f)));
        // Drops the dough's faces above 3.06, which the icing hides on the upper half; nearly all
        // of the lower half is under the ground.
        var ring = Shapes.Torus(radius, thickness, segments, 10)
            .Coated(Dough)
            .Without((centre, _) => centre.Y > thickness * 0.9f);
        // The ring is built lying down, and this pitch stands it up with its centre at height 0.5.
        // The hole is then 10.8 in radius.
        return (ring + glaze.Coated(icing) + sprinkles).Turned(pitch: -90f).At(0f, 0.5f, 0f);
    }

    public static Shape Cupcake(Random dice)
    {
        const int pleats = 14;
        var paper = CandyWorld.Flavour(dice);
        // The sector count has to equal the lathe's sides for the two shades to meet at the
        // pleats' edges, and be even for them to alternate all the way round.
        var cup = Shapes.Lathe(pleats, Outlines.Of((2.7f, 0f), (3.7f, 3.6f)))
            .Flat()
            .Coated(paper)
            .CoatedWhere(paper.Scaled(0.82f), (centre, _) => !Sectors.IsOdd(centre.X, centre.Z, pleats));
        // Starts at 3.5, just inside the cup's rim at 3.6, so no gap shows. The white grows from
        // 0.35 there to about 0.96 at the tip.
        var swirl = Shapes.Lathe(
            10, Outlines.Of((3.4f, 3.5f), (4.2f, 4.3f), (3.1f, 5.3f), (3.2f, 6f), (1.9f, 6.9f), (1.9f, 7.5f), (0f, 8.6f)))
            .Smooth(80f)
            .Coated(CandyWorld.Flavour(dice))
            .Tinted(Color.White, point => 0.35f + (point.Y - 3.5f) * 0.12f);
        return (cup + swirl + Cherry.Scaled(0.9f).At(0f, 9f, 0f)).Scaled(dice.Between(0.9f, 1.25f));
    }

    public static Shape IceCream(Random dice)
    {
        // The warp scales the width by 0.2 at the foot and by 1 at height 8, which turns the
        // straight wafer wall into a cone.
        var cone = WaferHouses.Wafer(Outlines.Oval(4.4f, 4.4f, 8), 0f, 8f, Dough, dice)
            .Warped(point => point * new Vector3(0.2f + point.Y / 10f, 1f, 0.2f + point.Y / 10f), 60f);
        var scoop = Shapes.Lathe(9, Outlines.Of((2f, -0.9f), (2.8f, -0.6f), (2.45f, 0f), (2.3f, 1.1f), (1.4f, 2f), (0f, 2.35f)))
            .Smooth(80f);
        // The parts overlap to look joined: the lower scoop reaches down to 7.8 inside the cone's
        // rim at 8, and the upper one to about 10.4, below the lower one's top at 11.05.
        var scoops = scoop.Coated(CandyWorld.Flavour(dice)).At(0f, 8.7f, 0f)
            + scoop.Coated(dice.Chance(0.5f) ? Cream : CandyWorld.Flavour(dice)).Scaled(0.85f).At(0f, 11.2f, 0f);
        return (cone + scoops + Cherry.Scaled(0.7f).At(0f, 13.6f, 0f))
            .Turned(roll: dice.Between(-6f, 6f))
            .Scaled(dice.Between(0.9f, 1.4f));
    }

    public static Shape TieredCake(Random dice)
    {
        var sponge = Coat.Matt(dice.Pick(CandyWorld.Chocolate, CandyWorld.Strawberry, CandyWorld.Grape, CandyWorld.Lemon));
        // One unit tier serves for three sizes. Its top is at 1.05, so each tier sinks a little
        // into the one above: the first ends at 8.4, and the second begins at 8.
        var tier = Iced(Shapes.Lathe(16, Outlines.Of((1f, 0f), (1f, 0.62f), (1.03f, 0.95f), (0.9f, 1.05f))), sponge, Cream);
        return tier.Scaled(13f, 8f, 13f)
            + tier.Scaled(9.5f, 7f, 9.5f).At(0f, 8f, 0f)
            + tier.Scaled(6f, 6f, 6f).At(0f, 15f, 0f)
            + Cherry.Scaled(2.4f).At(0f, 23f, 0f);
    }

    /// <summary>A hill of blancmange with sauce running down it.</summary>
    public static Shape Pudding(Random dice)
    {
        var mound = Shapes.Lathe(32, Outlines.Of((1f, 0f), (0.82f, 0.62f), (0.66f, 0.92f), (0.38f, 1.1f), (0f, 1.15f)));
        var (width, height) = (dice.Between(20f, 27f), dice.Between(16f, 28f));
        return Iced(mound, new Coat(Color.Lerp(CandyWorld.Flavour(dice).Color, Color.White, 0.3f)), Cream)
            .Scaled(width, height, width)
            + Cherry.Scaled(3.4f).At(0f, height * 1.15f + 2f, 0f);
    }

    /// <summary>Ices a lathed shape of height 1 above its ring at 0.62, and lets that ring drip in eight places.</summary>
    private static Shape Iced(Shape cake, Coat body, Coat icing)
    {
        // The outline must have a point at this height, or no corner is found to drip and the
        // colours do not part cleanly.
        const float ring = 0.62f;
        return cake
            .Coated(body)
            .CoatedWhere(icing, (centre, _) => centre.Y > ring)
            .Map(corner =>
            {
                // Corners 22.5 degrees apart, as on a 16-sided cake, turn the cosine by 180
                // degrees each, so they go up and down by turns; with 8 sides all would move
                // alike. The bands on both sides of the ring move together, which keeps the
                // surface closed.
                var drip = MathF.Abs(corner.Position.Y - ring) < 0.01f
                    ? MathF.Cos(MathF.Atan2(corner.Position.X, corner.Position.Z) * 8f)
                    : 0f;
                return corner with { Position = corner.Position - Vector3.UnitY * (drip * 0.09f) };
            });
    }
}
