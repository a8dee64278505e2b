/*
 * Extends vectors with normalizing, clamping and projecting, where a vector too short to have a
 * direction counts as zero instead of dividing by almost nothing.
 */
namespace Torvanne.Engine.Mathematics;

/// <summary>Vector operations that stay finite for a zero vector.</summary>
public static class Vectors
{
    private const float TinyLength = 1e-6f;

    public static Vector3 Normalized(this Vector3 vector)
    {
        var length = vector.Length();
        return length > TinyLength ? vector / length : Vector3.Zero;
    }

    public static Vector2 Normalized(this Vector2 vector) => new Vector3(vector, 0f).Normalized().AsVector2();

    public static Vector3 ClampLength(this Vector3 vector, float maxLength) =>
        vector.LengthSquared() > maxLength * maxLength ? vector.Normalized() * maxLength : vector;

    /// <summary>The unsigned angle between two directions in degrees; 0 when either is zero.</summary>
    public static float Angle(Vector3 a, Vector3 b)
    {
        // Dividing by both lengths at once spares normalizing each; the clamp below keeps rounding
        // from pushing the cosine past 1, where Acos gives NaN.
        var lengths = a.Length() * b.Length();
        return lengths < TinyLength * TinyLength
            ? 0f
            : MathF.Acos(Maths.Clamp(Vector3.Dot(a, b) / lengths, -1f, 1f)) * Maths.RadiansToDegrees;
    }

    public static Vector3 ProjectOnPlane(this Vector3 vector, Vector3 normal)
    {
        // A zero normal leaves the vector unchanged; with +y as normal, (1, 2, 3) becomes (1, 0,
        // 3).
        var unit = normal.Normalized();
        return vector - unit * Vector3.Dot(vector, unit);
    }
}
