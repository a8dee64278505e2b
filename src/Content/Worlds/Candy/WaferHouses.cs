/*
 * Builds houses and towers with wafer walls and icing trim. Wafer passes the outline to
 * Walls.Around with one shared window pattern, and the ice cream's cone uses it too. House and
 * Tower put roofs, doors and ornaments on such walls, with Porthole and Doorway made of flat faces
 * from Flat. These faces look towards negative Z and are set 0.06 apart from what lies behind
 * them, since faces in one plane would flicker.
 */
using Torvanne.Content.Models;

namespace Torvanne.Content.Worlds;

/// <summary>Buildings of wafer, roofed with icing.</summary>
internal static class WaferHouses
{
    /// <summary>
    /// Every window counts as lit, because the candy scenery's clear window colour is what makes
    /// lit windows look like pits.
    /// </summary>
    private static readonly Windows Pits = new(new Vector2(1f), new Vector2(0.7f), LitShare: 1f);
    private static readonly Coat Icing = Coat.Matt(CandyWorld.Cream);
    private static readonly Shape Button = Shapes.Lathe(6, Outlines.Of((0.6f, 0f), (0.45f, 0.5f), (0f, 0.75f))).Smooth(90f);

    public static Shape Wafer(Vector2[] plan, float bottom, float top, Coat coat, Random dice) =>
        Walls.Around(plan, bottom, top, coat, Pits, dice);

    public static Shape House(Random dice)
    {
        var (width, length, eaves) = (dice.Between(7f, 9f), dice.Between(8f, 10f), dice.Between(4.5f, 7.5f));
        var (half, rise) = (width / 2f, dice.Between(4f, 5.5f));
        // Biscuit is listed twice, which gives it half of the draws.
        var wafer = Coat.Matt(dice.Pick(CandyWorld.Biscuit, CandyWorld.Biscuit, 0xFFA6C4u, 0x9A5C3Au));
        var flavour = CandyWorld.Flavour(dice);
        // The right half of the icing, which Mirrored completes. It is 0.9 thick at the ridge and
        // hangs over the wall by up to 1.3.
        var slope = Outlines.Of((0f, rise), (half + 1f, -1f), (half + 1.3f, -0.3f), (0f, rise + 0.9f));
        // The icing is 1.6 longer than the gable and so juts out 0.8 at each end, where faces
        // looking along Z become cream. The buttons start at the front end and go on in steps of
        // half the length.
        var roof = Shapes.Extrude(Outlines.Of((-half, 0f), (half, 0f), (0f, rise)), length).Coated(wafer)
            + Shapes.Extrude(slope, length + 1.6f)
                .Coated(flavour)
                .CoatedWhere(Icing, (_, normal) => MathF.Abs(normal.Z) > 0.9f)
                .Mirrored()
            + Button.Coated(CandyWorld.Flavour(dice)).At(0f, rise + 0.7f, -length / 2f).Row(3, Vector3.UnitZ * (length / 2f))
            + Porthole(flavour).At(0f, rise * 0.3f, -length / 2f - 0.06f);
        // The coloured door stands in front of a larger cream one, which leaves a frame 0.3 wide
        // around it.
        var front = Doorway(2.3f, 3.2f, Icing) + Doorway(1.7f, 2.9f, flavour).At(0f, 0f, -0.06f);
        var windows = Porthole(Coat.Matt(CandyWorld.Blueberry)).At(width * 0.27f, eaves * 0.62f, 0f).Mirrored();
        // The side windows are placed half the width away and then turned by 90 degrees, which
        // brings them to one side wall; the opposite wall has none. The house is turned only when
        // complete, so the parts above can assume straight walls.
        var house = Wafer(Outlines.Rectangle(width, length), 0f, eaves, wafer, dice)
            + roof.At(0f, eaves, 0f)
            + (front + windows).At(0f, 0f, -length / 2f - 0.06f)
            + windows.At(0f, 0f, -half - 0.06f).Turned(yaw: 90f);
        return house.Turned(yaw: dice.Between(5f, 35f));
    }

    public static Shape Tower(Random dice)
    {
        var height = dice.Between(16f, 25f);
        var cap = Shapes.Lathe(10, Outlines.Of((3.4f, 0f), (5f, 1.8f), (4.2f, 4f), (1.6f, 6.4f), (0f, 10f)))
            .Smooth(80f)
            .Coated(CandyWorld.Flavour(dice))
            .Tinted(Color.White, point => point.Y * 0.08f);
        // The rings have eight sides and an inner radius of 3.7, like the wall, so they fit
        // against it. One sits at half height and one at the top, where it covers the joint with
        // the cap.
        return Wafer(Outlines.Oval(7.4f, 7.4f, 8), 0f, height, Coat.Matt(CandyWorld.Biscuit), dice)
            + Shapes.Lathe(8, Outlines.Of((3.7f, -0.7f), (4.4f, 0f), (3.7f, 0.7f)))
                .Coated(Icing)
                .At(0f, height / 2f, 0f)
                .Row(2, Vector3.UnitY * (height / 2f))
            + cap.At(0f, height, 0f);
    }

    private static Shape Porthole(Coat glass) =>
        Flat(Outlines.Oval(2f, 2f, 10), Icing) + Flat(Outlines.Oval(1.4f, 1.4f, 10), glass).At(0f, 0f, -0.06f);

    private static Shape Doorway(float width, float height, Coat coat)
    {
        // The arc's centre is half the width below the top, so the door is exactly as high as
        // asked: 2.3 by 3.2 puts it at 2.05. The height must exceed half the width. The points run
        // anticlockwise, as Flat expects.
        var arch = Outlines.Arc(width / 2f, 0f, 180f, 5).Select(point => point + Vector2.UnitY * (height - width / 2f));
        return Flat([new Vector2(width / 2f, 0f), .. arch, new Vector2(-width / 2f, 0f)], coat);
    }

    /// <summary>An anticlockwise outline as a face that looks at the rider.</summary>
    private static Shape Flat(Vector2[] outline, Coat coat) =>
        Shapes.Face([.. Enumerable.Reverse(outline).Select(point => new Vector3(point, 0f))]).Coated(coat);
}
