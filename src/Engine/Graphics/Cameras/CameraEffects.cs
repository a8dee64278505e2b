namespace Torvanne.Engine.Graphics;

/// <summary>On a camera's object: lets emissive surfaces bleed light into their surroundings.</summary>
public sealed class Bloom : Component
{
    /// <summary>The strength of the bleed, as a share of the surfaces' own light.</summary>
    public const float Intensity = 1f;
}

/// <summary>On a camera's object: darkens, streaks and colour-fringes the edges of the picture.</summary>
public sealed class Vignette : Component
{
    /// <summary>How dark the corners are, 0..1.</summary>
    public float Intensity { get; set; } = 0.12f;

    /// <summary>How far the edges streak away from the centre, 0..1.</summary>
    public float Blur { get; set; }

    /// <summary>The width of the colour fringes in the corners, in thousandths of the picture.</summary>
    public float ChromaticAberration { get; set; }
}

/// <summary>On a camera's object: maps each channel through a curve, then scales the saturation.</summary>
public sealed class ColorGrade : Component
{
    public float Saturation { get; set; } = 1f;

    /// <summary>Maps 0..1 to 0..1; none leaves the channel as it is.</summary>
    public Curve? Red { get; set; }

    public Curve? Green { get; set; }
    public Curve? Blue { get; set; }

    public bool IsNeutral => Saturation == 1f && Red is null && Green is null && Blue is null;
}
