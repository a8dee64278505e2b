/*
 * Builds, blends and measures rotations held as unit quaternions, with angles in degrees at the
 * surface. Look forms three axes and falls back to FromTo when they cannot be formed; FromTo in
 * turn needs AngleAxis for opposite directions. These fallbacks rely on vector normalizing giving
 * zero for a vector too short to have a direction. Inverse, Angle and ToEuler expect unit length.
 */
namespace Torvanne.Engine.Mathematics;

/// <summary>
/// Rotations in degrees: +yaw turns right, +pitch is nose down, +roll leans left. <c>a * b</c> turns by b first.
/// </summary>
public static class Rotations
{
    private const float GimbalLockSine = 0.999999f;

    public static Quaternion Euler(float pitch, float yaw, float roll) =>
        Quaternion.CreateFromYawPitchRoll(
            yaw * Maths.DegreesToRadians, pitch * Maths.DegreesToRadians, roll * Maths.DegreesToRadians);

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
        axis == Vector3.Zero
            ? Quaternion.Identity
            : Quaternion.CreateFromAxisAngle(axis.Normalized(), degrees * Maths.DegreesToRadians);

    public static Quaternion Look(Vector3 forward) => Look(forward, Vector3.UnitY);

    /// <summary>Turns +z along <paramref name="forward"/>, with +y as near to <paramref name="up"/> as it can be.</summary>
    public static Quaternion Look(Vector3 forward, Vector3 up)
    {
        var z = forward.Normalized();
        // Zero when forward is parallel to up, as when looking straight up, or when either is
        // zero. A zero forward ends as no rotation.
        var x = Vector3.Cross(up, z).Normalized();
        if (x == Vector3.Zero)
            return FromTo(Vector3.UnitZ, z);

        var y = Vector3.Cross(z, x);
        var axes = new Matrix4x4(x.X, x.Y, x.Z, 0f, y.X, y.Y, y.Z, 0f, z.X, z.Y, z.Z, 0f, 0f, 0f, 0f, 1f);
        return Quaternion.CreateFromRotationMatrix(axes).Normalized();
    }

    /// <summary>The shortest turn that takes one direction to the other.</summary>
    public static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        var a = from.Normalized();
        var b = to.Normalized();
        var cosine = Vector3.Dot(a, b);
        // The cross product holds the sine and 1 + cosine the matching real part, so normalizing
        // halves the angle: 90 degrees gives 1 and 1, then 0.707 each.
        if (cosine > -GimbalLockSine)
            return new Quaternion(Vector3.Cross(a, b), 1f + cosine).Normalized();

        // Opposite directions leave no cross product to turn about, so any perpendicular axis
        // serves. Crossing with x unless a lies near it keeps that axis well away from zero.
        return AngleAxis(180f, Vector3.Cross(a, MathF.Abs(a.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY));
    }

    public static Quaternion Lerp(Quaternion from, Quaternion to, float t) => Quaternion.Lerp(from, to, Maths.Clamp01(t));

    public static Quaternion Slerp(Quaternion from, Quaternion to, float t) =>
        Quaternion.Slerp(from, to, Maths.Clamp01(t)).Normalized();

    /// <summary>
    /// The dot product is the cosine of half the angle. Its sign is dropped because q and -q are
    /// the same rotation, and the cap keeps rounding from making Acos return NaN.
    /// </summary>
    public static float Angle(Quaternion a, Quaternion b) =>
        2f * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(a, b)), 1f)) * Maths.RadiansToDegrees;

    public static Vector3 Rotate(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    public static Quaternion Inverse(this Quaternion rotation) => Quaternion.Conjugate(rotation);

    /// <summary>An all-zero quaternion becomes no rotation.</summary>
    public static Quaternion Normalized(this Quaternion rotation) =>
        rotation.LengthSquared() > 1e-12f ? Quaternion.Normalize(rotation) : Quaternion.Identity;

    /// <summary>(pitch, yaw, roll), each in 0..360.</summary>
    public static Vector3 ToEuler(this Quaternion q)
    {
        var pitchSine = 2f * (q.W * q.X - q.Y * q.Z);
        // Straight up or down, yaw and roll turn about the same line, so yaw takes both: (90, 30,
        // 10) reads back as (90, 20, 0).
        if (MathF.Abs(pitchSine) > GimbalLockSine)
            return new Vector3(pitchSine > 0f ? 90f : 270f, FullTurn(2f * MathF.Atan2(q.Y, q.W)), 0f);

        var yaw = MathF.Atan2(2f * (q.W * q.Y + q.X * q.Z), 1f - 2f * (q.X * q.X + q.Y * q.Y));
        var roll = MathF.Atan2(2f * (q.W * q.Z + q.X * q.Y), 1f - 2f * (q.X * q.X + q.Z * q.Z));
        return new Vector3(FullTurn(MathF.Asin(pitchSine)), FullTurn(yaw), FullTurn(roll));
    }

    private static float FullTurn(float radians)
    {
        // Rounding noise just below zero must not read as 360.
        const float noiseDegrees = 1e-4f;
        var degrees = radians * Maths.RadiansToDegrees;
        return degrees < -noiseDegrees ? degrees + 360f : MathF.Max(degrees, 0f);
    }
}
