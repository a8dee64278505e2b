/*
 * Makes the sweets that stand along the road or arch over it. Most methods draw a size and a
 * flavour from the given random source and join a few simple solids, while Cane is built once and
 * shared. Stick carries the lollipop and the candyfloss, Striped paints both the cane and the
 * arch, and Pinwheel makes the lollipop's head. The static members are initialised from top to
 * bottom, and some depend on those above them.
 */
using Torvanne.Content.Models;

namespace Torvanne.Content.Worlds;

/// <summary>Boiled sweets, grown to the size of trees and lamp posts.</summary>
internal static class Sweets
{
    private static readonly Coat Sugar = Coat.Matt(CandyWorld.Cream);
    private static readonly Shape Drop = Shapes.Lathe(7, Outlines.Of((0.5f, 0f), (0.42f, 0.55f), (0.26f, 0.85f), (0f, 0.95f)))
        .Smooth(90f);
    private static readonly Shape Puff = Shapes.Sphere(1f, 9);

    /// <summary>
    /// Must stay below Sugar, which Striped reads while this is initialised. The straight part
    /// rises in steps of 0.95, and the hook's arc begins at 5.7, exactly the next step.
    /// </summary>
    public static Shape Cane { get; } = Striped(
        [.. Enumerable.Range(0, 6).Select(i => new Vector2(0f, i * 0.95f)),
            .. Outlines.Arc(1.25f, 0f, 200f, 6).Select(point => point + new Vector2(-1.25f, 5.7f))],
        0.27f,
        Coat.Matt(CandyWorld.Cherry));

    /// <summary>
    /// The white begins at height 0.24 and reaches about 0.36 at the tip.
    /// </summary>
    public static Shape Gumdrop(Random dice) =>
        Drop.Coated(CandyWorld.Flavour(dice)).Tinted(Color.White, point => point.Y * 0.5f - 0.12f);

    /// <summary>A pinwheel of two flavours on a stick, facing the rider.</summary>
    public static Shape Lollipop(Random dice)
    {
        var radius = dice.Between(1.6f, 2.3f);
        var height = dice.Between(4.6f, 7f);
        var flavour = CandyWorld.Flavour(dice);
        // In three cases of ten the second colour is drawn too, and it may match the first, which
        // gives a plain head.
        var head = Pinwheel(flavour, dice.Chance(0.7f) ? Sugar : CandyWorld.Flavour(dice)).Scaled(radius).At(0f, height, 0f);
        // The stick ends a tenth of the radius inside the head: with radius 2 and height 6 it
        // stops at 4.2, while the head starts at 4.
        return (Stick(height - radius * 0.9f) + head).Turned(yaw: dice.Between(-10f, 30f), roll: dice.Between(-6f, 6f));
    }

    public static Shape Candyfloss(Random dice)
    {
        // Mirrored applies to the small puff alone, because a call binds tighter than the plus.
        var floss = Puff.Scaled(2.3f).At(0f, 6f, 0f) + Puff.Scaled(1.6f).At(1.5f, 4.9f, -0.4f).Mirrored();
        return (Stick(4.5f) + floss.Coated(CandyWorld.Flavour(dice)).Tinted(Color.White, point => 0.2f + (point.Y - 3.5f) * 0.1f))
            .Scaled(dice.Between(0.9f, 1.4f));
    }

    /// <summary>
    /// Tumbled about its own origin before it is lifted, so the tilt does not swing it sideways.
    /// </summary>
    public static Shape Marshmallow(Random dice) =>
        Shapes.Cylinder(2f, 3.6f, 9, bevel: 0.5f)
            .Coated(Sugar)
            .Tinted(CandyWorld.Flavour(dice).Color, _ => 0.25f)
            .Turned(dice.Between(-30f, 30f), 0f, dice.Between(-30f, 30f))
            .At(0f, 0.9f, 0f)
            .Scaled(dice.Between(0.8f, 1.6f));

    /// <summary>A striped stick of rock bent over the road.</summary>
    public static Shape StripedArch(Coat flavour)
    {
        // Scales a unit arc into half an ellipse 11 high that clears the road by 2.4 on each side.
        // The arc runs 4 degrees past level at both ends, which sinks them about 0.77 into the
        // ground.
        var radii = new Vector2(Side.RoadWidth / 2f + 2.4f, 11f);
        return Striped([.. Outlines.Arc(1f, -4f, 184f, 23).Select(point => point * radii)], 0.55f, flavour);
    }

    /// <summary>
    /// Left open at both ends, since one stands on the ground and the other is inside the sweet.
    /// </summary>
    private static Shape Stick(float height) =>
        Shapes.Rod(Vector3.Zero, Vector3.UnitY * height, 0.15f, 4, capped: false).Coated(Sugar);

    private static Shape Striped(Vector2[] path, float radius, Coat flavour)
    {
        // The middle of each segment identifies its stripe: a face belongs to the nearest one, and
        // even ones take the flavour. The path needs at least two points, and its spacing sets the
        // stripes' length.
        var middles = path.Zip(path.Skip(1), (from, to) => new Vector3((from + to) / 2f, 0f)).ToArray();
        return Shapes.Tube([.. path.Select(point => new Vector3(point, 0f))], radius, 5)
            .Coated(Sugar)
            .CoatedWhere(flavour, (centre, _) => StripeAt(centre) % 2 == 0);

        int StripeAt(Vector3 point) => Array.IndexOf(middles, middles.MinBy(middle => Vector3.Distance(middle, point)));
    }

    /// <summary>A lens of radius 1 whose blades curl towards the rim.</summary>
    private static Shape Pinwheel(Coat first, Coat second)
    {
        const int blades = 14;
        const float curlDegrees = 360f / blades * 1.5f;
        // Coloured before the twist below, because the sectors are straight only until then. The
        // even number of blades lets the two coats alternate all round.
        var lens = Shapes.Lathe(blades, Outlines.Of((0f, 0.2f), (0.42f, 0.2f), (0.78f, 0.17f), (1f, 0f), (0f, -0.25f)))
            .Coated(first)
            .CoatedWhere(second, (centre, _) => !Sectors.IsOdd(centre.X, centre.Z, blades));
        return lens
            .Map(corner =>
            {
                // The turn grows with the distance from the axis: none at the centre and about 77
                // degrees at the rim, which is three blades' width. Normals turn too, so the
                // shading follows.
                var curl = Rotations.Euler(0f, curlDegrees * 2f * (corner.Position with { Y = 0f }).Length(), 0f);
                return corner with { Position = curl.Rotate(corner.Position), Normal = curl.Rotate(corner.Normal) };
            })
            .Turned(pitch: -90f);
    }
}
