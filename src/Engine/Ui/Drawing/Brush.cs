namespace Torvanne.Engine.Ui;

/// <summary>The colour at each point of a shape whose centre is the origin: a base colour shaded towards four sides.</summary>
internal readonly struct Brush(
    Color color, float alpha, bool glows, Vector2 size, Color left, Color right, Color bottom, Color top)
{
    public Brush(Color color, float alpha)
        : this(color, alpha, false, Vector2.One, Color.White, Color.White, Color.White, Color.White)
    {
    }

    public Vector4 At(Vector2 point)
    {
        var share = Vector2.Clamp(point / size + new Vector2(0.5f), Vector2.Zero, Vector2.One);
        var shade = Vector4.Lerp(Premultiplied(left), Premultiplied(right), share.X)
            * Vector4.Lerp(Premultiplied(bottom), Premultiplied(top), share.Y);
        var result = Premultiplied(color) * shade * alpha;

        // Premultiplied colour that covers nothing is added to the background.
        return glows ? result with { W = 0f } : result;
    }

    private static Vector4 Premultiplied(Color c) => new Vector4(c.R, c.G, c.B, 1f) * Maths.Clamp01(c.A);
}
