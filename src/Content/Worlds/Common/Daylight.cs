namespace Torvanne.Content.Worlds;

/// <summary>A preset of sun, ambient light, fog and sky; colours are 0xRRGGBB.</summary>
internal sealed record Daylight
{
    /// <summary>The garage brightens the sun back to this.</summary>
    private const float SunIntensity = 1.1f;

    public required uint Sun { get; init; }

    /// <summary>The way the sun shines, as pitch and yaw in degrees.</summary>
    public required Vector2 SunAngles { get; init; }

    public required (uint Sky, uint Equator, uint Ground) Ambient { get; init; }
    public required (uint Horizon, uint Middle, uint Zenith) Sky { get; init; }
    public required float FogStart { get; init; }

    public Quaternion SunRotation => Rotations.Euler(SunAngles.X, SunAngles.Y, 0f);

    /// <summary>Sets the atmosphere and adds the sun to a scene that is being built.</summary>
    public Light Apply(SceneObject sceneRoot)
    {
        Atmosphere.Reset();
        Atmosphere.AmbientSky = Color.Hex(Ambient.Sky);
        Atmosphere.AmbientEquator = Color.Hex(Ambient.Equator);
        Atmosphere.AmbientGround = Color.Hex(Ambient.Ground);
        Atmosphere.FogColor = Color.Hex(Sky.Horizon);
        Atmosphere.FogStart = FogStart;
        Atmosphere.FogEnd = World.ViewMetres;
        Atmosphere.Sky.SetColor(MaterialKeys.Color, Color.Hex(Sky.Middle)).SetColor(MaterialKeys.Color2, Color.Hex(Sky.Zenith));

        var sun = sceneRoot.AddChild("Sun");
        sun.LocalRotation = SunRotation;
        return sun.Add(new Light { Kind = LightKind.Directional, Color = Color.Hex(Sun), Intensity = SunIntensity });
    }
}
