/*
 * Turns draw items, the sky and the backdrop into draw calls on the graphics card. BeginPass comes
 * first and fixes the camera, the texel size and the reflection texture for what follows. Draw,
 * DrawSky and DrawBackdrop then set blending and culling, pick a program through Use and hand the
 * geometry to the assets. Use sends the view's values to a program only when that program is first
 * used in a pass, so a change to the atmosphere within a pass misses the programs already used in
 * it.
 */
namespace Torvanne.Desktop.Rendering;

/// <summary>Draws meshes with the program and the values of their materials.</summary>
internal sealed class SurfacePainter(GpuAssets assets) : IDisposable
{
    private const string SurfaceVertices = "surface.vert";

    private static readonly Texture NoPanorama = new("No panorama", 1, 1);
    /// <summary>
    /// A light map falls back to black, whereas a missing colour or grain texture falls back to
    /// white.
    /// </summary>
    private static readonly Texture Unshadowed = Texture.Paint("Unshadowed", 1, 1, _ => Color.Black);

    private readonly Dictionary<Shader, GpuProgram> programs = new()
    {
        [Shader.Lit] = new(SurfaceVertices, "lit.frag", "LIT"),
        [Shader.Paint] = new(SurfaceVertices, "paint.frag", "PAINT"),
        [Shader.Scenery] = new(SurfaceVertices, "scenery.frag", "SCENERY"),
        [Shader.Ground] = new("ground.vert", "ground.frag"),
        [Shader.Transparent] = new(SurfaceVertices, "unlit.frag"),
        [Shader.Additive] = new(SurfaceVertices, "unlit.frag", "ADDITIVE"),
        [Shader.Mirror] = new(SurfaceVertices, "mirror.frag"),
        [Shader.Glow] = new("glow.vert", "glow.frag"),
        [Shader.Sky] = new("screen.vert", "sky.frag"),
    };

    /// <summary>
    /// Kept apart from the dictionary because the material's gloss selects it as well as its
    /// shader; Dispose therefore releases it by itself.
    /// </summary>
    private readonly GpuProgram wetGround = new("ground.vert", "ground.frag", "WET");
    private readonly GpuProgram backdrop = new("backdrop.vert", "backdrop.frag");
    private readonly ViewUniforms view = new();
    private uint reflections;
    /// <summary>
    /// Only compared for equality with the number stored on a program, so its size has no meaning.
    /// </summary>
    private int pass;

    public static bool IsWetGround(Material material) =>
        material.Shader == Shader.Ground && material.GetFloat(MaterialKeys.Gloss) > 0f;

    /// <summary>
    /// Raising the pass number makes the view values held by each program stale, so the next Use of
    /// it sends them again.
    /// </summary>
    public void BeginPass(Camera camera, Vector2 texel, uint reflectionTexture)
    {
        view.Capture(camera, texel);
        reflections = reflectionTexture;
        pass++;
    }

    public void Draw(in DrawItem item, bool asReflection)
    {
        var material = item.Material;
        Gl.SetBlending(material.Shader.Blending);
        // Only opaque surfaces are culled. A negative determinant turns a mesh's winding round,
        // and a mirrored view turns it round again, so the two cancel: a mirrored mesh gives true
        // in an ordinary view, but true != true, hence false, in a mirrored one.
        Gl.SetCulling(material.Shader.Blending == Blending.Opaque, item.ToWorld.GetDeterminant() < 0f != view.IsMirrored);
        var program = Use(IsWetGround(material) ? wetGround : programs[material.Shader]);

        // Measured from the camera, positions keep their precision kilometres down the road.
        program.Set("uModel", item.ToWorld with { Translation = item.ToWorld.Translation - view.Eye });
        program.Set("uLightReach", view.ReachOf(item.Layer));
        program.Set("uAsReflection", asReflection ? 1f : 0f);
        SetValues(program, material);
        SetTextures(program, material);
        assets.Draw(item.Mesh);
    }

    /// <summary>Draws a triangle without area with each shader of things that come and go.</summary>
    public void Rehearse()
    {
        // One vertex used three times covers no pixel, yet takes each program through the whole of
        // Draw, with its uniforms and textures.
        var speck = new Mesh("Speck", [default], [0, 0, 0]);
        foreach (var shader in new[] { Shader.Lit, Shader.Paint, Shader.Scenery, Shader.Transparent, Shader.Additive, Shader.Glow })
            Draw(new DrawItem(speck, new Material("Rehearsal", shader), Matrix4x4.Identity, 0f, 0, 0), asReflection: false);
    }

    public void DrawSky()
    {
        Gl.SetCulling(false);
        Gl.SetBlending(Blending.Opaque);
        // The sky has no material or model matrix: it lives on the view values that Use sends,
        // such as the horizon and zenith colours.
        Use(programs[Shader.Sky]);
        assets.FillScreen();
    }

    public void DrawBackdrop(bool asReflection)
    {
        // Without a backdrop this returns before any blending or culling state is changed.
        if (Atmosphere.Backdrop is not { } mesh)
            return;

        Gl.SetCulling(false);
        Gl.SetBlending(Blending.Alpha);
        Use(backdrop).Set("uAsReflection", asReflection ? 1f : 0f);
        assets.Draw(mesh);
    }

    public void Dispose()
    {
        foreach (var program in programs.Values)
            program.Dispose();

        wetGround.Dispose();
        backdrop.Dispose();
    }

    private static void SetValues(GpuProgram program, Material material)
    {
        program.Set("uColor", material.Color * material.GetColor(MaterialKeys.TintColor));
        program.Set("uColor2", material.GetColor(MaterialKeys.Color2));
        // Brightness and gloss pass a default of 1 for materials that do not set them; the other
        // numbers leave the default to GetFloat.
        program.Set("uBrightness", material.GetFloat(MaterialKeys.Brightness, 1f));
        program.Set("uEmission", material.GetFloat(MaterialKeys.Emission));
        program.Set("uGloss", material.GetFloat(MaterialKeys.Gloss, 1f));
        program.Set("uPattern", material.GetFloat(MaterialKeys.Pattern));
        program.Set("uMapArea", material.GetVector(MaterialKeys.MapArea));
        program.Set("uWave", material.GetFloat(MaterialKeys.Wave));
    }

    /// <summary>
    /// The colour texture, light map and panorama all go to unit 0, so a program may read only one
    /// of these three; a second would replace the first. Grain and reflections have units 1 and 2
    /// to themselves.
    /// </summary>
    private void SetTextures(GpuProgram program, Material material)
    {
        if (program.Reads("uTexture"))
            program.SetTexture("uTexture", 0, assets.IdOf(material.MainTexture ?? Texture.White));

        if (program.Reads("uLightMap"))
            program.SetTexture("uLightMap", 0, assets.IdOf(material.MainTexture ?? Unshadowed));

        // The material's own cube wins, then the atmosphere's reflection, then a one-pixel
        // stand-by, so there is a texture to bind in each case.
        if (program.Reads("uPanorama"))
            program.SetTexture(
                "uPanorama", 0, assets.IdOf(material.GetTexture(MaterialKeys.Cube) ?? Atmosphere.Reflection ?? NoPanorama));

        if (program.Reads("uGrain"))
            program.SetTexture("uGrain", 1, assets.IdOf(material.GetTexture(MaterialKeys.Grain) ?? Texture.White));

        if (program.Reads("uReflections"))
            program.SetTexture("uReflections", 2, reflections);
    }

    /// <summary>
    /// With pass at 5, a program last used in pass 4 gets the view values and is marked 5; its next
    /// draw in that pass skips them. Drawing must go through here, or a program keeps the camera of
    /// an earlier pass.
    /// </summary>
    private GpuProgram Use(GpuProgram program)
    {
        program.Use();
        if (program.Pass != pass)
            view.SendTo(program);

        program.Pass = pass;
        return program;
    }
}
