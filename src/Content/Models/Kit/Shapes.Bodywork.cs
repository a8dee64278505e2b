namespace Torvanne.Content.Models;

public static partial class Shapes
{
    /// <summary>Low, so that the lines along a body show as creases while it curves smoothly between them.</summary>
    private const float BodyworkCreaseDegrees = 30f;

    /// <summary>A symmetrical body over the right halves of its ribs, from x = 0 to x = 0; more steps curve it.</summary>
    public static Shape Hull(int steps, params Vector3[][] halfRibs) =>
        Loft(Curved([.. halfRibs.Select(WholeRib)], steps)).Smooth(BodyworkCreaseDegrees);

    /// <summary>A two-sided panel over lines of equally many points; it curves along them and may crease at each.</summary>
    public static Shape Fairing(int steps, params Vector3[][] lines) =>
        new Shape([.. Skin([.. lines.Select(line => Outlines.Spline(line, steps))], closed: false)])
            .Smooth(BodyworkCreaseDegrees).TwoSided();

    /// <summary>An upright half rib for <see cref="Hull"/>: its heights at x = 0, and the (x, y) points between.</summary>
    public static Vector3[] Rib(float z, float top, (float X, float Y)[] flank, float bottom) =>
        [new(0f, top, z), .. flank.Select(point => new Vector3(point.X, point.Y, z)), new(0f, bottom, z)];

    private static Vector3[] WholeRib(Vector3[] half) =>
        [.. half, .. Enumerable.Reverse(half[1..^1]).Select(point => point with { X = -point.X })];

    private static Vector3[][] Curved(Vector3[][] rings, int steps)
    {
        var rails = rings[0].Select((_, i) => Outlines.Spline([.. rings.Select(ring => ring[i])], steps)).ToArray();
        return [.. rails[0].Select((_, i) => Array.ConvertAll(rails, rail => rail[i]))];
    }
}
