namespace Torvanne.Content.Models;

/// <summary>A bike's meshes and anchor points, in metres: the origin is on the road below the bike, +z is ahead.</summary>
public sealed record BikeModel
{
    /// <summary>Everything but the wheels and the two lamps; it takes the paint style.</summary>
    public required Mesh Body { get; init; }

    /// <summary>Centred on its axle.</summary>
    public required Mesh FrontWheel { get; init; }

    /// <summary>Centred on its axle.</summary>
    public required Mesh RearWheel { get; init; }

    /// <summary>The parts that glow in the style's third colour: the headlamp's glass and any trim.</summary>
    public required Mesh LampGlass { get; init; }

    /// <summary>Shown when the bike slows down.</summary>
    public required Mesh BrakeLamp { get; init; }

    /// <summary>Its height is the wheel's radius.</summary>
    public required Vector3 FrontAxle { get; init; }

    /// <summary>Its height is the wheel's radius.</summary>
    public required Vector3 RearAxle { get; init; }

    public required Vector3 Headlamp { get; init; }

    /// <summary>The mouths of the exhaust pipes.</summary>
    public required Vector3[] Exhausts { get; init; }

    /// <summary>The rider's pelvis.</summary>
    public required Vector3 Seat { get; init; }

    /// <summary>The right hand; the left one is its mirror image.</summary>
    public required Vector3 Grip { get; init; }

    /// <summary>The right foot; the left one is its mirror image.</summary>
    public required Vector3 Peg { get; init; }

    /// <summary>Moves the rider's view from its usual place to where it has this bike's bars at its foot.</summary>
    public Vector3 ViewShift { get; init; }

    /// <summary>Degrees by which the rider bends forward at rest.</summary>
    public required float RiderStoop { get; init; }
}
