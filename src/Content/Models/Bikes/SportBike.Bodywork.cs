/*
 * Shapes the painted fairing, screen, mirrors, tank, seat and tail of the bike, along with its
 * lamps and neon lines. Bodywork merges the fixed parts, while Model calls NeonTrim and TailLamps
 * directly for separate meshes. Surfaces are stretched over rows of points, then coated by face
 * direction, by position or by an outline seen from the front or side. Where coats overlap the
 * later one counts, so the order of the calls matters.
 */
using static Torvanne.Content.Models.BikeCoats;
using static Torvanne.Content.Models.Outlines;
using static Torvanne.Content.Models.Shapes;

namespace Torvanne.Content.Models;

public static partial class SportBike
{
    /// <summary>
    /// Both a row of the Flanks panel and the path of the neon blade, so moving a point here keeps
    /// the light on the crease.
    /// </summary>
    private static Vector3[] FlankCrease =>
        Of((0.205f, 0.72f, 0.8f), (0.28f, 0.7f, 0.55f), (0.265f, 0.65f, 0.32f), (0.19f, 0.6f, 0.06f));

    private static Shape Bodywork() =>
        Shape.Merge(Nose(), Windscreen(), Mirrors(), Flanks(), BellyPan(), Tank(), Saddle(), Tail());

    private static Shape Nose()
    {
        // Sections go from the tip of the nose backwards, and each runs from the top centre round
        // one side to the bottom centre.
        var cowl = Hull(
            2,
            Of((0f, 0.775f, 1.09f), (0.035f, 0.77f, 1.08f), (0.06f, 0.75f, 1.06f), (0.05f, 0.73f, 1.05f), (0f, 0.73f, 1.06f)),
            Of((0f, 0.865f, 0.97f), (0.1f, 0.845f, 0.95f), (0.17f, 0.78f, 0.92f), (0.15f, 0.715f, 0.91f), (0f, 0.71f, 0.92f)),
            Of((0f, 0.945f, 0.82f), (0.135f, 0.925f, 0.79f), (0.225f, 0.83f, 0.76f), (0.2f, 0.72f, 0.74f), (0f, 0.7f, 0.76f)),
            Of((0f, 0.95f, 0.7f), (0.165f, 0.97f, 0.63f), (0.235f, 0.86f, 0.57f), (0.21f, 0.74f, 0.55f), (0f, 0.7f, 0.62f)));
        // An (x, y) outline on the positive side only, which is why the cowl is halved before it
        // is applied.
        var eye = Of((0.045f, 0.765f), (0.15f, 0.775f), (0.195f, 0.85f), (0.06f, 0.8f));
        // A front outline has no depth of its own, so this keeps the lamp coat off surfaces behind
        // z = 0.75.
        var ahead = Region.Z(0.75f, 2f);
        // The negative half is dropped and then replaced by a mirror image of the other, which
        // gives both sides a lamp. Headlamp is applied last, so that it covers the paint.
        var right = cowl.Coated(Coat.Primary)
            .CoatedWhere(Black, (centre, normal) => normal.Z < -0.6f || normal.Y < -0.85f || IsUnderScreen(centre))
            .Without((centre, _) => centre.X < 0f)
            .CoatedIn(Headlamp, Region.FromFront(eye) & ahead);
        return right.Mirrored();

        // Picks the top of the cowl that shows through the screen. A point at (0, 0.95, 0.7)
        // passes; one at (0, 0.865, 0.97) is too far forward and too low.
        static bool IsUnderScreen(Vector3 point) => point.Z < 0.82f && point.Y > 0.92f && MathF.Abs(point.X) < 0.12f;
    }

    /// <summary>
    /// Rows climb from the lower edge to the centre line at x = 0, where the halves meet. Mirroring
    /// comes before smoothing so that the middle seam is part of what is smoothed.
    /// </summary>
    private static Shape Windscreen() => Fairing(
            2,
            Of((0.05f, 0.885f, 0.915f), (0.135f, 0.93f, 0.78f), (0.165f, 0.97f, 0.63f)),
            Of((0.03f, 0.895f, 0.925f), (0.085f, 1.01f, 0.76f), (0.11f, 1.08f, 0.6f)),
            Of((0f, 0.9f, 0.93f), (0f, 1.035f, 0.76f), (0f, 1.12f, 0.59f)))
        .Mirrored().Smooth(70f).Coated(Screen);

    private static Shape Mirrors()
    {
        var stalk = Rod(new(0.15f, 0.93f, 0.73f), new(0.26f, 1.02f, 0.7f), 0.009f, sides: 3, capped: false).Coated(Black);
        var glass = Of((0.24f, 1.005f, 0.67f), (0.26f, 1.05f, 0.67f), (0.37f, 1.07f, 0.64f), (0.35f, 1.015f, 0.64f));
        // The back of the shell is the glass drawn 60% of the way to a point ahead of it: the
        // corner (0.24, 1.005, 0.67) goes to (0.258, 1.014, 0.748).
        var shell = Loft([glass, Array.ConvertAll(glass, point => Vector3.Lerp(point, new Vector3(0.27f, 1.02f, 0.8f), 0.6f))]);
        // The glass faces the rider with a normal z near -0.95, so the -0.8 limit takes it in and
        // leaves the tapering sides painted.
        return (stalk + shell.Coated(Coat.Primary).CoatedWhere(Screen, (_, normal) => normal.Z < -0.8f)).Mirrored();
    }

    private static Shape Flanks()
    {
        // Rows go from the top edge down, each with four points from front to rear. FlankCrease is
        // the second, so keep its count in step with the others.
        var panel = Fairing(
            2,
            Of((0.2f, 0.8f, 0.84f), (0.225f, 0.85f, 0.57f), (0.21f, 0.78f, 0.33f), (0.18f, 0.67f, 0.12f)),
            FlankCrease,
            Of((0.19f, 0.52f, 0.56f), (0.24f, 0.5f, 0.44f), (0.235f, 0.48f, 0.3f), (0.2f, 0.47f, 0.18f)),
            Of((0.15f, 0.3f, 0.51f), (0.195f, 0.3f, 0.4f), (0.2f, 0.3f, 0.24f), (0.19f, 0.3f, 0.06f)));
        return panel.Coated(Coat.Primary)
            .CoatedIn(Coat.Secondary, Region.FromSide(Of((0.8f, 0.72f), (0.1f, 0.42f), (0.1f, 0.28f), (0.8f, 0.66f))))
            .CoatedIn(Black, Region.FromSide(Of((0.56f, 0.675f), (0.2f, 0.6f), (0.26f, 0.53f))))
            .Mirrored();
    }

    /// <summary>
    /// Black covers the front and rear ends and the flat top; the sides and underside keep the
    /// paint.
    /// </summary>
    private static Shape BellyPan() => Hull(
            1,
            Rib(0.52f, 0.3f, [(0.15f, 0.3f), (0.09f, 0.15f)], 0.15f),
            Rib(0.42f, 0.31f, [(0.195f, 0.31f), (0.14f, 0.135f)], 0.13f),
            Rib(0.04f, 0.31f, [(0.195f, 0.31f), (0.14f, 0.135f)], 0.13f),
            Rib(-0.28f, 0.21f, [(0.12f, 0.21f), (0.1f, 0.17f)], 0.17f))
        .Coated(Coat.Primary).CoatedWhere(Black, (_, normal) => MathF.Abs(normal.Z) > 0.9f || normal.Y > 0.9f);

    private static Shape Tank()
    {
        var tank = Hull(
            2,
            Rib(0.5f, 0.9f, [(0.06f, 0.89f), (0.11f, 0.84f), (0.11f, 0.76f)], 0.76f),
            Rib(0.33f, 1f, [(0.1f, 0.985f), (0.195f, 0.89f), (0.17f, 0.76f)], 0.76f),
            Rib(0.13f, 1.01f, [(0.09f, 0.995f), (0.17f, 0.91f), (0.135f, 0.72f)], 0.72f),
            Rib(-0.03f, 0.85f, [(0.06f, 0.845f), (0.11f, 0.81f), (0.12f, 0.7f)], 0.7f));
        // A side outline of (z, y) carries no x, so one flash marks both flanks of the tank
        // without mirroring.
        var flash = Region.FromSide(Of((0.42f, 0.92f), (0.04f, 0.86f), (0.06f, 0.8f)));
        return tank.Smooth(48f).Coated(Coat.Primary).CoatedIn(Coat.Secondary, flash)
            + Cylinder(0.04f, 0.02f, segments: 8).Coated(Alloy).At(0f, 1.01f, 0.24f);
    }

    private static Shape Saddle() => Hull(
            1,
            Rib(0.02f, 0.85f, [(0.07f, 0.845f), (0.115f, 0.79f)], 0.76f),
            Rib(-0.16f, 0.84f, [(0.11f, 0.835f), (0.155f, 0.79f)], 0.76f),
            Rib(-0.34f, 0.875f, [(0.11f, 0.87f), (0.155f, 0.835f)], 0.8f),
            Rib(-0.41f, 0.975f, [(0.06f, 0.97f), (0.11f, 0.91f)], 0.85f))
        .Coated(Leather);

    /// <summary>
    /// Black comes after the secondary colour so that it wins on the rear end. The lamps are added
    /// once the coats are done and keep their own.
    /// </summary>
    private static Shape Tail() => Hull(
            2,
            Rib(-0.04f, 0.78f, [(0.08f, 0.78f), (0.13f, 0.77f), (0.12f, 0.7f)], 0.7f),
            Rib(-0.36f, 0.87f, [(0.08f, 0.87f), (0.175f, 0.84f), (0.11f, 0.75f)], 0.74f),
            Rib(-0.46f, 1f, [(0.065f, 0.99f), (0.18f, 0.89f), (0.1f, 0.79f)], 0.78f),
            Rib(-0.7f, 1.035f, [(0.055f, 1.025f), (0.145f, 0.97f), (0.08f, 0.9f)], 0.89f),
            Rib(-0.88f, 1.05f, [(0.04f, 1.045f), (0.095f, 1.025f), (0.045f, 0.975f)], 0.965f))
        .Coated(Coat.Primary)
        .CoatedWhere(Coat.Secondary, (centre, normal) => normal.Y < 0f && MathF.Abs(centre.X) > 0.06f)
        .CoatedWhere(Black, (_, normal) => normal.Z < -0.9f)
        + TailLamps(0.013f).Coated(TailLamp);

    /// <summary>A vee across the tip of the tail, which runs on along its edges.</summary>
    private static Shape TailLamps(float thickness) =>
        Tube(Of((0f, 0.985f, -0.888f), (0.095f, 1.022f, -0.885f), (0.135f, 0.985f, -0.75f)), thickness, sides: 4).Mirrored();

    private static Shape NeonTrim()
    {
        var blade = Tube(Spline(FlankCrease, steps: 2), 0.009f, sides: 3, capped: false);
        // At y = 0.2 the belly pan's side is at about x = 0.16, so the rod at 0.165 lies just
        // along its surface.
        var sill = Rod(new(0.165f, 0.2f, 0.42f), new(0.165f, 0.2f, 0.02f), 0.008f, sides: 3, capped: false);
        // The rev counter is centred, so its scale is added outside the mirrored part.
        return (blade + sill).Mirrored() + RevCounter.Markings();
    }
}
