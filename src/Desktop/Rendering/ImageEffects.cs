using Rlgl = Raylib_cs.Rlgl;

namespace Torvanne.Desktop.Rendering;

/// <summary>Brings the drawn scene to the window with smooth edges, bloom, speed streaks, vignette and colour grade.</summary>
/// <remarks>Whatever is soft is worked out on small pictures: on a software rasteriser every full-size read counts.</remarks>
internal sealed class ImageEffects(GpuAssets assets) : IDisposable
{
    private const string ScreenVertices = "screen.vert";

    /// <summary>Bloom is worked out at these heights in pixels, so that it spreads equally far in any window.</summary>
    private const int BloomHeight = 180;

    private const int WideBloomHeight = 90;
    private const int StreakShrink = 2;
    private const float MinVisibleBlur = 0.14f;
    private const int CurveKeys = 9;

    private readonly GpuProgram pickGlow = new(ScreenVertices, "glow-pick.frag");
    private readonly GpuProgram blur = new(ScreenVertices, "blur.frag");
    private readonly GpuProgram streak = new(ScreenVertices, "streak.frag");
    private readonly Dictionary<(bool Streaks, bool Graded), GpuProgram> presenters = [];
    private readonly RenderTarget glow = new();
    private readonly RenderTarget bloomAcross = new();
    private readonly RenderTarget bloom = new();
    private readonly RenderTarget streaks = new();
    private readonly RenderTarget smeared = new();
    private readonly Vector4[] curves = new Vector4[CurveKeys];

    /// <summary>Draws reflections out downwards, as a rough wet road does; answers the texture.</summary>
    public uint Smear(RenderTarget reflections)
    {
        BeginScreenPasses();
        Blur(reflections, smeared, reflections.Width, reflections.Height / 2, Vector2.UnitY * 1.5f);
        return smeared.Texture;
    }

    public void Present(RenderTarget scene, Camera camera, int width, int height)
    {
        BeginScreenPasses();
        var bloomStrength = Running<Bloom>(camera) is null ? 0f : Bloom.Intensity;
        var vignette = Running<Vignette>(camera);
        var hasStreaks = vignette?.Blur >= MinVisibleBlur;
        if (bloomStrength > 0f)
            DrawBloom(scene);

        if (hasStreaks)
            DrawStreaks(scene, vignette!.Blur, vignette.ChromaticAberration);

        RenderTarget.BeginWindow(width, height);
        var grade = Running<ColorGrade>(camera) is { IsNeutral: false } found ? found : null;
        var program = UsePresenter(scene, hasStreaks, grade is not null);
        program.Set("uTexel", scene.Texel);
        program.Set("uLastTexel", new Vector2(scene.Width - 1, scene.Height - 1));
        program.Set("uBloomStrength", bloomStrength);
        program.Set("uVignette", vignette?.Intensity ?? 0f);
        program.Set("uBlur", (vignette?.Blur ?? 0f) - MinVisibleBlur);
        if (grade is not null)
            SetGrade(program, grade);

        assets.FillScreen();

        // The heaviest pass of all is rasterised while the interface is laid out and sent.
        Gl.StartRasterising();
    }

    public void Rehearse(RenderTarget scene)
    {
        BeginScreenPasses();
        DrawBloom(scene);
        DrawStreaks(scene, blur: 0f, fringe: 0f);
        RenderTarget.BeginWindow(1, 1);
        foreach (var hasStreaks in new[] { false, true })
        {
            UsePresenter(scene, hasStreaks, isGraded: false);
            assets.FillScreen();
        }
    }

    public void Dispose()
    {
        IDisposable[] owned = [pickGlow, blur, streak, glow, bloomAcross, bloom, streaks, smeared, .. presenters.Values];
        foreach (var resource in owned)
            resource.Dispose();
    }

    private static T? Running<T>(Camera camera) where T : Component =>
        camera.Get<T>() is { IsRunning: true } effect ? effect : null;

    private static void BeginScreenPasses()
    {
        Rlgl.DisableDepthTest();
        Gl.SetBlending(Blending.Opaque);
        Gl.SetCulling(false);
    }

    private GpuProgram UsePresenter(RenderTarget scene, bool hasStreaks, bool isGraded)
    {
        var program = PresenterFor(hasStreaks, isGraded);
        program.Use();
        program.SetTexture("uScene", 0, scene.Texture);
        program.SetTexture("uBloom", 1, bloom.Texture);
        program.SetTexture("uStreaks", 2, streaks.Texture);
        return program;
    }

    /// <summary>A program for each mix of effects, because a software rasteriser runs both sides of every branch.</summary>
    private GpuProgram PresenterFor(bool hasStreaks, bool isGraded)
    {
        if (presenters.TryGetValue((hasStreaks, isGraded), out var program))
            return program;

        string[] variants = [hasStreaks ? "STREAKS" : "SHARP", isGraded ? "GRADED" : "UNGRADED"];
        return presenters[(hasStreaks, isGraded)] = new GpuProgram(ScreenVertices, "present.frag", variants);
    }

    private void DrawBloom(RenderTarget scene)
    {
        // A picture less tall than the bloom's would have it worked out on more pixels than the picture itself: in a
        // window of a few rows, as wide as many windows side by side.
        var height = Math.Min(BloomHeight, scene.Height);
        glow.Begin(height * scene.Width / scene.Height, height);
        pickGlow.Use();
        pickGlow.SetTexture("uScene", 0, scene.Texture);
        pickGlow.Set("uTexel", glow.Texel);
        assets.FillScreen();

        var wideHeight = height * WideBloomHeight / BloomHeight;
        var wideWidth = wideHeight * scene.Width / scene.Height;
        Blur(glow, bloomAcross, wideWidth, wideHeight, Vector2.UnitX);
        Blur(bloomAcross, bloom, wideWidth, wideHeight, Vector2.UnitY);
    }

    private void Blur(RenderTarget from, RenderTarget to, int width, int height, Vector2 direction)
    {
        to.Begin(width, height);
        blur.Use();
        blur.SetTexture("uSource", 0, from.Texture);
        blur.Set("uStep", to.Texel * direction);
        assets.FillScreen();
    }

    private void DrawStreaks(RenderTarget scene, float blur, float fringe)
    {
        streaks.Begin(scene.Width / StreakShrink, scene.Height / StreakShrink);
        streak.Use();
        streak.SetTexture("uScene", 0, scene.Texture);
        streak.Set("uBlur", blur - MinVisibleBlur);
        streak.Set("uFringe", fringe / 1000f);
        assets.FillScreen();
    }

    private void SetGrade(GpuProgram program, ColorGrade grade)
    {
        for (var i = 0; i < CurveKeys; i++)
        {
            var level = i / (CurveKeys - 1f);
            curves[i] = new Vector4(Map(grade.Red, level), Map(grade.Green, level), Map(grade.Blue, level), 0f);
        }

        program.Set("uCurves", curves);
        program.Set("uSaturation", grade.Saturation);

        static float Map(Curve? curve, float level) => curve?.Evaluate(level) ?? level;
    }
}
