namespace Torvanne.Engine.Graphics;

/// <summary>The names of the material properties that the shaders read.</summary>
public static class MaterialKeys
{
    public const string Color = "_Color";
    public const string Color2 = "_Color2";
    public const string TintColor = "_TintColor";
    public const string MainTexture = "_MainTex";

    /// <summary>The surroundings that paint reflects: a panorama laid over the sky by its alpha, with +z in the middle.</summary>
    public const string Cube = "_Cube";

    /// <summary>Multiplies the lit colour; 1 unless set.</summary>
    public const string Brightness = "_Brightness";

    public const string Emission = "_Emission";

    /// <summary>
    /// Scales the gloss of masked paint: 0.3 is satin, 1 (unless set) lacquer, 1.5 metallic. Above 0, ground is wet.
    /// </summary>
    public const string Gloss = "_Gloss";

    /// <summary>A <see cref="PaintPattern"/>, as a number.</summary>
    public const string Pattern = "_Pattern";

    /// <summary>
    /// Where the ground's baked light lies: its least x and z in the mesh, then one over its width and its length.
    /// </summary>
    public const string MapArea = "_MapArea";

    /// <summary>A tiling picture for the ground: grain in red, puddles in green, ripples in blue.</summary>
    public const string Grain = "_Grain";

    /// <summary>How far the ground's painted lines swing from side to side, in metres.</summary>
    public const string Wave = "_Wave";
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
