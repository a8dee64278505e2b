namespace Torvanne.Engine.Ui;

/// <summary>An upright rectangle on the logical screen, in canvas units, y up.</summary>
public readonly record struct ScreenRect(Vector2 Min, Vector2 Max)
{
    /// <summary>The logical screen itself, without the window's margins.</summary>
    public static ScreenRect Screen => new(Vector2.Zero, Canvas.ScreenSize);

    public Vector2 Size => Max - Min;

    public Vector2 Centre => (Min + Max) / 2f;

    /// <summary>The rectangle of this size whose point at <paramref name="pivot"/> (shares of the size) lies there.</summary>
    public static ScreenRect At(Vector2 point, Vector2 size, Vector2 pivot) =>
        new(point - size * pivot, point + size * (Vector2.One - pivot));

    /// <summary>Whether the two share some area; touching edges do not, nor does a rectangle without area.</summary>
    public bool Overlaps(ScreenRect other) =>
        Intersect(other) is var common && common.Min.X < common.Max.X && common.Min.Y < common.Max.Y;

    public bool Contains(ScreenRect other) =>
        other.Min.X >= Min.X && other.Min.Y >= Min.Y && other.Max.X <= Max.X && other.Max.Y <= Max.Y;

    /// <summary>The part that both cover; it has no area where they do not overlap.</summary>
    public ScreenRect Intersect(ScreenRect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));
}
