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

    public static Vector2 AddX(this Vector2 vector, float value) => vector with { X = vector.X + value };

    public static Vector2 AddY(this Vector2 vector, float value) => vector with { Y = vector.Y + value };

    public static Vector2 SetX(this Vector2 vector, float value) => vector with { X = value };

    public static Vector2 SetY(this Vector2 vector, float value) => vector with { Y = value };

    public static Vector2 ToVector2(this Vector3 vector) => new(vector.X, vector.Y);

    public static Vector2Data AsVector2Data(this Vector2 vector) => new(vector.X, vector.Y);
}

/// <summary>A point in double precision.</summary>
public readonly record struct Vector2Data(double X, double Y);
