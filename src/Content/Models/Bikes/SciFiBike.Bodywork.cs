/*
 * Shapes the shell, keel, screen, seat, fins and lights of the bike in one shared space, with z
 * forward and y up. Bodywork merges the parts that belong to the fixed body mesh, while Model
 * takes ShellGlow and a thicker run of TailLamps into meshes of their own. Parts drawn for
 * positive x alone are doubled with Mirrored. The glow lines take their points from the ribs
 * beneath them, so a change to a rib has to be carried through to its light.
 */
using static Torvanne.Content.Models.BikeCoats;
using static Torvanne.Content.Models.Outlines;
using static Torvanne.Content.Models.Shapes;

namespace Torvanne.Content.Models;

public static partial class SciFiBike
{
    /// <summary>
    /// Shared by Shell and ShellGlow, so that the line of light is divided as finely as the hull it
    /// follows.
    /// </summary>
    private const int ShellSteps = 3;

    /// <summary>The point of each of the shell's ribs that lies on its widest line.</summary>
    private const int Chine = 2;

    /// <summary>
    /// Ribs run from nose to tail, z 1.36 down to -1.12. The second side point has to stay the
    /// widest in each, as Chine picks it out for the light line.
    /// </summary>
    private static Vector3[][] ShellRibs =>
    [
        Rib(1.36f, 0.74f, [(0.03f, 0.74f), (0.06f, 0.72f), (0.05f, 0.705f)], 0.71f),
        Rib(1.02f, 0.88f, [(0.09f, 0.86f), (0.19f, 0.77f), (0.15f, 0.69f)], 0.775f),
        Rib(0.66f, 0.94f, [(0.12f, 0.91f), (0.25f, 0.76f), (0.17f, 0.56f)], 0.6f),
        Rib(0.28f, 0.93f, [(0.1f, 0.9f), (0.21f, 0.72f), (0.16f, 0.54f)], 0.54f),
        Rib(-0.1f, 0.76f, [(0.09f, 0.75f), (0.16f, 0.67f), (0.13f, 0.52f)], 0.52f),
        Rib(-0.42f, 0.85f, [(0.09f, 0.84f), (0.2f, 0.76f), (0.17f, 0.62f)], 0.66f),
        Rib(-0.74f, 0.97f, [(0.08f, 0.95f), (0.21f, 0.87f), (0.16f, 0.76f)], 0.79f),
        Rib(-1.12f, 0.99f, [(0.06f, 0.985f), (0.13f, 0.96f), (0.08f, 0.92f)], 0.91f),
    ];

    private static Shape Bodywork() =>
        Shape.Merge(Shell(), Keel(), Canopy(), Saddle(), Fins(), Eyes(), TailLamps(0.014f).Coated(TailLamp));

    /// <summary>
    /// Black goes on the blunt rear end, and on downward faces within 0.12 of the centre line.
    /// </summary>
    private static Shape Shell() => Hull(ShellSteps, ShellRibs).Coated(Coat.Primary)
        .CoatedWhere(Black, (centre, normal) => normal.Z < -0.95f || (normal.Y < -0.6f && MathF.Abs(centre.X) < 0.12f));

    private static Shape Keel() => Hull(
            1,
            Rib(0.68f, 0.17f, [(0.1f, 0.17f), (0.14f, 0.14f), (0.1f, 0.12f)], 0.12f),
            Rib(0.52f, 0.6f, [(0.15f, 0.6f), (0.21f, 0.24f), (0.15f, 0.12f)], 0.12f),
            Rib(0.05f, 0.6f, [(0.14f, 0.6f), (0.2f, 0.25f), (0.14f, 0.13f)], 0.13f),
            Rib(-0.32f, 0.66f, [(0.12f, 0.66f), (0.14f, 0.3f), (0.1f, 0.22f)], 0.22f))
        .Coated(Coat.Secondary).CoatedWhere(Coat.Primary, (centre, _) => centre.Y < 0.25f);

    private static Shape Canopy() => Hull(
            2,
            Rib(1.12f, 0.85f, [(0.015f, 0.848f), (0.03f, 0.835f)], 0.82f),
            Rib(0.86f, 0.985f, [(0.065f, 0.96f), (0.115f, 0.875f)], 0.86f),
            Rib(0.62f, 1.05f, [(0.085f, 1.015f), (0.135f, 0.9f)], 0.88f))
        .Smooth(60f).Coated(Screen);

    private static Shape Saddle() => Hull(
            2,
            Rib(0.14f, 0.875f, [(0.05f, 0.87f), (0.08f, 0.83f)], 0.8f),
            Rib(-0.1f, 0.785f, [(0.09f, 0.775f), (0.125f, 0.72f)], 0.7f),
            Rib(-0.44f, 0.885f, [(0.08f, 0.875f), (0.115f, 0.83f)], 0.8f))
        .Smooth(60f).Coated(Leather);

    private static Shape Fins()
    {
        // Drawn with its foot at y = 0, so the roll pivots on the foot before the fin is raised to
        // the shell.
        var tail = ExtrudeSide(Of((-0.66f, 0f), (-0.98f, 0.2f), (-1.16f, 0.22f), (-1.02f, 0f)), 0.022f, bevel: 0.008f)
            .Turned(roll: -38f).At(0.13f, 0.91f, 0f);
        // Rolled about the centre line rather than its own root, so its tip at x = 0.38 shifts by
        // about 0.08 in height.
        var canard = ExtrudePlan(Of((0.16f, 1.04f), (0.37f, 0.76f), (0.38f, 0.66f), (0.2f, 0.72f)), 0.02f, bevel: 0.007f)
            .Turned(roll: -12f).At(0f, 0.8f, 0f);
        return (tail.Coated(Coat.Primary) + canard.Coated(Coat.Secondary)).Mirrored();
    }

    private static Shape Eyes() =>
        Tube(Of((0f, 0.738f, 1.362f), (0.055f, 0.745f, 1.32f), (0.125f, 0.8f, 1.12f)), 0.013f, sides: 4)
            .Coated(Headlamp).Mirrored();

    /// <summary>
    /// Starts at x = 0 so that the mirrored halves meet. The body uses 0.014 and the brake lamp
    /// 0.019 on the same path, which lets the brake lamp enclose the tail lamp.
    /// </summary>
    private static Shape TailLamps(float thickness) =>
        Tube(Of((0f, 0.945f, -1.128f), (0.125f, 0.96f, -1.125f), (0.255f, 1.075f, -1.155f)), thickness, sides: 4).Mirrored();

    /// <summary>A line of light from nose to tail along each side, and one along the keel.</summary>
    private static Shape ShellGlow()
    {
        var chine = Tube(Spline([.. ShellRibs.Select(rib => rib[Chine])], ShellSteps), 0.01f, sides: 3, capped: false);
        // These are the widest points of the first three Keel ribs, moved out by 0.002 in x: 0.14
        // becomes 0.142. Move them together with those ribs.
        var keel = Tube(
            Of((0.142f, 0.14f, 0.68f), (0.212f, 0.24f, 0.52f), (0.202f, 0.25f, 0.05f)), 0.009f, sides: 3, capped: false);
        // The gauge sits on the centre line and is added after mirroring, or its scale would be
        // doubled.
        return (chine + keel).Mirrored() + Gauge.Markings();
    }
}
