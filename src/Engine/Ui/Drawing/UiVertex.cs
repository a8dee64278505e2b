namespace Torvanne.Engine.Ui;

/// <summary>A corner of a drawn triangle: window pixels (y down), bitmap coordinates (0 to 1) and premultiplied colour.</summary>
public readonly record struct UiVertex(Vector2 Position, Vector2 Uv, Vector4 Color)
{
    internal static UiVertex Between(in UiVertex a, in UiVertex b, float t) =>
        new(Vector2.Lerp(a.Position, b.Position, t), Vector2.Lerp(a.Uv, b.Uv, t), Vector4.Lerp(a.Color, b.Color, t));
}
