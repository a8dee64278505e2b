/*
 * Assembles the chopper from fixed points such as the axles, the steering head and the crank, and
 * hands it out as one cached BikeModel. Parts of the body are built in place and merged into a
 * single mesh, while the wheels are built around their own centres and come with their axle
 * positions. Paired parts are drawn for the right side and mirrored, so the points for hand, foot
 * and exhaust have a positive x.
 */
using static Torvanne.Content.Models.BikeCoats;
using static Torvanne.Content.Models.BikeParts;
using static Torvanne.Content.Models.Outlines;

namespace Torvanne.Content.Models;

/// <summary>The chopper: a raked fork, a low seat and a vee twin in chrome.</summary>
public static partial class ChopperBike
{
    private const float RearTyreWidth = 0.3f;
    private const float FrontTyreWidth = 0.115f;
    private const float FrontRimRadius = 0.275f;
    private const float RearRimRadius = 0.22f;

    /// <summary>
    /// Y doubles as the tyre's radius, which puts the foot of the wheel at y 0; raising the axle
    /// also makes the wheel bigger.
    /// </summary>
    private static readonly Vector3 FrontAxle = new(0f, 0.36f, 1.17f);
    private static readonly Vector3 RearAxle = new(0f, 0.335f, -0.72f);
    /// <summary>
    /// From the axle the fork rises 0.68 and runs back 0.67, a rake of about 45 degrees.
    /// </summary>
    private static readonly Vector3 SteeringHead = new(0f, 1.04f, 0.5f);
    private static readonly Vector3 Grip = new(0.34f, 1.11f, 0.24f);
    private static readonly Vector3 Peg = new(0.29f, 0.33f, 0.33f);
    /// <summary>
    /// The cylinders and the crank's neon rings hang from this point, but the gearbox and oil tank
    /// have coordinates of their own and stay behind if it moves.
    /// </summary>
    private static readonly Vector3 Crank = new(0f, 0.33f, 0.08f);
    private static readonly Vector3 ExhaustMouth = new(0.25f, 0.42f, -1.02f);
    private static readonly Dial Speedometer = new(new Vector3(0f, 1.07f, 0.575f), 0.052f);

    /// <summary>
    /// Built on the first read and kept, so later reads return the same instance. The trim and
    /// brake lamp stay out of the body as separate meshes, and the headlamp point lies 0.025 ahead
    /// of the lamp's glass.
    /// </summary>
    public static BikeModel Model => field ??= new()
    {
        Body = Shape.Merge(Bodywork(), Engine(), Frame(), FrontEnd(), Handlebar(), Exhausts()).ToMesh("Chopper body"),
        FrontWheel = FrontWheel().ToMesh("Chopper front wheel"),
        RearWheel = RearWheel().ToMesh("Chopper rear wheel"),
        LampGlass = NeonTrim().Coated(Neon).ToMesh("Chopper lamps"),
        BrakeLamp = TailLens(1.12f).Coated(BrakeLamp).ToMesh("Chopper brake lamp"),
        FrontAxle = FrontAxle,
        RearAxle = RearAxle,
        Headlamp = LampCentre + Vector3.UnitZ * 0.06f,
        Exhausts = [ExhaustMouth, ExhaustMouth with { X = -ExhaustMouth.X }],
        Seat = new(0f, 0.745f, -0.26f),
        Grip = Grip,
        Peg = Peg,
        ViewShift = new(0f, -0.12f, -0.32f),
        RiderStoop = 10f,
    };

    private static Shape FrontWheel() => Shape.Merge(
        BikeWheels.TyreOnRim(FrontAxle.Y, FrontRimRadius, FrontTyreWidth, Chrome),
        BikeWheels.WallStreaks(FrontRimRadius, FrontTyreWidth).Coated(Coat.Secondary),
        BikeWheels.WireSpokes(FrontRimRadius, pairs: 10),
        BikeWheels.Hub(0.055f, 0.1f).Coated(Chrome));

    /// <summary>
    /// One set of forked spokes stands at x 0.09 and its mirror image at -0.09; the hub, 0.26 wide,
    /// reaches past both.
    /// </summary>
    private static Shape RearWheel() => Shape.Merge(
        BikeWheels.TyreOnRim(RearAxle.Y, RearRimRadius, RearTyreWidth, Graphite),
        BikeWheels.WallStreaks(RearRimRadius, RearTyreWidth).Coated(Coat.Secondary),
        BikeWheels.Tread(RearAxle.Y, RearRimRadius, RearTyreWidth),
        BikeWheels.ForkedSpokes(RearRimRadius, count: 5).At(0.09f, 0f, 0f).Mirrored().Coated(Chrome),
        BikeWheels.Hub(0.06f, 0.26f).Coated(Chrome));

    private static Shape Engine()
    {
        // Both cylinders start inside the crankcase drum, 0.094 from its centre against a radius
        // of 0.125, which hides their feet. They lean about 26 degrees forward and 28 back.
        var front = FinnedCylinder(Crank + new Vector3(0f, 0.08f, 0.05f), Crank + new Vector3(0f, 0.37f, 0.19f), 0.105f, fins: 5);
        var rear = FinnedCylinder(
            Crank + new Vector3(0f, 0.08f, -0.05f), Crank + new Vector3(0f, 0.34f, -0.19f), 0.105f, fins: 5);
        var airCleaner = Drum(0.075f, 0.06f, bevel: 0.018f).Coated(Chrome).At(0.13f, 0.58f, Crank.Z);
        var gearbox = Shapes.Box(0.22f, 0.17f, 0.32f, bevel: 0.025f).Coated(Steel).At(0f, 0.31f, -0.17f);
        var oilTank = Drum(0.075f, 0.3f, segments: 8, bevel: 0.025f).Coated(Coat.Secondary).At(0f, 0.47f, -0.27f);
        return Drum(0.125f, 0.28f, bevel: 0.035f).Coated(Chrome).At(Crank) + front + rear + airCleaner + gearbox + oilTank;
    }

    private static Shape Frame()
    {
        var cradle = Of((0.02f, 0.92f, 0.6f), (0.1f, 0.28f, 0.42f), (0.11f, 0.19f, 0.3f), (0.13f, 0.19f, -0.3f));
        // Starts where the cradle ends, so the two tubes meet. At the axle its inner side is at x
        // 0.16, just clear of the tyre's 0.15.
        var swingarm = Of((0.13f, 0.19f, -0.3f), (0.18f, RearAxle.Y, RearAxle.Z), (0.16f, 0.54f, -0.38f), (0.03f, 0.66f, -0.08f));
        var tubes = Shapes.Tube(cradle, 0.02f, sides: 5, capped: false) + Shapes.Tube(swingarm, 0.02f, sides: 5, capped: false);
        return tubes.Smooth(100f).Coated(Coat.Primary).Mirrored()
            + Drum(0.032f, 0.42f, segments: 6).Coated(Chrome).At(RearAxle)
            + Pegs(Peg, new Vector3(0.1f, 0.28f, 0.42f));
    }

    /// <summary>
    /// The guard must fit between the fork legs: it reaches x 0.07, and their lower tubes begin
    /// near 0.075.
    /// </summary>
    private static Shape FrontEnd() =>
        Forks(FrontAxle, SteeringHead, halfWidth: 0.095f, Chrome, Chrome, radius: 0.026f)
        + Mudguard(FrontAxle, FrontAxle.Y + 0.025f, 0.14f, 70f, 165f, steps: 4).Coated(Coat.Primary);

    private static Shape Handlebar()
    {
        // Stops 0.04 short of the grip's middle, still within the rubber, which hides the pipe's
        // open end.
        var end = (Grip.X - 0.04f, Grip.Y, Grip.Z + 0.01f);
        var bar = Pipe(0.015f, (0.05f, 1.03f, 0.51f), (0.14f, 1.11f, 0.51f), (0.21f, 1.17f, 0.38f), end);
        var stalk = Shapes.Rod(new(0.19f, 1.16f, 0.43f), new(0.27f, 1.22f, 0.56f), 0.006f, sides: 3, capped: false);
        // The flat base, whose normal is -y, becomes the glass; the turn then makes it face back
        // towards the rider.
        var mirror = Shapes.Lathe(12, Of((0f, 0f), (0.034f, 0f), (0.04f, 0.003f), (0f, 0.025f))).Coated(Chrome)
            .CoatedWhere(Screen, (_, normal) => normal.Y < -0.99f).Turned(pitch: 90f).At(0.28f, 1.24f, 0.55f);
        // Uses the same share, 0.78, at which Forks places its lower yoke, so the brackets meet
        // it.
        var yoke = Vector3.Lerp(FrontAxle, SteeringHead, 0.78f);
        var brackets = Shapes.Tube(
            [LampCentre - Vector3.UnitZ * 0.08f, yoke, Speedometer.Centre + Vector3.UnitZ * 0.03f], 0.014f, sides: 4)
            .Coated(Chrome);
        // Grips mirrors itself, and the housing and brackets lie on the centre line, so they are
        // added after the mirroring.
        return ((bar + stalk).Coated(Chrome) + mirror).Mirrored() + Grips(Grip) + Speedometer.Housing(Chrome) + brackets;
    }

    /// <summary>A pipe from each cylinder, one down either side.</summary>
    private static Shape Exhausts()
    {
        var inlet = new Vector3(0.23f, 0.26f, -0.3f);
        // The two pipes leave different cylinders and cannot be mirrored. Both end at the inlet or
        // its mirror image, where the matching silencers begin.
        var right = Pipe(0.028f, (0.06f, 0.6f, 0.27f), (0.17f, 0.5f, 0.34f), (0.2f, 0.28f, 0.2f), (inlet.X, inlet.Y, inlet.Z));
        var left = Pipe(
            0.028f, (-0.06f, 0.58f, -0.04f), (-0.17f, 0.5f, 0.03f), (-0.2f, 0.29f, -0.06f), (-inlet.X, inlet.Y, inlet.Z));
        return (right + left).Coated(Chrome) + Silencer(inlet, ExhaustMouth, 0.058f, Chrome, Chrome).Mirrored();
    }
}
