/*
 * Holds what a shader reads, by key, in two stores: numbers, colours and vectors all become a
 * Vector4, while textures are kept apart. The typed getters and setters only convert, so a key
 * written as one type can be read as another. A key that was never set gives a default that
 * depends on the getter.
 */
namespace Torvanne.Engine.Graphics;

/// <summary>A shader and the named values that it reads; see <see cref="MaterialKeys"/>.</summary>
public sealed class Material(string name, Shader shader)
{
    public const int OpaqueQueue = 2000;
    public const int BlendedQueue = 3000;

    private readonly Dictionary<string, Vector4> values = [];
    private readonly Dictionary<string, Texture> textures = [];
    /// <summary>
    /// Null until a queue is set; till then Queue follows the shader's blending, even if the shader
    /// is replaced.
    /// </summary>
    private int? queue;

    public string Name { get; set; } = name;
    public Shader Shader { get; set; } = shader;

    /// <summary>Lower queues are drawn first.</summary>
    public int Queue
    {
        get => queue ?? (Shader.Blending == Blending.Opaque ? OpaqueQueue : BlendedQueue);
        set => queue = value;
    }

    public Color Color
    {
        get => GetColor(MaterialKeys.Color);
        set => SetColor(MaterialKeys.Color, value);
    }

    public Texture? MainTexture
    {
        get => GetTexture(MaterialKeys.MainTexture);
        set => SetTexture(MaterialKeys.MainTexture, value);
    }

    public bool Has(string key) => values.ContainsKey(key) || textures.ContainsKey(key);

    public float GetFloat(string key, float unset = 0f) => values.TryGetValue(key, out var value) ? value.X : unset;

    /// <summary>A colour that was never set is white.</summary>
    public Color GetColor(string key) =>
        values.TryGetValue(key, out var value) ? Color.From(value) : Color.White;

    public Vector4 GetVector(string key) => values.GetValueOrDefault(key);

    public Texture? GetTexture(string key) => textures.GetValueOrDefault(key);

    /// <summary>
    /// Fills all four components, so 0.5 reads back as 0.5 through GetFloat, which takes X.
    /// </summary>
    public Material SetFloat(string key, float value) => SetVector(key, new Vector4(value));

    public Material SetColor(string key, Color value) => SetVector(key, value.ToVector4());

    public Material SetVector(string key, Vector4 value)
    {
        values[key] = value;
        return this;
    }

    public Material SetTexture(string key, Texture? texture)
    {
        // Null removes the key, so Has no longer finds a texture under it.
        if (texture is null)
            textures.Remove(key);
        else
            textures[key] = texture;

        return this;
    }

    /// <summary>Takes the blend of two materials for every number, colour and vector that both have.</summary>
    public void Lerp(Material from, Material to, float t)
    {
        // A key missing from the second material keeps the first one's value; a key that only the
        // second has is not touched, nor are textures, shader and queue.
        foreach (var (key, start) in from.values)
            values[key] = Vector4.Lerp(start, to.values.GetValueOrDefault(key, start), Maths.Clamp01(t));
    }

    public Material Copy()
    {
        // Copies the field, not the property, so an unset queue stays unset. Textures are shared
        // with the copy, values are not.
        var copy = new Material(Name, Shader) { queue = queue };
        foreach (var (key, value) in values)
            copy.values[key] = value;

        foreach (var (key, texture) in textures)
            copy.textures[key] = texture;

        return copy;
    }
}
