/*
 * Makes the neon signs of the night city: upright words on walls and wide adverts on masts. Each
 * sign puts a dark board in plan.Large, then hands its glowing face to Light, which adds it
 * through plan.AddMirrored and gives it a halo. Faces lie towards negative z from their boards,
 * the side the rider comes from. PickColor and Frame also serve the towers and gantries.
 */
using Torvanne.Content.Models;

namespace Torvanne.Content.Worlds;

/// <summary>Glowing signs that face the oncoming rider.</summary>
internal static class NeonSigns
{
    private static readonly Coat Board = Coat.Matt(0x16122E);
    private static readonly string[] ShortWords =
        ["HOTEL", "BAR", "CLUB", "RAMEN", "VOLT", "LIVE", "MOTO", "NITE", "KINO", "TAXI"];
    private static readonly string[] Adverts = ["KELVARO", "NITRO", "ZYNTH FM", "VOLTA", "NOVA LINE", "ARCADE"];

    /// <summary>
    /// Cyan and pink are listed twice, so each has two chances in six against one for violet and
    /// amber.
    /// </summary>
    public static Coat PickColor(Random dice) => Coat.Lamp(dice.Pick(
        NightWorld.Cyan, NightWorld.Cyan, NightWorld.Pink, NightWorld.Pink, NightWorld.Violet, NightWorld.Amber));

    /// <summary>A word read downwards, on a board that stands out from a wall.</summary>
    public static void Jutting(StretchPlan plan, Side side, float wallDistance, float z)
    {
        const float pitch = 1.9f;
        const float width = 2.6f;
        var word = plan.Dice.Pick(ShortWords);
        var (neon, ink) = (PickColor(plan.Dice), PickColor(plan.Dice));
        // Grows with the word: HOTEL takes 5 * 1.9 + 0.8 = 10.3.
        var height = word.Length * pitch + 0.8f;
        // Half the height is added so that the dice set the lower edge, at 5.6 to 8, whatever the
        // word. The centre lies 1.5 from the wall and the board reaches 1.55 either way, so the
        // two just touch.
        var centre = side.Point(wallDistance - width / 2f - 0.2f, plan.Dice.Between(5.6f, 8f) + height / 2f, z);
        // Centres the column and counts downwards. HOTEL runs from 3.8 to -3.8; dividing by 2f
        // keeps words of even length centred too.
        var letters = Shape.Merge(word.Select((letter, i) =>
            Shapes.Text(letter.ToString(), 1.25f).At(0f, ((word.Length - 1) / 2f - i) * pitch, 0f)));
        plan.Large.Add(Shapes.Box(width + 0.5f, height + 0.4f, 0.4f).Coated(Board).At(centre));
        Light(plan, side, Frame(width, height, neon) + letters.Coated(Whitened(ink)), centre, neon, new Vector2(width, height));
    }

    /// <summary>A wide advert on a mast.</summary>
    public static void Billboard(StretchPlan plan, Side side, float z)
    {
        const float height = 5.4f;
        const float width = 13f;
        var neon = PickColor(plan.Dice);
        var centre = side.Point(9f, 11f, z);
        var text = plan.Dice.Pick(Adverts);
        // The tint rises from none at the lower edge to full at the upper one, as the panel is
        // centred on zero.
        var screen = Shapes.Panel(width, height).Coated(neon.Scaled(0.3f).WithEmission(0.55f))
            .Tinted(Color.Hex(0x2A1470), point => point.Y / height + 0.5f);
        // Letters are 2.2 in size unless the word would then be wider than 10.6, which leaves 1.2
        // free at either end.
        var letters = Shapes.Text(text, MathF.Min(2.2f, (width - 2.4f) / StrokeFont.Width(text, 1f))).Coated(Whitened(neon));
        plan.Large.Add(Shapes.Box(width + 0.6f, height + 0.6f, 0.4f).Coated(Board).At(centre));
        // The mast ends at the middle of the board and stands 0.7 behind it, out of the rider's
        // sight of the face.
        plan.Large.Add(Walls.Slab(0.9f, 0.9f, 0f, centre.Y, NightStreet.Steel).At(centre.X, 0f, z + 0.7f));
        var face = screen + (Frame(width, height, neon) + letters).At(0f, 0f, -0.1f);
        Light(plan, side, face, centre, neon, new Vector2(width, height));
    }

    public static Shape Frame(float width, float height, Coat neon) =>
        (Shapes.Panel(width, 0.16f).At(0f, -height / 2f, 0f).Row(2, Vector3.UnitY * height)
            + Shapes.Panel(0.16f, height).At(-width / 2f, 0f, 0f).Row(2, Vector3.UnitX * width)).Coated(neon);

    private static Coat Whitened(Coat neon) => neon with { Color = Color.Lerp(neon.Color, Color.White, 0.45f) };

    /// <summary>
    /// The face goes 0.3 in front of the centre because the board is 0.4 deep and would cover
    /// anything nearer than 0.2. The halo reaches 2.5 past each edge, with its height given as a
    /// share of its width: a 13 by 5.4 billboard gets radii 9 and 5.2, a share of 0.58.
    /// </summary>
    private static void Light(StretchPlan plan, Side side, Shape face, Vector3 centre, Coat neon, Vector2 size)
    {
        plan.AddMirrored(side, face.At(centre - Vector3.UnitZ * 0.3f));
        var radii = size / 2f + new Vector2(2.5f);
        plan.Halos.Add(Shapes.Halo(centre, radii.X, neon.Color.WithAlpha(0.15f), radii.Y / radii.X));
    }
}
