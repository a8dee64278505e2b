namespace Torvanne.Desktop.Rendering;

/// <summary>The two lights besides the sun that are nearest the camera.</summary>
internal sealed class NearestLights
{
    private const int Count = 2;

    /// <summary>A second directional light is drawn as a point light this far away, in metres.</summary>
    private const float FarAway = 1e4f;

    private readonly Light?[] chosen = new Light?[Count];

    // xyz from the camera, and one over the range.
    private readonly Vector4[] places = new Vector4[Count];

    // The direction, and the cosine at the cone's rim.
    private readonly Vector4[] cones = new Vector4[Count];
    private readonly Vector4[] colors = new Vector4[Count];

    public void Find(Vector3 eye)
    {
        Array.Clear(chosen);
        var sun = Atmosphere.Sun;
        for (var i = 0; i < Light.Running.Count; i++)
        {
            var light = Light.Running[i];
            if (light == sun || light.Intensity <= 0f)
                continue;

            if (Distance(light, eye) < Distance(chosen[0], eye))
                (chosen[0], chosen[1]) = (light, chosen[0]);
            else if (Distance(light, eye) < Distance(chosen[1], eye))
                chosen[1] = light;
        }

        for (var i = 0; i < Count; i++)
            Describe(i, eye);
    }

    /// <summary>1 for each light that reaches the layer.</summary>
    public Vector2 ReachOf(int layer) => new(Reaches(chosen[0], layer), Reaches(chosen[1], layer));

    public void SendTo(GpuProgram program)
    {
        program.Set("uLightPlace", places);
        program.Set("uLightCone", cones);
        program.Set("uLightColor", colors);
    }

    private static float Reaches(Light? light, int layer) => light is not null && light.CullingMask.Contains(layer) ? 1f : 0f;

    private static float Distance(Light? light, Vector3 eye) =>
        light is null ? float.PositiveInfinity : light.Kind == LightKind.Directional ? 0f : Vector3.Distance(light.Position, eye);

    private void Describe(int slot, Vector3 eye)
    {
        const float noCone = -2f;
        if (chosen[slot] is not { } light)
        {
            (places[slot], cones[slot], colors[slot]) = (Vector4.UnitY, Vector4.Zero, Vector4.Zero);
            return;
        }

        var direction = light.Owner.Forward;
        var rim = light.Kind == LightKind.Spot ? MathF.Cos(light.SpotAngle / 2f * Maths.DegreesToRadians) : noCone;
        places[slot] = light.Kind == LightKind.Directional
            ? new Vector4(-direction * FarAway, 0f)
            : new Vector4(light.Position - eye, 1f / light.Range);
        cones[slot] = new Vector4(light.Kind == LightKind.Spot ? direction : Vector3.Zero, rim);
        colors[slot] = light.Color.Scaled(light.Intensity).ToVector4();
    }
}
