/*
 * Adds lamps, bollards and guard rails to one side of a stretch, modelled with -x towards the road
 * and set a fixed distance outside the kerb. The lamp post and bollard are built once and reused;
 * rows are spaced to carry on evenly into the next stretch.
 */
using Torvanne.Content.Models;

namespace Torvanne.Content.Worlds;

/// <summary>The furniture along the daytime road.</summary>
internal static class DayStreet
{
    public static readonly Coat Galvanised = Coat.Matt(0xC4CCD6);
    public static readonly Coat Iron = Coat.Matt(0x2F4450);

    private static readonly Vector3[] LampStem =
        Outlines.Of((0f, 0f, 0f), (0f, 6.4f, 0f), (-0.4f, 7.4f, 0f), (-1.3f, 7.9f, 0f), (-2.4f, 7.9f, 0f));

    private static readonly Shape LampHood =
        Shapes.ExtrudeSide(Outlines.Of((-0.25f, 0f), (0.25f, 0f), (0.12f, 0.2f), (-0.12f, 0.2f)), 1.1f).At(-2.7f, 7.76f, 0f);

    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below Iron, LampStem
    /// and LampHood.
    /// </summary>
    private static readonly Shape LampPost = (Shapes.Tube(LampStem, t => 0.13f - 0.07f * t, 4, false) + LampHood).Coated(Iron);

    private static readonly Shape Bollard =
        Shapes.Lathe(4, Outlines.Of((0.1f, 0f), (0.09f, 0.7f), (0.09f, 0.9f), (0f, 1f)))
            .Coated(Iron)
            .CoatedWhere(Coat.Matt(0xF4F4F0), (centre, _) => centre.Y is > 0.7f and < 0.9f);

    public static void Lamps(StretchPlan plan, Side side)
    {
        foreach (var z in StretchPlan.Evenly(4))
        {
            var banner = Shapes.Panel(0.75f, 1.8f).TwoSided().Coated(Coat.Matt(plan.Dice.Pick(0xF03C32u, 0xFFC52Eu, 0x1F9BE8u)));
            // The lamps stand at z = 3, 33, 63 and 93, and the next stretch's first follows 30 m
            // on.
            plan.Large.Add(side.Place(LampPost + banner.At(-0.5f, 5.2f, 0f), 1.1f, z - 12f));
        }
    }

    /// <summary>
    /// Starts at z = 0 and stops 8 m short of the end, where the next stretch puts its first.
    /// </summary>
    public static void Bollards(StretchPlan plan, Side side) =>
        plan.Details.Add(side.Place(Bollard.Row(15, Vector3.UnitZ * (Stretch.Length / 15f)), 0.7f, 0f));

    public static void GuardRail(StretchPlan plan, Side side)
    {
        const int posts = 24;
        var rail =
            Walls.Running(Galvanised, (0.08f, 0.52f), (0f, 0.62f), (0.07f, 0.72f), (0f, 0.82f), (0.08f, 0.92f), (0.12f, 0.72f));
        var post = Walls.Beam(Vector3.Zero, Vector3.UnitY * 0.88f, 0.13f, Galvanised.Scaled(0.7f));
        plan.Large.Add(side.Place(rail, 0.5f, 0f));
        // At 0.68 m the posts just touch the rail's back, 0.62 m from the kerb.
        plan.Details.Add(side.Place(post.Row(posts, Vector3.UnitZ * (Stretch.Length / posts)), 0.68f, 0f));
    }
}
