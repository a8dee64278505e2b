namespace Torvanne.Engine.Graphics;

/// <summary>The names of the material properties that the shaders read.</summary>
public static class MaterialKeys
{
    public const string Color = "_Color";
    public const string Color2 = "_Color2";
    public const string TintColor = "_TintColor";
    public const string MainTexture = "_MainTex";

    /// <summary>The surroundings that paint reflects: a panorama with +z in the middle and the zenith on top.</summary>
    public const string Cube = "_Cube";

    /// <summary>Multiplies the lit colour; 1 unless set.</summary>
    public const string Brightness = "_Brightness";

    public const string Emission = "_Emission";

    /// <summary>Scales the gloss of masked paint: 0.3 is satin, 1 (unless set) lacquer, 1.5 metallic.</summary>
    public const string Gloss = "_Gloss";

    /// <summary>A <see cref="PaintPattern"/>, as a number.</summary>
    public const string Pattern = "_Pattern";
}

/// <summary>A design in the second paint colour, laid over the red mask in the mesh's own space.</summary>
public enum PaintPattern
{
    None,
    Stripes,
    Chevrons,
    Camouflage,
    Fade,
    Swirl,
    Dots,
}
