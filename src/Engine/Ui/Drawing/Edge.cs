namespace Torvanne.Engine.Ui;

/// <summary>A straight border in window pixels: what lies on the side of its normal is kept.</summary>
/// <param name="Feather">Pixels over which the cut fades, centred on the border.</param>
internal readonly record struct Edge(Vector2 Normal, float Offset, float Feather)
{
    public const float Hard = 0f;
    public const float Smooth = 1f;

    /// <summary>The edge through a point of an element's own space that keeps the side <paramref name="inward"/>.</summary>
    public static Edge Through(Vector2 point, Vector2 inward, Matrix3x2 toWindow, float feather = Smooth)
    {
        var along = Vector2.TransformNormal(new Vector2(-inward.Y, inward.X), toWindow);
        var normal = Vector2.Normalize(new Vector2(along.Y, -along.X));
        if (Vector2.Dot(normal, Vector2.TransformNormal(inward, toWindow)) < 0f)
            normal = -normal;

        return new Edge(normal, Vector2.Dot(normal, Vector2.Transform(point, toWindow)), feather);
    }

    public float DepthOf(Vector2 pixel) => Vector2.Dot(Normal, pixel) - Offset;
}
