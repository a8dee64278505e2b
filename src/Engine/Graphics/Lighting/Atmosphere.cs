namespace Torvanne.Engine.Graphics;

/// <summary>The light, fog and sky of the loaded scene.</summary>
public static class Atmosphere
{
    static Atmosphere() => Reset();

    /// <summary>Tints all ambient light and the sky; white leaves them as they are.</summary>
    public static Color Ambient { get; set; }

    /// <summary>Ambient light on surfaces that face up.</summary>
    public static Color AmbientSky { get; set; }

    public static Color AmbientEquator { get; set; }
    public static Color AmbientGround { get; set; }

    /// <summary>The colour of the horizon. Fog fades into the sky behind it, so it has this colour only low down.</summary>
    public static Color FogColor { get; set; }

    /// <summary>Where fog begins, in metres.</summary>
    public static float FogStart { get; set; }

    /// <summary>Where the view ends, in metres.</summary>
    public static float FogEnd { get; set; }

    /// <summary>A material of <see cref="Shader.Sky"/>.</summary>
    public static Material Sky { get; set; } = null!;

    /// <summary>Clouds, stars and skyline: an unlit mesh around the camera, blended in order behind everything else.</summary>
    public static Mesh? Backdrop { get; set; }

    /// <summary>What paint reflects when its material has no "_Cube".</summary>
    public static Texture? Reflection { get; set; }

    /// <summary>The first running directional light.</summary>
    public static Light? Sun
    {
        get
        {
            for (var i = 0; i < Light.Running.Count; i++)
            {
                if (Light.Running[i].Kind == LightKind.Directional)
                    return Light.Running[i];
            }

            return null;
        }
    }

    /// <summary>Back to a plain, bright day.</summary>
    public static void Reset()
    {
        Ambient = Color.White;
        AmbientSky = new Color(0.55f, 0.6f, 0.7f);
        AmbientEquator = new Color(0.45f, 0.45f, 0.5f);
        AmbientGround = new Color(0.3f, 0.28f, 0.27f);
        FogColor = new Color(0.8f, 0.87f, 0.95f);
        FogStart = 80f;
        FogEnd = 500f;
        Sky = new Material("Sky", Shader.Sky) { Color = new Color(0.5f, 0.7f, 0.95f) };
        Sky.SetColor(MaterialKeys.Color2, new Color(0.2f, 0.42f, 0.85f));
        Backdrop = null;
        Reflection = null;
    }
}
