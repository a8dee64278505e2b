using Rlgl = Raylib_cs.Rlgl;

namespace Torvanne.Desktop.Rendering;

/// <summary>Draws the main camera's view: reflections, solid things, sky, blended things, and then the image effects.</summary>
internal sealed class SceneRenderer : IDisposable
{
    /// <summary>Reflections are drawn this many times smaller, which also blurs them.</summary>
    private const int ReflectionShrink = 3;

    /// <summary>What reaches this near the camera is the stretch of road that it is on: few triangles and most pixels.</summary>
    private const float NearMetres = 5f;

    private readonly DrawList list = new();
    private readonly GpuAssets assets = new();
    private readonly RenderTarget picture = new(hasDepth: true);
    private readonly RenderTarget reflections = new();
    private readonly SurfacePainter surfaces;
    private readonly ImageEffects effects;
    private Camera? camera;
    private uint mirrored;

    public SceneRenderer()
    {
        surfaces = new SurfacePainter(assets);
        effects = new ImageEffects(assets);
    }

    public int Triangles => assets.Triangles;

    public int DrawCalls => assets.DrawCalls;

    /// <summary>
    /// Draws once, unseen, with every program that may first be needed in the middle of a race: drivers put off
    /// compiling one until it is used.
    /// </summary>
    public void Rehearse(int width, int height)
    {
        picture.Begin(width, height);
        Rlgl.EnableDepthTest();
        surfaces.Rehearse();
        effects.Rehearse(picture);
        Gl.RestoreDefaults();
    }

    /// <summary>
    /// Begins a frame with what the main camera sees, and sends the reflections on the wet ground and sets the
    /// rasteriser going on them. They need nothing of the window, so this may come before the last picture is shown.
    /// </summary>
    public void DrawReflections(int windowWidth, int windowHeight)
    {
        assets.BeginFrame();
        camera = Camera.Main;
        mirrored = 0;
        if (camera is null)
            return;

        list.Fill(camera);
        if (ShowsWetGround())
        {
            var (width, height) = PictureSize(camera, windowWidth, windowHeight);
            mirrored = DrawReflections(camera, width, height);
            Gl.StartRasterising();
        }

        Gl.RestoreDefaults();
    }

    /// <summary>Sends the world's picture and sets the rasteriser going on it; the window is drawn by <see cref="Present"/>.</summary>
    /// <remarks>Follows <see cref="DrawReflections"/> in the same frame.</remarks>
    public void Draw(int windowWidth, int windowHeight)
    {
        if (camera is null)
        {
            RenderTarget.BeginWindow(windowWidth, windowHeight);
            Raylib_cs.Raylib.ClearBackground(Raylib_cs.Color.Black);
            return;
        }

        var (width, height) = PictureSize(camera, windowWidth, windowHeight);
        DrawWorld(camera, width, height, mirrored);
        Gl.StartRasterising();
        Gl.RestoreDefaults();
    }

    /// <summary>Brings what <see cref="Draw"/> sent to the window, through the image effects.</summary>
    public void Present(int windowWidth, int windowHeight)
    {
        if (camera is null)
            return;

        effects.Present(picture, camera, windowWidth, windowHeight);
        Gl.RestoreDefaults();
        camera = null;
    }

    public void Dispose()
    {
        effects.Dispose();
        surfaces.Dispose();
        picture.Dispose();
        reflections.Dispose();
        assets.Dispose();
    }

    private static (int Width, int Height) PictureSize(Camera camera, int windowWidth, int windowHeight) =>
        ((int)(windowWidth * camera.RenderScale), (int)(windowHeight * camera.RenderScale));

    private bool ShowsWetGround()
    {
        foreach (ref readonly var item in list.Items)
        {
            if (SurfacePainter.IsWetGround(item.Material))
                return true;
        }

        return false;
    }

    private uint DrawReflections(Camera camera, int width, int height)
    {
        reflections.Begin(width / ReflectionShrink, height / ReflectionShrink);
        RenderTarget.Clear();
        Rlgl.DisableDepthTest();
        surfaces.BeginPass(camera, reflections.Texel, reflectionTexture: 0);
        surfaces.DrawBackdrop(asReflection: true);
        foreach (ref readonly var item in list.Items)
        {
            if (item.Material.Shader.IsMirror || item.Material.Shader == Shader.Glow)
                surfaces.Draw(item, asReflection: true);
        }

        return effects.Smear(reflections);
    }

    private void DrawWorld(Camera camera, int width, int height, uint reflectionTexture)
    {
        picture.Begin(width, height);

        // The sky fills every pixel that nothing solid covers, so only the depth needs clearing.
        RenderTarget.ClearDepth();
        Rlgl.EnableDepthTest();
        surfaces.BeginPass(camera, picture.Texel, reflectionTexture);
        DrawSolids(fromMetres: 0f, toMetres: NearMetres, wetGround: false);
        Gl.StartRasterising();
        DrawSolids(fromMetres: NearMetres, toMetres: float.PositiveInfinity, wetGround: false);

        // The driver holds up the first draw that reads the reflections until they are filled, so the wet ground comes
        // after all else solid has been sent. A dry road stays with the near things: drawn last, it made frames slower.
        DrawSolids(fromMetres: 0f, toMetres: float.PositiveInfinity, wetGround: true);

        // Drawn after the solid things, the sky costs only the pixels where it shows.
        surfaces.DrawSky();
        surfaces.DrawBackdrop(asReflection: false);
        foreach (ref readonly var item in list.Items)
        {
            if (item.Material.Shader is { Blending: not Blending.Opaque, IsMirror: false })
                surfaces.Draw(item, asReflection: false);
        }
    }

    private void DrawSolids(float fromMetres, float toMetres, bool wetGround)
    {
        foreach (ref readonly var item in list.Items)
        {
            if (item.Material.Shader.Blending == Blending.Opaque && item.Distance >= fromMetres && item.Distance < toMetres
                && SurfacePainter.IsWetGround(item.Material) == wetGround)
                surfaces.Draw(item, asReflection: false);
        }
    }
}
