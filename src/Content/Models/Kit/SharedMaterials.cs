namespace Torvanne.Content.Models;

/// <summary>The materials that most models use. Never change one; take <c>Copy()</c> or a view's <c>OwnMaterial</c>.</summary>
public static class SharedMaterials
{
    private const int PictureSize = 64;

    /// <summary>Shadows lie on the road, below every other blended thing.</summary>
    private const int ShadowQueue = Material.BlendedQueue - 100;

    /// <summary>The cheapest: matt, in the vertices' own colours.</summary>
    public static Material Lit { get; } = new("Lit", Shader.Lit);

    /// <summary>Honours every <see cref="Coat"/>; its two mask colours are white.</summary>
    public static Material Paint { get; } = new("Paint", Shader.Paint);

    /// <summary>For <see cref="Shapes.Halo"/>.</summary>
    public static Material Glow { get; } = new("Glow", Shader.Glow);

    /// <summary>Vertex colours laid over the picture by their alpha.</summary>
    public static Material Transparent { get; } = new("Transparent", Shader.Transparent);

    /// <summary>Vertex colours added to the picture: flames and beams.</summary>
    public static Material Additive { get; } = new("Additive", Shader.Additive);

    /// <summary>For particles of smoke and dust.</summary>
    public static Material Smoke => field ??= new("Smoke", Shader.Transparent) { MainTexture = SoftDot };

    /// <summary>For particles of fire, sparks and speed lines.</summary>
    public static Material Spark => field ??= new("Spark", Shader.Additive) { MainTexture = SoftDot };

    /// <summary>For splinters of paint and glass.</summary>
    public static Material Shard => field ??= new("Shard", Shader.Transparent)
    {
        MainTexture = Fading("Shard", uv => MathF.Abs(uv.X - 0.5f) < uv.Y * 0.3f && uv.Y < 0.55f + uv.X * 0.5f ? 0f : 1f),
    };

    /// <summary>For glowing trails.</summary>
    public static Material Ribbon => field ??= new("Ribbon", Shader.Additive)
    {
        MainTexture = Fading("Ribbon", uv => MathF.Abs(uv.Y * 2f - 1f)),
    };

    /// <summary>For <see cref="ModelParts.AddShadow"/>.</summary>
    public static Material Shadow => field ??= new("Shadow", Shader.Transparent)
    {
        Color = new Color(0.01f, 0.01f, 0.04f, 0.62f),
        MainTexture =
            Fading("Shadow", uv => (Vector2.Max(Vector2.Abs(uv * 2f - Vector2.One) - new Vector2(0.5f), default) * 2f).Length()),
        Queue = ShadowQueue,
    };

    /// <summary>The same without corners, for a body.</summary>
    public static Material RoundShadow =>
        field ??= new("Round shadow", Shader.Transparent) { Color = Shadow.Color, MainTexture = SoftDot, Queue = ShadowQueue };

    private static Texture SoftDot => field ??= Fading("Soft dot", uv => (uv * 2f - Vector2.One).Length());

    /// <summary>A paint material with its two mask colours, a gloss (0.3 satin, 1 lacquer, 1.5 metallic) and a pattern.</summary>
    public static Material Painted(Color primary, Color secondary, float gloss = 1f, PaintPattern pattern = PaintPattern.None) =>
        new Material("Paint", Shader.Paint)
            .SetColor(MaterialKeys.Color, primary)
            .SetColor(MaterialKeys.Color2, secondary)
            .SetFloat(MaterialKeys.Gloss, gloss)
            .SetFloat(MaterialKeys.Pattern, (float)pattern);

    /// <summary>White that is solid where the distance is 0 and clear where it is 1.</summary>
    private static Texture Fading(string name, Func<Vector2, float> distance) =>
        Texture.Paint(name, PictureSize, PictureSize, uv => Color.White.WithAlpha(Maths.SmoothStep(1f, 0f, distance(uv))));
}
