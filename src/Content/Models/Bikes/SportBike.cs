/*
 * Sets the bike's measurements, builds its mechanical parts and gathers all its meshes and rider
 * points into one BikeModel, made when Model is first read and then kept. The wheels are modelled
 * about the origin and paired with axle positions, while the fork, caliper, swingarm and chain are
 * placed in the body around those same axles. Parts meet because they share named points, so
 * moving an axle, the steering head or a grip carries its neighbours along.
 */
using static Torvanne.Content.Models.BikeCoats;
using static Torvanne.Content.Models.BikeParts;
using static Torvanne.Content.Models.Outlines;

namespace Torvanne.Content.Models;

/// <summary>The sports bike: a full fairing and a high tail.</summary>
public static partial class SportBike
{
    /// <summary>
    /// Doubles as the axle height, so the tyres reach down to y = 0.
    /// </summary>
    private const float WheelRadius = 0.325f;
    private const float RimRadius = 0.235f;
    private const float RearTyreWidth = 0.23f;

    private static readonly Vector3 FrontAxle = new(0f, WheelRadius, 0.87f);
    private static readonly Vector3 RearAxle = new(0f, WheelRadius, -0.6f);
    /// <summary>
    /// The top of the forks and the inner ends of the handlebars both hang on this point.
    /// </summary>
    private static readonly Vector3 SteeringHead = new(0f, 0.94f, 0.56f);
    private static readonly Vector3 Grip = new(0.28f, 0.95f, 0.46f);
    private static readonly Vector3 Peg = new(0.23f, 0.4f, -0.22f);
    private static readonly Vector3 ExhaustMouth = new(0.215f, 0.62f, -0.8f);
    /// <summary>
    /// Used twice: its housing goes into the body and its markings into the neon mesh, so both
    /// follow this one position and size.
    /// </summary>
    private static readonly Dial RevCounter = new(new Vector3(0f, 1.005f, 0.64f), 0.052f);

    public static BikeModel Model => field ??= new()
    {
        Body = Shape.Merge(Bodywork(), Engine(), Frame(), FrontEnd(), RearEnd(), Exhausts()).ToMesh("Sport body"),
        FrontWheel = (Wheel(0.135f) + BikeWheels.Disc(0.15f, 0.055f).Coated(Steel).Mirrored()).ToMesh("Sport front wheel"),
        RearWheel = (Wheel(RearTyreWidth) + BikeWheels.Tread(WheelRadius, RimRadius, RearTyreWidth)).ToMesh("Sport rear wheel"),
        LampGlass = NeonTrim().Coated(Neon).ToMesh("Sport lamps"),
        BrakeLamp = TailLamps(0.018f).Coated(BrakeLamp).ToMesh("Sport brake lamp"),
        FrontAxle = FrontAxle,
        RearAxle = RearAxle,
        Headlamp = new(0f, 0.79f, 1.08f),
        Exhausts = [ExhaustMouth, ExhaustMouth with { X = -ExhaustMouth.X }],
        Seat = new(0f, 0.94f, -0.13f),
        Grip = Grip,
        Peg = Peg,
        ViewShift = new(0f, -0.07f, -0.14f),
        RiderStoop = 48f,
    };

    /// <summary>
    /// The hub takes 80% of the tyre width, which is 0.108 for the front wheel's 0.135 and 0.184
    /// for the rear's 0.23.
    /// </summary>
    private static Shape Wheel(float width) => Shape.Merge(
        BikeWheels.TyreOnRim(WheelRadius, RimRadius, width, Graphite),
        BikeWheels.WallStreaks(RimRadius, width).Coated(Coat.Primary),
        BikeWheels.ForkedSpokes(RimRadius, count: 5).Coated(Coat.Secondary),
        BikeWheels.Hub(0.05f, width * 0.8f).Coated(Graphite));

    private static Shape Engine()
    {
        var block = Shapes.ExtrudeSide(
            Of((-0.22f, 0.22f), (0.46f, 0.2f), (0.48f, 0.55f), (0.62f, 0.78f), (-0.16f, 0.76f)), 0.27f);
        // Lengths step up so that each part shows beyond the last: block 0.27, steel drum 0.38,
        // gold drum 0.39. A single drum through the middle serves both sides.
        var clutch = Drum(0.085f, 0.38f, bevel: 0.02f).Coated(Steel).At(0f, 0.43f, 0.02f);
        return block.Coated(Black) + clutch + Drum(0.03f, 0.39f, segments: 6).Coated(Gold).At(0f, 0.43f, 0.02f);
    }

    private static Shape Frame()
    {
        // One extrusion, 0.345 wide, spans the whole bike and encloses the 0.27 engine block, so
        // unlike the subframe it is not mirrored.
        var spar = Of(
            (0.4f, 0.82f), (-0.08f, 0.7f), (-0.22f, 0.56f), (-0.22f, 0.33f), (-0.12f, 0.33f), (-0.08f, 0.54f), (0.4f, 0.68f));
        var subframe = Shapes.Rod(new(0.13f, 0.58f, -0.18f), new(0.08f, 0.84f, -0.56f), 0.016f, sides: 4, capped: false);
        return Shapes.ExtrudeSide(spar, 0.345f, bevel: 0.018f).Coated(Alloy)
            + subframe.Coated(Alloy).Mirrored()
            + Pegs(Peg, new Vector3(0.16f, 0.48f, -0.16f));
    }

    private static Shape FrontEnd()
    {
        var clipOn = Shapes.Rod(SteeringHead + new Vector3(0.1f, 0f, 0f), Grip, 0.013f, sides: 4, capped: false).Coated(Alloy);
        // Tilted before it is moved, so it turns about its own middle. It ends up about 0.136 from
        // the axle, which lets it straddle the edge of the front disc of radius 0.15.
        var caliper = Shapes.Box(0.035f, 0.11f, 0.05f)
            .Turned(pitch: -20f).Coated(Gold).At(FrontAxle + new Vector3(0.07f, 0.02f, -0.135f));
        // The mudguard clears the tyre by 0.025. Only the handlebar and caliper are drawn for one
        // side and need mirroring here.
        return Forks(FrontAxle, SteeringHead, halfWidth: 0.1f, Gold, Chrome)
            + Mudguard(FrontAxle, WheelRadius + 0.025f, 0.165f, 48f, 135f).Coated(Coat.Primary)
            + (clipOn + caliper).Mirrored()
            + Grips(Grip) + RevCounter.Housing(Steel);
    }

    private static Shape RearEnd()
    {
        var arm = Of((-0.18f, 0.5f), (-0.38f, 0.49f), (-0.66f, 0.355f), (-0.66f, 0.295f), (-0.38f, 0.36f), (-0.18f, 0.36f));
        var hanger = Shapes.Rod(new(0f, 0.92f, -0.72f), new(0f, 0.8f, -0.89f), 0.02f, sides: 4, capped: false).Coated(Black);
        // Mirroring applies to the arm alone. The chain at x = 0.12 and the disc at -0.12 belong
        // to one side each and must stay outside it. The arm's 0.145 places it beyond the tyre's
        // half width of 0.115.
        return Shapes.ExtrudeSide(arm, 0.04f, bevel: 0.01f).Coated(Graphite).At(0.145f, 0f, 0f).Mirrored()
            + Drum(0.022f, 0.35f, segments: 6).Coated(Gold).At(RearAxle)
            + Chain(new Vector3(0f, 0.42f, -0.15f), RearAxle, 0.11f, x: 0.12f)
            + BikeWheels.Disc(0.11f, -0.12f).Coated(Steel).At(RearAxle)
            + Shock(new Vector3(0f, 0.5f, -0.28f), new Vector3(0f, 0.78f, -0.24f), Gold)
            + hanger + NumberPlate(new Vector3(0f, 0.77f, -0.91f));
    }

    private static Shape Exhausts()
    {
        // The link pipe ends where the silencer starts, so both are given this point.
        var inlet = new Vector3(0.2f, 0.35f, -0.36f);
        var link = Pipe(0.026f, (0.08f, 0.2f, -0.1f), (0.17f, 0.26f, -0.24f), (inlet.X, inlet.Y, inlet.Z)).Coated(Steel);
        return (link + Silencer(inlet, ExhaustMouth, 0.066f, Chrome, Graphite)).Mirrored();
    }
}
