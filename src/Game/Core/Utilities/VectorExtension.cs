namespace Torvanne.Old.Core;

/// <summary>What <see cref="VectorExtensions"/> does in space, for vectors in the plane.</summary>
public static class VectorExtension
{
    public static Vector2 AddX(this Vector2 vector, float value) => vector with { X = vector.X + value };

    public static Vector2 AddY(this Vector2 vector, float value) => vector with { Y = vector.Y + value };

    public static Vector2 SetX(this Vector2 vector, float value) => vector with { X = value };

    public static Vector2 SetY(this Vector2 vector, float value) => vector with { Y = value };

    public static Vector2 ToVector2(this Vector3 vector) => new(vector.X, vector.Y);

    public static Vector2Data AsVector2Data(this Vector2 vector) => new(vector.X, vector.Y);
}

/// <summary>A point in double precision.</summary>
public readonly record struct Vector2Data(double X, double Y);
