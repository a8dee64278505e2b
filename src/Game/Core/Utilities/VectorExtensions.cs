/*
 * Each method builds its result with a with expression and leaves the caller's vector as it was,
 * so the result must be used: on (1, 2, 3), AddX with 4 gives (5, 2, 3) and SetX with 4 gives (4,
 * 2, 3).
 */
namespace Torvanne.Scripts.Core;

/// <summary>Copies of a vector with one component changed.</summary>
public static class VectorExtensions
{
    public static Vector3 AddX(this Vector3 vector, float value) => vector with { X = vector.X + value };

    public static Vector3 AddY(this Vector3 vector, float value) => vector with { Y = vector.Y + value };

    public static Vector3 AddZ(this Vector3 vector, float value) => vector with { Z = vector.Z + value };

    public static Vector3 SetX(this Vector3 vector, float value) => vector with { X = value };

    public static Vector3 SetY(this Vector3 vector, float value) => vector with { Y = value };

    public static Vector3 SetZ(this Vector3 vector, float value) => vector with { Z = value };
}
