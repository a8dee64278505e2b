/*
 * Sets the bike's measurements and assembles its meshes and rider points into one BikeModel, built
 * when Model is first read and kept from then on. Wheel shapes are made about the origin and
 * supplied with separate axle positions, whereas bearings, arms and glowing rings are placed at
 * the axles and stay still as the wheels turn. AtBothWheels gives both ends the same treatment at
 * their own widths. Everything that glows is merged first and coated once in Model.
 */
using static Torvanne.Content.Models.BikeCoats;
using static Torvanne.Content.Models.BikeParts;
using static Torvanne.Content.Models.Outlines;

namespace Torvanne.Content.Models;

/// <summary>The bike of the future: one long shell between two hubless, glowing wheels.</summary>
public static partial class SciFiBike
{
    /// <summary>
    /// Also the height of both axles, which puts the bottom of the tyres at y = 0.
    /// </summary>
    private const float WheelRadius = 0.38f;
    private const float RimRadius = 0.285f;
    /// <summary>
    /// Must stay below RimRadius: the bearing, its glow and the vanes share the 0.06 between the
    /// two.
    /// </summary>
    private const float BoreRadius = 0.225f;
    private const float FrontWidth = 0.2f;
    private const float RearWidth = 0.3f;

    private static readonly Vector3 FrontAxle = new(0f, WheelRadius, 0.98f);
    private static readonly Vector3 RearAxle = new(0f, WheelRadius, -0.72f);
    private static readonly Vector3 Grip = new(0.29f, 0.9f, 0.55f);
    private static readonly Vector3 Peg = new(0.26f, 0.4f, -0.3f);
    /// <summary>
    /// Engine and DriveGlow are both placed here, so the glowing core moves with its drum.
    /// </summary>
    private static readonly Vector3 Reactor = new(0f, 0.42f, 0.2f);
    private static readonly Vector3 ThrusterInlet = new(0.2f, 0.7f, -0.42f);
    private static readonly Vector3 ThrusterMouth = new(0.23f, 0.78f, -1f);
    private static readonly Dial Gauge = new(new Vector3(0f, 0.995f, 0.585f), 0.05f);

    public static BikeModel Model => field ??= new()
    {
        Body = Shape.Merge(Bodywork(), Bearings(), Arms(), Engine(), Thrusters(), Controls()).ToMesh("SciFi body"),
        FrontWheel = Wheel(FrontWidth).ToMesh("SciFi front wheel"),
        RearWheel = Wheel(RearWidth).ToMesh("SciFi rear wheel"),
        LampGlass = Shape.Merge(WheelGlow(), DriveGlow(), ShellGlow()).Coated(Neon).ToMesh("SciFi lamps"),
        BrakeLamp = TailLamps(0.019f).Coated(BrakeLamp).ToMesh("SciFi brake lamp"),
        FrontAxle = FrontAxle,
        RearAxle = RearAxle,
        Headlamp = new(0f, 0.78f, 1.33f),
        Exhausts = [ThrusterMouth, ThrusterMouth with { X = -ThrusterMouth.X }],
        Seat = new(0f, 0.88f, -0.1f),
        Grip = Grip,
        Peg = Peg,
        ViewShift = new(0f, -0.05f, -0.08f),
        RiderStoop = 58f,
    };

    /// <summary>The vanes pass over the glowing rings, which stand still, and chop their light.</summary>
    private static Shape Wheel(float width)
    {
        // Each layer stands 0.002 further out than the one below. For the front width of 0.2 the
        // bearing's side is at 0.082, the glow at 0.084 and the vanes at 0.086.
        var vanes = BikeWheels.Band(BoreRadius + 0.015f, RimRadius + 0.004f, width * 0.41f + 0.004f, degrees: 15f, steps: 1);
        return BikeWheels.TyreOnRim(WheelRadius, RimRadius, width, Black)
            + vanes.Around(Vector3.UnitX, 3).Mirrored().Coated(Black);
    }

    private static Shape Bearings() => AtBothWheels(width =>
    {
        var half = width * 0.41f;
        // Points are (radius, x). The profile is left open at the rim and narrows to the bore in
        // the middle.
        var ring = Of(
            (RimRadius, -half), (BoreRadius + 0.02f, -half), (BoreRadius, 0f), (BoreRadius + 0.02f, half), (RimRadius, half));
        return Shapes.LatheAroundX(24, ring).InsideOut().Coated(Graphite);
    });

    /// <summary>
    /// A ring on each side of the wheel, and a thin band 0.002 outside the tyre, which spans the
    /// centre and so needs no mirroring.
    /// </summary>
    private static Shape WheelGlow() =>
        AtBothWheels(width => BikeWheels.Band(BoreRadius + 0.026f, RimRadius - 0.004f, width * 0.41f + 0.002f).Mirrored()
            + Shapes.LatheAroundX(24, Of((WheelRadius + 0.002f, -0.012f), (WheelRadius + 0.002f, 0.012f))));

    /// <summary>
    /// The part receives the tyre width and must be built about the origin, since the move to the
    /// axle happens here.
    /// </summary>
    private static Shape AtBothWheels(Func<float, Shape> part) => part(FrontWidth).At(FrontAxle) + part(RearWidth).At(RearAxle);

    /// <summary>The fork and the swingarm are blades that hold the bearings by their rims.</summary>
    private static Shape Arms()
    {
        var fork = Of((0.5f, 0.7f), (0.9f, 0.76f), (1.16f, 0.6f), (0.9f, 0.62f), (0.77f, 0.52f), (0.72f, 0.34f));
        var swingarm = Of((0.02f, 0.36f), (-0.47f, 0.44f), (-0.55f, 0.21f), (-0.84f, 0.14f), (-0.5f, 0.12f), (-0.34f, 0.25f));
        return (Blade(fork, FrontWidth) + Blade(swingarm, RearWidth)).Coated(Coat.Primary).Mirrored();

        // The offset follows the tyre: 0.1 + 0.022 = 0.122 in front and 0.172 behind. Only the
        // positive side is made; the caller mirrors it.
        static Shape Blade(Vector2[] outline, float tyreWidth) =>
            Shapes.ExtrudeSide(outline, 0.05f, bevel: 0.015f).At(tyreWidth / 2f + 0.022f, 0f, 0f);
    }

    /// <summary>
    /// The chrome drum is thinner but 0.03 longer than the graphite one, so it shows at the ends.
    /// </summary>
    private static Shape Engine() =>
        Drum(0.14f, 0.46f, segments: 12, bevel: 0.025f).Coated(Graphite).At(Reactor)
        + Drum(0.05f, 0.49f, segments: 6, bevel: 0.01f).Coated(Chrome).At(Reactor);

    private static Shape Thrusters() => Silencer(ThrusterInlet, ThrusterMouth, 0.088f, Coat.Secondary, Steel).Mirrored();

    private static Shape DriveGlow()
    {
        // Six arcs of 48 degrees at 60-degree spacing leave gaps of 12. At x = 0.232 they clear
        // the drum's end, which is at 0.46 / 2 = 0.23.
        var core = BikeWheels.Band(0.068f, 0.105f, 0.232f, degrees: 48f, steps: 2).Around(Vector3.UnitX, 6).At(Reactor);
        // The target is the mouth plus the step from inlet to mouth, (0.26, 0.86, -1.58), so the
        // disc faces straight along the thruster.
        var jet = Shapes.Cylinder(0.044f, 0.004f, segments: 8).Aimed(ThrusterMouth, ThrusterMouth * 2f - ThrusterInlet);
        return (core + jet).Mirrored();
    }

    private static Shape Controls() =>
        Shapes.Rod(new(0.1f, 0.88f, 0.62f), Grip, 0.016f, sides: 4, capped: false).Coated(Steel).Mirrored()
        + Grips(Grip) + Gauge.Housing(Graphite)
        + Pegs(Peg, new Vector3(0.17f, 0.38f, -0.24f));
}
